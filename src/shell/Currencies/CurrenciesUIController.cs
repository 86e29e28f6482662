/*
 * Keeps at most one panel for each currency type, taken from a pool when Redraw first needs it.
 * Initialise reads the balances, so CurrenciesController must be initialised before it.
 */
namespace Orvane;

/// <summary>Pops up a panel for a currency when it changes, and lets it fade unless it is always displayed.</summary>
public sealed class CurrenciesUIController : Component
{
    public const float DISALBE_PANEL_IN_SECONDS = 10;

    public required SceneObject panelObject;
    public required Transform parentTrasnform;

    private readonly Dictionary<CurrencyType, CurrencyUI> panels = [];
    private Pool? panelPool;

    public void Initialise()
    {
        panelPool = new Pool(new PoolSettings("Currency Panel", panelObject, 1, true, parentTrasnform));
        foreach (var currency in CurrenciesController.Currencies)
        {
            if (currency.Amount >= 1 || currency.DisplayAlways)
                Redraw(currency, 0);
        }

        CurrenciesController.SubscribeGlobalCallback(Redraw);
    }

    protected override void WhenDestroyed()
    {
        // Initialise sets the pool before it subscribes, so without a pool there is nothing to
        // undo.
        if (panelPool is not null)
            CurrenciesController.UnsubscribeGlobalCallback(Redraw);
    }

    private void Redraw(Currency currency, int difference)
    {
        var type = currency.CurrencyType;
        if (!panels.TryGetValue(type, out var panel))
            panels[type] = panel = panelPool!.GetPooledObject(true)!.Get<CurrencyUI>();

        panel.Show(currency);
        // Once the panel has faded it is forgotten, and the next change takes one from the pool. A
        // change during the wait restarts the ten seconds, because Show cancels the pending hide.
        if (!currency.DisplayAlways)
            panel.HideAfter(DISALBE_PANEL_IN_SECONDS, () => panels.Remove(type));
    }
}
