/*
 * Drives the mimic and quick-draw photo screens through a booted app harness and checks what a
 * player would tap or read. Each test calls Boot, which closes the intro slides, sets a local
 * player and starts the photo activity; the test then goes to a screen and steps frames until the
 * views have caught up. One test taps the real capture button and reads the dispatched requests,
 * while the other two read the instruction label directly. Each test owns its harness and disposes
 * it through its using declaration.
 */
using Brindlecut.Engine.Native;
using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The mimic and quick-draw photo screens as a player meets them: their buttons, their polaroid and the instruction.</summary>
public sealed class PhotoRoundScreenTests
{
    /// <summary>
    /// At 160 dpi this is 9.6 by 12.8 inches, 16 across the diagonal (2560 / 160); the capture test
    /// asserts that the app classes it as a tablet.
    /// </summary>
    private static readonly DeviceProfile s_tablet = new() { ScreenWidth = 1536, ScreenHeight = 2048, Dpi = 160f };

    /// <summary>
    /// The language answer must be prepared before AppHarness.Boot, because PrepareNextRun acts on
    /// the run that follows. A null locale leaves the simulated phone's own answer in place.
    /// </summary>
    private static AppHarness Boot(bool zTablet = false, string? zLocale = null)
    {
        if (zLocale != null)
            SimulatedAndroid.PrepareNextRun(phone => phone.Answer(DeviceInfoPluginAndroid.JAVA_INTERFACE_CLASS, DeviceInfoPluginAndroid.GET_LANGUAGE_CODE_METHOD_NAME, zLocale));
        var app = zTablet ? AppHarness.Boot(o => o.Device = s_tablet) : AppHarness.Boot();
        app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        app.Events.PartyGameController.SetLocalPlayerDetails(1, 0, "g1", "u1", "n1", "Ann");
        app.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        return app;
    }

    /// <summary>
    /// Searches active children only, so a hidden button makes First throw instead of being tapped
    /// unseen. The root is found by enum name, for example Screen_MIMIC_PHOTO.
    /// </summary>
    private static GuiSimpleButtonView ShownButton(AppHarness zApp, eGuiScreenType zScreen, string zName) =>
        zApp.Engine.WorldInstance.FindObject("Screen_" + zScreen)!.GetComponentsInChildren<GuiSimpleButtonView>(includeInactive: false).First(b => b.SceneObject.Name == zName);

    [Theory]
    [InlineData(false, eGuiScreenType.MIMIC_PHOTO, ePartyGameState.MIMIC_PHOTO, eCapturedPhotoPurpose.PARTY_MIMIC)]
    [InlineData(true, eGuiScreenType.MIMIC_PHOTO, ePartyGameState.MIMIC_PHOTO, eCapturedPhotoPurpose.PARTY_MIMIC)]
    [InlineData(false, eGuiScreenType.QUICK_DRAW_PHOTO, ePartyGameState.QUICK_DRAW_PHOTO, eCapturedPhotoPurpose.PARTY_QUICK_DRAW)]
    [InlineData(true, eGuiScreenType.QUICK_DRAW_PHOTO, ePartyGameState.QUICK_DRAW_PHOTO, eCapturedPhotoPurpose.PARTY_QUICK_DRAW)]
    public void A_tap_on_the_capture_button_takes_the_screens_own_photo_on_a_phone_and_on_a_tablet(bool zTablet, eGuiScreenType zScreen, ePartyGameState zState, eCapturedPhotoPurpose zPurpose)
    {
        using var app = Boot(zTablet);
        Assert.Equal(zTablet ? eDeviceType.TABLET : eDeviceType.MOBILE, DeviceInformation.DeviceType);
        app.Events.PartyGameController.SetGameState(zState);
        app.GoTo(zScreen, zScreen == eGuiScreenType.QUICK_DRAW_PHOTO ? new QuickDrawPhotoScreenInitialConfiguration("a hat") : null);
        var capture = ShownButton(app, zScreen, "CaptureButton");
        app.StepUntil(() => capture.IsInteractionAllowed, "the capture button live");
        // Clearing after the wait drops the requests made by entering the screen, so that what is
        // read below comes from the tap.
        app.ClearDispatched();

        app.Tap(capture);

        // Comparing the whole list makes a second picture request fail the test, as well as a
        // wrong purpose.
        Assert.Equal([zPurpose], app.Requests.OfType<CameraTakePictureRequest>().Select(r => r.PhotoPurpose));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_instruction_is_on_this_devices_label_and_is_set_again_whenever_the_label_shows_anything_else(bool zTablet)
    {
        using var app = Boot(zTablet);
        var info = app.Engine.WorldInstance.FindAll<QuickDrawInfoView>(includeInactive: true).Single();
        // the other device's label is one of its own, which this device must leave alone
        var other = new SceneObject("OtherLabel", info.SceneObject).AddComponent<UILabel>();
        other.text = "";
        var mine = zTablet ? info.quickDrawDetails.tablet! : info.quickDrawDetails.mobile!;
        if (zTablet)
            info.quickDrawDetails.mobile = other;
        else
            info.quickDrawDetails.tablet = other;

        app.GoTo(eGuiScreenType.QUICK_DRAW_PHOTO, new QuickDrawPhotoScreenInitialConfiguration("Something blue"));
        app.Step();
        Assert.Equal(("Something blue", ""), (mine.text, other.text));

        // Overwriting the label behind the view's back proves that a refresh compares with what
        // the label shows, not only with the last description set.
        mine.text = "stale";
        app.Step();
        Assert.Equal("Something blue", mine.text);
    }

    [Fact]
    public void An_arabic_instruction_is_shown_shaped_for_right_to_left_reading_and_kept_so()
    {
        using var app = Boot(zLocale: "ar_SA");
        const string raw = "شيء أزرق";
        app.GoTo(eGuiScreenType.QUICK_DRAW_PHOTO, new QuickDrawPhotoScreenInitialConfiguration(raw));
        app.Step();
        var label = app.Engine.WorldInstance.FindAll<QuickDrawInfoView>(includeInactive: true).Single().quickDrawDetails.Value!;
        string shaped = RTLHelper.ConvertText(raw);
        // Guards the next check: if the conversion left the text unchanged, an unshaped label
        // would pass too.
        Assert.NotEqual(raw, shaped);
        Assert.Equal(shaped, label.text);

        // the shaped text differs from the description, so it is shaped afresh every refresh, never twice over
        app.Step(3);
        Assert.Equal(shaped, label.text);
    }
}
