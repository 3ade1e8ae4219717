/*
 * Boots the whole app, puts the party game into a scenario, lets its picture settle and then
 * watches the background frame by frame through a screen change.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Gui.Looks;

/// <summary>During the party game every screen stands on the scenario's picture, screen changes included.</summary>
public sealed class PartyBackgroundTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void A_screen_change_in_the_party_game_never_shows_another_picture_than_the_scenarios()
    {
        var party = (IWritablePartyGameState)m_app.AppState.PartyGameState;
        party.CurrentScenario = Scenario.eScenarioType.FEAR;
        party.GameState = ePartyGameState.QUESTION_ANSWERS;
        m_app.GoTo(eGuiScreenType.GENERAL_HOLDING);
        var view = GuiBackgroundView.Instance!;
        // Both conditions matter: a sequence still running could show an earlier picture in the
        // first frames checked below.
        m_app.StepUntil(() => view.CurrentSequence is not { IsRunning: true } && view.DisplayedScenario == Scenario.eScenarioType.FEAR, "the scenario's picture");
        var fear = ScenarioDataManager.Instance!.Data.scenarios.Single(s => s.scenarioType == Scenario.eScenarioType.FEAR).BackgroundTexture;
        Assert.NotNull(fear);

        m_app.Change(eGuiScreenType.LOOK_AT_TV_HOLDING);
        for (int i = 0; i < 120; i++)
        {
            m_app.Step();
            Assert.Same(fear, view.backgroundTexture!.mainTexture);
            // The front texture may be active during the change, provided it is fully transparent
            // or carries the scenario's own picture.
            Assert.False(view.frontBgTexture!.SceneObject.ActiveInHierarchy && view.frontBgTexture.alpha > 0f && view.frontBgTexture.mainTexture != fear, $"frame {i}: another picture shows over the scenario's");
        }
        Assert.True(m_app.IsShowing(eGuiScreenType.LOOK_AT_TV_HOLDING));
    }
}
