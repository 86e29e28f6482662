namespace Orvane;

/// <summary>Sizes a currency's pop-up panel to its text.</summary>
public static class CurrencyUIHelper
{
    public const float PANEL_HEIGHT = 115;

    private static readonly float[] widths = [200, 215, 240, 268, 285, 300];

    /// <param name="index">The number of characters less one.</param>
    public static Vector2 GetPanelSize(int index) => new(widths[Math.Clamp(index, 0, widths.Length - 1)], PANEL_HEIGHT);
}
