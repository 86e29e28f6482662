using System.Text.RegularExpressions;

public static partial class HelperFuncs
{
    private static readonly char[] forbiddenInFileNames =
        [.. Enumerable.Range(0, ' ').Select(code => (char)code), .. "\"<>|:*?\\/"];

    private static readonly char[] forbiddenCharacters = [.. "`~!@#$%^&*()+=[]{};',，。、；：？！“”‘’《》"];

    [GeneratedRegex(@"^([0-9A-Za-z\-_\.]+)@([0-9a-z]+\.[a-z]{2,3}(\.[a-z]{2})?)$")]
    private static partial Regex mailReg { get; }

    public static bool IsEmailString(string text) => mailReg.IsMatch(text.ToLowerInvariant());

    /// <summary>Laxer: a name, one "@", and a domain of two or more labels.</summary>
    public static bool IsEmailStringOld(string text) =>
        text.All(IsEmailChar) && text.Split('@') is [not "", var domain]
        && domain.Split('.') is { Length: > 1 } labels && !labels.Contains("");

    /// <summary>Whether a character may be added to an amount.</summary>
    public static bool IsCashChar(string text, char c) => IsCashCharNoMark(text, c) || (c == '$' && !text.Contains(c));

    public static bool IsCashCharNoMark(string text, char c) => IsNumberChar(c) || (c == '.' && !text.Contains(c));

    public static bool IsNumberChar(char c) => char.IsAsciiDigit(c);

    public static bool IsPhoneNumberChar(char c) => IsNumberChar(c) || c == '+';

    public static bool IsCardNumberChar(char c) => IsNumberChar(c) || c == ' ';

    public static bool IsCardDateChar(char c) => IsNumberChar(c) || c == '/';

    public static bool IsCreditDateChar(char c) => IsCardDateChar(c);

    public static bool IsEnNameChar(char c) => char.IsAsciiLetter(c);

    public static bool IsCountryCodeChar(char c) => char.IsAsciiLetter(c);

    public static bool IsCityChar(char c) => char.IsAsciiLetter(c) || c == ' ';

    public static bool IsStateChar(char c) => IsCityChar(c);

    public static bool IsLetterNumberChar(char c) => char.IsAsciiLetterOrDigit(c);

    public static bool IsAccountChar(char c) => IsLetterNumberChar(c);

    public static bool IsLetterNameChar(char c) => IsLetterNumberChar(c) || c is ' ' or '_' or '.';

    public static bool IsEmailChar(char c) => IsLetterNumberChar(c) || c is '.' or '@' or '_' or '-';

    public static bool IsValidChar(char c) => !forbiddenInFileNames.Contains(c) && !forbiddenCharacters.Contains(c);

    public static bool IsChineseLetter(int code) => code is >= 0x4E00 and <= 0x9FFF;
}
