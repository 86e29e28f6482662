namespace Orvane.BubbleMerge;

/// <summary>The scenery behind a field.</summary>
public enum LevelBackgroundType
{
    BlueBack,
    GreenBack,
}
