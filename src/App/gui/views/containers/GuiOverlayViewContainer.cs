namespace Brindlecut.Gui;

/// <summary>
/// Shows the view of each open overlay, in hierarchy order, relays their events, and blocks an
/// overlay whose panel lies below the highest overlay that blocks interaction.
/// </summary>
public class GuiOverlayViewContainer : GuiInteractiveElementViewContainer
{
    private readonly WrappedEvent<GuiInputEventArgs> receivedGuiInputEvent = new();
    private readonly List<GuiOverlayView> activeOverlays = new();
    private List<GuiOverlayView>? allOverlays;

    public IListenableEvent<GuiInputEventArgs> ReceivedGuiInputEvent => receivedGuiInputEvent;

    public IReadOnlyList<GuiOverlayView> ActiveOverlays => activeOverlays;

    protected override void Awake()
    {
        base.Awake();
        allOverlays ??= SceneObject.GetComponentsInChildren<GuiOverlayView>(includeInactive: true).ToList();
        foreach (var view in allOverlays)
        {
            if (view is { IsAlive: true })
                view.SceneObject.SetActive(false);
        }
        foreach (var view in allOverlays)
        {
            if (view is { IsAlive: true })
                view.PrepareForDeviceType(DeviceInformation.DeviceType);
        }
    }

    public void RefreshView(IReadOnlyList<GuiOverlayState> zOverlayStates)
    {
        if (allOverlays == null)
            return;
        // runs every frame: index loops, so nothing is allocated (a listener may still change the lists)
        for (int v = 0; v < allOverlays.Count; v++)
        {
            var view = allOverlays[v];
            if (view is not { IsAlive: true })
                continue;
            GuiOverlayState? state = null;
            for (int i = 0; i < zOverlayStates.Count; i++)
            {
                if (zOverlayStates[i].OverlayType == view.OverlayType)
                {
                    state = zOverlayStates[i];
                    break;
                }
            }
            GuiOverlayView? active = null;
            foreach (var candidate in activeOverlays)
            {
                if (candidate.OverlayType == view.OverlayType)
                {
                    active = candidate;
                    break;
                }
            }
            if (state == null)
            {
                if (active != null)
                {
                    active.LastRefresh();
                    activeOverlays.Remove(active);
                    active.InputEvent.RemoveListener(receivedGuiInputEvent.Trigger);
                }
                view.SceneObject.EnsureActive(false);
                continue;
            }
            view.SceneObject.EnsureActive(true);
            bool activation = active == null;
            if (activation)
            {
                activeOverlays.Add(view);
                view.InputEvent.RegisterListener(receivedGuiInputEvent.Trigger);
                view.BeforeFirstRefresh();
            }
            view.RefreshOverlay(state);
            if (activation)
                view.AfterFirstRefresh();
        }
    }

    public bool IsAnyOverlayBlocking() => activeOverlays.Exists(o => o.IsAlive && o.IsBlockingInteractionBelow);

    public override bool IsChildInteractionBlocked(IGuiInteractiveElement? zChild)
    {
        if (zChild is not GuiOverlayView asking)
            return false;
        int? highest = null;
        foreach (var overlay in activeOverlays)
        {
            if (!overlay.IsAlive || overlay == asking || !overlay.IsBlockingInteractionBelow)
                continue;
            int depth = overlay.Panel?.depth ?? 0;
            highest = highest == null ? depth : Math.Max(highest.Value, depth);
        }
        if (highest == null)
            return false;
        int own = asking.GetComponent<Brindlecut.Engine.Ui.UIPanel>()?.depth ?? 0;
        return own < highest.Value;
    }
}
