namespace Brindlecut.Gui;

/// <summary>The root GUI view: it raises every GUI input event of the screens and overlays.</summary>
public class GuiView : SceneComponent
{
    private readonly WrappedEvent<GuiInputEventArgs> receivedGuiInputEvent = new();

    public IListenableEvent<GuiInputEventArgs> ReceivedGuiInputEvent => receivedGuiInputEvent;
}
