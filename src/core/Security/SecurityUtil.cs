using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Corvane.Core;

/// <summary>Turns a text into the URL-safe token that the reward web site reads, and back.</summary>
public static class SecurityUtil
{
    const int Iterations = 1000;
    const int KeyLength = 32;
    const int VectorLength = 16;

    public static string Encrypt(string clearText)
    {
        using var aes = CreateCipher();
        return WebUtility.UrlEncode(
            Convert.ToBase64String(aes.EncryptCbc(Encoding.Unicode.GetBytes(clearText), aes.IV))
        );
    }

    /// <exception cref="FormatException">The text is no token.</exception>
    /// <exception cref="CryptographicException">The token is damaged, or was made with other settings.</exception>
    public static string Decrypt(string cipherText)
    {
        var encrypted = Convert.FromBase64String(WebUtility.UrlDecode(cipherText).Replace(' ', '+'));
        using var aes = CreateCipher();
        return Encoding.Unicode.GetString(aes.DecryptCbc(encrypted, aes.IV));
    }

    public static string EncryptMD5(string? input, string? key) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input + key)));

    static Aes CreateCipher()
    {
        var config = ResourceStore.Require<SecurityConfig>(SecurityConfig.Location);
        var secret = Rfc2898DeriveBytes.Pbkdf2(
            config.key,
            config.salt,
            Iterations,
            HashAlgorithmName.SHA1,
            KeyLength + VectorLength
        );
        var aes = Aes.Create();
        aes.Key = secret[..KeyLength];
        aes.IV = secret[KeyLength..];
        return aes;
    }
}
