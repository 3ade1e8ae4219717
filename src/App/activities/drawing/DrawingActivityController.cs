namespace Brindlecut.Activities;

/// <summary>Feeds stroke events to the drawing engine.</summary>
public class DrawingActivityController
{
    public void Draw(DrawingScreenDrawEventArgs.eStrokeType zType, Vector2 zPos)
    {
    }
}
