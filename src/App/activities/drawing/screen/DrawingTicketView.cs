namespace Brindlecut.Activities;

/// <summary>Base of the paper tickets on the canvas that tell the player what to draw.</summary>
public class DrawingTicketView : SceneComponent
{
    public virtual void RefreshView()
    {
    }
}
