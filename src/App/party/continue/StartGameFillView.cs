/*
 * Gathers the fill buttons below its scene object and merges their events into one set for
 * StartGameButtonView. Preparation and refresh go to the whole list, while Proportion and the
 * remaining duration come from its first button alone. The list is filled in Awake, so before
 * that, or with no button found, both read as 0.
 */
namespace Brindlecut.Party;

/// <summary>The hold-to-fill buttons of the start button; the first one sets the timing.</summary>
public class StartGameFillView : SceneComponent
{
    private readonly WrappedEvent fillCompleteEvent = new();
    private readonly WrappedEvent<float> fillUpdateProportionEvent = new();
    private readonly WrappedEvent fillNotPressedEvent = new();
    private readonly List<SpriteFillButtonView> fillButtonViews = new();

    public IListenableEvent FillCompleteEvent => fillCompleteEvent;

    public IListenableEvent<float> FillUpdateProportionEvent => fillUpdateProportionEvent;

    public IListenableEvent FillNotPressedEvent => fillNotPressedEvent;

    public IReadOnlyList<SpriteFillButtonView> FillButtonViews => fillButtonViews;

    public float Proportion => GetFirst()?.Proportion ?? 0f;

    protected override void Awake()
    {
        base.Awake();
        // Buttons inactive at this moment are not collected, so activating one later neither
        // refreshes it nor relays its events.
        foreach (var button in SceneObject.GetComponentsInChildren<SpriteFillButtonView>(includeInactive: false))
        {
            fillButtonViews.Add(button);
            button.FillCompleteEvent.RegisterListener(fillCompleteEvent.Trigger);
            // The relayed value does not say which button sent it; with two buttons, listeners get
            // the proportions of both.
            button.FillUpdateProportionEvent.RegisterListener(fillUpdateProportionEvent.Trigger);
            button.FillNotPressedEvent.RegisterListener(fillNotPressedEvent.Trigger);
        }
    }

    public SpriteFillButtonView? GetFirst() => fillButtonViews.Count > 0 ? fillButtonViews[0] : null;

    public void BeforeFirstRefreshView()
    {
        foreach (var button in fillButtonViews)
            button.BeforeFirstRefresh();
    }

    public void RefreshView()
    {
        foreach (var button in fillButtonViews)
            button.RefreshView();
    }

    public float DurationLeftAtProportion(float zProportion) => GetFirst()?.DurationLeftAtProportion(zProportion) ?? 0f;
}
