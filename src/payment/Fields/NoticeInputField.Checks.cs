using System.Globalization;

public sealed partial class NoticeInputField
{
    private const string WrongDate = "Please enter the correct credit card date";
    private const string WrongAmount = "Please enter the correct amount!";

    public bool CheckModeValue => Mode switch
    {
        NIFType.EnName => CheckFirstName(showR: false),
        NIFType.Email => CheckEmail(showR: false),
        _ => false,
    };

    public bool CheckCardNumber(bool showR) => Check(
        ToCardNumber.Length >= 14 && CreditCard.IsLuhnValid(ToCardNumber),
        "Please enter the correct credit card number",
        showR);

    public bool CheckDateLen7(bool showR) =>
        Check(Value.Length >= 4 && Value.Contains('/'), WrongDate)
        && Check(Value.Length is 5 or 7, "Please enter 2 or 4 digit year")
        && Check(IsYearToCome(YearIn(Value)), "Please enter the correct year", showR);

    public bool CheckDateLen5(bool showR) => Check(Value.Length >= 5 && Value.Contains('/'), WrongDate, showR);

    public bool CheckCVC(bool showR) => Check(Value.Length >= 3, "Please enter the correct credit card CVC", showR);

    public bool CheckFirstName(bool showR) => CheckFilled("Please enter the correct First Name", showR);

    public bool CheckLastName(bool showR) => CheckFilled("Please enter the correct Last Name", showR);

    public bool CheckEmail(bool showR) => Check(HelperFuncs.IsEmailString(Value), "Email format is not correct", showR);

    public bool CheckPassword(bool showR) => Check(Value.Length >= 6, "Password format is not correct", showR);

    public bool CheckCountry() => CheckFilled("Please enter the correct country!");

    public bool CheckCountryCode() => CheckCountry();

    /// <param name="limit">Not consulted.</param>
    public bool CheckCash(double limit) => Check(Value.Length >= 2, WrongAmount);

    public bool CheckCashNoMark(double limit) => Check(
        !Value.StartsWith('.')
        && double.TryParse(Value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var amount)
        && amount >= limit,
        WrongAmount);

    public bool CheckProvince() => CheckFilled("Please enter the correct province/state!");

    public bool CheckCity() => CheckFilled("Please enter the correct town/city!");

    public bool CheckAddress() => CheckFilled("Please enter correct address!");

    public bool CheckZipCode() => CheckFilled("Please enter the correct zip code!");

    public bool CheckZipCodeUS() => CheckZipCode();

    public bool CheckBirthday() => CheckFilled("Please enter correct birthday!");

    public bool CheckInviteCode() => Check(Value.Length == 6, "Code format is not correct");

    public bool CheckPhoneNumber() => CheckFilled("Please enter correct phone number!");

    public bool CheckDefault() => CheckFilled("Please enter correct format!");

    /// <summary>None for what an edit in the middle of a date can leave, such as nothing or a stray slash.</summary>
    private static int? NumberIn(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>All that follows the first slash, so that a second slash typed after the year spoils it.</summary>
    private static int? YearIn(string date) =>
        date[(date.IndexOf('/') + 1)..] is { Length: 2 or 4 } year ? NumberIn(year) : null;

    private static bool IsYearToCome(int? typed) =>
        (typed < 100 ? typed + 2000 : typed) is < 2100 and var year && year >= Clock.LocalNow.Year;

    private bool CheckFilled(string message, bool showR = false) => Check(Value.Length > 0, message, showR);

    private bool Check(bool passes, string message, bool showR = false)
    {
        if (!passes)
            noticePanel?.SetW(message);
        else if (showR)
            noticePanel?.SetR("");
        return passes;
    }
}
