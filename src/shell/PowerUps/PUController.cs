/*
 * Creates a behavior for each entry of the database and keeps them in static state, so that other
 * code can use, buy or add power-ups by type. Initialise has to run before those calls: it fills
 * the array and the lookup, and only then lets the bar build its buttons from ActivePowerUps. A
 * use runs the behavior, lowers the saved amount, updates the bar and raises OnPowerUpUsed.
 */
using Orvane.IAPStore;

namespace Orvane;

/// <summary>Owns the power-ups and the player's stock of them: it uses, sells and grants them.</summary>
public sealed class PUController : Component
{
    private const int DebugAmount = 5;

    private static PUBehavior[] activePowerUps = [];
    private static Dictionary<PUType, PUBehavior> powerUpsLink = [];
    private static PUUIController powerUpsUIController = null!;

    public required PUDatabase database;

    private Transform behaviorsContainer = null!;

    public delegate void OnPowerUpUsedCallback(PUType type);

    public static event OnPowerUpUsedCallback? OnPowerUpUsed;

    public static PUBehavior[] ActivePowerUps => activePowerUps;

    public static PUUIController PowerUpsUIController => powerUpsUIController;

    public void Initialise()
    {
        behaviorsContainer = new SceneObject("[POWER UPS]").Transform;
        activePowerUps = [.. database.PowerUps.Select(CreateBehavior)];
        // ToDictionary throws on a duplicate key, so a type may occur only once in the database.
        powerUpsLink = activePowerUps.ToDictionary(behavior => behavior.Settings.Type);

        powerUpsUIController = UIController.GamePage.PowerUpsUIController;
        powerUpsUIController.Initialise(this);
    }

    /// <summary>Does not check the stock: the button does.</summary>
    public static void UsePowerUp(PUType type)
    {
        // An unregistered type, a use still running or an Activate that returns false ends here,
        // before the stock is touched. PUPairBehavior, for one, returns false when it finds no
        // pair.
        if (Find(type) is not { IsBusy: false } behavior || !behavior.Activate())
            return;

        AudioController.PlaySound(AudioController.Sounds.powerupSound);
        behavior.Settings.Save.Amount--;
        powerUpsUIController.OnPowerUpUsed(behavior);
        OnPowerUpUsed?.Invoke(type);
    }

    /// <returns>Whether it was bought. A player who cannot pay is shown the store instead.</returns>
    public static bool PurchasePowerUp(PUType type)
    {
        // Looked up before any payment, so an unregistered type costs nothing.
        if (Find(type) is not { Settings: var settings })
            return false;

        if (!settings.HasEnoughCurrency())
        {
            UIController.ShowPage<IAPStoreUI>();
            return false;
        }

        CurrenciesController.Substract(settings.CurrencyType, settings.Price);
        AddPowerUp(type, settings.PurchaseAmount);
        return true;
    }

    public static void AddPowerUp(PUType type, int amount)
    {
        if (Find(type) is not { } behavior)
            return;

        behavior.Settings.Save.Amount += amount;
        powerUpsUIController.RedrawPanels();
    }

    public static void ResetBehaviors()
    {
        // Idle behaviors are reset too, so a ResetBehavior must cope with no use running.
        foreach (var behavior in activePowerUps)
            behavior.ResetBehavior();
    }

    public static void GiveDebugAmount() => SetEveryAmount(DebugAmount);

    public static void ResetDebugAmount() => SetEveryAmount(0);

    private static PUBehavior? Find(PUType type)
    {
        if (!powerUpsLink.TryGetValue(type, out var behavior))
            Log.Warning($"[Power Ups]: Power up with type {type} isn't registered.");
        // Null for an unregistered type, since TryGetValue then leaves the default here; callers
        // have to test for it.
        return behavior;
    }

    private static void SetEveryAmount(int amount)
    {
        // Replaces the amounts instead of adding to them. Before Initialise the array is empty and
        // no stock changes.
        foreach (var behavior in activePowerUps)
            behavior.Settings.Save.Amount = amount;

        // Until the game runs there is no bar.
        powerUpsUIController?.RedrawPanels();
    }

    private PUBehavior CreateBehavior(PUSettings settings)
    {
        settings.InitialiseSave();
        settings.Initialise();

        var behavior = Template.Copy(settings.BehaviorTemplate, behaviorsContainer).Get<PUBehavior>();
        behavior.Transform.ResetLocal();
        // Must precede the behavior's Initialise, which casts this field to its own kind of
        // settings.
        behavior.InitialiseSettings(settings);
        behavior.Initialise();
        return behavior;
    }
}
