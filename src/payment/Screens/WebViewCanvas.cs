using NetWork;

/// <summary>
/// Shows a payment page until its address says that it is over or the player closes it, and then commits the order.
/// On a machine without a web view the page opens in the external browser, and a panel stands in for it.
/// </summary>
public sealed partial class WebViewCanvas : InstanceMonoBase<WebViewCanvas>
{
    private const float WatchInterval = 1;

    private WebView webViewTemp = null!;
    private WebView? webView;
    private SceneObject gob_MobilePlatform = null!;
    private InputField inputField = null!;
    private Label desc = null!;
    private SceneObject gob_Editor = null!;
    private InputField if_order_id = null!;
    private InputField if_end_url = null!;
    private InputField if_url_params = null!;
    private InputField if_js = null!;
    private IntervalTime intervalTime = null!;
    private Commodity? commodity;
    private WebViewParams? webViewParams;

    public string currPageStartedUrl { get; private set; } = "";

    public string currPageFinishedUrl { get; private set; } = "";

    private static bool HasWebView => Host.Current.Browser is not null;

    public void Show(Commodity commodity, WebViewParams parameters)
    {
        buyStatus = BuyStatus.Open;
        this.commodity = commodity;
        webViewParams = parameters;
        currPageStartedUrl = currPageFinishedUrl = "";
        parameters.DeBase64JS();
        SceneObject.SetActive(true);
        if_url_params.Text = "";

        gob_Editor.SetActive(!HasWebView);
        gob_MobilePlatform.SetActive(HasWebView);
        if (HasWebView)
        {
            Load(parameters.url);
        }
        else
        {
            Host.Current.Device.OpenUrl(parameters.url);
            if_order_id.Text = parameters.order_id;
            if_end_url.Text = "";
            if_js.Text = parameters.JavaScriptsToString();
        }
    }

    /// <param name="destroy">False when the web view is closing by itself.</param>
    public void OnClose(bool destroy)
    {
        if (webViewParams is not null)
            ConfirmCommit(webViewParams.order_no, PayStatus.Closed, webView?.Url ?? "", "");
        if (destroy)
            webView?.SceneObject.Destroy();
        webView = null;
        SceneObject.SetActive(false);
    }

    protected override void FirstFrame()
    {
        SetUpToolbar();
        SetUpPanel();
        SceneObject.SetActive(false);
        intervalTime = new IntervalTime(WatchInterval);
    }

    protected override void EveryFrame()
    {
        if (intervalTime.IsNextTime && webView?.Url is { } url && webViewParams?.CheckChargeEnd(url) is true)
            ConfirmCommit(webViewParams.order_no, PayStatus.Finished, url, "");
    }

    private void SetUpToolbar()
    {
        gob_MobilePlatform = Transform.At("MobilePlatform");
        webViewTemp = gob_MobilePlatform.FindInChildren<WebView>().First();
        var toolbar = Transform.At("MobilePlatform/Toolbar").Transform;
        inputField = toolbar.At("InputField").Get<InputField>();
        desc = toolbar.At("DescScrollView/Viewport/Content").Get<Label>();
        toolbar.Bind("Go", () => Load(WebAddress.Read(inputField.Text)));
        toolbar.Bind("Back", () => webView?.GoBack());
        toolbar.Bind("Close", () => OnClose(destroy: true));
        if (!HasWebView)
            return;

        var showsTools = !inputField.SceneObject.IsActive;
        foreach (var tool in new[] { "InputField", "DescScrollView", "Go", "Back" })
            toolbar.At(tool).SetActive(showsTools);
    }

    private void SetUpPanel()
    {
        gob_Editor = Transform.At("Editor");
        var panel = gob_Editor.Transform;
        if_order_id = panel.At("order_id").Get<InputField>();
        if_end_url = panel.At("end_url").Get<InputField>();
        if_url_params = panel.At("url_params").Get<InputField>();
        if_js = panel.At("js").Get<InputField>();
        panel.Bind("Close", () => OnClose(destroy: true));
        panel.Bind("Commit", () =>
        {
            ConfirmCommit(webViewParams!.order_no, PayStatus.Finished, if_end_url.Text, if_url_params.Text);
            OnClose(destroy: true);
        });
        panel.Bind("js/Copy", () =>
        {
            if (webViewParams?.javascripts is [{ script: { } script }, ..])
                Host.Current.Device.Clipboard = script;
        });
    }
}
