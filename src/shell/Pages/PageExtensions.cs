namespace Orvane;

/// <summary>What the game's pages add to the framework's.</summary>
public static class PageExtensions
{
    extension(UIController)
    {
        public static UIGame GamePage => UIController.GetPage<UIGame>()!;
    }

    /// <summary>One beat of the swell that draws the eye to a page's main button.</summary>
    internal static TweenCase DOPulse(this Transform target) =>
        target.DOPingPongScale(1, 1.05f, 0.9f, Ease.Type.QuadIn, Ease.Type.QuadOut, unscaledTime: true);
}
