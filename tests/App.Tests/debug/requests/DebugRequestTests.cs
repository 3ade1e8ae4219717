/*
 * Issues debug requests straight into a booted app and reads the state they change: the locale,
 * the scenario and type kept for a skipped profile, and the battery overlay. Results are read
 * straight after the request, with no step between. Where the starting state could hide a request
 * that did nothing, the test first moves that state away from the expected result.
 */
using Brindlecut.Debug;

namespace Brindlecut.Tests.Debug.Requests;

/// <summary>The debug requests the start options make: a locale, and the skipped profile's creation.</summary>
public sealed class DebugRequestTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// The log line comes with the Spanish starting locale, whose text file is not found, and not
    /// with the locales under test.
    /// </summary>
    [ExpectLogged("Localisation file was not found at Localisation/appText_es.loc")]
    [Theory]
    [InlineData("en_GB", LocaleCode.GBR, "en-GB")]
    [InlineData("en-GB", LocaleCode.GBR, "en-GB")]
    [InlineData("ar_SA", LocaleCode.ARABIC, "ar-SA")]
    [InlineData("en", LocaleCode.USA, "en")]
    public void A_locale_option_sets_the_language_and_its_region_whichever_separator_it_uses(string zOption, LocaleCode zLocale, string zCulture)
    {
        var localisation = LocalisationManager.Instance!;
        // Starting from Spanish means no row can pass just because its locale was already the
        // current one.
        localisation.DebugForceSetLocale(LocaleCode.SPAIN);

        m_app.Issue(new DebugSetLocalisationRequest(zOption));

        Assert.Equal(zLocale, localisation.CurrentLocale);
        Assert.Equal(zCulture, localisation.CurrentCultureInfo?.Name);
    }

    /// <summary>
    /// A scenario of -1 must arrive as it is, with no clamping or replacement by a default; the
    /// cast back to int below shows the raw number.
    /// </summary>
    [Theory]
    [InlineData(2, eUgcChallengeType.WRITING)]
    [InlineData(-1, eUgcChallengeType.DRAWING)]
    public void The_scenario_and_type_options_reach_the_skipped_profile_unchanged(int zScenario, eUgcChallengeType zType)
    {
        m_app.Issue(new DebugUgcScenarioRequest(zScenario));
        m_app.Issue(new DebugUgcTypeRequest(zType));

        var party = m_app.AppState.PartyGameState;
        Assert.Equal(zScenario, (int)party.SkipProfileUgcScenario);
        Assert.Equal(zType, party.SkipProfileUgcType);
    }
    /// <summary>
    /// 87.6 rounds up to 88 and 87.4 down to 87, so neither truncation nor rounding up would
    /// satisfy both rows.
    /// </summary>
    [Theory]
    [InlineData(true, 87.6f, "88", DebugBatteryLevel.eBatteryChargeState.CHARGING)]
    [InlineData(true, 87.4f, "87", DebugBatteryLevel.eBatteryChargeState.FULL)]
    [InlineData(false, 87.6f, null, DebugBatteryLevel.eBatteryChargeState.CHARGING)]
    public void The_battery_display_shows_the_rounded_level_and_its_request_restarts_the_query_timer_even_while_it_is_closed(bool zOpen, float zLevel, string? zShown,
        DebugBatteryLevel.eBatteryChargeState zCharge)
    {
        if (zOpen)
            m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.BATTERY_DISPLAY));
        m_app.Step(30); // the tick grows the query timer every frame
        // Without a timer above zero here, the reset asserted below would prove nothing.
        Assert.True(m_app.AppState.DebugAppState.BatteryQueryTimer > 0f);

        m_app.Issue(new UpdateBatteryDisplayValueRequest(zLevel, zCharge));

        Assert.Equal(0f, m_app.AppState.DebugAppState.BatteryQueryTimer);
        var display = m_app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.BATTERY_DISPLAY) as BatteryDisplayOverlayState;
        // In the closed row the expected value is null, which an overlay that doesn't exist gives
        // through the null-conditional read.
        Assert.Equal(zShown, display?.BatteryLevelToShow);
        if (display != null)
            Assert.Equal(zCharge, display.ChargingState);
    }
}
