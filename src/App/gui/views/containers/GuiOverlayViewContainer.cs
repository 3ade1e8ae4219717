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

    // each overlay type's views, as indices into allOverlays, and the views one refresh visits
    private readonly Dictionary<eGuiOverlayType, int[]> viewsByType = new();
    private readonly List<int> toVisit = new();

    public IListenableEvent<GuiInputEventArgs> ReceivedGuiInputEvent => receivedGuiInputEvent;

    public IReadOnlyList<GuiOverlayView> ActiveOverlays => activeOverlays;

    protected override void Awake()
    {
        base.Awake();
        allOverlays ??= SceneObject.GetComponentsInChildren<GuiOverlayView>(includeInactive: true).ToList();
        viewsByType.Clear();
        foreach (var group in Enumerable.Range(0, allOverlays.Count).GroupBy(v => allOverlays[v].OverlayType))
            viewsByType[group.Key] = group.ToArray();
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

    /// <summary>
    /// Refreshes, in hierarchy order, the views of the overlay types that are open or were open; every
    /// other view is already hidden. A refresh may open or close an overlay: then the views still
    /// ahead are gathered again, so one that opens mid-walk comes up in this same frame.
    /// </summary>
    public void RefreshView(GuiOverlayStateContainer zContainer)
    {
        if (allOverlays == null)
            return;
        // runs every frame: index loops over kept lists, so nothing is allocated
        int last = -1;
        bool gatherAgain = true;
        while (gatherAgain)
        {
            gatherAgain = false;
            int changes = zContainer.Changes;
            var states = zContainer.Overlays;
            GatherViewsAfter(last, states);
            for (int n = 0; n < toVisit.Count; n++)
            {
                last = toVisit[n];
                if (allOverlays[last] is { IsAlive: true } view)
                    Refresh(view, states);
                if (zContainer.Changes != changes || !ReferenceEquals(zContainer.Overlays, states))
                {
                    gatherAgain = true;
                    break;
                }
            }
        }
    }

    private void Refresh(GuiOverlayView zView, IReadOnlyList<GuiOverlayState> zOverlayStates)
    {
        GuiOverlayState? state = null;
        for (int i = 0; i < zOverlayStates.Count; i++)
        {
            if (zOverlayStates[i].OverlayType == zView.OverlayType)
            {
                state = zOverlayStates[i];
                break;
            }
        }
        GuiOverlayView? active = null;
        foreach (var candidate in activeOverlays)
        {
            if (candidate.OverlayType == zView.OverlayType)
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
            zView.SceneObject.EnsureActive(false);
            return;
        }
        zView.SceneObject.EnsureActive(true);
        bool activation = active == null;
        if (activation)
        {
            activeOverlays.Add(zView);
            zView.InputEvent.RegisterListener(receivedGuiInputEvent.Trigger);
            zView.BeforeFirstRefresh();
        }
        zView.RefreshOverlay(state);
        if (activation)
            zView.AfterFirstRefresh();
    }

    // the views after the one last refreshed whose type is open or shown, in hierarchy order, once each
    private void GatherViewsAfter(int zLast, IReadOnlyList<GuiOverlayState> zOverlayStates)
    {
        toVisit.Clear();
        for (int i = 0; i < zOverlayStates.Count; i++)
            AddViewsOf(zOverlayStates[i].OverlayType, zLast);
        for (int i = 0; i < activeOverlays.Count; i++)
            AddViewsOf(activeOverlays[i].OverlayType, zLast);
        toVisit.Sort();
        int kept = 0;
        for (int n = 0; n < toVisit.Count; n++)
        {
            if (kept == 0 || toVisit[n] != toVisit[kept - 1])
                toVisit[kept++] = toVisit[n];
        }
        toVisit.RemoveRange(kept, toVisit.Count - kept);
    }

    private void AddViewsOf(eGuiOverlayType zType, int zLast)
    {
        if (!viewsByType.TryGetValue(zType, out var indices))
            return;
        foreach (int index in indices)
        {
            if (index > zLast)
                toVisit.Add(index);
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
