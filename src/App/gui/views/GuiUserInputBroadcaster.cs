namespace Brindlecut.Gui;

/// <summary>Where a screen's or overlay's widgets' input leaves as typed user-input events; the view above forwards them.</summary>
public class GuiUserInputBroadcaster : SceneComponent
{
    protected readonly WrappedEvent<GuiUserInputEventArgs> userInputEvent = new();

    public IListenableEvent<GuiUserInputEventArgs> UserInputEvent => userInputEvent;
}
