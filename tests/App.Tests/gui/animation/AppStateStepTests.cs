/*
 * Drives two sequence steps by hand against a booted app, because both read its shared state. The
 * joker step acts once in Begin, on the flag set just before through the party game controller.
 * The intro step is polled through HasFinished, which follows the screen placed in the writable
 * GUI state.
 */
namespace Brindlecut.Tests.Gui.Animation;

/// <summary>Sequence steps that read the app state: the joker question and the current screen's transition.</summary>
public sealed class AppStateStepTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// In both rows the expected state equals zJokers and is the opposite of zObjectsEnabled, so a
    /// step that merely copied objectsEnabled to its objects would fail.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void The_joker_step_shows_its_objects_exactly_while_the_question_allows_jokers(bool zJokers, bool zObjectsEnabled, bool zShown)
    {
        m_app.Events.PartyGameController.SetJokersEnabled(zJokers);
        var target = new SceneObject("JokerButton");
        var step = new SceneObject("Step").AddComponent<SetSceneObjectEnabledBasedOnJokersSequenceStep>();
        step.objectsEnabled = zObjectsEnabled;
        step.sceneObjects.Add(target);
        ((ISequenceStep)step).Begin();
        Assert.Equal(zShown, target.ActiveSelf);
    }

    [Fact]
    public void Waiting_for_the_screen_intro_holds_while_the_screen_moves_and_ends_once_it_rests()
    {
        var step = new SceneObject("Step").AddComponent<WaitForScreenIntroToFinishSequenceStep>();
        var screen = new MarketingScreenState();
        screen.StartIntro(new TransitioningGuiScreenState.ScreenConstructionInfo { screenType = eGuiScreenType.MARKETING });
        StateManager.Instance!.AppState.WritableGuiState.CurrentScreen = screen;
        Assert.True(screen.IsMidTransition);
        Assert.False(step.HasFinished);
        screen.EndIntro();
        Assert.True(step.HasFinished);
    }
}
