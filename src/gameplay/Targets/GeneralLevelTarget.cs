using System.Text.Json.Serialization;

namespace Orvane.BubbleMerge;

/// <summary>A level's recipe, the hindrances that come with it, and how much of it has been collected.</summary>
public sealed class GeneralLevelTarget
{
    public RequirementReceipt recipe = new();
    public int iceBubblesPerLevel;
    public int iceBubblesHealth;
    public int boxesPerLevel;
    public int boxesHealth;
    public List<BombData> bombsData = [];

    public RequirementReceipt Recipe => recipe;
    public int IceBubblesPerLevel => iceBubblesPerLevel;
    public int IceBubblesHealth => iceBubblesHealth;
    public int BoxesPerLevel => boxesPerLevel;
    public int BoxesHealth => boxesHealth;
    public List<BombData> BombsData => bombsData;

    [JsonIgnore]
    public List<int> DoneRequirementsAmountsList { get; set; } = [];

    [JsonIgnore]
    public int TotalRequirementsAmount { get; set; }

    [JsonIgnore]
    public int TotalDoneRequirements { get; set; }

    public void Initialise() => PrepareVariables();

    public void PrepareVariables()
    {
        DoneRequirementsAmountsList = [.. recipe.Ingridients.Select(_ => 0)];
        TotalRequirementsAmount = recipe.Ingridients.Sum(ingredient => ingredient.amount);
        TotalDoneRequirements = 0;
    }

    /// <summary>The ingredients in the recipe's order, with the finished ones marked as such.</summary>
    public List<Requirement> GetActiveRequirements() =>
    [
        .. recipe.Ingridients.Select((ingredient, index) =>
            GetRequirementsLeftAmount(index) > 0 ? ingredient : new(ingredient.branch, Requirement.FinishedStage, 0)),
    ];

    public int GetRequirementsLeftAmount(int setIndex) =>
        recipe.Ingridients[setIndex].amount - DoneRequirementsAmountsList[setIndex];

    public void OnRequirementDone(int index)
    {
        // Upgrades leave spare bubbles, and one too many of this ingredient must not stand in for another.
        if (GetRequirementsLeftAmount(index) <= 0)
            return;

        DoneRequirementsAmountsList[index]++;
        TotalDoneRequirements++;
    }

    public void SetIceDataDev(int health, int amount) => (iceBubblesHealth, iceBubblesPerLevel) = (health, amount);

    public void SetBoxDataDev(int health, int amount) => (boxesHealth, boxesPerLevel) = (health, amount);

    public void SetReceipeDev(RequirementReceipt recipe) => this.recipe = recipe;
}
