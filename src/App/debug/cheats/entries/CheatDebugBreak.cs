using Brindlecut.Engine.Input;

namespace Brindlecut.Debug;

/// <summary>Stops in the debugger, under a name and key set in the scene.</summary>
public class CheatDebugBreak : SceneComponent
{
    // set in the scene
    public string cheatName = "";
    public KeyCode keycode;

    protected override void Start() => StaticCheatObject.RegisterForCheat(cheatName, DebuggerBreak.Break, keycode);
}
