namespace Brindlecut.Debug;

/// <summary>The drags that one choice of a scripted step may make, one picked at random.</summary>
public class DragOption
{
    // set in the scene
    public List<MultipleWidgetDrag> possibleDrags = new();
    public SceneObject? Object;
}
