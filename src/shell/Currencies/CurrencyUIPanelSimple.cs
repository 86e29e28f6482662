namespace Orvane;

/// <summary>A page's counter of one currency. The page decides what its add button does.</summary>
public sealed class CurrencyUIPanelSimple : Component
{
    public CurrencyType currencyType;
    public bool updateOnChange = true;
    public bool useFormattedAmount = true;
    public required Label text;
    public required Image icon;
    public required Button addButton;

    public Currency Currency { get; private set; } = null!;

    public Label Text => text;

    public Image Icon => icon;

    public Button AddButton => addButton;

    public void Initialise()
    {
        Currency = CurrenciesController.GetCurrency(currencyType);
        icon.Sprite = Currency.Icon;
        Redraw();
        Activate();
    }

    public void Redraw() => SetAmount(Currency.Amount, useFormattedAmount);

    /// <summary>Shows an amount without touching the balance, to count up to it for instance.</summary>
    public void SetAmount(int amount, bool format) => text.Text = format ? CurrenciesHelper.Format(amount) : $"{amount}";

    public void Activate()
    {
        if (updateOnChange)
            Currency.OnCurrencyChanged += OnCurrencyAmountChanged;
    }

    public void Disable()
    {
        if (updateOnChange)
            Currency.OnCurrencyChanged -= OnCurrencyAmountChanged;
    }

    private void OnCurrencyAmountChanged(Currency currency, int difference) =>
        SetAmount(currency.Amount, useFormattedAmount);
}
