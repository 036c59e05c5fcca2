/*
 * Turns text into Base64 of its AES-CBC encryption and back. Both directions take a new cipher
 * from CreateCipher, so they agree only while password, salt and vector stay the same.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vellrun;

public static partial class Util
{
    private const int KeyBytes = 32;
    /// <summary>
    /// Part of the key's derivation: changing it makes existing texts unreadable.
    /// </summary>
    private const int KeyIterations = 1000;

    /// <summary>The cipher's password. A deployment sets it, the salt and the vector; the game holds no value for them.</summary>
    public static string PasswordHash { get; set; } = "";

    public static string SaltKey { get; set; } = "";

    /// <summary>The initialisation vector: 16 ASCII characters.</summary>
    public static string IVKey { get; set; } = "";

    public static string Encrypt(string plainText)
    {
        using Aes cipher = CreateCipher();
        // Zeros fill the last 16-byte block, so 5 bytes of text gain 11.
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), cipher.IV, PaddingMode.Zeros));
    }

    public static string Decrypt(string encryptedText)
    {
        using Aes cipher = CreateCipher();
        // The padding is left on here and trimmed below, which also removes any zero characters
        // that ended the text itself.
        byte[] plain = cipher.DecryptCbc(Convert.FromBase64String(encryptedText), cipher.IV, PaddingMode.None);
        return Encoding.UTF8.GetString(plain).TrimEnd('\0');
    }

    private static Aes CreateCipher()
    {
        if (PasswordHash == "" || SaltKey == "" || IVKey == "")
            throw new InvalidOperationException("The cipher's password, salt and vector have not been set.");
        // The caller owns the cipher and disposes of it.
        var cipher = Aes.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(
            PasswordHash, Encoding.ASCII.GetBytes(SaltKey), KeyIterations, HashAlgorithmName.SHA1, KeyBytes);
        cipher.IV = Encoding.ASCII.GetBytes(IVKey);
        return cipher;
    }
}
