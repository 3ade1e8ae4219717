using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>One candidate drag: from a widget, by an offset in pixels.</summary>
public class MultipleWidgetDrag : SceneComponent
{
    // set in the scene
    public UIWidget? start;
    public Vector2 endPosition = new(0f, 200f);
}
