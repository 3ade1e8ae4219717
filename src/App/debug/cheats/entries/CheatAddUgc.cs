namespace Brindlecut.Debug;

/// <summary>Has the create hub copy the last creation of the shown type into every challenge, for one refresh.</summary>
public class CheatAddUgc : SingletonSceneBehaviour<CheatAddUgc>
{
    // the setting the create hub reads
    public bool showReplications;

    public bool ShowReplications { get => showReplications; set => showReplications = value; }

    protected override void Start() => StaticCheatObject.RegisterForCheat("Debug/Ugc/AddUgc", AddUgc);

    public void AddUgc() => showReplications = true;
}
