namespace Brindlecut.Activities;

/// <summary>A tool-area button that shows whether it is the one in use: its toggle feedback and a marker behind it.</summary>
public abstract class DrawingToggleButton<T> : GuiGenericButtonView<T>
{
    public ButtonInteractionToggleView? buttonView;

    /// <summary>Shown while the button is toggled.</summary>
    public SceneObject? toggledMarker;

    protected override void Awake()
    {
        base.Awake();
        buttonView ??= GetComponent<ButtonInteractionToggleView>();
    }

    public void PrepareToggle() => buttonView?.BeforeFirstRefresh();

    protected void ShowToggled(bool zToggled)
    {
        buttonView?.RefreshView(zToggled);
        toggledMarker?.EnsureActive(zToggled);
    }
}
