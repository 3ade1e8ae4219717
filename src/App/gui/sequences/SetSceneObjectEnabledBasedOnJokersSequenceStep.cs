namespace Brindlecut.Gui;

/// <summary>Shows its objects only while jokers are enabled for the current question.</summary>
public class SetSceneObjectEnabledBasedOnJokersSequenceStep : SetSceneObjectEnabledSequenceStep
{
    protected override bool ObjectsEnabled => StateManager.Instance is { HasAppState: true } states && states.AppState.PartyGameState.JokersEnabled;
}
