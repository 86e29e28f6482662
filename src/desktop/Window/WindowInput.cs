namespace Hollowcrest.Desktop;

/// <summary>
/// Passes the window's events on to the game one by one. Polling the mouse once a frame would miss a click that is
/// shorter than the frame, as a tap on a trackpad is.
/// </summary>
internal sealed class WindowInput : IDisposable
{
    private readonly WindowDisplay display;
    private readonly Sdl.EventWatch watch;
    private Vector2 position;
    private Button button;

    public WindowInput(WindowDisplay display)
    {
        this.display = display;
        watch = Report;
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(watch, 0);
    }

    private enum Button
    {
        Up,
        Down,

        /// <summary>The focus went in the middle of a drag, so the release may go to another window.</summary>
        CutOff,

        /// <summary>It did. SDL still takes the button for held, and will swallow the next press.</summary>
        Stuck,
    }

    /// <summary>Makes up for the press and the release that SDL does not always report.</summary>
    public void Poll()
    {
        // After the focus has come and gone, a release outside the window can go astray. The press is over all the
        // same, or the game would hold a bubble that nobody holds.
        if (button == Button.Down && !Sdl.IsLeftButtonDown)
            Release();
        else if (button == Button.CutOff && !Sdl.IsLeftButtonDown)
            button = Button.Stuck;
        else if (button == Button.Stuck && Sdl.IsLeftButtonDown && Sdl.IsMouseOverWindow)
            Press();
    }

    public void Dispose() => Sdl.DelEventWatch(watch, 0);

    private int Report(nint userData, in SdlEvent e)
    {
        switch (e.Type)
        {
            case SdlEventType.MouseMotion:
                InputQueue.PointerMoved(position = display.FromWindow(e.X, e.Y));
                break;
            case SdlEventType.MouseButtonDown when e.IsLeftButton:
                position = display.FromWindow(e.X, e.Y);
                Press();
                break;
            case SdlEventType.MouseButtonUp when e.IsLeftButton:
                position = display.FromWindow(e.X, e.Y);
                Release();
                break;
            case SdlEventType.MouseWheel:
                InputQueue.WheelTurned(e.WheelNotches);
                break;
            case SdlEventType.KeyDown when e.Key != Key.None:
                InputQueue.KeyPressed(e.Key, e.Modifiers);
                break;
            case SdlEventType.KeyUp when e.Key != Key.None:
                InputQueue.KeyReleased(e.Key);
                break;
            case SdlEventType.TextInput:
                foreach (var character in e.Text)
                    InputQueue.CharacterTyped(character);
                break;
            case SdlEventType.Window when e.NewFocus is { } hasFocus:
                InputQueue.FocusChanged(hasFocus);
                if (!hasFocus && button == Button.Down)
                    button = Button.CutOff;
                break;
        }

        return 0;
    }

    private void Press()
    {
        button = Button.Down;
        InputQueue.PointerPressed(position);
    }

    private void Release()
    {
        if (button == Button.Stuck && Sdl.IsMouseOverWindow)
            Press();
        button = Button.Up;
        InputQueue.PointerReleased(position);
    }
}
