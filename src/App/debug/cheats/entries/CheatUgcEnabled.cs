namespace Brindlecut.Debug;

/// <summary>A slider over whether creations may join the party game, applied as if the console had said so.</summary>
public class CheatUgcEnabled : CheatEntry
{
    private EventProcessorSystem? system;

    protected override void Start()
    {
        system = Events;
        StaticCheatObject.RegisterEnumSliderCheat("DebugServer/UgcEnabledState", typeof(eUgcEnabledState), SetUgcEnabled, GetUgcEnabled);
    }

    public object GetUgcEnabled() => StateManager.Instance?.AppState.PartyGameState.UgcEnabled ?? eUgcEnabledState.INVALID;

    public void SetUgcEnabled(object zValue)
    {
        if (zValue is not eUgcEnabledState wanted || StateManager.Instance is not { } states || wanted == states.AppState.PartyGameState.UgcEnabled)
            return;
        system?.HandleReceivedEvent(new PartyGameUgcEnabledEventArgs(wanted));
    }
}
