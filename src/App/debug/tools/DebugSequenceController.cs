namespace Brindlecut.Debug;

/// <summary>Runs a step sequence on request, frame by frame, until it has finished.</summary>
public class DebugSequenceController : SceneComponent
{
    // set in the scene
    public Sequence? sequence;
    public string sequenceName = "";
    public bool running;

    protected override void Start() => StaticCheatObject.RegisterForCheat("Tamsk/StartSequence " + sequenceName, StartSequence);

    public void StartSequence()
    {
        if (sequence == null || running)
            return;
        running = true;
        sequence.Begin();
    }

    protected override void Update()
    {
        if (!running || sequence == null)
            return;
        sequence.Advance(GameEngine.Time.DeltaTime);
        if (sequence.HasFinished)
            running = false;
    }
}
