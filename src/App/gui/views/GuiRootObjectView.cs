namespace Brindlecut.Gui;

/// <summary>
/// The root of every screen and overlay view: what the view reports leaves through
/// <see cref="InputEvent"/>, it drops the content of other device types when prepared, and it
/// refreshes the button feedback views that update themselves.
/// </summary>
public abstract class GuiRootObjectView : GuiInteractiveElementViewContainer
{
    protected readonly WrappedEvent<GuiInputEventArgs> inputEvent = new();
    private GuiUserInputBroadcaster? userInputBroadcaster;
    private List<ButtonInteractionView>? buttonInteractionViewList = new();

    public IListenableEvent<GuiInputEventArgs> InputEvent => inputEvent;

    protected override void Awake()
    {
        base.Awake();
        userInputBroadcaster = SceneObject.GetComponentInChildren<GuiUserInputBroadcaster>(includeInactive: true);
        userInputBroadcaster?.UserInputEvent.RegisterListener(inputEvent.Trigger);
    }

    /// <summary>Destroys at once the device-specific content this device does not support and shows the rest.</summary>
    public virtual void PrepareForDeviceType(eDeviceType zDeviceType)
    {
        foreach (var specific in SceneObject.GetComponentsInChildren<GuiViewDeviceSpecificContainer>(includeInactive: true))
        {
            if (specific.IsDestroyed)
                continue;
            if (!specific.IsSupportedBy(zDeviceType))
                SceneObject.DestroyImmediate(specific.SceneObject);
            else
                specific.SceneObject.EnsureActive(true);
        }
    }

    public virtual void RegisterButtonInteractionView(ButtonInteractionView zView)
    {
        buttonInteractionViewList ??= new();
        if (!zView.AutoUpdate)
            return;
        buttonInteractionViewList.Add(zView);
        zView.BeforeFirstRefresh();
    }

    public virtual void UnregisterButtonInteractionView(ButtonInteractionView zView)
    {
        if (zView.AutoUpdate)
            buttonInteractionViewList?.Remove(zView);
    }

    protected void BeforeFirstRefreshButtonInteractionViews()
    {
        foreach (var view in (buttonInteractionViewList ?? new()).ToArray())
        {
            if (view.AutoUpdate)
                view.BeforeFirstRefresh();
        }
    }

    public void RefreshAutoButtonInteractionViews()
    {
        foreach (var view in (buttonInteractionViewList ?? new()).ToArray())
        {
            if (view.AutoUpdate && view.IsAlive && view.SceneObject.ActiveInHierarchy)
                view.RefreshView();
        }
    }
}
