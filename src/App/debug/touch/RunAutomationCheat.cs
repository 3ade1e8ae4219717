namespace Brindlecut.Debug;

/// <summary>Offers a debug entry that runs one script of pretend touches.</summary>
public class RunAutomationCheat : SceneComponent
{
    // set in the scene
    public TouchSpoofSequenceUnit? unit;

    protected override void Start() => StaticCheatObject.RegisterForCheat("Debug/Automation/RunUnit_" + SceneObject.Name, Run);

    public void Run() => unit?.SetSequence();
}
