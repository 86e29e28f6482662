namespace Orvane;

/// <summary>
/// A screen of the game, on a canvas of its own that the <see cref="UIController"/> turns on and off.
/// </summary>
public abstract class UIPage : Component
{
    /// <summary>From the start of the show animation to the end of the hide animation.</summary>
    public bool IsPageDisplayed { get; set; }

    public Canvas Canvas { get; private set; } = null!;

    public InputRaycaster InputRaycaster { get; private set; } = null!;

    /// <summary>The latest request was to hide.</summary>
    internal bool IsHiding { get; set; }

    public void CacheComponents()
    {
        Canvas = SceneObject.Get<Canvas>();
        InputRaycaster = SceneObject.Get<InputRaycaster>();

        // A page that hides has its input off, and a quick second tap on its close button must not go through to
        // whatever lies under it while it is still on the screen.
        InputRaycaster.BlocksWhenOff = true;
    }

    public abstract void Initialise();

    /// <summary>Must cut a running hide short. May report its end by <see cref="UIController.OnPageOpened"/>.</summary>
    public abstract void PlayShowAnimation();

    /// <summary>Must report its end through <see cref="UIController.OnPageClosed"/>.</summary>
    public abstract void PlayHideAnimation();

    /// <summary>Hides the page at once, without events.</summary>
    public virtual void Unload() => IsPageDisplayed = Canvas.IsEnabled = false;

    public void EnableCanvas() => IsPageDisplayed = Canvas.IsEnabled = true;

    /// <summary>Whichever page closes, the game page takes input again.</summary>
    public void DisableCanvas()
    {
        IsPageDisplayed = Canvas.IsEnabled = false;
        UIController.SetGameUIInputState(true);
    }
}
