namespace Brindlecut.Activities;

/// <summary>A stroke event of the canvas: where the finger is, in the canvas view's own coordinates, and what the stroke does.</summary>
public class DrawingScreenDrawEventArgs : DrawingScreenUserInputEventArgs
{
    public enum eStrokeType
    {
        FIRST = 0,
        CONTINUED = 1,
        CONTINUED_OUT_OF_FRAME = 2,
        END = 3,
    }

    public DrawingScreenDrawEventArgs(Vector2 zPos, eStrokeType zType)
    {
        Pos = zPos;
        Type = zType;
    }

    public Vector2 Pos { get; }

    public eStrokeType Type { get; }

    public override void PerformInputHandlerHandshake(DrawingScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
