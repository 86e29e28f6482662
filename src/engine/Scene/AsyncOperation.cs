namespace Hollowcrest.Engine;

/// <summary>A scene load under way.</summary>
public sealed class AsyncOperation
{
    /// <summary>The progress at which everything is loaded and only the activation is left.</summary>
    public const float ReadyProgress = 0.9f;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;

    public bool AllowActivation { get; set; } = true;
}
