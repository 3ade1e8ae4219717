namespace Brindlecut.Link;

/// <summary>Idle while the photo or wait screen is up.</summary>
public class WaitScreenToTakePhotoScreenDirectCommandEventArgs : DirectCommandEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
