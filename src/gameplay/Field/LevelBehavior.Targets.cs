namespace Orvane.BubbleMerge;

// How bubbles are collected for the recipe.
public sealed partial class LevelBehavior
{
    private readonly List<RequirementBehavior> requirements = [];

    private int iconsOnTheirWay;

    /// <summary>The target widgets, in the recipe's order.</summary>
    public List<RequirementBehavior> GetRequirements() => requirements;

    public RequirementBehavior? GetRequirementBehavior(Branch branch) =>
        requirements.Find(widget => widget.Requirement.branch == branch);

    /// <summary>Every ingredient has been matched, though the last icons may still be on their way to their cards.</summary>
    public bool IsRecipeMatched =>
        LevelController.GeneralLevelTargets is var targets
        && targets.TotalDoneRequirements + iconsOnTheirWay >= targets.TotalRequirementsAmount;

    /// <summary>Also true of a branch that the recipe does not ask for.</summary>
    public bool IsBranchCompleted(Branch branch) => GetRequirementBehavior(branch)?.IsSetCompleted ?? true;

    public void InitialiseRequirements(List<Requirement> requirementsInfo, RequirementReceipt requirementReceipt)
    {
        DestroyRequirements();
        foreach (var requirement in requirementsInfo)
        {
            var template = LevelController.Database.GetBranch(requirement.branch)!.requirementUITemplate;
            var widget = Template.Copy(template, LevelController.Shell.RequirementsParent);
            widget.Transform.ResetLocal();
            requirements.Add(widget.Get<RequirementBehavior>());
        }

        SetRequirements(requirementsInfo);
    }

    /// <summary>Brings the widgets up to date, which frees them to collect the bubbles that were waiting.</summary>
    public void SetRequirements(List<Requirement> requirementsInfo)
    {
        for (var i = 0; i < requirements.Count; i++)
            requirements[i].Init(requirementsInfo[i], i);

        // A collected bubble leaves the list, and takes along a partner that it was merging with.
        foreach (var bubble in bubbles.ToArray().Where(bubbles.Contains))
            CheckRequirements(bubble);
    }

    public void CheckRequirements(IRequirementObject requirementObject)
    {
        var widget = requirements.Find(
            card => card is { IsDone: false, IsSetCompleted: false } && card.Check(requirementObject.Data));
        if (widget is null)
            return;

        widget.MarkDone();
        AudioController.PlaySound(AudioController.Sounds.requirementMetSound);
        HighlightedPair.OnRequirementComplete();

        iconsOnTheirWay++;
        requirementObject.OnRequirementMet(widget, spawnNewBubble =>
        {
            iconsOnTheirWay--;
            if (spawnNewBubble)
                Refill();
            LevelController.OnRequirementDone(widget.ID);
            LevelController.UpdateRequirements();
        });
    }

    private void DestroyRequirements()
    {
        foreach (var widget in requirements)
            widget.SceneObject.Destroy();
        requirements.Clear();
    }
}
