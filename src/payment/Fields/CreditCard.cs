/// <summary>What can be told about a card without asking anyone.</summary>
public static class CreditCard
{
    /// <param name="cardNumber">Digits only.</param>
    public static bool IsLuhnValid(string cardNumber)
    {
        var sum = 0;
        for (var place = 1; place <= cardNumber.Length; place++)
        {
            var value = (cardNumber[^place] - '0') * (place % 2 == 0 ? 2 : 1);
            sum += value > 9 ? value - 9 : value;
        }

        return sum % 10 == 0;
    }
}
