namespace Brindlecut.Shell;

/// <summary>One warning variant, chosen by the popup's type.</summary>
public class ConnectionWarningPopupView : SceneComponent
{
    public eConnectionWarningPopupType popupType;
}

/// <summary>The warning variants of one device type.</summary>
public class ConnectionWarningPopupViewContainer : SceneComponent
{
    public List<ConnectionWarningPopupView> popups = new();

    public void RefreshView(eConnectionWarningPopupType zType)
    {
        foreach (var popup in popups)
            popup.SceneObject.EnsureActive(popup.popupType == zType);
    }
}

/// <summary>The connection warning: shows the variant of its type and blocks the screen below while it exists.</summary>
public class ConnectionWarningPopupOverlayView : GuiTransitioningOverlayView<ConnectionWarningPopupOverlayState>
{
    public ConnectionWarningPopupViewContainer? popup;
    public ConnectionWarningPopupViewContainer? popupTablet;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.CONNECTION_WARNING;

    public override bool IsBlockingInteractionBelow => ObtainState() != null;

    protected override void RefreshView(ConnectionWarningPopupOverlayState zState)
    {
        (DeviceInformation.DeviceType == eDeviceType.TABLET ? popupTablet ?? popup : popup)?.RefreshView(zState.PopupType);
        base.RefreshView(zState);
    }
}
