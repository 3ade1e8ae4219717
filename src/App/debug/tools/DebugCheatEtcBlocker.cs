namespace Brindlecut.Debug;

/// <summary>Keeps the debug menu's blocker switched off, every frame.</summary>
public class DebugCheatEtcBlocker : SceneComponent
{
#pragma warning disable IDE1006 // set in the scene
    public Brindlecut.Engine.Ui.UIWidget? blocker;
#pragma warning restore IDE1006

    protected override void Update() => blocker?.SceneObject.SetActive(false);
}
