using System.Globalization;

namespace Orvane;

/// <summary>The label with the current level's number, which the menu and the game page share.</summary>
public sealed class UILevelNumberText : Component
{
    public const string LEVEL_LABEL = "LEVEL {0}";

    private const float Overshoot = 1.05f;

    private static UILevelNumberText instance = null!;
    private static Label? levelNumberText;

    public required UIScalableObject uIScalableObject;

    /// <summary>False from the moment it begins to hide, so that the next page can call it back.</summary>
    public static bool IsDisplayed { get; private set; }

    public static string TitleOf(int levelId) => string.Format(CultureInfo.InvariantCulture, LEVEL_LABEL, levelId + 1);

    public static void Show(bool immediately)
    {
        if (IsDisplayed || levelNumberText is null)
            return;

        IsDisplayed = levelNumberText.IsEnabled = true;
        instance.uIScalableObject.Show(immediately, Overshoot);

        // A win moves the index on without announcing it.
        UpdateLevelNumber();
    }

    public static void Hide(bool immediately)
    {
        if (!IsDisplayed || levelNumberText is null)
            return;

        IsDisplayed = false;
        instance.uIScalableObject.Hide(immediately, Overshoot, onCompleted: () => levelNumberText.IsEnabled = false);
    }

    public static void UpdateLevelNumber() => levelNumberText?.Text = TitleOf(SaveController.LevelId);

    protected override void WhenCreated() => (instance, levelNumberText) = (this, SceneObject.Get<Label>());

    protected override void WhenEnabled() => GameController.OnLevelChanged += UpdateLevelNumber;

    protected override void FirstFrame() => UpdateLevelNumber();

    protected override void WhenDisabled() => GameController.OnLevelChanged -= UpdateLevelNumber;
}
