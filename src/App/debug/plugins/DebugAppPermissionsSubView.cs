namespace Brindlecut.Debug;

/// <summary>The simulated settings page of the app; leaving it is the player coming back from the system settings.</summary>
public class DebugAppPermissionsSubView : DebugFullScreenPermissionsPopupSubView
{
    public GuiSimpleButtonView? dismissButton;

    protected override void Start() => dismissButton?.ButtonClickedEvent.RegisterListener(OnDismiss);

    protected override void OnDestroy() => dismissButton?.ButtonClickedEvent.RemoveListener(OnDismiss);

    private static void OnDismiss() => DevicePermissionsPluginDummy.SettingsFinishCallback();
}
