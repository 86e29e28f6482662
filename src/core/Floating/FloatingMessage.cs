/*
 * Shows one message at a time in a panel sized to its text. Init must run first, as it records the
 * label's full size and makes it tappable; until then ShowMessage only logs. Show and a tap both
 * end in FadeAway, which replaces the fade that is waiting or running.
 */
namespace Orvane;

/// <summary>A short notice over everything else, which fades by itself or at a tap.</summary>
public sealed class FloatingMessage : Component
{
    private const float ShowTime = 1.5f;
    private const float FadeTime = 0.5f;
    private const float TapFadeTime = 0.3f;

    private static FloatingMessage? floatingMessage;

    public required RectNode windowRectNode;
    public required CanvasGroup windowCanvasGroup;

    /// <summary>The width that it is built with is the widest that a message gets.</summary>
    public required Label floatingText;

    public required Image panelImage;
    public Vector2 panelPadding;

    private TweenCase? animationTweenCase;
    private Vector2 textRoom;

    public void Init()
    {
        floatingMessage = this;
        // Taken before any message shrinks the label; FitPanel goes back to it each time.
        textRoom = floatingText.RectNode.Size;
        floatingText.CatchesPointer = true;
        floatingText.SceneObject.Add<Button>().Clicked += OnPanelClick;
    }

    public static void ShowMessage(string message, float timeMultiplier = 1)
    {
        if (floatingMessage is not null)
        {
            floatingMessage.Show(message, timeMultiplier);
            return;
        }

        Log.Info($"[Floating Message]: {message}");
        Log.Error("[Floating Message]: ShowMessage() method has called, but module isn't initialized! "
            + "Add Floating Message module to Project Init Settings.");
    }

    public void OnPanelClick() => FadeAway(TapFadeTime, delay: 0);

    private void Show(string message, float timeMultiplier)
    {
        floatingText.Text = message;
        // Needs the new text in place, since the preferred size depends on it.
        FitPanel();

        windowRectNode.SceneObject.SetActive(true);
        windowRectNode.LocalScale = Vector3.One;
        windowCanvasGroup.Alpha = 1;
        // Both times stretch together: a multiplier of 2 waits 3 seconds and fades for 1.
        FadeAway(FadeTime * timeMultiplier, ShowTime * timeMultiplier);
    }

    private void FitPanel()
    {
        // The text wraps to its present width, so it first gets all the room back.
        var text = floatingText.RectNode;
        text.Size = textRoom;
        text.Size = floatingText.PreferredSize;

        panelImage.RectNode.AnchoredPosition = text.AnchoredPosition;
        panelImage.RectNode.Size = text.Size + panelPadding;
    }

    private void FadeAway(float time, float delay)
    {
        // Also drops the old fade's completion, which would otherwise hide a message shown since.
        animationTweenCase.KillActive();
        animationTweenCase = windowCanvasGroup.DOFade(0, time, delay, unscaledTime: true)
            .SetEasing(Ease.Type.CircOut)
            .OnComplete(() => windowRectNode.SceneObject.SetActive(false));
    }
}
