/*
 * Runs the consent client against a fake privacy service, from creating credentials to reading the
 * status and opening the preferences page. PlatformRig boots the app together with that service;
 * Advance moves the app's time, while WaitFor waits until a call has had its effect. The client's
 * own monitor makes calls too, so tests count requests per path and place their steps around its
 * waits: 120 s between credential attempts, and 5 s or 120 s between status calls. Replies set
 * through NextStatusReply or NextCreateReply replace the service's normal answer for one call.
 * Faults collects what the service found wrong with the requests.
 */
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Support.Fakes;
using static Brindlecut.Platform.AppPrivacyPermissionController;

namespace Brindlecut.Tests.Platform.Privacy;

public sealed class PrivacyConsentTests
{
    /// <summary>
    /// These four belong together: the saved user name and password are cipher texts and cannot be
    /// read without the key and IV.
    /// </summary>
    private static readonly string[] CREDENTIAL_KEYS =
    [
        AppPermApiPerAppConstants.USERNAME_KEY, AppPermApiPerAppConstants.PASSWORD_KEY,
        AppPermApiPerAppConstants.CREDENTIALS_ENCRYPTION_KEY, AppPermApiPerAppConstants.CREDENTIALS_IV_KEY,
    ];

    [Fact]
    public void First_run_creates_credentials_then_asks_for_the_status()
    {
        using var rig = PlatformRig.Boot(phone => phone.Answer(DeviceInfoPluginAndroid.JAVA_INTERFACE_CLASS, "GetDeviceLanguageCode", "ar_SA"));

        rig.Harness.Step();
        rig.WaitFor(() => AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved(), "the credentials");
        // flushed at once: an app killed now still has its credentials at the next launch
        var onDisk = new Brindlecut.Engine.Storage.SettingsStore(rig.Engine.Options.SettingsPath ?? rig.Harness.DataPath.TrimEnd(Path.DirectorySeparatorChar) + ".settings.json");
        // The second store is loaded from the file, so it shows what has reached the disk and not
        // what the running app holds in memory.
        Assert.All(CREDENTIAL_KEYS, key => Assert.Equal(GameEngine.Settings.GetString(key), onDisk.GetString(key)));
        rig.WaitFor(() => rig.Consent.HasStatus(), "the status");

        var create = Assert.Single(rig.Privacy.RequestsTo("/create"));
        // The scripted locale "ar_SA" arrives as language=ar and countryCode=SA. The query is
        // compared whole, so the order of its parameters counts too.
        Assert.Equal("deviceId=5f1d2c3b4a596877&appId=placeholderWNArabicAppId&countryCode=SA&language=ar", create.Query);
        Assert.All(CREDENTIAL_KEYS, key => Assert.NotEqual("", GameEngine.Settings.GetString(key)));
        // The name is saved encrypted, so it must differ from the one the service issued.
        Assert.NotEqual(rig.Privacy.IssuedUsername, GameEngine.Settings.GetString(AppPermApiPerAppConstants.USERNAME_KEY));
        Assert.Single(rig.Privacy.RequestsTo("/status"));
        Assert.Equal(ePrivacyPermissionStatus.ACCEPTED, rig.Consent.Status);
        Assert.Empty(rig.Privacy.Faults);
    }

    [Fact]
    public void Without_a_service_address_nothing_is_called_until_one_is_set()
    {
        using var rig = PlatformRig.Boot(zSettings: s => s.DeleteKey(AppPermApiConstants.API_BASE_URL_SETTING));
        // 121 s is longer than both the 5 s and the 120 s wait, so no timer can be the reason that
        // nothing was sent.
        rig.Advance(121);

        Assert.Empty(rig.Privacy.Requests);
        Assert.Equal(ePrivacyPermissionStatus.UNKNOWN, rig.Consent.Status);
        // A missing address is a normal state and must not be logged as an error.
        Assert.DoesNotContain(rig.Harness.Log, e => e.Type is LogType.Error or LogType.Exception);

        // Writes the address into the live settings; the client picks it up without a restart.
        rig.Privacy.Configure(GameEngine.Settings);
        rig.Harness.Step();
        rig.WaitFor(() => rig.Consent.HasStatus(), "the status once the address is set");
        Assert.Single(rig.Privacy.RequestsTo("/create"));
    }

