namespace Orvane;

/// <summary>A gear in a frame, which unfolds a column of settings buttons and folds it away again.</summary>
public abstract class SettingsColumn : Component
{
    public required UIScalableObject mainRect;
    public required float xPanelPosition;

    /// <summary>The height of the first button.</summary>
    public required float yPanelPosition;

    public required float elementSpace;

    private Vector2[] buttonPositions = [];
    private bool isActiveSettingsButton;
    private bool isAnimationActive;

    /// <summary>From the top of the column to its bottom.</summary>
    public abstract IReadOnlyList<SettingsButtonInfo> SettingsButtonsInfo { get; }

    /// <summary>One for each entry; zero for a button that takes no part.</summary>
    public IReadOnlyList<Vector2> ButtonPositions => buttonPositions;

    protected abstract SettingsAnimation Animation { get; }

    public void InitPositions()
    {
        buttonPositions = new Vector2[SettingsButtonsInfo.Count];
        var y = yPanelPosition;
        foreach (var (index, info) in SettingsButtonsInfo.Index())
        {
            if (info.settingsButton is not { } button)
            {
                Log.Error("[Settings Panel]: Button reference is missing!");
                continue;
            }

            button.Init(index, this as SettingsPanel);
            if (button.IsActive())
            {
                button.RectNode.AnchoredPosition = buttonPositions[index] = new(xPanelPosition, y);
                y -= elementSpace;
            }
        }
    }

    /// <summary>What the gear does.</summary>
    public void SettingsButton()
    {
        if (isAnimationActive)
            return;

        if (isActiveSettingsButton)
            Hide(immediately: false);
        else
            Show();
        AudioController.PlayButtonSound();
    }

    public void Show()
    {
        StopAnimation();
        isActiveSettingsButton = isAnimationActive = true;
        StartRoutine(Animation.Show(() => isAnimationActive = false));
    }

    public void Hide(bool immediately)
    {
        StopAnimation();
        isActiveSettingsButton = false;
        isAnimationActive = !immediately;
        if (immediately)
            DeactivateButtons();
        else
            StartRoutine(Animation.Hide(() => isAnimationActive = false));
    }

    public void OnSettingButtonsHidden(bool immediately) => mainRect.Hide(immediately);

    public void InitAnimation() => Animation.Init(this);

    protected override void WhenCreated()
    {
        DeactivateButtons();
        InitAnimation();
        InitPositions();
    }

    // The page can hide in the middle of an unfold, which would go on bringing buttons out behind the fold.
    private void StopAnimation()
    {
        StopAllRoutines();
        Animation.Stop();
    }

    private void DeactivateButtons()
    {
        foreach (var info in SettingsButtonsInfo.Reverse())
            info.settingsButton?.SceneObject.SetActive(false);
    }
}
