/*
 * Lists the game's currencies and initialises them in array order, which CurrenciesController
 * relies on for its lookup.
 */
namespace Orvane;

/// <summary>Every currency of the game.</summary>
public sealed class CurrenciesDatabase : Asset
{
    public required Currency[] currencies;

    public Currency[] Currencies => currencies;

    public void Initialise()
    {
        foreach (var currency in currencies)
            currency.Initialise();
    }
}
