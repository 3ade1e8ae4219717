namespace Brindlecut.Activities;

/// <summary>Keeps the drawing scene's objects on only while a drawing activity runs.</summary>
public class SceneDrawingRootObject : SingletonSceneBehaviour<SceneDrawingRootObject>
{
    public List<SceneObject> drawingObjects = new();

    protected override void Update()
    {
        if (DrawQuadColourSetter.Instance == null || DrawingUtil.Instance == null)
            return;
        bool drawing = StateManager.Instance?.AppState.ActivityStateContainer.ActivityState?.ActivityType == eActivityType.DRAWING;
        foreach (var item in drawingObjects)
            item.EnsureActive(drawing);
    }
}
