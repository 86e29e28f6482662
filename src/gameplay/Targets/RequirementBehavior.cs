namespace Orvane.BubbleMerge;

/// <summary>The card that shows one ingredient, and how many of it are still missing.</summary>
public sealed class RequirementBehavior : Component
{
    public required Image iconImage;
    public Image? progressBar;
    public required Label totalAmountText;
    public required SceneObject checkmarkObject;
    public required SceneObject crossObject;
    public required JuicyBounce juicyBounce;

    public Requirement Requirement { get; private set; }

    /// <summary>A bubble has been collected for this card, and its icon is on the way.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The ingredient has been collected in full.</summary>
    public bool IsSetCompleted { get; private set; }

    /// <summary>The ingredient's index in the recipe.</summary>
    public int ID { get; private set; }

    public void Init(Requirement requirement, int id)
    {
        ID = id;
        IsDone = false;
        IsSetCompleted = requirement.stageId == Requirement.FinishedStage;

        // A finished card goes on showing the stage that it asked for.
        Requirement = IsSetCompleted ? new(requirement.branch, Requirement.stageId, 0) : requirement;
        juicyBounce.Initialise(Transform);

        LevelController.CreateBubbleData(Requirement, out var data);
        iconImage.Sprite = data.icon;
        Show(IsSetCompleted ? checkmarkObject : totalAmountText.SceneObject);
        if (!IsSetCompleted)
            totalAmountText.Text = $"x{LevelController.GeneralLevelTargets.GetRequirementsLeftAmount(id)}";
    }

    public bool Check(BubbleData data) => data.branch == Requirement.branch && data.stageId == Requirement.stageId;

    public void MarkDone() => IsDone = true;

    public void OnRequirementMet()
    {
    }

    public void OnFlyingObjectHitted() => juicyBounce.Bounce();

    public void SetVisuallyCompleted() => Show(checkmarkObject);

    public void SetVisuallyFailed() => Show(crossObject);

    public void ClearAndHide() => SceneObject.SetActive(false);

    public void Loose() => ClearAndHide();

    private void Show(SceneObject status)
    {
        foreach (var one in (ReadOnlySpan<SceneObject>)[totalAmountText.SceneObject, checkmarkObject, crossObject])
            one.SetActive(one == status);
    }
}
