/*
 * Passes vibration requests to the host's device if the player's switch, held by AudioController,
 * is on. The calls that take a length or a pattern also need a mobile platform.
 */
namespace Orvane;

/// <summary>Vibrates the device while the player has that switched on. Lengths are in milliseconds.</summary>
public static class Vibration
{
    private static IDevice Device => Host.Current.Device;

    private static bool IsMobile => Device.Platform is "Android" or "iOS";

    public static void Vibrate()
    {
        if (AudioController.IsVibrationEnabled())
            Device.Vibrate([]);
    }

    public static void Vibrate(long milliseconds) => Vibrate([0, milliseconds], repeat: -1);

    /// <inheritdoc cref="IDevice.Vibrate"/>
    public static void Vibrate(ReadOnlySpan<long> pattern, int repeat)
    {
        if (IsMobile && AudioController.IsVibrationEnabled())
            Device.Vibrate(pattern, repeat);
    }

    public static bool HasVibrator() => IsMobile && Device.HasVibrator;

    /// <summary>
    /// Doesn't look at the player's switch, so a vibration that is under way can still be cancelled
    /// after it was turned off.
    /// </summary>
    public static void Cancel()
    {
        if (IsMobile)
            Device.CancelVibration();
    }
}
