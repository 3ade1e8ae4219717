using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>The disconnected popup: blocks the screen below while it exists; its reconnect button offers a search when no console was ever joined.</summary>
public class DisconnectedPopupOverlayView : GuiTransitioningOverlayView<DisconnectedPopupOverlayState>
{
    public UILabel? reconnectLabel;
    public string reconnectText = "Reconnect";
    public string searchText = "Search again";

    public override eGuiOverlayType OverlayType => eGuiOverlayType.DISCONNECTED_POPUP;

    public override bool IsBlockingInteractionBelow => ObtainState() != null;

    protected override void RefreshView(DisconnectedPopupOverlayState zState)
    {
        if (reconnectLabel != null)
            reconnectLabel.text = ShellRequests.HasLastConsole ? reconnectText : searchText;
        base.RefreshView(zState);
    }
}
