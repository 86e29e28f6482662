using System.Security.Cryptography;
using System.Text;

namespace Orvane;

/// <summary>Hides a text from casual eyes, as Base64 of AES under a key that is derived from a pass phrase.</summary>
internal static class TextCipher
{
    private const int KeyLength = 32;
    private const int VectorLength = 16;
    private const int Iterations = 1000;

    private static ReadOnlySpan<byte> Salt => "Witch's thyme"u8;

    public static string Encrypt(string text, string key)
    {
        using var aes = CipherFor(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.Unicode.GetBytes(text), aes.IV));
    }

    public static string Decrypt(string text, string key)
    {
        using var aes = CipherFor(key);

        // Base64 that has travelled in a URL comes back with spaces for its plus signs.
        return Encoding.Unicode.GetString(aes.DecryptCbc(Convert.FromBase64String(text.Replace(' ', '+')), aes.IV));
    }

    private static Aes CipherFor(string key)
    {
        var secret = Rfc2898DeriveBytes.Pbkdf2(key, Salt, Iterations, HashAlgorithmName.SHA1, KeyLength + VectorLength);
        var aes = Aes.Create();
        (aes.Key, aes.IV) = (secret[..KeyLength], secret[KeyLength..]);
        return aes;
    }
}
