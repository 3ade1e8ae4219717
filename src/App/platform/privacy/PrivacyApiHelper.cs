/*
 * Turns text into Base64 cipher text and back, under a key and IV that the caller supplies. Both
 * directions first log empty inputs through CheckInputs and then build a fresh cipher with
 * MakeAes, so calls share no state. They differ on failure: Encrypt lets exceptions reach its
 * caller, while Decrypt logs cipher, format and argument errors and returns null.
 */
using System.Security.Cryptography;
using System.Text;

namespace Brindlecut.Platform;

/// <summary>AES-256-CBC with PKCS#7 padding over UTF-8 text, the cipher text as Base64.</summary>
public static class PrivacyApiHelper
{
    public static string Encrypt(string? zText, byte[]? zKey, byte[]? zIv)
    {
        CheckInputs("ENCRYPT", zText, zKey, zIv);
        using var aes = MakeAes(zKey!, zIv!);
        using var encryptor = aes.CreateEncryptor();
        var plain = Encoding.UTF8.GetBytes(zText ?? "");
        // The padding adds 1 to 16 bytes, so 5 bytes of text give one 16-byte block (24 Base64
        // characters), and 16 bytes give two blocks.
        return Convert.ToBase64String(encryptor.TransformFinalBlock(plain, 0, plain.Length));
    }

    /// <summary>The plain text, or none when the cipher fails (wrong key, damaged text).</summary>
    public static string? Decrypt(string? zText, byte[]? zKey, byte[]? zIv)
    {
        CheckInputs("DECRYPT", zText, zKey, zIv);
        try
        {
            var cipher = Convert.FromBase64String(zText ?? "");
            // A missing key or IV becomes an empty array, which the setters in MakeAes reject with
            // a CryptographicException, so the call ends as null below.
            using var aes = MakeAes(zKey ?? [], zIv ?? []);
            using var decryptor = aes.CreateDecryptor();
            return Encoding.UTF8.GetString(decryptor.TransformFinalBlock(cipher, 0, cipher.Length));
        }
        catch (Exception ex) when (ex is CryptographicException or FormatException or ArgumentException)
        {
            GameEngine.Log.LogError("Decryption error, " + ex.Message + " Taking steps to reset credentials.");
            return null;
        }
    }

    private static Aes MakeAes(byte[] zKey, byte[] zIv)
    {
        var aes = Aes.Create();
        aes.Mode = CipherMode.CBC;
        aes.Padding = PaddingMode.PKCS7;
        aes.BlockSize = 128;
        // The key's length picks the variant: 32 bytes give AES-256, but 16 or 24 bytes are
        // accepted too. The IV must be 16 bytes, the block size.
        aes.Key = zKey;
        aes.IV = zIv;
        return aes;
    }

    /// <summary>
    /// Only logs; the caller carries on whatever is found here.
    /// </summary>
    private static void CheckInputs(string zVerb, string? zText, byte[]? zKey, byte[]? zIv)
    {
        if (string.IsNullOrEmpty(zText))
            GameEngine.Log.LogError("The string to " + zVerb + " is either null or too small.");
        if (zKey == null || zKey.Length == 0)
            GameEngine.Log.LogError("The KEY to " + zVerb + " with is either null or too small.");
        if (zIv == null || zIv.Length == 0)
            GameEngine.Log.LogError("The IV to " + zVerb + " with is either null or too small.");
    }
}
