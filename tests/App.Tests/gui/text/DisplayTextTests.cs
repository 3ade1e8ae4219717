/*
 * Pins down the lookups that turn counts, enum values and locales into string ids or logo names,
 * the formats of composed texts, and the check of whether a font has a character. The lookups are
 * plain functions tested as tables of input and expected result, with values outside the known set
 * among them. Those do not throw, but the answer differs: a marker with the number in it, a
 * general message, empty strings or the English logo. The font test alone boots an engine, because
 * it needs a component and the log.
 */
namespace Brindlecut.Tests.Gui;

public sealed class DisplayTextTests
{
    /// <summary>
    /// 0 and 6 lie just outside the range on either side. They give a readable marker holding the
    /// number instead of an exception, so a wrong count shows up on screen.
    /// </summary>
    [Theory]
    [InlineData(1, "DrawingsToGoMessage1")]
    [InlineData(5, "DrawingsToGoMessage5")]
    [InlineData(0, "DrawingsToGo0 INVALID")]
    [InlineData(6, "DrawingsToGo6 INVALID")]
    public void Drawings_to_go_has_ids_for_one_to_five(int zCount, string zExpected)
    {
        Assert.Equal(zExpected, DisplayTextHelper.GetNumDrawingsToGoMessageStringId(zCount));
    }

    /// <summary>
    /// Default and an unknown value are treated differently: Default gives two empty ids, while 99,
    /// which is no member of the enum, gets the connection failed texts. ConnectionNotAllowed is
    /// shown to the player as a game that has already started.
    /// </summary>
    [Theory]
    [InlineData(NetworkLibrary.eDisconnectDisplayMessage.GameFull, "GameFullPopupMessage", "GameFullPopupDismissButtonLabel")]
    [InlineData(NetworkLibrary.eDisconnectDisplayMessage.ConnectionRejected, "ConnectionFailedPopupMessage", "ConnectionFailedPopupDismissButtonLabel")]
    [InlineData(NetworkLibrary.eDisconnectDisplayMessage.VersionDisparity, "VersionDisparityPopupMessage", "VersionDisparityPopupDismissButtonLabel")]
    [InlineData(NetworkLibrary.eDisconnectDisplayMessage.OnlyOnePlayer, "OnlyOnePlayerOnlineMessage", "OnlyOnePlayerOnlineButtonLabel")]
    [InlineData(NetworkLibrary.eDisconnectDisplayMessage.Default, "", "")]
    [InlineData(NetworkLibrary.eDisconnectDisplayMessage.ConnectionNotAllowed, "GameStartedPopupMessage", "GameStartedPopupDismissButtonLabel")]
    [InlineData((NetworkLibrary.eDisconnectDisplayMessage)99, "ConnectionFailedPopupMessage", "ConnectionFailedPopupDismissButtonLabel")]
    public void Each_disconnect_reason_has_its_popup_texts(NetworkLibrary.eDisconnectDisplayMessage zReason, string zMessage, string zButton)
    {
        DisplayTextHelper.GetStringIdsForDisconnectDisplayMessage(zReason, out var message, out var button);
        Assert.Equal((zMessage, zButton), (message, button));
    }

    /// <summary>
    /// The four disabled reasons differ in their message and share one button label. ENABLED and
    /// INVALID set both ids to the empty string, not null, so an empty message means there is
    /// nothing to show.
    /// </summary>
    [Theory]
    [InlineData(eUgcEnabledState.DISABLED_FIRST_RUN, "UgcDisabledFirstRunMessage", "UgcDisabledPopupButtonLabel")]
    [InlineData(eUgcEnabledState.DISABLED_ONLINE, "UgcDisabledOnlineMessage", "UgcDisabledPopupButtonLabel")]
    [InlineData(eUgcEnabledState.DISABLED_INSTALLING, "UgcDisabledInstallingMessage", "UgcDisabledPopupButtonLabel")]
    [InlineData(eUgcEnabledState.DISABLED_UNSPECIFIED_REASON, "UgcDisabledGenericMessage", "UgcDisabledPopupButtonLabel")]
    [InlineData(eUgcEnabledState.ENABLED, "", "")]
    [InlineData(eUgcEnabledState.INVALID, "", "")]
    public void A_disabled_creation_state_has_its_popup_texts(eUgcEnabledState zState, string zMessage, string zButton)
    {
        DisplayTextHelper.GetStringIdsForUgcDisabledDisplayMessage(zState, out var message, out var button);
        Assert.Equal((zMessage, zButton), (message, button));
    }

    /// <summary>
    /// The ids do not follow mechanically from the enum names: V2_MIRROR becomes V2Mirror, without
    /// the underscore. An undefined value such as 42 has no name to print, so its number appears in
    /// the marker.
    /// </summary>
    [Theory]
    [InlineData(eCameraEffect.NONE, "CameraEffectName_None")]
    [InlineData(eCameraEffect.MIRROR, "CameraEffectName_Mirror")]
    [InlineData(eCameraEffect.WARP, "CameraEffectName_Warp")]
    [InlineData(eCameraEffect.SHRINK, "CameraEffectName_Shrink")]
    [InlineData(eCameraEffect.STRETCH, "CameraEffectName_Stretch")]
    [InlineData(eCameraEffect.KALEIDOSCOPE, "CameraEffectName_Kaleidoscope")]
    [InlineData(eCameraEffect.BULGE, "CameraEffectName_Bulge")]
    [InlineData(eCameraEffect.TWIST, "CameraEffectName_Twist")]
    [InlineData(eCameraEffect.V2_MIRROR, "CameraEffectName_V2Mirror")]
    [InlineData(eCameraEffect.SQUARE, "CameraEffectName_Square")]
    [InlineData(eCameraEffect.GRID, "CameraEffectName_Grid")]
    [InlineData(eCameraEffect.HOURGLASS, "CameraEffectName_Hourglass")]
    [InlineData((eCameraEffect)42, "CameraEffect 42 INVALID")]
    public void Camera_effects_have_name_ids(eCameraEffect zEffect, string zExpected)
    {
        Assert.Equal(zExpected, DisplayTextHelper.GetStringIdForCameraEffectName(zEffect));
    }

