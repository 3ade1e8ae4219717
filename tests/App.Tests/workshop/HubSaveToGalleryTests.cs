/*
 * Fires the hub's save-to-camera-roll event on a simulated phone and checks which requests the app
 * dispatches. The phone's answers are scripted before the boot, one drawing is added and chosen,
 * and the requests so far are cleared so that only those of the save are examined.
 */
using Brindlecut.Engine.Native;
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Workshop;

/// <summary>The hub's save button on a phone that asks for each permission at run time.</summary>
public class HubSaveToGalleryTests
{
    private const string PLUGIN = DevicePermissionsPluginAndroid.JAVA_INTERFACE_CLASS;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Saving_the_chosen_drawing_asks_for_storage_first_and_offers_the_save_only_once_allowed(bool zStorageGranted)
    {
        // Only permissions whose name contains STORAGE can be refused; the others stay granted, so
        // a refusal in this test is about storage alone.
        bool Granted(object? zName) => zStorageGranted || !((string)zName!).Contains("STORAGE", StringComparison.Ordinal);
        SimulatedAndroid.PrepareNextRun(phone =>
        {
            phone.Answer(PLUGIN, "AndroidVersionSupportsPermissions", true);
            // The permission name is the second argument here but the first of
            // GetPermissionRequestResult; 0 answers granted and -1 refused.
            phone.Answer(PLUGIN, "GetPermission", args => Granted(args[1]) ? 0 : -1);
            phone.Answer(PLUGIN, "GetPermissionRequestResult", args => Granted(args[0]) ? 0 : -1);
            phone.Answer(PLUGIN, "GetHavePermanentlyDismissedPermission", false);
        });
        using var app = AppHarness.Boot();
        var drawing = app.AddDrawing("T1", Color.Red);
        app.GoTo(eGuiScreenType.UGC_CREATE_HUB, UgcCreateHubScreenInitialConfiguration.DrawingCreateHub);
        app.Events.HandleReceivedEvent(new UgcCreateHubScreenSetChosenIndividualCreationEventArgs(drawing.UGCId));
        app.ClearDispatched();

        app.Events.HandleReceivedEvent(new UgcCreateHubScreenSaveToCameraRollEventArgs());
        Assert.Equal(zStorageGranted, app.States.PermissionsState.IsStorageAllowed);
        // First makes this a check of order too: the permission request must precede the popup and
        // the sound, even when storage is already granted.
        Assert.Equal(eAppPermissionType.STORAGE, Assert.IsType<EnsureDevicePermissionRequest>(app.Requests.First()).Type);
        var offers = app.Requests.OfType<GuiOpenOverlayRequest>().Select(o => o.InitialConfiguration).OfType<BinaryPopupOverlayInitialConfiguration>()
            .Where(c => c.Intent == eBinaryPopupIntent.SAVE_DRAWING_UGC).Select(c => c.UgcCreationId);
        Assert.Equal(zStorageGranted ? [drawing.DrawingId] : [], offers);
        Assert.Equal(zStorageGranted, app.Requests.OfType<SoundPlayRequest>().Any(r => r.SoundEvent == SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED));
    }
}
