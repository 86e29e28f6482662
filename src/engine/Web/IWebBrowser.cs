namespace Hollowcrest.Engine;

/// <summary>A browser engine whose pages the game paints itself. Nothing here waits for it.</summary>
public interface IWebBrowser
{
    /// <summary>Opens a blank page that shares nothing with any other.</summary>
    /// <param name="size">In the page's own pixels, in which points are given too, from its top left.</param>
    IWebPage Open(Vector2 size, IWebPageListener listener);
}

/// <summary>One page of the browser. Disposing it stops it and throws away all that it cached and stored.</summary>
public interface IWebPage : IDisposable
{
    void Load(Uri url);

    void GoBack();

    /// <param name="done">Told, on any thread, whether the script ran without an error.</param>
    void RunScript(string script, Action<bool> done);

    void MovePointer(Vector2 point);

    void SetPointerHeld(bool isHeld);

    /// <param name="notches">Positive away from the player.</param>
    void TurnWheel(float notches);

    void SendKey(KeyStroke stroke);

    void Paste(string text);
}

/// <summary>Hears, on any thread, what becomes of a page.</summary>
public interface IWebPageListener
{
    void Started(string url);

    /// <summary>The page changed its address without loading anew.</summary>
    void Moved(string url);

    /// <param name="status">The HTTP status; 0 when the address could not be reached.</param>
    void Finished(int status, string url);

    /// <param name="pixels">Row by row from the top.</param>
    void Painted(int width, int height, ByteColor[] pixels);

    /// <summary>The page closed itself, or its browser died or never started.</summary>
    void Ended();
}
