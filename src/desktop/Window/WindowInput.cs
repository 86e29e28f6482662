namespace Hollowcrest.Desktop;

/// <summary>
/// Passes the window's events on to the game one by one. Polling the mouse once a frame would miss a click that is
/// shorter than the frame, as a tap on a trackpad is.
/// </summary>
internal sealed class WindowInput : IDisposable
{
    private readonly WindowDisplay display;
    private readonly Sdl.EventWatch watch;

    public WindowInput(WindowDisplay display)
    {
        this.display = display;
        watch = Report;
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(watch, 0);
    }

    public void Dispose() => Sdl.DelEventWatch(watch, 0);

    private int Report(nint userData, in SdlEvent e)
    {
        switch (e.Type)
        {
            case SdlEventType.MouseMotion:
                InputQueue.PointerMoved(display.FromWindow(e.X, e.Y));
                break;
            case SdlEventType.MouseButtonDown when e.IsLeftButton:
                InputQueue.PointerPressed(display.FromWindow(e.X, e.Y));
                break;
            case SdlEventType.MouseButtonUp when e.IsLeftButton:
                InputQueue.PointerReleased(display.FromWindow(e.X, e.Y));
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
                break;
        }

        return 0;
    }
}
