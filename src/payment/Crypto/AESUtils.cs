using System.Security.Cryptography;
using System.Text;

/// <summary>Encrypts a body for the game server, which takes the first block as the IV of the rest.</summary>
public static class AESUtils
{
    private const CipherMode cipherMode = CipherMode.CBC;

    public static string? AESEncrypt(string key, string plain) => AESEncrypt(key, Encoding.UTF8.GetBytes(plain));

    /// <returns>Base64, or none when it fails.</returns>
    public static string? AESEncrypt(string key, byte[] data)
    {
        try
        {
            using var aes = Aes.Create();
            aes.Mode = cipherMode;
            aes.Key = Encoding.UTF8.GetBytes(key);
            using var encryptor = aes.CreateEncryptor();
            byte[] plain = [.. aes.IV, .. data];
            return Convert.ToBase64String(encryptor.TransformFinalBlock(plain, 0, plain.Length));
        }
        catch (Exception e) when (e is CryptographicException or ArgumentException)
        {
            DebugLog.Log($"AESEncrypt fail {e.Message}");
            return null;
        }
    }
}
