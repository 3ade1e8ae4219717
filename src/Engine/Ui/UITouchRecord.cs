using System.Numerics;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Ui;

/// <summary>What the event system knows of one finger (or the mouse) since it went down.</summary>
public sealed class UITouchRecord
{
    public int fingerId;
    public Vector2 pos;
    public Vector2 lastPos;
    public Vector2 delta;

    /// <summary>The whole movement since the finger went down.</summary>
    public Vector2 totalDelta;
    public SceneObject? pressed;
    public SceneObject? current;
    public bool dragStarted;

    /// <summary>False once the finger moved too far for its release to count as a click.</summary>
    public bool clickAllowed = true;
}
