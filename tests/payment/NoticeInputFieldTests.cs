/*
 * Types keys into a NoticeInputField and checks the text it keeps and the notice it shows. Typed
 * builds the input with its notice nodes, focuses it and sends the keys singly, so that the
 * field's rules can act after each stroke. Two theories compare the resulting text by mode; the
 * third runs one of the field's checks on the finished text and looks at the W, R and Text nodes.
 */
using Hollowcrest.Scenes;

namespace Hollowcrest.Tests;

/// <summary>The checked fields of the payment forms.</summary>
public sealed class NoticeInputFieldTests
{
    /// <summary>
    /// The same keys go into each mode, and the expected text is what survives. They include a
    /// letter and a digit outside ASCII, a second point and a second dollar sign: Numbers drops the
    /// ٣, Cash keeps the first point and the first $, Email turns Z into z, and InviteCode turns a
    /// into A.
    /// </summary>
    [Theory]
    [InlineData(NIFType.Email, "az09.@_-.")]
    [InlineData(NIFType.EnName, "aZ")]
    [InlineData(NIFType.CountryCode, "aZ")]
    [InlineData(NIFType.CVC, "09")]
    [InlineData(NIFType.Numbers, "09")]
    [InlineData(NIFType.Cash, "09.$")]
    [InlineData(NIFType.CashNoMark, "09.")]
    [InlineData(NIFType.InviteCode, "AZ09")]
    [InlineData(NIFType.PhoneNumber, "09+")]
    [InlineData(NIFType.ZipCode, "aZ09")]
    [InlineData(NIFType.ZipCodeUS, "09")]
    [InlineData(NIFType.State, "aZ ")]
    [InlineData(NIFType.City, "aZ ")]
    [InlineData(NIFType.Password, "aZé09٣ .@_-+/$.$")]
    public void A_mode_decides_what_can_be_typed(NIFType mode, string expected) => FreshGame.RunEngine(game =>
        Assert.Equal(expected, Typed(game, mode, "aZé09٣ .@_-+/$.$").Value));

    // "<" is Backspace, "^" is Home and "(" is the left arrow.
    [Theory]
    [InlineData(NIFType.CardNumber, "4242x424242424242", "4242 4242 4242 4242 ")]
    [InlineData(NIFType.CardNumber, "123456789", "1234 5678 9")]
    [InlineData(NIFType.CardNumber, "1234<<", "123")]
    [InlineData(NIFType.CardNumber, "123456789((((((((<", "124 5678 9")]
    [InlineData(NIFType.CardNumber, "123456789((((((((<0", "1204 5678 9")]
    [InlineData(NIFType.CardNumber, "12345(((((00", "1002 345")]
    [InlineData(NIFType.CreditDate, "13", "1")]
    [InlineData(NIFType.CreditDate, "1227", "12/27")]
    [InlineData(NIFType.CreditDate, "/9", "09/")]
    [InlineData(NIFType.CreditDate, "1/", "01/")]
    [InlineData(NIFType.CreditDate, "0/", "0")]
    [InlineData(NIFType.CreditDate, "12<", "12")]
    [InlineData(NIFType.CreditDate, "12<34", "12/34")]
    [InlineData(NIFType.CreditDate, "1^/", "/1")]
    [InlineData(NIFType.ZipCodeUS, "1234567", "12345")]
    public void Numbers_and_dates_take_shape_as_they_are_typed(NIFType mode, string keys, string expected) =>
        FreshGame.RunEngine(game => Assert.Equal(expected, Typed(game, mode, keys).Value));

    /// <summary>
    /// By the Luhn rule 4242 4242 4242 4252 sums to 73, no multiple of ten, and fails; 4222 2222
    /// 2222 2 sums to 40 but is refused as well, with 13 digits where 14 pass. The message for a
    /// refused date goes with its length: three characters give the date message, six the one about
    /// digits, and five or seven the year message.
    /// </summary>
    [Theory]
    [InlineData("card", "4242 4242 4242 4242 ", null)]
    [InlineData("card", "3056 9309 0259 04", null)]
    [InlineData("card", "4242 4242 4242 4252", "Please enter the correct credit card number")]
    [InlineData("card", "4222 2222 2222 2", "Please enter the correct credit card number")]
    [InlineData("date", "01/26", null)]
    [InlineData("date", "00/2099", null)]
    [InlineData("date", "12/27", null)]
    [InlineData("date", "12/2027", null)]
    [InlineData("date", "12/", "Please enter the correct credit card date")]
    [InlineData("date", "12/271", "Please enter 2 or 4 digit year")]
    [InlineData("date", "12/25", "Please enter the correct year")]
    [InlineData("date", "12/2100", "Please enter the correct year")]
    [InlineData("date", "1227/", "Please enter the correct year")]
    [InlineData("date", "12//7", "Please enter the correct year")]
    [InlineData("date", "1/27/", "Please enter the correct year")]
    [InlineData("date", "1/2027/", "Please enter the correct year")]
    [InlineData("cash", "2.5", null)]
    [InlineData("cash", "2.4", "Please enter the correct amount!")]
    [InlineData("cash", "3.1.4", "Please enter the correct amount!")]
    public void A_check_shows_its_mark_and_its_message(string check, string text, string? message) =>
        FreshGame.RunEngine(game =>
        {
            // Typed without a shaping mode, so that the check gets the text as written: CreditDate
            // would turn "1/" into "01/", and "1/27/" could not be tested.
            var field = Typed(game, NIFType.Null, text);

            var passes = check switch
            {
                "card" => field.CheckCardNumber(showR: true),
                "date" => field.CheckDateLen7(showR: true),
                _ => field.CheckCashNoMark(2.5),
            };

            Assert.Equal(message is null, passes);
            // A failure shows W. Success shows R for card and date, which ask for it with showR; a
            // passed cash check shows neither.
            Assert.Equal(!passes, game.Find("W").IsActiveInHierarchy);
            Assert.Equal(passes && check != "cash", game.Find("R").IsActiveInHierarchy);
            Assert.Equal(message ?? "", game.Find("Notice/Text").Get<Label>().Text);

            // Further typing hides the whole notice, whatever the check had found.
            game.Keyboard.Type("1");
            Assert.False(game.Find("Notice").IsActive);
        });

    private static NoticeInputField Typed(HeadlessGame game, NIFType mode, string keys)
    {
        // The notice nodes are in place before the field is made, which gets just the transform to
        // reach them by.
        var input = Theme.Screen("Screen", 0).InputField("Field", "", 800);
        var notice = input.SceneObject.Node("Notice");
        notice.Node("W");
        notice.Node("R");
        notice.Writing("Text", "", 30);
        var field = new NoticeInputField(input.Transform, "", mode);

        // The tap gives the input the focus that the keys need.
        game.Pointer.Tap(input);
        foreach (var key in keys)
        {
            if (key is '<' or '^' or '(')
                game.Keyboard.Hit(key switch { '<' => Key.Backspace, '^' => Key.Home, _ => Key.Left });
            else
                game.Keyboard.Type($"{key}");
        }

        return field;
    }
}
