using System.Security.Cryptography;

namespace Brindlecut.Platform;

/// <summary>
/// The privacy service's user name and password as cipher texts. Made from plain texts it
/// encrypts them under a fresh key and IV, which it stores beside them in the settings.
/// </summary>
public class Credentials
{
    public Credentials(string zPlainUsername, string zPlainPassword, bool zEncrypt)
    {
        if (zEncrypt)
        {
            Encrypt(zPlainUsername, zPlainPassword);
        }
        else
        {
            Username = zPlainUsername;
            Password = zPlainPassword;
        }
    }

    /// <summary>Credentials from plain texts, encrypted at once.</summary>
    public static Credentials FromPlainTexts(string zUsername, string zPassword) => new(zUsername, zPassword, true);

    /// <summary>Credentials from the two stored cipher texts, held as they are.</summary>
    public static Credentials FromCipherTexts(string zUsername, string zPassword) => new(zUsername, zPassword, false);

    public string Username { get; private set; } = "";

    public string Password { get; private set; } = "";

    public string? DecryptedUsername => Decrypt(Username);

    public string? DecryptedPassword => Decrypt(Password);

    public bool HasCredentials() => Username.Length > 0 && Password.Length > 0 && !string.IsNullOrEmpty(DecryptedUsername);

    private void Encrypt(string zUsername, string zPassword)
    {
        var key = RandomNumberGenerator.GetBytes(32);
        var iv = RandomNumberGenerator.GetBytes(16);
        Username = PrivacyApiHelper.Encrypt(zUsername, key, iv);
        Password = PrivacyApiHelper.Encrypt(zPassword, key, iv);
        SaveEncryptionDetails(key, iv);
    }

    private string? Decrypt(string zText)
    {
        LoadEncryptionDetails(out var key, out var iv);
        return PrivacyApiHelper.Decrypt(zText, key, iv);
    }

    private static void SaveEncryptionDetails(byte[] zKey, byte[] zIv)
    {
        var settings = GameEngine.Settings;
        settings.SetString(AppPermApiPerAppConstants.CREDENTIALS_ENCRYPTION_KEY, Convert.ToBase64String(zKey));
        settings.SetString(AppPermApiPerAppConstants.CREDENTIALS_IV_KEY, Convert.ToBase64String(zIv));
        settings.Save();
    }

    private static void LoadEncryptionDetails(out byte[] zKey, out byte[] zIv)
    {
        zKey = FromBase64(GameEngine.Settings.GetString(AppPermApiPerAppConstants.CREDENTIALS_ENCRYPTION_KEY, ""));
        zIv = FromBase64(GameEngine.Settings.GetString(AppPermApiPerAppConstants.CREDENTIALS_IV_KEY, ""));
    }

    // A damaged entry reads as empty, so the cipher refuses it and the credentials are made again.
    private static byte[] FromBase64(string zText)
    {
        try
        {
            return Convert.FromBase64String(zText);
        }
        catch (FormatException)
        {
            return [];
        }
    }
}
