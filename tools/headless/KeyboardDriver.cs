namespace Hollowcrest.Headless;

/// <summary>Works the keyboard by the same path as the window does. Each stroke takes a frame.</summary>
public sealed class KeyboardDriver(HeadlessGame game)
{
    public void Type(string text)
    {
        foreach (var character in text)
        {
            InputQueue.CharacterTyped(character);
            game.Step();
        }
    }

    public void Hit(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        InputQueue.KeyPressed(key, modifiers);
        InputQueue.KeyReleased(key);
        game.Step();
    }
}
