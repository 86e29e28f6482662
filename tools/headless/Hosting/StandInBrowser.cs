namespace Hollowcrest.Headless;

/// <summary>A browser that fetches and paints nothing. Its pages go wherever the test sends them.</summary>
public sealed class StandInBrowser : IWebBrowser
{
    /// <summary>Oldest first.</summary>
    public List<Page> Pages { get; } = [];

    /// <summary>Which scripts end in an error.</summary>
    public Predicate<string> Refuses { get; set; } = _ => false;

    public IWebPage Open(Vector2 size, IWebPageListener listener)
    {
        Pages.Add(new Page(this, listener));
        return Pages[^1];
    }

    public sealed class Page(StandInBrowser browser, IWebPageListener listener) : IWebPage
    {
        private const int Ok = 200;

        public List<Uri> Visited { get; } = [];

        public List<string> Scripts { get; } = [];

        public bool IsDisposed { get; private set; }

        public void Load(Uri url)
        {
            Visited.Add(url);
            listener.Started(url.AbsoluteUri);
            listener.Finished(Ok, url.AbsoluteUri);
        }

        public void RunScript(string script, Action<bool> done)
        {
            Scripts.Add(script);
            done(!browser.Refuses(script));
        }

        /// <summary>As when the page closes itself or its browser dies.</summary>
        public void End() => listener.Ended();

        public void Dispose() => IsDisposed = true;

        public void GoBack() { }

        public void MovePointer(Vector2 point) { }

        public void SetPointerHeld(bool isHeld) { }

        public void TurnWheel(float notches) { }

        public void SendKey(KeyStroke stroke) { }

        public void Paste(string text) { }
    }
}
