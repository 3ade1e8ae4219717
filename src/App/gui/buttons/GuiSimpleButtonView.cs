/*
 * Each handler runs the base behaviour before it triggers its event, so listeners see the updated
 * held state and collider.
 */
namespace Brindlecut.Gui;

/// <summary>A button that publishes its pressed, clicked and released moments as events without payload.</summary>
public class GuiSimpleButtonView : GuiAbstractButtonView
{
    private readonly WrappedEvent buttonPressedEvent = new();
    private readonly WrappedEvent buttonClickedEvent = new();
    private readonly WrappedEvent buttonReleasedEvent = new();

    public IListenableEvent ButtonPressedEvent => buttonPressedEvent;

    public IListenableEvent ButtonClickedEvent => buttonClickedEvent;

    public IListenableEvent ButtonReleasedEvent => buttonReleasedEvent;

    protected override void HandleButtonPressed()
    {
        base.HandleButtonPressed();
        buttonPressedEvent.Trigger();
    }

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        buttonClickedEvent.Trigger();
    }

    /// <summary>
    /// Also reached when a held button is disabled or loses permission to interact, so a released
    /// event may have no click after it. In a normal tap through ExternalOnClick it comes before
    /// the clicked event.
    /// </summary>
    protected override void HandleButtonReleased()
    {
        base.HandleButtonReleased();
        buttonReleasedEvent.Trigger();
    }
}
