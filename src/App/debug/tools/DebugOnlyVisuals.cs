namespace Brindlecut.Debug;

/// <summary>Keeps a debug-only scene object switched off.</summary>
public class DebugOnlyVisuals : SceneComponent
{
    protected override void Awake() => SceneObject.SetActive(false);

    protected override void OnEnable() => SceneObject.SetActive(false);
}
