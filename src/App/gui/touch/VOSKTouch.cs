namespace Brindlecut.Gui;

/// <summary>One touch as the app sees it.</summary>
public class VOSKTouch
{
    public int fingerId;
    public TouchPhase phase;
    public Vector2 position;
    public int tapCount;
}
