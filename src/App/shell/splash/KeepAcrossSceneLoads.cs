namespace Brindlecut.Shell;

/// <summary>Keeps its object when the splash scene gives way to the main scene.</summary>
public class KeepAcrossSceneLoads : SceneComponent
{
    protected override void Awake()
    {
        base.Awake();
        SceneObject.KeepAcrossSceneLoads(SceneObject);
    }
}
