namespace Orvane;

/// <summary>The game's tutorials. Their names are part of the save.</summary>
public enum TutorialID
{
    None = 0,
    FirstLevel = 1,
}
