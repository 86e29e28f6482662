/*
 * Adds to the common settings what each kind of power-up needs. Each behavior casts to its
 * matching class when it is initialised, so an asset must name a behavior template of the same
 * kind.
 */
using Orvane.BubbleMerge;

namespace Orvane;

/// <summary>The settings of a power-up whose button has a second colour.</summary>
public abstract class PUCustomSettings : PUSettings
{
    public required Color backgroundSolidColor;

    public Color BackgroundSolidColor => backgroundSolidColor;
}

public sealed class PUMovesSettings : PUCustomSettings
{
    public required int extraTurns;

    public int ExtraTurns => extraTurns;
}

public sealed class PUPairSettings : PUCustomSettings;

public sealed class PUMagnetSettings : PUCustomSettings
{
    /// <summary>
    /// In seconds, as PUTimer counts it.
    /// </summary>
    public required float magnetDuration;
    public required AttractionSettings attractionSettings;

    public float MagnetDuration => magnetDuration;

    public AttractionSettings AttractionSettings => attractionSettings;
}

public sealed class PUBombsSettings : PUCustomSettings
{
    public required int bombsAmount;

    public int BombsAmount => bombsAmount;
}
