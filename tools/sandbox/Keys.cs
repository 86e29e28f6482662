using System.Security.Cryptography;
using System.Text;

namespace Hollowcrest.Sandbox;

/// <summary>The keys of one run, and the servers' side of what is done with them.</summary>
internal sealed class Keys
{
    public string AppKey { get; } = RandomText(16);

    public string AppSecret { get; } = RandomText(32);

    public string AuthKey { get; } = RandomText(32);

    public bool IsSignedForPaymentCentre(Fields fields)
    {
        var pairs = fields.Signed.Select(pair => $"{Base64(pair.Key)}{Base64(pair.Value)}&");
        return fields["app_key"] == AppKey && Matches(fields, MD5.HashData(Utf8(string.Concat(pairs) + AppSecret)));
    }

    public bool IsSignedForGameServer(Fields fields)
    {
        var pairs = fields.Signed.Select(pair => $"{pair.Key}={pair.Value}");
        return Matches(fields, SHA1.HashData(Utf8(string.Join('&', pairs) + AuthKey)));
    }

    /// <summary>A page script as it travels: in Base64, enciphered, in Base64 again, after its IV and a "#".</summary>
    public string Encipher(string script)
    {
        var iv = RandomText(16);
        using var aes = Aes.Create();
        aes.Key = Utf8(AppSecret);
        return $"{iv}#{Convert.ToBase64String(aes.EncryptCbc(Utf8(Base64(script)), Utf8(iv)))}";
    }

    private static bool Matches(Fields fields, byte[] hash) =>
        CryptographicOperations.FixedTimeEquals(Utf8(fields[Fields.Signature]), Utf8(Convert.ToHexStringLower(hash)));

    private static string RandomText(int length) => RandomNumberGenerator.GetHexString(length, lowercase: true);

    private static string Base64(string text) => Convert.ToBase64String(Utf8(text));

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
