/*
 * Ties a button to one balance. Init picks the currency and the price, subscribes Redraw to the
 * currency's change event and draws once by hand, as the event only comes with a later change.
 * From then on each change runs Redraw, which sets both whether the button can be clicked and how
 * it looks. Destroying the component ends the subscription.
 */
namespace Orvane;

/// <summary>A button that shows a balance and can only be clicked while that covers a price.</summary>
public sealed class UICurrencyButton : Component
{
    private const float DisabledAlpha = 0.6f;

    public required Button button;
    public required Image buttonImage;
    public required Image currencyImage;
    public required Label buttonText;
    public DisableMode disableMode;
    public Sprite? activeSprite;
    public Sprite? disabledSprite;
    public Color activeColor = Color.White;
    public Color disabledColor = Color.White;

    private Currency? currency;
    private int price;

    public enum DisableMode
    {
        Sprite,
        Color,
    }

    public void Init(int price, CurrencyType currencyType)
    {
        // Init may run again with another price or currency; without this, Redraw would stay
        // subscribed to the former one.
        StopFollowing();
        this.price = price;
        currency = CurrenciesController.GetCurrency(currencyType);
        currency.OnCurrencyChanged += Redraw;
        currencyImage.Sprite = currency.Icon;
        Redraw(currency, 0);
    }

    protected override void WhenDestroyed() => StopFollowing();

    private void StopFollowing() => currency?.OnCurrencyChanged -= Redraw;

    private void Redraw(Currency changed, int difference)
    {
        // A balance equal to the price is enough: at a price of 500, 500 enables the button and
        // 499 does not.
        var isAffordable = changed.Amount >= price;
        var alpha = isAffordable ? 1 : DisabledAlpha;
        button.IsInteractable = isAffordable;
        buttonText.Text = changed.AmountFormatted;
        buttonText.Color = buttonText.Color with { A = alpha };
        currencyImage.Color = currencyImage.Color with { A = alpha };
        if (disableMode == DisableMode.Sprite)
            buttonImage.Sprite = isAffordable ? activeSprite : disabledSprite;
        else
            buttonImage.Color = isAffordable ? activeColor : disabledColor;
    }
}
