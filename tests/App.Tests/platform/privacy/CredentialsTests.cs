/*
 * Checks how Credentials encrypts a user name and password and turns them back into text.
 * FromPlainTexts writes a new key and IV to GameEngine.Settings and returns an object holding the
 * cipher texts. Decryption reads the key from the settings when it is asked for, so objects made
 * earlier stop working once newer ones exist. The engine must be booted first, because settings
 * and log belong to it. Failed decryption is logged and gives no text instead of throwing.
 */
namespace Brindlecut.Tests.Platform.Privacy;

public sealed class CredentialsTests
{
    [ExpectLogged("Decryption error, Padding is invalid and cannot be removed. Taking steps to reset credentials")]
    [Fact]
    public void Each_save_makes_a_new_key_and_iv_and_still_decrypts_to_the_same_texts()
    {
        using var engine = GameEngine.Boot();

        var first = Credentials.FromPlainTexts("user", "secret");
        var firstKey = GameEngine.Settings.GetString(AppPermApiPerAppConstants.CREDENTIALS_ENCRYPTION_KEY);
        var firstIv = GameEngine.Settings.GetString(AppPermApiPerAppConstants.CREDENTIALS_IV_KEY);
        // Must be read before the second save below, which replaces the key this object depends
        // on.
        Assert.Equal("user", first.DecryptedUsername);
        var second = Credentials.FromPlainTexts("user", "secret");

        Assert.NotEqual(firstKey, GameEngine.Settings.GetString(AppPermApiPerAppConstants.CREDENTIALS_ENCRYPTION_KEY));
        Assert.NotEqual(firstIv, GameEngine.Settings.GetString(AppPermApiPerAppConstants.CREDENTIALS_IV_KEY));
        // The plain text is the same, but a new key and IV give another cipher text.
        Assert.NotEqual(first.Username, second.Username);
        // Both are stored as Base64: 32 bytes are a 256-bit key, and 16 bytes are an IV of one
        // cipher block.
        Assert.Equal(32, Convert.FromBase64String(GameEngine.Settings.GetString(AppPermApiPerAppConstants.CREDENTIALS_ENCRYPTION_KEY)).Length);
        Assert.Equal(16, Convert.FromBase64String(GameEngine.Settings.GetString(AppPermApiPerAppConstants.CREDENTIALS_IV_KEY)).Length);
        Assert.Equal(("user", "secret"), (second.DecryptedUsername, second.DecryptedPassword));
        // Its key was replaced: a wrong key yields no text or, when the padding happens to look valid, other bytes.
        Assert.NotEqual("user", first.DecryptedUsername);
    }

    [ExpectLogged("The string to ENCRYPT is either null or too small")]
    [Theory]
    [InlineData("user", "", true)]
    [InlineData("", "pw", false)]
    public void An_empty_password_still_counts_an_empty_user_name_does_not(string zUser, string zPassword, bool zHas)
    {
        using var engine = GameEngine.Boot();

        var credentials = Credentials.FromPlainTexts(zUser, zPassword);

        Assert.Equal(zHas, credentials.HasCredentials());
        // Looks at the cipher text of whichever input was empty. Padding turns empty text into one
        // block of 16 bytes, which is 24 Base64 characters. The stored text is thus not empty even
        // for an empty user name, so HasCredentials cannot go by its length.
        Assert.Equal(24, (zPassword.Length == 0 ? credentials.Password : credentials.Username).Length);
    }

    [ExpectLogged("Decryption error, The input data is not a complete block. Taking steps to reset credentials", "Decryption error, The input is not a valid Base")]
    [Theory]
    [InlineData("not base64 at all")]
    [InlineData("AAAAAAAAAAAAAAAAAAAA")] // 15 bytes, no whole block: under a random key a whole block of zeros now and then decrypts
    public void Stored_texts_that_do_not_decrypt_give_no_credentials(string zStored)
    {
        using var engine = GameEngine.Boot();
        // Puts a valid key and IV in place, so the failure below comes from the stored texts and
        // not from a missing key.
        Credentials.FromPlainTexts("user", "pw");

        var loaded = Credentials.FromCipherTexts(zStored, zStored);

        Assert.False(loaded.HasCredentials());
        Assert.Contains(GameEngine.Log.Entries, e => e.Message.StartsWith("Decryption error, ", StringComparison.Ordinal));
    }

    [ExpectLogged("Decryption error, Specified key is not a valid size for this algorithm. Taking steps to reset credentials", "The KEY to DECRYPT with is either null or too small")]
    [Fact]
    public void A_missing_key_fails_decryption_and_clearing_keeps_key_and_iv()
    {
        using var engine = GameEngine.Boot();
        var credentials = Credentials.FromPlainTexts("user", "pw");
        AppPrivacyPermissionApiHelper.SavePlayerCredentials(credentials.Username, credentials.Password);

        AppPrivacyPermissionApiHelper.ClearPlayerCredentials();
        Assert.False(AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved());
        Assert.NotEqual("", GameEngine.Settings.GetString(AppPermApiPerAppConstants.CREDENTIALS_IV_KEY));

        // The object still holds its cipher texts, so clearing the saved ones did not affect it.
        // With the key gone it can no longer be read, and the property gives null.
        GameEngine.Settings.DeleteKey(AppPermApiPerAppConstants.CREDENTIALS_ENCRYPTION_KEY);
        Assert.Null(credentials.DecryptedUsername);
        Assert.Contains(GameEngine.Log.Entries, e => e.Message == "The KEY to DECRYPT with is either null or too small.");
    }

    [Fact]
    public void The_authorisation_is_basic_over_latin1()
    {
        using var engine = GameEngine.Boot();
        var credentials = Credentials.FromPlainTexts("\u00fcser", "p:w");

        // In Latin-1 the first letter is the single byte FC, where UTF-8 would give C3 BC. The
        // colon in the password is sent as it is, since the user name ends at the first colon.
        Assert.Equal("Basic " + Convert.ToBase64String([0xfc, .. "ser:p:w"u8.ToArray()]), AppPrivacyPermissionApiHelper.BuildAuthorisationHeader(credentials));
    }
}
