namespace Brindlecut.Party;

/// <summary>The joker area's two slides: the joker from the player and the joker to the console.</summary>
public class ChoosePlayerAnswerJokerAreaView : SceneComponent
{
    public DebugSlideTransition? transitionFromPlayer;
    public DebugSlideTransition? transitionToServer;

    public void BeforeFirstRefresh()
    {
        transitionFromPlayer?.Initialise(false);
        transitionToServer?.Initialise(true);
    }
}
