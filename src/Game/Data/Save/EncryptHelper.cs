using System.Security.Cryptography;
using System.Text;

namespace SkilletStreet.Data;

/// <summary>The cipher that every saved text passes through. Changing any of it makes old saves unreadable.</summary>
public static class EncryptHelper
{
    public static string Aeskey => World.Current.Get<PlatformSettings>().CipherKey;

    public static string AesEncrypt(string value, string? aeskey = null)
    {
        using Aes aes = Cipher(aeskey);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(value), PaddingMode.PKCS7));
    }

    /// <summary>The plain text, or the empty text when the value is damaged or was written with another key.</summary>
    public static string AesDecrypt(string? value, string? aeskey = null)
    {
        try
        {
            using Aes aes = Cipher(aeskey);
            return Encoding.UTF8.GetString(
                aes.DecryptEcb(Convert.FromBase64String(value ?? ""), PaddingMode.PKCS7)
            );
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return "";
        }
    }

    static Aes Cipher(string? key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(string.IsNullOrEmpty(key) ? Aeskey : key);
        return aes;
    }
}
