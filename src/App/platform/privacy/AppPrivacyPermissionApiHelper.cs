/*
 * Reads, writes and deletes the two stored credential entries, builds the authorisation header
 * from decrypted credentials and turns the service's consent number into a status. The entries
 * pass through here exactly as given; encryption and decryption happen in Credentials.
 */
using System.Text;

namespace Brindlecut.Platform;

/// <summary>The stored credentials, the authorisation header and the consent value's meaning.</summary>
public static class AppPrivacyPermissionApiHelper
{
    /// <summary>
    /// A text that can't be decrypted counts as empty, so a header is built even then. For "user"
    /// and "pass" the pair "user:pass" becomes "Basic dXNlcjpwYXNz". Latin-1 gives one byte per
    /// character and replaces characters beyond U+00FF with a question mark.
    /// </summary>
    public static string BuildAuthorisationHeader(Credentials zCredentials)
    {
        var pair = (zCredentials.DecryptedUsername ?? "") + ":" + (zCredentials.DecryptedPassword ?? "");
        return "Basic " + Convert.ToBase64String(Encoding.Latin1.GetBytes(pair));
    }

    public static AppPrivacyPermissionController.ePrivacyPermissionStatus ConvertAppDataPrivacyValueToStatus(int zValue)
    {
        switch (zValue)
        {
            case 0:
                return AppPrivacyPermissionController.ePrivacyPermissionStatus.DECLINED;
            case 1:
                return AppPrivacyPermissionController.ePrivacyPermissionStatus.ACCEPTED;
            case 2:
                return AppPrivacyPermissionController.ePrivacyPermissionStatus.ACCEPTED_WITH_HIDDEN_SETTINGS;
            // An unexpected number is logged and counts as declined, so it can never grant
            // permission.
            default:
                GameEngine.Log.LogError("There's an App Data Privacy Value not accounted for: " + zValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
                return AppPrivacyPermissionController.ePrivacyPermissionStatus.DECLINED;
        }
    }

    public static string GetPlayerUsernameCredential() => GetFromPlayerPrefs(AppPermApiPerAppConstants.USERNAME_KEY);

    public static string GetPlayerPasswordCredential() => GetFromPlayerPrefs(AppPermApiPerAppConstants.PASSWORD_KEY);

    public static bool HasPlayerCredentialsSaved() => GetPlayerUsernameCredential().Length > 0 && GetPlayerPasswordCredential().Length > 0;

    /// <summary>
    /// Expects cipher texts, since Credentials.FromCipherTexts later takes the stored values as
    /// they are.
    /// </summary>
    public static void SavePlayerCredentials(string zUsername, string zPassword)
    {
        GameEngine.Settings.SetString(AppPermApiPerAppConstants.USERNAME_KEY, zUsername);
        GameEngine.Settings.SetString(AppPermApiPerAppConstants.PASSWORD_KEY, zPassword);
        GameEngine.Settings.Save();
    }

    /// <summary>Deletes the two credential entries; the key and IV stay, and the store is not flushed.</summary>
    public static void ClearPlayerCredentials()
    {
        GameEngine.Settings.DeleteKey(AppPermApiPerAppConstants.USERNAME_KEY);
        GameEngine.Settings.DeleteKey(AppPermApiPerAppConstants.PASSWORD_KEY);
    }

    private static string GetFromPlayerPrefs(string zKey) => GameEngine.Settings.GetString(zKey, "");
}
