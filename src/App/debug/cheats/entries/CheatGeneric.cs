using Brindlecut.Engine.Input;

namespace Brindlecut.Debug;

/// <summary>"Pause" on the space key: a debugger break.</summary>
public class CheatGeneric : SceneComponent
{
    protected override void Start() => StaticCheatObject.RegisterForCheat("Generic/PauseGame", DebuggerBreak.Break, KeyCode.Space);
}
