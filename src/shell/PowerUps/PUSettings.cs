/*
 * Holds the fixed data of one power-up together with its saved stock. Save is null until
 * InitialiseSave has run, which PUController sees to before it creates the behavior.
 */
using System.Text.Json.Serialization;

namespace Orvane;

/// <summary>What every power-up has: its look, its price, and the player's stock of it.</summary>
public abstract class PUSettings : Asset
{
    public required PUType type;
    public required Sprite icon;
    [JsonIgnore] public SceneObject behaviorTemplate = null!;
    public required int defaultAmount;
    public required string description;

    /// <summary>The index of the first level that shows the button.</summary>
    public required int requiredLevel;

    public required Color backgroundColor;
    public required CurrencyType currencyType;
    public required int price;
    public required int purchaseAmount;
    /// <summary>
    /// The bar shows nothing when this is empty. PUMovesBehavior treats it as a format string, in
    /// which {0} is the number of turns.
    /// </summary>
    public string floatingMessage = "";

    private PUSave save = null!;

    public PUType Type => type;
    public Sprite Icon => icon;
    public SceneObject BehaviorTemplate => behaviorTemplate;
    public int DefaultAmount => defaultAmount;
    public string Description => description;
    public int RequiredLevel => requiredLevel;
    public Color BackgroundColor => backgroundColor;
    public CurrencyType CurrencyType => currencyType;
    public int Price => price;
    public int PurchaseAmount => purchaseAmount;
    public string FloatingMessage => floatingMessage;
    public PUSave Save => save;

    public void InitialiseSave()
    {
        // An enum value is formatted as its name, so the magnet's record is "powerUp_Magnet".
        // Renaming a member of PUType would lose touch with the stock saved under the old name.
        save = SaveController.GetSaveObject<PUSave>($"powerUp_{type}")!;
        // A stock of 0 is left alone, so using everything up does not bring defaultAmount back.
        if (save.Amount == PUSave.NeverGiven)
            save.Amount = defaultAmount;
    }

    public virtual void Initialise()
    {
    }

    public bool HasEnoughCurrency() => CurrenciesController.HasAmount(currencyType, price);
}
