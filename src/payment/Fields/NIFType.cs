/// <summary>What a <see cref="NoticeInputField"/> holds, which decides what can be typed into it.</summary>
public enum NIFType
{
    Null,
    Email,
    CardNumber,
    CreditDate,
    EnName,
    CVC,
    Cash,
    CashNoMark,
    MMDDYYYY,
    Numbers,
    InviteCode,
    PhoneNumber,
    Password,
    ZipCode,
    ZipCodeUS,
    CountryCode,
    State,
    City,
}
