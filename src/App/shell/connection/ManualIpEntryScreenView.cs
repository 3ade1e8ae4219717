/*
 * Picks the container for the device type, with the phone container as the tablet's fallback, and
 * hands it the state on each refresh.
 */
namespace Brindlecut.Shell;

/// <summary>The manual address screen: the device's container follows the typed address every frame.</summary>
public class ManualIpEntryScreenView : GuiTransitioningScreenView<ManualIpEntryScreenState>
{
    public ManualIpEntryScreenContainerView? containerView;
    public ManualIpEntryScreenContainerView? containerViewTablet;

    public override eGuiScreenType ScreenType => eGuiScreenType.MANUAL_IP_ENTRY;

    public ManualIpEntryScreenContainerView? ContainerView => DeviceInformation.DeviceType == eDeviceType.TABLET ? containerViewTablet ?? containerView : containerView;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        // Closes the confirmation area before the first refresh, which opens it only if the
        // address already in the state is valid.
        ContainerView?.ConfirmationArea?.RefreshView(false, true);
    }

    protected override void RefreshView(ManualIpEntryScreenState zState)
    {
        ContainerView?.RefreshView(zState);
        base.RefreshView(zState);
    }
}
