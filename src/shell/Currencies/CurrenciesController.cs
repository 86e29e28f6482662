/*
 * Gives static access to the balances through the controller that last ran Initialise. That call
 * must come first: it readies the database, maps each type to its array index and attaches the
 * saved balances. Set, Add and Substract all end in Change, which does the writing and announcing.
 */
namespace Orvane;

/// <summary>The player's balances. Every change marks the save and is announced by its currency.</summary>
public class CurrenciesController : Component
{
    private static CurrenciesController currenciesController = null!;
    private static Dictionary<CurrencyType, int> currenciesLink = [];

    public required CurrenciesDatabase currenciesDatabase;

    public static Currency[] Currencies => currenciesController.CurrenciesDatabase.Currencies;

    public CurrenciesDatabase CurrenciesDatabase => currenciesDatabase;

    public virtual void Initialise()
    {
        currenciesController = this;
        currenciesDatabase.Initialise();
        currenciesLink = [];
        foreach (var (index, currency) in Currencies.Index())
        {
            var type = currency.CurrencyType;
            // For a repeated type the first index stays, so GetCurrency finds the earlier entry;
            // the loop logs the error and carries on.
            if (!currenciesLink.TryAdd(type, index))
                Log.Error($"[Currency Syste]: Currency with type {type} added to database twice!");
            // The key holds the enum's number, currency:0 for Coin, so renumbering CurrencyType
            // would detach existing balances.
            currency.save = SaveController.GetSaveObject<Currency.Save>($"currency:{(int)type}")!;
        }
    }

    /// <summary>
    /// Throws if the type is not in the database.
    /// </summary>
    public static Currency GetCurrency(CurrencyType type) => Currencies[currenciesLink[type]];

    public static int Get(CurrencyType type) => GetCurrency(type).Amount;

    public static bool HasAmount(CurrencyType type, int amount) => Get(type) >= amount;

    /// <summary>
    /// Listeners are told a difference of 0, however far the balance moves.
    /// </summary>
    public static void Set(CurrencyType type, int amount) => Change(type, amount, difference: 0);

    public static void Add(CurrencyType type, int amount) => Change(type, Get(type) + amount, amount);

    /// <summary>Does not check the balance: callers ask <see cref="HasAmount"/> first.</summary>
    public static void Substract(CurrencyType type, int amount) => Add(type, -amount);

    public static void SubscribeGlobalCallback(CurrencyChangeDelegate callback)
    {
        foreach (var currency in Currencies)
            currency.OnCurrencyChanged += callback;
    }

    public static void UnsubscribeGlobalCallback(CurrencyChangeDelegate callback)
    {
        foreach (var currency in Currencies)
            currency.OnCurrencyChanged -= callback;
    }

    private static void Change(CurrencyType type, int balance, int difference)
    {
        var currency = GetCurrency(type);
        // Written before the event, so that listeners who read Amount see the new balance.
        currency.Amount = balance;
        SaveController.MarkAsSaveIsRequired();
        currency.InvokeChangeEvent(difference);
    }
}
