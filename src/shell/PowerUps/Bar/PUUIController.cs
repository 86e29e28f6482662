/*
 * Builds one button for each active power-up by copying a template, and floats a message upwards
 * after a use. Initialise must run first: it creates the buttons and records the label's resting
 * position and width, from which each message starts. PUController calls in after a use or a
 * change of stock, and the buttons then redraw themselves.
 */
namespace Orvane;

/// <summary>The game page's row of power-up buttons, and the text that floats up from it.</summary>
public sealed class PUUIController : Component
{
    private const float FloatingTextRise = 50;

    public required Transform containerTransform;
    public required SceneObject buttonTemplate;
    public required RectNode floatingTextRectNode;
    public required Label floatingText;

    /// <summary>How long the text takes to rise.</summary>
    public required float floatingTextDelay;

    public required Ease.Type floatingTextEasing;
    public required PUUIPurchasePanel powerUpPurchasePanel;

    private PUController powerUpController = null!;
    private PUUIBehavior[] uiBehaviors = [];
    private float defaultFloatingTextWidth;
    private Vector2 defaultFloatingTextPosition;
    private TweenCase? floatingTextTweenCase;

    public PUUIPurchasePanel PowerUpPurchasePanel => powerUpPurchasePanel;

    public void Initialise(PUController controller)
    {
        powerUpController = controller;
        defaultFloatingTextPosition = floatingTextRectNode.AnchoredPosition;
        defaultFloatingTextWidth = floatingTextRectNode.Size.X;
        uiBehaviors = [.. PUController.ActivePowerUps.Select(CreateButton)];
    }

    public void OnLevelStarted(int levelIndex)
    {
        // A button with RequiredLevel 3 is activated from levelIndex 3 on. The others are left as
        // they are, not switched off.
        foreach (var button in uiBehaviors.Where(button => button.Settings.RequiredLevel <= levelIndex))
            button.Activate();
    }

    public void OnPowerUpUsed(PUBehavior behavior)
    {
        // UsePowerUp has lowered the stock by now, so the redraw meets the new amount.
        RedrawPanels();
        if (behavior.GetFloatingMessage() is { Length: > 0 } message)
            SpawnFloatingText(message);
    }

    public void SpawnFloatingText(string text)
    {
        // The earlier tween would otherwise keep moving the label, and its completion would switch
        // off the new message halfway.
        floatingTextTweenCase.KillActive();

        // Switched off first, so that a text which replaces another makes its entrance too.
        var floating = floatingTextRectNode.SceneObject;
        floating.SetActive(false);
        floating.SetActive(true);

        floatingText.Text = text;
        // The text has to be set before this, because the height comes from its preferred size.
        floatingTextRectNode.Size = new(defaultFloatingTextWidth, floatingText.PreferredSize.Y);
        floatingTextRectNode.AnchoredPosition = defaultFloatingTextPosition;
        floatingTextTweenCase = floatingTextRectNode
            .DOAnchoredPosition(defaultFloatingTextPosition + new Vector2(0, FloatingTextRise), floatingTextDelay)
            .SetEasing(floatingTextEasing)
            .OnComplete(() => floating.SetActive(false));
    }

    public void RedrawPanels()
    {
        foreach (var button in uiBehaviors)
            button.Redraw();
    }

    private PUUIBehavior CreateButton(PUBehavior behavior)
    {
        var button = Template.Copy(buttonTemplate, containerTransform).Get<PUUIBehavior>();
        button.Initialise(behavior);
        return button;
    }
}
