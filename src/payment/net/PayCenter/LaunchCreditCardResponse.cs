using System.Security.Cryptography;
using NetWork;

namespace NetWorkPayC;

/// <summary>The answer to a card launch, which may bring scripts for its payment page.</summary>
public sealed class LaunchCreditCardResponse : PayCenterResponse
{
    public Data? data;

    public sealed class Data : LaunchPaypalResponse.Data
    {
        public Field[]? fields;
        public string? request_id;
        public Helper?[]? helpers;

        /// <summary>The scripts that can be deciphered, in order; none when the reply brought none at all.</summary>
        public JavaScript[]? HelperToJavaScript() =>
            helpers is null or [] ? null : [.. helpers.Select(helper => helper?.Decipher()).OfType<JavaScript>()];
    }

    public sealed class Field : PaymentFormField;

    /// <summary>A page script, enciphered with the app secret.</summary>
    public sealed class Helper
    {
        /// <summary>A piece of the URL of the page that the script is for.</summary>
        public string? sub_string;

        /// <summary>The IV, a "#", and the ciphertext in Base64.</summary>
        public string? content;

        internal JavaScript? Decipher()
        {
            if (string.IsNullOrEmpty(sub_string) || content?.Split('#') is not [var iv, var ciphertext])
                return null;

            var aes = new AESTool(FunctionDefine.Required.payCenterAppSecret, iv, CipherMode.CBC, PaddingMode.PKCS7);
            try
            {
                return new() { sub_string = sub_string, script = aes.Decipher(ciphertext) };
            }
            catch (Exception e) when (e is FormatException or CryptographicException)
            {
                DebugLog.LogWarning($"[Payments]: The page script for \"{sub_string}\" is skipped: {e.Message}");
                return null;
            }
        }
    }
}
