using System.Security.Cryptography;
using System.Text;

namespace SkilletStreet.Data;

/// <summary>The cipher that every saved text passes through. Changing any of it makes old saves unreadable.</summary>
public static class EncryptHelper
{
    // Every change of a saved value is encrypted, so each thread keeps its cipher for the last key it used.
    [ThreadStatic]
    static (string Key, Aes Aes)? lastCipher;

    public static string Aeskey => World.Current.Get<PlatformSettings>().CipherKey;

    public static string AesEncrypt(string value, string? aeskey = null) =>
        Convert.ToBase64String(Cipher(aeskey).EncryptEcb(Encoding.UTF8.GetBytes(value), PaddingMode.PKCS7));

    /// <summary>The plain text, or the empty text when the value is damaged or was written with another key.</summary>
    public static string AesDecrypt(string? value, string? aeskey = null)
    {
        try
        {
            return Encoding.UTF8.GetString(
                Cipher(aeskey).DecryptEcb(Convert.FromBase64String(value ?? ""), PaddingMode.PKCS7)
            );
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return "";
        }
    }

    /// <summary>Whether the value is the cipher text of some text under the key, the empty text included.</summary>
    public static bool CanDecrypt(string? value, string? aeskey = null) =>
        AesDecrypt(value, aeskey) != "" || value == AesEncrypt("", aeskey);

    static Aes Cipher(string? key)
    {
        key = string.IsNullOrEmpty(key) ? Aeskey : key;
        if (lastCipher is { } last && last.Key == key)
            return last.Aes;
        var aes = Aes.Create();
        try
        {
            aes.Key = Encoding.UTF8.GetBytes(key);
        }
        catch
        {
            aes.Dispose();
            throw;
        }
        lastCipher?.Aes.Dispose();
        lastCipher = (key, aes);
        return aes;
    }
}
