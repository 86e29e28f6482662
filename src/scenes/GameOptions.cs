namespace Hollowcrest.Scenes;

/// <summary>What the command line says about the game itself.</summary>
public sealed record GameOptions
{
    public bool ShowsDevOverlay { get; init; }

    /// <summary>The path of the payment configuration; none means the usual file in the data folder.</summary>
    public string? PaymentConfig { get; init; }
}
