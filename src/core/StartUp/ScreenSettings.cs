namespace Orvane;

/// <summary>The frame rates that the game can be held to, each with its rate as its value.</summary>
public enum AllowedFrameRates
{
    Rate30 = 30,
    Rate60 = 60,
    Rate90 = 90,
    Rate120 = 120,
}

/// <summary>How fast the screen is drawn, and whether it may go to sleep.</summary>
public sealed class ScreenSettings
{
    public const int NeverSleep = -1;

    /// <summary>Follows the display's refresh rate, where that is known.</summary>
    public bool setFrameRateAutomatically;
    public AllowedFrameRates defaultFrameRate = AllowedFrameRates.Rate60;
    public AllowedFrameRates batterySaveFrameRate = AllowedFrameRates.Rate30;
    public int sleepTimeout = NeverSleep;

    public void Apply()
    {
        var display = Host.Current.Display;
        display.SleepTimeout = sleepTimeout;
        display.TargetFrameRate =
            setFrameRateAutomatically && display.RefreshRate != 0 ? display.RefreshRate : (int)defaultFrameRate;
    }
}
