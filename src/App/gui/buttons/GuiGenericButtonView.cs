/*
 * Each handler lets the base class finish first, then builds a payload and triggers the matching
 * event, so pressed listeners already see the button held and released listeners see it let go.
 */
namespace Brindlecut.Gui;

/// <summary>A button whose pressed, clicked and released events carry a payload the button builds afresh each time.</summary>
public abstract class GuiGenericButtonView<T> : GuiAbstractButtonView
{
    private readonly WrappedEvent<T> buttonPressedEvent = new();
    private readonly WrappedEvent<T> buttonClickedEvent = new();
    private readonly WrappedEvent<T> buttonReleasedEvent = new();

    public IListenableEvent<T> ButtonPressedEvent => buttonPressedEvent;

    public IListenableEvent<T> ButtonClickedEvent => buttonClickedEvent;

    public IListenableEvent<T> ButtonReleasedEvent => buttonReleasedEvent;

    protected override void HandleButtonPressed()
    {
        base.HandleButtonPressed();
        buttonPressedEvent.Trigger(BuildEventArgs());
    }

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        buttonClickedEvent.Trigger(BuildEventArgs());
    }

    protected override void HandleButtonReleased()
    {
        base.HandleButtonReleased();
        buttonReleasedEvent.Trigger(BuildEventArgs());
    }

    /// <summary>
    /// Called after the base handler has resized the collider: an override that measures it finds
    /// the enlarged area on a press and the original one on a click or release.
    /// </summary>
    protected abstract T BuildEventArgs();
}
