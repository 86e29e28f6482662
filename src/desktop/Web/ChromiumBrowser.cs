namespace Hollowcrest.Desktop;

/// <summary>The machine's browser as the game's web view: a windowless process for each page.</summary>
internal sealed class ChromiumBrowser(string program) : IWebBrowser, IDisposable
{
    private readonly List<ChromiumPage> pages = [];

    public IWebPage Open(Vector2 size, IWebPageListener listener)
    {
        pages.RemoveAll(page => page.Life.IsCompleted);
        pages.Add(new ChromiumPage(program, size, listener));
        return pages[^1];
    }

    /// <summary>Returns once every process has ended and every profile is deleted.</summary>
    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        Task.WaitAll(pages.Select(page => page.Life));
    }
}
