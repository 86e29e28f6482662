using System.Security.Cryptography;
using System.Text;

/// <summary>AES between a text and Base64, with key and IV given as texts. Failures are thrown.</summary>
public sealed class AESTool(string Key, string IV, CipherMode Model, PaddingMode Padding)
{
    public string Decipher(string base64) =>
        Encoding.UTF8.GetString(Run(Convert.FromBase64String(base64), aes => aes.CreateDecryptor()));

    public string Encrypt(string text) =>
        Convert.ToBase64String(Run(Encoding.UTF8.GetBytes(text), aes => aes.CreateEncryptor()));

    private byte[] Run(byte[] input, Func<Aes, ICryptoTransform> direction)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Key);
        aes.IV = Encoding.UTF8.GetBytes(IV);
        aes.Mode = Model;
        aes.Padding = Padding;
        using var transform = direction(aes);
        return transform.TransformFinalBlock(input, 0, input.Length);
    }
}
