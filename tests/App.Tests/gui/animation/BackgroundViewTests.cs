/*
 * Follows the background view through a booted app as screens, party game state and direct calls
 * choose its picture. A change normally puts the new picture on the front layer, fades it in by a
 * sequence, then hands it to the base layer and hides the front. Tests therefore change the state,
 * step a few frames to look at the middle, and call Settle before they check the base layer. The
 * view and the catalogue are reached through static instances, so the harness must be up before
 * either is used.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Gui.Animation;

public sealed class BackgroundViewTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    /// <summary>
    /// Waits until the startup screen is fully in, so a test's own change does not meet the boot
    /// transition still under way.
    /// </summary>
    public BackgroundViewTests() => m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.STARTUP), "STARTUP fully in");

    public void Dispose() => m_app.Dispose();

    private static GuiBackgroundView View => GuiBackgroundView.Instance!;

    private static ScenarioDataManager Catalogue => ScenarioDataManager.Instance!;

    /// <summary>
    /// True also when there has been no sequence at all: a null CurrentSequence does not match the
    /// pattern. A finished sequence may stay in CurrentSequence, so IsRunning decides and not its
    /// presence.
    /// </summary>
    private bool Settled => View.CurrentSequence is not { IsRunning: true };

    private void Settle() => m_app.StepUntil(() => Settled, "the background to settle");

    /// <summary>
    /// Takes the first match, so after GiveScreenItsOwnPicture it finds the inserted entry as well.
    /// ScenarioEntry uses Single instead and throws if a scenario is listed twice or not at all.
    /// </summary>
    private static AppBackground Screen(eGuiScreenType zType) => Catalogue.Data.backgrounds.First(b => b.screenType == zType);

    private static Scenario ScenarioEntry(Scenario.eScenarioType zType) => Catalogue.Data.scenarios.Single(s => s.scenarioType == zType);

    // an entry put first wins over the resource's own entry for that screen
    private static AppBackground GiveScreenItsOwnPicture(eGuiScreenType zType, eBackgroundSequenceType zSequence = eBackgroundSequenceType.SMOOTH, int zWidth = 1536)
    {
        // Borrows the path of a scenario's picture, which gives the entry a loadable texture that
        // differs from the one the screen would otherwise show.
        var entry = new AppBackground { screenType = zType, backgroundTexturePath = ScenarioEntry(Scenario.eScenarioType.LOVE).backgroundTexturePath, backgroundTextureWidth = zWidth, backgroundType = zSequence };
        Catalogue.Data.backgrounds.Insert(0, entry);
        return entry;
    }

    [Fact]
    public void A_screen_change_cross_fades_to_the_new_screens_picture()
    {
        Assert.Same(Screen(eGuiScreenType.STARTUP).BackgroundTexture, View.backgroundTexture!.mainTexture);
        m_app.Change(eGuiScreenType.JOINED_GAME);
        m_app.Step(4);
        Assert.True(View.frontBgTexture!.SceneObject.ActiveSelf);
        // An alpha strictly between the ends shows that the fade is under way after four frames,
        // neither waiting to start nor already over.
        Assert.InRange(View.frontBgTexture.alpha, 0.01f, 0.99f);
        // JOINED_GAME is expected to show the picture of the NONE entry, which serves as the
        // fallback for a screen without its own.
        Assert.Same(Screen(eGuiScreenType.NONE).BackgroundTexture, View.frontBgTexture.mainTexture);
        // Assert.Same also passes for two nulls, so this makes sure that a texture was really
        // loaded.
        Assert.NotNull(View.frontBgTexture.mainTexture);
        Assert.Equal(eBackgroundSequenceType.SMOOTH, ((GuiBackgroundSequence)View.CurrentSequence!).BackgroundType);

        Settle();
        Assert.Same(Screen(eGuiScreenType.NONE).BackgroundTexture, View.backgroundTexture.mainTexture);
        Assert.False(View.frontBgTexture.SceneObject.ActiveSelf);
        Assert.Equal(eGuiScreenType.JOINED_GAME, View.DisplayedScreenType);
    }

    [Fact]
    public void An_outro_changes_the_background_to_the_picture_of_the_screen_it_leads_to()
    {
        m_app.GoTo(eGuiScreenType.JOINED_GAME);
        Settle();
        var own = GiveScreenItsOwnPicture(eGuiScreenType.LOOK_AT_TV_HOLDING);
        m_app.Change(eGuiScreenType.LOOK_AT_TV_HOLDING);
        m_app.Step(3);
        // The old screen is still the current one and on its way out, yet the front layer already
        // holds the next screen's picture: the view looks at the destination, not at the current
        // screen.
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, m_app.Screen().TransitionPhase);
        Assert.Equal(eGuiScreenType.JOINED_GAME, m_app.Screen().ScreenType);
        Assert.Same(own.BackgroundTexture, View.frontBgTexture!.mainTexture);
        Assert.NotNull(own.BackgroundTexture);
        Assert.False(Settled);
    }

    [Fact]
    public void A_change_to_a_screen_with_the_same_picture_starts_no_sequence()
    {
        m_app.GoTo(eGuiScreenType.JOINED_GAME);
        Settle();
        m_app.Change(eGuiScreenType.LOOK_AT_TV_HOLDING);
        var texture = View.backgroundTexture!.mainTexture;
        for (int i = 0; i < 120 && !m_app.IsShowing(eGuiScreenType.LOOK_AT_TV_HOLDING); i++)
        {
            m_app.Step();
            // Checked in each frame of the change, because a fade that started and ended on the
            // way would go unnoticed if only the final state were looked at.
            Assert.True(Settled);
        }
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, View.DisplayedScreenType);
        Assert.Same(texture, View.backgroundTexture.mainTexture);
    }

    [Fact]
    public void A_cut_is_used_when_either_picture_asks_for_one()
    {
        // a narrower picture: once the cut is over the base layer takes the new picture's size too
        var own = GiveScreenItsOwnPicture(eGuiScreenType.WAIT, eBackgroundSequenceType.CUT, 1200);
        Assert.Equal(1536, View.backgroundTexture!.width);
        m_app.Change(eGuiScreenType.WAIT);
        m_app.Step(3);
        Assert.Equal(eGuiScreenType.WAIT, View.DisplayedScreenType);
        // The cast needs a sequence to be there, so a cut also runs as one; it is over within
        // these three frames, which is why Settled holds without a wait.
        Assert.Equal(eBackgroundSequenceType.CUT, ((GuiBackgroundSequence)View.CurrentSequence!).BackgroundType);
        Assert.True(Settled);
        Assert.Same(own.BackgroundTexture, View.backgroundTexture!.mainTexture);
        Assert.Equal((1200, 2048), (View.backgroundTexture.width, View.backgroundTexture.height));
    }

    [Fact]
    public void A_direct_change_during_a_running_fade_replaces_the_front_picture_without_restarting_it()
    {
        m_app.Change(eGuiScreenType.JOINED_GAME);
        m_app.Step(5);
        var running = View.CurrentSequence!;
        float alpha = View.frontBgTexture!.alpha;
        View.ChangeBgOutsidePartyGame(eGuiScreenType.INITIAL);
        Assert.Same(Screen(eGuiScreenType.INITIAL).BackgroundTexture, View.frontBgTexture.mainTexture);
        // Same sequence and same alpha: the new picture takes over the fade at the point it had
        // reached instead of starting again from transparent.
        Assert.Same(running, View.CurrentSequence);
        Assert.Equal(alpha, View.frontBgTexture.alpha);
    }

    [Fact]
    public void In_a_party_game_the_scenario_picture_shows_once_the_profile_is_done()
    {
        var party = (IWritablePartyGameState)m_app.AppState.PartyGameState;
        party.CurrentScenario = Scenario.eScenarioType.FEAR;
        party.GameState = ePartyGameState.GAME_START_PROFILE_CREATION;
        m_app.Step(2);
        // The scenario is already set to FEAR, but during profile creation the view does not take
        // it up; the change of game state below is what lets it through.
        Assert.Equal(Scenario.eScenarioType.NONE, View.DisplayedScenario);

        party.GameState = ePartyGameState.QUESTION_ANSWERS;
        m_app.Step();
        Assert.Equal(Scenario.eScenarioType.FEAR, View.DisplayedScenario);
        Settle();
        Assert.Same(ScenarioEntry(Scenario.eScenarioType.FEAR).BackgroundTexture, View.backgroundTexture!.mainTexture);

        // an unlisted scenario shows the first one
        party.CurrentScenario = Scenario.eScenarioType.SCENARIO_12;
        m_app.Step();
        Settle();
        Assert.Same(Catalogue.Data.scenarios[0].BackgroundTexture, View.backgroundTexture.mainTexture);
        Assert.NotNull(View.backgroundTexture.mainTexture);
    }

    [Fact]
    public void The_main_menu_keeps_its_picture_while_the_game_waits_for_the_profile_and_a_new_game_in_the_same_scenario_shows_it_again()
    {
        // a picture is loaded when chosen and the others let go, so each is looked up when it is expected
        Texture2D? Menu() => Screen(eGuiScreenType.INITIAL).BackgroundTexture;
        Texture2D? Fear() => ScenarioEntry(Scenario.eScenarioType.FEAR).BackgroundTexture;
        // Changes only the game state and relies on the scenario written to the party state
        // beforehand. The second call thus returns to FEAR without setting it again, which works
        // only if the view forgot the scenario on the menu.
        void ShowsFearOnceTheGameRuns()
        {
            ((IWritablePartyGameState)m_app.AppState.PartyGameState).GameState = ePartyGameState.QUESTION_ANSWERS;
            m_app.Step();
            Settle();
            Assert.Same(Fear(), View.backgroundTexture!.mainTexture);
            Assert.NotNull(Fear());
        }
        m_app.GoTo(eGuiScreenType.INITIAL);
        Settle();
        Assert.Same(Menu(), View.backgroundTexture!.mainTexture);
        var party = (IWritablePartyGameState)m_app.AppState.PartyGameState;
        party.CurrentScenario = Scenario.eScenarioType.FEAR;
        party.GameState = ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE;
        m_app.Step(2);
        Assert.Equal(Scenario.eScenarioType.NONE, View.DisplayedScenario);
        Assert.Same(Menu(), View.backgroundTexture.mainTexture);

        ShowsFearOnceTheGameRuns();

        // the game moves on to another screen, then ends back on the menu: its picture, and the scenario is forgotten
        m_app.GoTo(eGuiScreenType.JOINED_GAME);
        Settle();
        // While the game runs, the scenario's picture stays on even though the screen has changed.
        Assert.Same(Fear(), View.backgroundTexture.mainTexture);
        party.GameState = ePartyGameState.NONE;
        m_app.GoTo(eGuiScreenType.INITIAL);
        Settle();
        Assert.Equal(Scenario.eScenarioType.NONE, View.DisplayedScenario);
        Assert.Same(Menu(), View.backgroundTexture.mainTexture);

        ShowsFearOnceTheGameRuns();
    }

    [Fact]
    public void A_picture_put_straight_on_takes_its_size_and_its_part_and_a_zoom_resets_to_that_part()
    {
        var own = GiveScreenItsOwnPicture(eGuiScreenType.WAIT, zWidth: 1200);
        own.uvRectWidth = 0.8f;
        own.uvRectHeight = 0.5f;
        View.ForceParticularBg(eGuiScreenType.WAIT);
        Assert.Same(own.BackgroundTexture, View.backgroundTexture!.mainTexture);
        Assert.Equal((1200, 2048), (View.backgroundTexture.width, View.backgroundTexture.height));
        // The entry's width and height fractions become the size of the visible part, with its
        // origin at zero.
        Assert.Equal(new Rect(0f, 0f, 0.8f, 0.5f), View.UVRect);

        View.ScaleBackgroundRect(2f, new Vector2(540f, 960f));
        // Zooming by 2 divides the visible width: 0.8 / 2 = 0.4. ResetZoom then goes back to the
        // entry's 0.8 by 0.5 and not to the whole texture.
        Assert.Equal(0.4f, View.UVRect.width, 3);
        View.ResetZoom();
        Assert.Equal((0.8f, 0.5f), (View.UVRect.width, View.UVRect.height));
    }

    /// <summary>
    /// Whole textures are dropped toward zero and the sign is kept: 2.5 becomes 0.5, and -1.5
    /// becomes -0.5 where a wrap into 0..1 would also give 0.5.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0.5f)]
    [InlineData(-1.5f, -0.5f)]
    [InlineData(1.25f, 0.25f)]
    public void A_rectangle_keeps_its_origin_within_one_texture_with_its_sign(float zX, float zStored)
    {
        View.SetRect(new Rect(zX, 0f, 1f, 1f));
        Assert.Equal(zStored, View.UVRect.x);
    }

    [Fact]
    public void Panning_follows_the_finger_and_zooming_keeps_the_point_under_the_focus()
    {
        View.ResetUV();
        View.MoveBackgroundRect(Vector2.Zero);
        Assert.Equal(new Rect(0f, 0f, 1f, 1f), View.UVRect);

        // the layer is 1536 units wide at 2048 high: 1440 pixels on a 1080 x 1920 screen
        View.MoveBackgroundRect(new Vector2(144f, 0f));
        // 144 of 1440 pixels is a tenth of the texture. The origin moves the opposite way, to
        // -0.1, so that the picture itself moves right with the finger.
        Assert.Equal(-0.1f, View.UVRect.x, 3);

        View.ResetUV();
        var centre = new Vector2(540f, 960f);
        var under = View.TextureProportion(centre);
        View.ScaleBackgroundRect(2f, centre);
        Assert.Equal(0.5f, View.UVRect.width, 3);
        Assert.Equal(under.X, View.TextureProportion(centre).X, 3);
        Assert.Equal(under.Y, View.TextureProportion(centre).Y, 3);
        View.ResetZoom();
        Assert.Equal(1f, View.UVRect.width);
    }
}
