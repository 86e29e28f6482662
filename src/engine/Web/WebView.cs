namespace Hollowcrest.Engine;

/// <summary>
/// A web page in a rectangle, over the graphic's colour. It takes the pointer, the wheel and the keys. The page
/// lives from the first <see cref="Load"/> until the view is hidden or destroyed.
/// </summary>
public sealed class WebView : Graphic, IPressTarget, IWheelTarget, IKeyTarget
{
    /// <summary>
    /// Makes a view across the screen about as wide as a phone, so that pages lay themselves out for one.
    /// </summary>
    private const float UnitsPerPagePixel = 2.5f;

    [NotCopied] private Visit? visit;
    [NotCopied] private PixelTexture? picture;
    [NotCopied] private Vector2? lastPoint;
    [NotCopied] private bool isLoading;

    public event Action<string>? PageStarted;

    public event Action<int, string>? PageFinished;

    /// <summary>The page has ended by itself. The answer true lets the view destroy its object.</summary>
    public event Func<bool>? ShouldClose;

    public required SceneObject Spinner { get; init; }

    public bool ShowsSpinnerWhileLoading { get; set; }

    [field: NotCopied]
    public string Url { get; private set; } = "";

    public void Load(Uri url)
    {
        visit ??= new Visit(this, Host.Current.Browser ?? throw new InvalidOperationException("There is no browser."));
        (Url, isLoading) = (url.AbsoluteUri, true);
        UiKeyboard.Focus = this;
        visit.Page.Load(url);
    }

    public void GoBack() => visit?.Page.GoBack();

    /// <param name="done">Told whether the script ran without an error, unless the page has gone by then.</param>
    public void RunScript(string script, Action<bool> done)
    {
        if (visit is { } current)
            current.Page.RunScript(script, hasRun => current.Post(() => done(hasRun)));
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        FollowPointer();
        visit?.Page.SetPointerHeld(true);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // A release that is no click is made off the page, where it cannot press anything.
        MoveTo(pointer.Target is null ? -Vector2.One : PointOnPage());
        visit?.Page.SetPointerHeld(false);
    }

    public void OnWheel(PointerEvent pointer, float notches)
    {
        FollowPointer();
        visit?.Page.TurnWheel(notches);
    }

    public void OnKey(KeyStroke stroke)
    {
        // The browser has a clipboard of its own, which is empty.
        if (stroke.IsPaste)
            visit?.Page.Paste(Host.Current.Device.Clipboard);
        else
            visit?.Page.SendKey(stroke);
    }

    protected internal override void EveryFrame()
    {
        FollowPointer();
        Spinner.SetActive(ShowsSpinnerWhileLoading && isLoading);
    }

    protected internal override void Draw(DrawList list, Color color)
    {
        list.AddQuad(null, RectNode.Rect, Rect.Unit, color);
        if (picture is not null)
            list.AddQuad(picture, RectNode.Rect, Rect.Unit, Color.White.Faded(color.A));
    }

    protected override void WhenDisabled()
    {
        UiKeyboard.Release(this);
        visit?.Page.Dispose();
        (visit, picture, lastPoint, isLoading) = (null, null, null, false);
    }

    private Vector2? PointOnPage() =>
        RectNode.ScreenToLocal(Pointer.Position) is { } local
            ? new Vector2(local.X - RectNode.Rect.X, RectNode.Rect.Max.Y - local.Y) / UnitsPerPagePixel
            : null;

    private void FollowPointer() => MoveTo(PointOnPage());

    private void MoveTo(Vector2? point)
    {
        if (point is not null && point != lastPoint)
            visit?.Page.MovePointer(point.Value);
        lastPoint = point;
    }

    private void Paint(int width, int height, ByteColor[] pixels)
    {
        if (picture is null || picture.Size != new Vector2(width, height))
            picture = new PixelTexture(width, height);
        pixels.CopyTo(picture.Pixels, 0);
        picture.Apply();
    }

    /// <summary>Brings one page's news to the main thread, and drops what comes after the view has left it.</summary>
    private sealed class Visit : IWebPageListener
    {
        private readonly WebView view;

        public Visit(WebView view, IWebBrowser browser)
        {
            this.view = view;
            Page = browser.Open(view.RectNode.Size / UnitsPerPagePixel, this);
        }

        public IWebPage Page { get; }

        public void Started(string url) => Post(() =>
        {
            (view.Url, view.isLoading) = (url, true);
            view.PageStarted?.Invoke(url);
        });

        public void Moved(string url) => Post(() => view.Url = url);

        public void Finished(int status, string url) => Post(() =>
        {
            (view.Url, view.isLoading) = (url, false);
            view.PageFinished?.Invoke(status, url);
        });

        public void Painted(int width, int height, ByteColor[] pixels) => Post(() => view.Paint(width, height, pixels));

        public void Ended() => Post(() =>
        {
            if (view.ShouldClose?.Invoke() is not false)
                view.SceneObject.Destroy();
        });

        public void Post(Action news) => MainThread.Post(() =>
        {
            if (view.visit == this)
                news();
        });
    }
}
