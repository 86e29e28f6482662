/// <summary>How the payment screens take hold of their buttons.</summary>
internal static class ButtonBinding
{
    /// <summary>Makes a handler the only one of the button at a path.</summary>
    public static Button Bind(this Transform screen, string path, Action handler)
    {
        var button = screen.At(path).Get<Button>();
        button.RemoveClickHandlers();
        button.Clicked += handler;
        return button;
    }
}