    /// <summary>
    /// Permission and button are decided separately: 2 grants permission but hides the preferences.
    /// A value outside 0 to 2, such as 7 or -1, counts as declined, so an unknown answer never
    /// grants consent, and it keeps the button so that the player can still choose.
    /// </summary>
    [ExpectLogged("There's an App Data Privacy Value not accounted for")]
    [Theory]
    [InlineData(0, ePrivacyPermissionStatus.DECLINED, false, true)]
    [InlineData(1, ePrivacyPermissionStatus.ACCEPTED, true, true)]
    [InlineData(2, ePrivacyPermissionStatus.ACCEPTED_WITH_HIDDEN_SETTINGS, true, false)]
    [InlineData(7, ePrivacyPermissionStatus.DECLINED, false, true)]
    [InlineData(-1, ePrivacyPermissionStatus.DECLINED, false, true)]
    public void The_consent_value_decides_permission_and_the_preferences_button(int zValue, ePrivacyPermissionStatus zStatus, bool zPermission, bool zPreferences)
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent(zValue);

        Assert.Equal(zStatus, rig.Consent.Status);
        Assert.Equal(zPermission, AppPrivacyPermissionApi.Instance!.HasPrivacyPermission());
        Assert.Equal(zPreferences, AppPrivacyPermissionApi.Instance.ShouldDisplayPreferencesOption());
        // the options menu offers the preferences on the main menu only
        Assert.Equal(zPreferences, Brindlecut.Shell.OptionsOverlayVisiblityHelper.ShouldPrivacySettingsButtonShow(eGuiScreenType.INITIAL));
        Assert.False(Brindlecut.Shell.OptionsOverlayVisiblityHelper.ShouldPrivacySettingsButtonShow(eGuiScreenType.CHOOSE_VORN));
        // The log line must be there for 7 and -1 and must be absent for 0, 1 and 2.
        Assert.Equal(zValue is < 0 or > 2, GameEngine.Log.Entries.Any(e => e.Message == "There's an App Data Privacy Value not accounted for: " + zValue));
    }

    [Fact]
    public void The_status_is_asked_every_5_s_until_known_then_every_120_s()
    {
        using var rig = PlatformRig.Boot();
        rig.Privacy.NextStatusReply = FakeHttpResponse.Empty(500);
        rig.Harness.Step();
        rig.WaitFor(() => rig.Privacy.RequestsTo("/status").Count() == 1, "the first status call");
        // The service counts a request when it arrives, before the client has dealt with the
        // answer. Waiting for the routine to end as well keeps the time step below from starting
        // too early.
        rig.WaitFor(() => !rig.Consent.HasStatus() && StatusCallsDone(rig, 1), "the failed status call");

        rig.Advance(5.1);
        rig.WaitFor(() => rig.Consent.HasStatus(), "the second status call");
        Assert.Equal(2, rig.Privacy.RequestsTo("/status").Count());

        // That call was made before a status was known, so the next one still follows 5 s later; then every 120 s.
        rig.Advance(5);
        rig.WaitFor(() => rig.Privacy.RequestsTo("/status").Count() == 3, "the third status call");
        // 119 s must bring no call, and the 1.2 s after it make 120.2 s, so the two steps enclose
        // the 120 s wait.
        rig.Advance(119);
        Assert.Equal(3, rig.Privacy.RequestsTo("/status").Count());
        rig.Advance(1.2);
        rig.WaitFor(() => rig.Privacy.RequestsTo("/status").Count() == 4, "the periodic status call");
    }

    [Fact]
    public void A_redirect_to_the_consent_page_opens_the_preferences_once_on_the_first_visit_to_the_initial_screen()
    {
        using var rig = PlatformRig.Boot();
        rig.Privacy.RedirectStatusToConsentPage = true;
        rig.ObtainConsent();
        // The service has answered but the player has not decided. This differs from UNKNOWN,
        // where there is no answer at all.
        Assert.Equal(ePrivacyPermissionStatus.UNKNOWN_WITH_RESPONSE, rig.Consent.Status);
        Assert.True(AppPrivacyPermissionApi.Instance!.ShouldDisplayPreferencesOption()); // the player may still decide later
        Assert.False(AppPrivacyPermissionApi.Instance.HasPrivacyPermission());
        Assert.Empty(rig.Privacy.Faults); // the credentials did not follow the redirect

        // the delay counts from the frame the initial screen becomes current, while its intro plays
        rig.Harness.CloseIntroSlides();
        rig.Harness.Issue(new GuiChangeScreenRequest(eGuiScreenType.INITIAL, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL));
        rig.Harness.StepUntil(() => rig.Harness.CurrentScreen?.ScreenType == eGuiScreenType.INITIAL, "the initial screen");
        // The delay ends between these two steps: after 0.7 s nothing may have been asked for, and
        // 0.1 s later the page is on its way.
        rig.Advance(0.7);
        AssertNoPageAskedFor(rig);
        rig.Advance(0.1);
        rig.WaitFor(() => rig.Engine.OsInstance.OpenedUrls.Count == 1, "the preferences page");

        Assert.Equal(rig.Privacy.BaseUrl + "/show?returnUrl=wendropar%3a%2f%2fopen&token=" + FakePrivacyService.TOKEN, rig.Engine.OsInstance.OpenedUrls[0]);
        Assert.Empty(rig.Privacy.Faults); // the token call carried the player's credentials
        Assert.True(AppPrivacyPermissionApi.Instance!.IsPrivacyPermissionWebViewOpen());

        // Set before the app comes back, so that the status call made on return is answered with a
        // consent value and not with another redirect.
        rig.Privacy.RedirectStatusToConsentPage = false;
        rig.Engine.SetPaused(true); // off to the browser: the page is still open
        Assert.True(AppPrivacyPermissionApi.Instance.IsPrivacyPermissionWebViewOpen());
        Assert.Equal(ePrivacyPermissionStatus.UNKNOWN_WITH_RESPONSE, rig.Consent.Status);
        // Resuming drops the old status and asks again, because the player may have changed the
        // choice in the browser. Pausing alone changes nothing.
        rig.Engine.SetPaused(false); // back from the browser through the return address
        Assert.Equal(ePrivacyPermissionStatus.UNKNOWN, rig.Consent.Status);
        rig.WaitFor(() => rig.Consent.HasStatus(), "the status after the page");
        Assert.Equal(ePrivacyPermissionStatus.ACCEPTED, rig.Consent.Status);

        // Leaves the initial screen and returns, then brings about the same redirect. The list
        // must still hold the one address from before: the page opens by itself once, however
        // often the service redirects.
        rig.Harness.GoTo(eGuiScreenType.MARKETING);
        rig.Advance(1);
        rig.Harness.GoTo(eGuiScreenType.INITIAL);
        rig.Privacy.RedirectStatusToConsentPage = true;
        rig.Consent.RetrieveStatus();
        rig.WaitFor(() => rig.Consent.NeedsToAskUserPermission(), "the redirect again");
        rig.Advance(2);
        Assert.Single(rig.Engine.OsInstance.OpenedUrls);
    }

    [Fact]
    public void Coming_back_to_the_initial_screen_is_not_the_first_visit()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();
        rig.Harness.ReachInitialScreen();
        // Shorter than the delay before the page opens. Leaving this early still uses up the first
        // visit, so the redirect on the second visit must not open anything.
        rig.Advance(0.5);
        rig.Harness.GoTo(eGuiScreenType.MARKETING);
        rig.Harness.GoTo(eGuiScreenType.INITIAL);

        rig.Privacy.RedirectStatusToConsentPage = true;
        rig.Consent.RetrieveStatus();
        rig.WaitFor(() => rig.Consent.NeedsToAskUserPermission(), "the redirect");
        rig.Advance(2);

        AssertNoPageAskedFor(rig);
    }

    /// <summary>
    /// Each case leaves one obstacle in place: the first keeps the slides open and does not touch
    /// the camera permission, the second closes the slides and denies the camera. Either one alone
    /// must hold the page back.
    /// </summary>
    [Theory]
    [InlineData(true, false)] // the intro slides are open
    [InlineData(false, true)] // the camera is not allowed
    public void The_page_does_not_open_by_itself_over_the_intro_or_without_the_camera(bool zIntroOpen, bool zCameraDenied)
    {
        using var rig = PlatformRig.Boot();
        rig.Privacy.RedirectStatusToConsentPage = true;
        rig.ObtainConsent();
        if (zCameraDenied)
            rig.States.WritablePermissionsState.SetPermissionState(eAppPermissionType.CAMERA, eAppPermissionState.DENIED);
        if (!zIntroOpen)
            rig.Harness.CloseIntroSlides(); // else the first run's slides stay open over the initial screen
        rig.Harness.GoTo(eGuiScreenType.INITIAL);

        // Well past the delay of under 1 s after which the page would otherwise open.
        rig.Advance(3);

        AssertNoPageAskedFor(rig);
    }

    [Fact]
    public void Without_the_consent_answer_within_5_s_on_the_initial_screen_the_page_never_opens_by_itself()
    {
        using var rig = PlatformRig.Boot();
        // The first call fails, so the app reaches the initial screen without knowing the status.
        rig.Privacy.NextStatusReply = FakeHttpResponse.Empty(500);
        rig.Harness.ReachInitialScreen();
        rig.Harness.Step();
        rig.WaitFor(() => StatusCallsDone(rig, 1), "the failed status call");
        // Passes the 5 s within which a consent answer may still open the page. The redirect below
        // comes too late for that, although this is the first visit.
        rig.Advance(5.05);
        // The monitor's own retry falls due at 5 s: let it end first, or the redirect would race it.
        rig.WaitFor(() => StatusCallsDone(rig, 2), "the monitor's retry");
        rig.Privacy.RedirectStatusToConsentPage = true;
        rig.Consent.RetrieveStatus();
        rig.WaitFor(() => rig.Consent.NeedsToAskUserPermission(), "the redirect");

        rig.Advance(2);

        AssertNoPageAskedFor(rig);
    }

    [Fact]
    public void A_401_without_a_body_deletes_the_credentials_and_new_ones_are_created()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();
        string oldUser = GameEngine.Settings.GetString(AppPermApiPerAppConstants.USERNAME_KEY);
        string oldKey = GameEngine.Settings.GetString(AppPermApiPerAppConstants.CREDENTIALS_ENCRYPTION_KEY);

        rig.Privacy.NextStatusReply = FakeHttpResponse.Empty(401);
        rig.Consent.RetrieveStatus();
        rig.WaitFor(() => !AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved(), "the credentials to go");
        // A refusal removes the user name and password but not the key. The key changes when new
        // credentials are encrypted, which is why it differs at the end of the test.
        Assert.Equal(oldKey, GameEngine.Settings.GetString(AppPermApiPerAppConstants.CREDENTIALS_ENCRYPTION_KEY));

        rig.Advance(120.1); // the credentials cooldown since the first creation
        rig.WaitFor(() => AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved(), "new credentials");
        // One call for the first credentials and one for their replacement.
        Assert.Equal(2, rig.Privacy.RequestsTo("/create").Count());
        Assert.NotEqual(oldUser, GameEngine.Settings.GetString(AppPermApiPerAppConstants.USERNAME_KEY));
        Assert.NotEqual(oldKey, GameEngine.Settings.GetString(AppPermApiPerAppConstants.CREDENTIALS_ENCRYPTION_KEY));
    }

    [Fact]
    public void A_failed_call_keeps_the_known_status_and_a_new_create_forgets_it()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();

        // A server error says nothing about the player's choice, so the consent already known
        // stays in force.
        rig.Privacy.NextStatusReply = FakeHttpResponse.Empty(500);
        rig.Consent.RetrieveStatus();
        // The first of the two calls was made by ObtainConsent.
        rig.WaitFor(() => StatusCallsDone(rig, 2), "the failed status call");
        Assert.Equal(ePrivacyPermissionStatus.ACCEPTED, rig.Consent.Status);

        rig.Privacy.NextStatusReply = FakeHttpResponse.Empty(401);
        rig.Consent.RetrieveStatus();
        rig.WaitFor(() => !AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved(), "the credentials to go");
        // Even a refusal that deletes the credentials leaves the consent as it was; starting the
        // next create call is what resets it.
        Assert.True(AppPrivacyPermissionApi.Instance!.HasPrivacyPermission());

        // New credentials are asked for: until the service has answered again, there is no consent.
        rig.Privacy.NextCreateReply = FakeHttpResponse.Empty(500);
        rig.Advance(120.1);
        // Waits for the request to arrive and for its routine to end, so the status is read after
        // the failed reply has been handled.
        rig.WaitFor(() => rig.Privacy.RequestsTo("/create").Count() == 2 && GameEngine.World.Routines.Count == 0, "the second create call");
        Assert.Equal(ePrivacyPermissionStatus.UNKNOWN, rig.Consent.Status);
        Assert.False(AppPrivacyPermissionApi.Instance.HasPrivacyPermission());
    }

    [Fact]
    public void New_credentials_are_followed_by_a_status_call_at_once_whatever_the_status_cooldown()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();
        rig.Advance(5.1); // the second status call, made with a status known: the next is 120 s away
        rig.WaitFor(() => StatusCallsDone(rig, 2), "the second status call");

        rig.Privacy.NextStatusReply = FakeHttpResponse.Empty(401);
        rig.Consent.RetrieveStatus();
        rig.WaitFor(() => StatusCallsDone(rig, 3), "the refused status call");
        // 5.1 s and 115.1 s make 120.2 s since the first creation, so new credentials are due. The
        // status wait began at about 5.1 s and would end near 125 s, so the fourth status call
        // cannot come from that timer.
        rig.Advance(115.1); // the credentials cooldown since the first creation, well before the status cooldown
        rig.WaitFor(() => AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved(), "new credentials");

        // Lets the monitor notice the new credentials and start the status call.
        rig.Harness.Step();
        rig.WaitFor(() => StatusCallsDone(rig, 4), "a status call with the new credentials");
        Assert.Equal(ePrivacyPermissionStatus.ACCEPTED, rig.Consent.Status);
        Assert.Empty(rig.Privacy.Faults);
    }

    [Theory]
    [InlineData("/create")]
    [InlineData("/status")]
    [InlineData("/token")]
    public void No_second_call_of_a_kind_starts_while_one_runs(string zPath)
    {
        using var rig = PlatformRig.Boot();
        // On a first run the monitor may already have started the create call: with it, still one.
        if (zPath != "/create")
            rig.ObtainConsent();
        // For "/create" the count starts at 0 even if the monitor has already sent its call,
        // because that call is the one allowed. The other kinds start from what ObtainConsent has
        // already caused.
        int before = zPath == "/create" ? 0 : rig.Privacy.RequestsTo(zPath).Count();

        // Both requests are made without a step between them, so the second finds the first still
        // running.
        for (int i = 0; i < 2; i++)
        {
            switch (zPath)
            {
                case "/create":
                    rig.Consent.LoadOrCreateCredentials();
                    break;
                case "/status":
                    rig.Consent.RetrieveStatus();
                    break;
                default:
                    AppPrivacyPermissionApi.Instance!.ShowWebPageNow();
                    break;
            }
        }
        rig.Harness.Step();
        rig.WaitFor(() => rig.Privacy.RequestsTo(zPath).Count() > before, "the call");
        // Measures real time, not app time: a second request would travel over HTTP and could
        // arrive later than the first. After 300 ms the count is taken as final.
        var settle = System.Diagnostics.Stopwatch.StartNew();
        rig.WaitFor(() => settle.ElapsedMilliseconds > 300, "a second call, if one was sent, to arrive");

        Assert.Equal(before + 1, rig.Privacy.RequestsTo(zPath).Count());
    }

    [Fact]
    public void A_network_error_makes_the_client_wait_120_s()
    {
        using var rig = PlatformRig.Boot(zSettings: s => s.SetString(AppPermApiConstants.API_BASE_URL_SETTING, "http://127.0.0.1:1")); // nothing listens there

        rig.WaitFor(() => rig.Consent.HasNetworkError, "the network error");
        // The right address is set straight away, so the silence during the next 119 s comes from
        // the wait after the error and not from the bad address.
        rig.Privacy.Configure(GameEngine.Settings);
        rig.Advance(119);
        Assert.Empty(rig.Privacy.Requests);
        // Brings the total to 120.2 s, just past the wait.
        rig.Advance(1.2);
        rig.WaitFor(() => rig.Consent.HasStatus(), "the status after the wait");
    }

    [Fact]
    public void The_preferences_token_is_escaped_in_the_page_address()
    {
        using var rig = PlatformRig.Boot();
        // The characters are chosen to break an unescaped address: "&" would end the token, "#"
        // would begin a fragment, and "=" and the space need escaping too. The expected result is
        // %26, %3d, %23 and "+".
        rig.Privacy.Token = "a&b=c#d e";
        rig.ObtainConsent();

        AppPrivacyPermissionApi.Instance!.ShowWebPageNow();
        rig.Harness.Step();
        rig.WaitFor(() => rig.Engine.OsInstance.OpenedUrls.Count == 1, "the page");

        Assert.EndsWith("&token=a%26b%3dc%23d+e", rig.Engine.OsInstance.OpenedUrls[0]);
    }

    [Fact]
    public void A_failed_token_call_ends_the_preferences_task()
    {
        using var rig = PlatformRig.Boot();
        rig.ObtainConsent();
        // Done after the consent is known, so the token call is the one that meets the missing
        // service.
        rig.Privacy.Dispose(); // the service has gone away

        AppPrivacyPermissionApi.Instance!.ShowWebPageNow();
        // The task has to end on failure too, or the app would go on reporting an open page that
        // was never shown.
        rig.WaitFor(() => !AppPrivacyPermissionApi.Instance.IsPrivacyPermissionWebViewOpen(), "the task to end");

        Assert.Empty(rig.Engine.OsInstance.OpenedUrls);
        Assert.True(rig.Consent.HasNetworkError);
    }

    // The page opens only once its token call has come back; the task runs from the moment it is asked for.
    private static void AssertNoPageAskedFor(PlatformRig zRig)
    {
        // An empty list of addresses would also pass while a token call is still running, so the
        // task is checked as well.
        Assert.False(AppPrivacyPermissionApi.Instance!.IsPrivacyPermissionWebViewOpen());
        Assert.Empty(zRig.Engine.OsInstance.OpenedUrls);
    }

    /// <summary>
    /// True once the service has seen exactly this many status calls and the client has finished
    /// handling them. The routine count covers the whole world, so any other running routine delays
    /// it too. The number must match exactly: one call too many and the condition no longer comes
    /// true.
    /// </summary>
    private static bool StatusCallsDone(PlatformRig zRig, int zCount) =>
        zRig.Privacy.RequestsTo("/status").Count() == zCount && GameEngine.World.Routines.Count == 0; // the call's routine has ended
}
