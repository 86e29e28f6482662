namespace Hollowcrest.Playtest;

/// <summary>Someone who plays a level, with dice of their own so that thinking never changes the game.</summary>
public interface IPlayer
{
    /// <param name="bubbles">Those that can be picked: at least one.</param>
    Shot ChooseShot(IReadOnlyList<BubbleBehavior> bubbles);
}
