namespace Brindlecut.ChatSound;

/// <summary>The chat log overlay's root: it passes every refresh to the full log and to the bar.</summary>
public class ChatLogOverlayView : GuiTransitioningOverlayView<ChatLogOverlayState>
{
    public ChatLogOverlayFullView? fullView;
    public ChatLogOverlayMinimalView? minimalView;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.CHAT_LOG_OVERLAY;

    /// <summary>The full log stops touches to the screen below; the bar does not.</summary>
    public override bool IsBlockingInteractionBelow => fullView != null && fullView.SceneObject.ActiveInHierarchy;

    public override void PrepareForDeviceType(eDeviceType zDeviceType)
    {
        base.PrepareForDeviceType(zDeviceType);
        fullView ??= SceneObject.GetComponentInChildren<ChatLogOverlayFullView>(includeInactive: true);
        fullView?.Initialise();
        minimalView ??= SceneObject.GetComponentInChildren<ChatLogOverlayMinimalView>(includeInactive: true);
        minimalView?.Initialise();
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        fullView?.Reset();
        minimalView?.Reset();
    }

    protected override void RefreshView(ChatLogOverlayState zState)
    {
        base.RefreshView(zState);
        // the field mirrors the typed message, so a sent one empties it
        string typed = StateManager.Instance!.AppState.PartyGameState.ChatLogState.CurrentMessage;
        if (fullView?.inputfield is { } field && field.value != typed)
            field.value = typed;
        fullView?.RefreshView(zState);
        minimalView?.RefreshView(zState);
    }

    public override void LastRefresh()
    {
        fullView?.LastRefresh();
        minimalView?.LastRefresh();
        base.LastRefresh();
    }
}
