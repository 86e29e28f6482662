namespace Hollowcrest.Engine;

/// <summary>The machine that the game runs on, and the small services of its operating system.</summary>
public interface IDevice
{
    /// <summary>The platform's short name, such as "Linux".</summary>
    string Platform { get; }

    string Model { get; }

    string OperatingSystem { get; }

    string Clipboard { get; set; }

    bool HasVibrator { get; }

    /// <summary>Hands a link to the browser or the mail client.</summary>
    void OpenUrl(Uri url);

    /// <summary>Vibrates in a pattern of pauses and pulses in milliseconds; an empty one is a short tap.</summary>
    /// <param name="repeatFrom">The index from which the pattern repeats, or -1 to play it once.</param>
    void Vibrate(ReadOnlySpan<long> pattern, int repeatFrom = -1);

    void CancelVibration();

    bool HasPermission(string permission);

    void RequestPermission(string permission);
}
