namespace Brindlecut.Platform;

/// <summary>This app's identity at the privacy service and the settings keys of its credentials.</summary>
public static class AppPermApiPerAppConstants
{
    public const string APP_ID = "placeholderWNArabicAppId";
    public const string USERNAME_KEY = "WN_ARABIC_PRIVACY_API_USERNAME";
    public const string PASSWORD_KEY = "WN_ARABIC_PRIVACY_API_PASSWORD";
    public const string CREDENTIALS_ENCRYPTION_KEY = "WN_ARABIC_Credentials_Encryption_Key";
    public const string CREDENTIALS_IV_KEY = "WN_ARABIC_Credentials_IV_Key";
    public const string STATUS_RETURN_URL = "wendropar://open";
}
