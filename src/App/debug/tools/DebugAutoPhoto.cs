/*
 * Counts time down by each frame's delta while go is on and presses the button once it falls below
 * zero. Two cheats registered in Start switch go on and off.
 */
using Brindlecut.Engine.Input;

namespace Brindlecut.Debug;

/// <summary>While on, presses the capture button every tenth of a second.</summary>
public class DebugAutoPhoto : SceneComponent
{
    // set in the scene
    public bool go;
    public GuiSimpleButtonView? photoCapButton;
    public float time;
    public float period = 0.1f;

    protected override void Start()
    {
        StaticCheatObject.RegisterForCheat("AutoP go", () => go = true, KeyCode.Alpha9);
        StaticCheatObject.RegisterForCheat("AutoP stop", () => go = false, KeyCode.Alpha8);
    }

    protected override void Update()
    {
        if (!go)
            return;
        time -= GameEngine.Time.DeltaTime;
        if (time >= 0f)
            return;
        // The countdown restarts even if the button is hidden, so the next try comes a period
        // later, not next frame.
        time = period;
        if (photoCapButton is { } button && button.SceneObject.ActiveInHierarchy && button.SceneObject.ActiveSelf)
            button.ExternalOnClick();
    }
}
