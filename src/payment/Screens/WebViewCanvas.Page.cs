public sealed partial class WebViewCanvas
{
    private void Load(Uri? url)
    {
        if (url is null)
            return;

        // A view is left over, hidden, when the last commit never got a reply.
        webView ??= CreateWebView();
        webView.SceneObject.SetActive(true);
        webView.Load(url);
    }

    private WebView CreateWebView()
    {
        var view = Template.Copy(webViewTemp, webViewTemp.Transform.Parent);
        view.PageStarted += OnPageStarted;
        view.PageFinished += OnPageFinished;
        view.ShouldClose += OnShouldClose;
        view.ShowsSpinnerWhileLoading = true;
        view.Color = Color.White;
        return view;
    }

    private void OnPageStarted(string url)
    {
        currPageStartedUrl = url;
        Report($"OnPageStarted: {url}");
    }

    private void OnPageFinished(int status, string url)
    {
        currPageFinishedUrl = url;
        Report($"OnPageFinished ({status}): {url}");
        if (webView is { } view && webViewParams?.CheckEvaluateJavaScript(url) is { Length: > 0 } script)
            AddPageScript(view, script);
    }

    private bool OnShouldClose()
    {
        OnClose(destroy: false);
        return true;
    }

    private void Report(string pageEvent)
    {
        desc.Text = $"{nameof(WebViewCanvas)} {pageEvent}";
        DebugLog.Log(desc.Text);
    }

    /// <summary>A page script defines a function "all". Neither it nor its errors are logged: it can hold card data.</summary>
    private static void AddPageScript(WebView view, string script)
    {
        Run(script, "The page script could not be added.", then: () =>
        {
            DebugLog.Log($"{nameof(WebViewCanvas)} The page script was added.");
            Run("setTimeout(all,1000);", "The page script could not be scheduled.",
                otherwise: () => Run("all();", "The page script could not be run."));
        });

        void Run(string source, string error, Action? then = null, Action? otherwise = null) =>
            view.RunScript(source, hasRun =>
            {
                if (!hasRun)
                    DebugLog.LogError($"{nameof(WebViewCanvas)} {error}");
                (hasRun ? then : otherwise)?.Invoke();
            });
    }
}
