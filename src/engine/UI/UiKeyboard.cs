namespace Hollowcrest.Engine;

/// <summary>A widget that takes the keys from the moment it is pressed until something else is.</summary>
public interface IKeyTarget
{
    void OnKey(KeyStroke stroke);
}

/// <summary>Hands the keys to the widget that has the focus.</summary>
public static class UiKeyboard
{
    public static IKeyTarget? Focus { get; internal set; }

    /// <summary>For a widget that stops running, so that it is not typed into unseen.</summary>
    internal static void Release(IKeyTarget target)
    {
        if (Focus == target)
            Focus = null;
    }

    internal static void Dispatch()
    {
        // A stroke may move the focus, and those after it in the same frame must follow.
        for (var i = 0; i < Keyboard.Strokes.Count; i++)
            Guard.Run(Keyboard.Strokes[i], static stroke => Focus?.OnKey(stroke));
    }
}
