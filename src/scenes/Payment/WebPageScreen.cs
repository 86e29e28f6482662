/*
 * Builds the screen for the payment page with two alternative panels on one canvas: BuildFrame
 * makes the one with an embedded web view, and BuildPanel the form used when the page opens in a
 * browser. Both are built each time, and nothing here picks between them. WebViewCanvas is added
 * when both are in place.
 */
namespace Hollowcrest.Scenes;

/// <summary>The frame of the payment page, and the panel that takes its place where there is no web view.</summary>
public static class WebPageScreen
{
    private const float FieldWidth = 780;

    public static void Build()
    {
        // Three steps above the checkout, which is drawn at DrawOrder.Payment, so the page covers
        // it.
        var screen = Theme.Screen("WebViewCanvas", DrawOrder.Payment + 3);
        screen.Dimmer();
        BuildFrame(screen.Panel("MobilePlatform", "PAYMENT", 1060, 1740).At(0, -40, 1060, 1740).PoppingIn(from: 0.85f));
        BuildPanel(screen.Panel("Editor", "PAYMENT", 960, 1400).PoppingIn());
        screen.Add<WebViewCanvas>();
    }

    private static void BuildFrame(SceneObject frame)
    {
        var window = frame.Node("Window").Fill(new(62, 100, 62, 76));
        window.Add(new Image { Color = Palette.Wood });

        // The inset of 4 leaves a thin edge of the wood colour showing around the page. The view
        // starts hidden, and its spinner is made first because WebView takes it as a reference.
        var view = window.Node("WebView").Fill(new(4)).Hidden();
        var spinner = view.Spinner();
        view.Add(new WebView { Spinner = spinner, CatchesPointer = true });

        // All but Close are a developer's tools, which the page hides.
        var toolbar = frame.Node("Toolbar");
        toolbar.CloseButton().At(-65, -45, 120, 120, Anchor.TopRight);
        toolbar.RoundButton("Back", "icons/back", ButtonStyle.Neutral).At(130, 140, 110, 110, Anchor.BottomLeft);
        toolbar.InputField("InputField", "https://", 660).At(0, 140, 660, FormPieces.FieldHeight, Anchor.Bottom);
        toolbar.RoundButton("Go", "icons/play", ButtonStyle.Go).At(-130, 140, 110, 110, Anchor.BottomRight);
        toolbar.ScrollView("DescScrollView", 300).At(0, 260, 880, 120, Anchor.Bottom).Content.SceneObject
            .Add(new Label { FontSize = 30, Wraps = true, Alignment = Anchor.TopLeft, Color = Palette.Ink });
    }

    private static void BuildPanel(SceneObject panel)
    {
        panel.CloseButton();
        panel.Writing("Text", "The payment page has opened in your browser. Finish there, then press Commit.", 42)
            .At(0, -210, FieldWidth, 170, Anchor.Top);

        Field(panel, "order_id", "Order", "", row: 0).IsReadOnly = true;
        Field(panel, "end_url", "Last address", "Optional", row: 1);
        Field(panel, "url_params", "Address parameters", "Optional", row: 2);
        // Gives up 220 of the width to the Copy button: a gap of 20, then the button's 200.
        var script = Field(panel, "js", "Page script", "None", row: 3, width: FieldWidth - 220);
        script.IsReadOnly = true;
        script.SceneObject.TextButton("Copy", "Copy", ButtonStyle.Neutral, 42).At(120, -2, 200, 116, Anchor.Right);

        panel.TextButton("Commit", "Commit", ButtonStyle.Go).At(0, 165, 560, 150, Anchor.Bottom);
    }

    private static InputField Field(
        SceneObject panel, string name, string title, string hint, int row, float width = FieldWidth)
    {
        var field = panel.InputField(name, hint, width, 38);
        field.SceneObject.FieldTitle(title);
        // Shifts a narrow field left by half of what it lacks, so the left edges stay in line. The
        // script field is 560 wide, so its middle moves to -110 and its left edge stays at -390,
        // as for a field of 780. Rows are 200 apart: row 0 lies at -430 and row 3 at -1030.
        return field.At((width - FieldWidth) / 2, -430 - row * 200, width, FormPieces.FieldHeight, Anchor.Top);
    }
}