    /// <summary>
    /// Locales without a logo of their own get the English one, as Germany does. Brazil is among
    /// them: the Portuguese logo goes to PORTUGAL alone.
    /// </summary>
    [Theory]
    [InlineData(LocaleCode.GERMANY, "mainLogo_EN")]
    [InlineData(LocaleCode.ARABIC, "mainLogo_AR")]
    [InlineData(LocaleCode.SPAIN, "mainLogo_ES")]
    [InlineData(LocaleCode.FRANCE, "mainLogo_FR")]
    [InlineData(LocaleCode.ITALY, "mainLogo_IT")]
    [InlineData(LocaleCode.POLAND, "mainLogo_PL")]
    [InlineData(LocaleCode.PORTUGAL, "mainLogo_PT")]
    [InlineData(LocaleCode.RUSSIA, "mainLogo_RU")]
    [InlineData(LocaleCode.BRAZIL, "mainLogo_EN")]
    public void Logos_are_named_for_the_locale_s_language(LocaleCode zLocale, string zExpected)
    {
        // The caller passes the start of the name and the method supplies the ending for the
        // locale.
        Assert.Equal(zExpected, AbstractLocalisedLogo.GetLocalisedLogoAssetName(LocalisedLogoImage.MAIN_IMAGE_NAME_PREFIX, zLocale));
    }

    [Fact]
    public void Composed_texts_follow_their_formats()
    {
        // The title is put in single quotes with a full stop after it, then come the message and
        // the link, each after one space.
        Assert.Equal("'Draw a cat'. I drew this! https://x.example", DisplayTextHelper.BuildShareCaptionString("Draw a cat", "I drew this!", "https://x.example"));
        // Each id is the challenge's own id, an underscore and a fixed ending. The localisation
        // tables are keyed by these, so changing an ending here would leave its rows unfound.
        Assert.Equal(
            new[] { "c1_ChallengeName", "c1_ChallengeDescription", "c1_PhotoInstructions", "c1_PassItOnChallengeDescription", "c1_SubPassItOnChallengeDescription" },
            new[]
            {
                DisplayTextHelper.GetStringIdForUgcChallengeName("c1"), DisplayTextHelper.GetStringIdForUgcChallengeDescription("c1"),
                DisplayTextHelper.GetStringIdForUgcChallengePhotoInstructions("c1"), DisplayTextHelper.GetStringIdForPassItOnChallengeDescription("c1"),
                DisplayTextHelper.GetStringIdForSubsequentPassItOnChallengeDescription("c1"),
            });
        // A star and a space; the space is part of the prefix, so text can be added straight after
        // it.
        Assert.Equal("\u2605 ", DisplayTextConstants.DEBUG_PREFIX);
        // True asks for the shipping name and false for the debug one.
        Assert.Equal(("App_Name", "App_Name_Debug"), (DisplayTextHelper.GetAppNameStringId(true), DisplayTextHelper.GetAppNameStringId(false)));
    }

    [Fact]
    public void A_font_without_catalogue_details_is_accepted_only_when_allowed_and_warned_about_once()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        new SceneObject("log").AddComponent<Dbg>();
        var provider = new SceneObject("fonts").AddComponent<FontInformationProvider>();
        // One font with one range, 0x20 to 0x7E, both ends included. The characters tried below
        // are those two and their neighbours outside, 0x1F and 0x7F.
        provider.catalogue = new FontDetailsCatalogue
        {
            fonts = [new FontDetails { fontName = "Latin", ranges = [new CodePointRange { first = 0x20, last = 0x7E }] }],
        };

        Assert.True(provider.DoesFontContainCharacter("Latin", 'a'));
        // both ends of a range are drawn
        Assert.Equal((false, true, true, false), (provider.DoesFontContainCharacter("Latin", '\u001F'), provider.DoesFontContainCharacter("Latin", ' '),
            provider.DoesFontContainCharacter("Latin", '~'), provider.DoesFontContainCharacter("Latin", '\u007F')));
        Assert.False(provider.DoesFontContainCharacter("Latin", 'ب'));
        Assert.False(provider.DoesFontContainCharacter("Unknown", 'a'));
        // The flag matters only for a font the catalogue does not list. A listed font is still
        // judged by its ranges.
        provider.allowIfNoFontData = true;
        Assert.True(provider.DoesFontContainCharacter("Unknown", 'a'));
        // The unknown font was asked about twice, once with each setting of the flag, yet there is
        // one entry: the provider remembers which fonts it has warned about.
        Assert.Single(engine.LogInstance.Entries, e => e.Message == "Failed to find FontDetails object for font Unknown");
    }
}
