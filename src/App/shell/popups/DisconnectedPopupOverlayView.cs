using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>The disconnected popup: blocks the screen below while it exists; its reconnect button offers a search when no console was ever joined.</summary>
public class DisconnectedPopupOverlayView : GuiTransitioningOverlayView<DisconnectedPopupOverlayState>
{
    public DynamicLocalisedLabel? reconnectLabel;

    [StringIds]
    public const string RECONNECT_LABEL_ID = "Disconnected_ReconnectButtonLabel";

    [StringIds]
    public const string SEARCH_LABEL_ID = "Disconnected_SearchButtonLabel";

    public override eGuiOverlayType OverlayType => eGuiOverlayType.DISCONNECTED_POPUP;

    public override bool IsBlockingInteractionBelow => ObtainState() != null;

    protected override void RefreshView(DisconnectedPopupOverlayState zState)
    {
        if (reconnectLabel != null)
            reconnectLabel.SetText(ShellRequests.HasLastConsole ? RECONNECT_LABEL_ID : SEARCH_LABEL_ID);
        base.RefreshView(zState);
    }
}
