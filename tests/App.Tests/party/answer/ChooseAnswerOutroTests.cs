/*
 * Plays the way out of the answer screen once with the joker staked and once without, and follows
 * the confirmation area, the joker and the title. The test highlights a card, sets the joker and
 * records the resting places, then makes the cards leave. Only when they are gone does the screen
 * issue its change request, whose outro type is checked before the movement is sampled and
 * followed to holding. Opening the screen again shows that the joker area was put back.
 */
using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Gui.Navigation;
using static Brindlecut.Party.ChoosePlayerAnswerScreenState;

namespace Brindlecut.Tests.Party;

/// <summary>Leaving the answer screen plays its own outro, by whether the joker was staked, and still lands on holding.</summary>
public sealed class ChooseAnswerOutroTests
{
    [Theory]
    [InlineData(true, eGuiScreenTransitionType.CHOOSE_ANSWER_OUTRO_WITH_JOKER)]
    [InlineData(false, eGuiScreenTransitionType.CHOOSE_ANSWER_OUTRO_WITHOUT_JOKER)]
    public void TheAreasFollowTheCardsOffTheTitleFadesAndTheHoldingScreenComesIn(bool zJokerUsed, eGuiScreenTransitionType zOutro)
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.TextAnswers(app, 3);
        var view = AnswerRoundFixture.Open(app);
        var cards = view.answerButtonContainer!.Cards;
        app.Tap(cards[1].button!);
        // Gives the confirmation area time to come in, so that the positions read below are those
        // of a settled screen.
        app.Step(30);
        app.Issue(new PartyGameJokerUsedToggleRequest(zJokerUsed));
        app.Step();
        var confirmation = view.confirmationAreaView.Value!.SceneObject.Transform;
        var joker = view.jokerAreaView!.Transform;
        var title = view.SceneObject.GetComponentsInChildren<UIWidget>(true).First(w => w.SceneObject.Name == "Title");
        var shownJoker = joker.LocalPosition;
        // The Single below counts screen changes from here on, so earlier ones must be dropped.
        app.ClearDispatched();

        var screens = app.Events.GuiController.Screens.ChoosePlayerAnswerScreenController;
        screens.SetLeaveScreenState(true);
        screens.ChangeAnswerScreenState(eScreenFlowState.ANSWERS_LEAVING);
        app.StepUntil(() => app.Requests.OfType<GuiChangeScreenRequest>().Any(), "the cards gone", 300);
        Assert.Equal(zOutro, app.Requests.OfType<GuiChangeScreenRequest>().Single().OutroTransitionType);

        app.Step(14);
        Assert.Equal(eGuiScreenType.CHOOSE_PLAYER_ANSWER, app.Screen().ScreenType);
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, app.Screen().TransitionPhase);
        Assert.InRange(confirmation.LocalPosition.Y, PartyAnswerScene.CONFIRM_AREA_HIDDEN_Y + 1f, PartyAnswerScene.CONFIRM_AREA_Y - 1f);
        Assert.True(title.alpha < 0.05f);
        var jokerOut = zJokerUsed ? PartyAnswerScene.JOKER_SPENT_OUT : PartyAnswerScene.JOKER_KEPT_OUT;
        // The two exits lie in different places, so progress is measured as distance: the joker
        // must be more than 1 unit nearer to its own exit than it was at rest.
        Assert.True(Vector3.Distance(joker.LocalPosition, jokerOut) < Vector3.Distance(shownJoker, jokerOut) - 1f);

        app.StepUntil(() => app.Screen().ScreenType == eGuiScreenType.GENERAL_HOLDING, "the outro's end", 120);
        // The third argument is a tolerance of 1 unit; the joker on the next line must match
        // exactly.
        Assert.Equal(PartyAnswerScene.CONFIRM_AREA_HIDDEN_Y, confirmation.LocalPosition.Y, 1f);
        Assert.Equal(jokerOut, joker.LocalPosition);
        Assert.Contains(app.Dispatched, d => d is GuiScreenFinishedOutroAnimationEventArgs);
        app.StepUntil(() => app.IsShowing(eGuiScreenType.GENERAL_HOLDING), "holding fully in", 120);

        // the next question finds the joker area back in its place
        AnswerRoundFixture.Open(app);
        Assert.Equal(shownJoker, joker.LocalPosition);
    }
}
