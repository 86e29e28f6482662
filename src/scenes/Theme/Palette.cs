/*
 * Holds the colours that the scene builders share, each parsed from its hex string once, when the
 * class is initialised. The fields are read-only, so a piece that needs a fainter shade derives
 * one, as the input field does with Ink.Faded(0.35f) for its placeholder.
 */
namespace Hollowcrest.Scenes;

/// <summary>The colours of the hollow.</summary>
public static class Palette
{
    /// <summary>
    /// Also the background of the main camera, so it shows wherever nothing is drawn over it.
    /// </summary>
    public static readonly Color Night = Color.FromHex("#1B1440");
    public static readonly Color Dusk = Color.FromHex("#2E2466");
    public static readonly Color Outline = Color.FromHex("#241537");
    public static readonly Color Parchment = Color.FromHex("#FFF1D6");
    public static readonly Color Wood = Color.FromHex("#8A5A3B");
    public static readonly Color Ink = Color.FromHex("#4A2C4F");
    public static readonly Color Go = Color.FromHex("#6CCB3C");
    public static readonly Color Buy = Color.FromHex("#FFB52E");
    public static readonly Color Close = Color.FromHex("#F0564A");
    /// <summary>
    /// The caret of an input field takes this colour too.
    /// </summary>
    public static readonly Color Neutral = Color.FromHex("#7C6BE0");
    public static readonly Color Coin = Color.FromHex("#FFD23F");
    public static readonly Color Heart = Color.FromHex("#FF5C7A");
    public static readonly Color Magic = Color.FromHex("#B48CFF");

    /// <summary>For what is wrong, dark enough to read on parchment.</summary>
    public static readonly Color Warning = Color.FromHex("#C2362B");

    /// <summary>Laid over whatever is behind a pop-up.</summary>
    public static readonly Color Dim = Color.FromHex("#120C2CCC");
}
