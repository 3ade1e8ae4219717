namespace Brindlecut.Link;

/// <summary>The top-level handler of the events of the console link.</summary>
public class ConsoleConnectivityInputHandler : InputHandler
{
    public virtual void HandleEvent(ConsoleConnectivitySuccessfulConnectionEvent zEvent)
    {
    }

    public virtual void HandleEvent(DisconnectFromServerEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(DisconnectWithoutPopupsEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(AssignPlayerIdEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(ImageResourceReceivedEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(PortraitThumbnailReceivedEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(ResourceRequirementsEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(SetRoundTypeEventArgs zEvent)
    {
    }
}
