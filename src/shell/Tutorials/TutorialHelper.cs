namespace Orvane;

/// <summary>The switch with which an authoring tool skips the tutorials. In the game it is always off.</summary>
public static class TutorialHelper
{
    public const string MenuName = "Actions/Skip Tutorial";
    public const string SettingName = "IsTutorialSkipped";

    public static bool IsTutorialSkipped() => false;
}
