namespace Brindlecut.Debug;

/// <summary>Offers a debug entry that runs one script of pretend touches.</summary>
public class RunAutomationCheat : SceneComponent
{
#pragma warning disable IDE1006 // set in the scene
    public TouchSpoofSequenceUnit? unit;
#pragma warning restore IDE1006

    protected override void Start() => StaticCheatObject.RegisterForCheat("Debug/Automation/RunUnit_" + SceneObject.Name, Run);

    public void Run() => unit?.SetSequence();
}
