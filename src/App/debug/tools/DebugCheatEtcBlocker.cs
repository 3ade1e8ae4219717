namespace Brindlecut.Debug;

/// <summary>Keeps the debug menu's blocker switched off, every frame.</summary>
public class DebugCheatEtcBlocker : SceneComponent
{
    // set in the scene
    public Brindlecut.Engine.Ui.UIWidget? blocker;

    protected override void Update() => blocker?.SceneObject.SetActive(false);
}
