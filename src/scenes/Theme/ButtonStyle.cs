namespace Hollowcrest.Scenes;

/// <summary>What a button is for, which decides its colour.</summary>
public enum ButtonStyle
{
    Go,
    Buy,
    Close,
    Neutral,
}
