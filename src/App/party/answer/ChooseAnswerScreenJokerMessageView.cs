namespace Brindlecut.Party;

/// <summary>The message shown while a joker may still be played on the answer just given.</summary>
public class ChooseAnswerScreenJokerMessageView : SceneComponent
{
    public TransitionController? jokeringMessageTransitionController;

    public void BeforeFirstRefresh() => jokeringMessageTransitionController?.Initialise(false);

    public void RefreshView(bool zShouldBeVisible) => jokeringMessageTransitionController?.UpdateTransition(zShouldBeVisible);
}
