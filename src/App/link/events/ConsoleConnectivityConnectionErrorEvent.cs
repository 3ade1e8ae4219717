namespace Brindlecut.Link;

/// <summary>A search or connection attempt ended with a warning to show.</summary>
public class ConsoleConnectivityConnectionErrorEvent : ConsoleConnectivityEventArgs
{
    public ConsoleConnectivityConnectionErrorEvent(eConnectionWarningPopupType zPopupType)
    {
        PopupType = zPopupType;
    }

    public eConnectionWarningPopupType PopupType { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
