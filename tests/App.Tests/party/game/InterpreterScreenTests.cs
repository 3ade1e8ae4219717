namespace Brindlecut.Tests.Party.Game;

/// <summary>The interpreter's choices that hang on the screen the player is on: outros, the arrival sound, no change.</summary>
public sealed class InterpreterScreenTests : IDisposable
{
    private readonly InterpreterRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    [Theory]
    [InlineData(true, "intent PARTY_HOLDING, screen GENERAL_HOLDING out 120")]
    [InlineData(false, "intent PARTY_HOLDING, screen GENERAL_HOLDING out 121")]
    public void The_answer_screen_leaves_by_whether_the_joker_was_played(bool jokerUsed, string expected)
    {
        m_rig.InGame();
        m_rig.OnScreen(eGuiScreenType.CHOOSE_PLAYER_ANSWER);
        m_rig.Controller.SetJokerUsed(jokerUsed);

        Assert.Equal(expected, m_rig.Run(new UsingJokerFinishedDirectCommandEventArgs()));
    }

    [Fact]
    public void The_continue_button_arriving_again_within_two_seconds_plays_its_sound_once()
    {
        m_rig.InGame();
        m_rig.OnScreen(eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.ContinueGame);
        m_rig.App.Clock.AdvanceReal(3.0);
        m_rig.App.Step();

        string first = m_rig.Run(new ContinueButtonDirectCommandEventArgs());
        m_rig.App.Step();
        string again = m_rig.Run(new ContinueButtonDirectCommandEventArgs());

        Assert.Equal("state QUESTION_CONTINUE, ConsoleConnectivityContinueButtonDirectCommand, sound CONTINUE_BUTTON_ARRIVE, ContinueButtonUpdateLastArrivedTime, screen PARTY_CONTINUE", first);
        Assert.Equal("state QUESTION_CONTINUE, ConsoleConnectivityContinueButtonDirectCommand, screen PARTY_CONTINUE", again);
    }

    [Fact]
    public void A_holding_screen_after_the_text_entry_leaves_it_with_the_submit_outro()
    {
        m_rig.InGame(ePartyGameState.TEXT_ENTRY, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY);
        m_rig.OnScreen(eGuiScreenType.TEXT_ENTRY, TextEntryScreenInitialConfiguration.PartyGameTextEntry);

        Assert.Equal("screen GENERAL_HOLDING out 40", m_rig.Run(new HoldingScreenDirectCommandEventArgs("wait", false, NetworkLibrary.eHoldingScreenType.CUSTOM_MESSAGE)));
    }

    [Fact]
    public void Look_at_the_TV_on_its_own_screen_changes_no_screen()
    {
        m_rig.InGame();
        m_rig.OnScreen(eGuiScreenType.LOOK_AT_TV_HOLDING, LookAtTvHoldingScreenInitialConfiguration.WithSmallCamera);
        m_rig.App.Issue(new CameraChangeIntentRequest(eCameraIntent.PARTY_HOLDING));

        string issued = m_rig.Run(new LookAtTVHoldingScreenDirectCommandEventArgs(false));

        Assert.DoesNotContain("screen", issued);
        Assert.StartsWith("state WAIT_BETWEEN_QUESTION", issued);
    }

    [Fact]
    public void A_pause_ends_a_stroke_in_progress_first()
    {
        m_rig.InGame(ePartyGameState.DRAWING_DRAWING, RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING);
        m_rig.App.Issue(new StartActivityRequest(eActivityType.DRAWING));

        Assert.Equal("DrawingActivityDraw, pause NONE", m_rig.Run(new PartyGamePauseEventArgs(NetworkLibrary.ePauseMessageType.NONE)));
    }

    [Theory]
    [InlineData(RoundTypeEnumUtil.eRoundType.CANVAS_OPINION, true, eDrawingScreenIntent.PARTY_GAME_CANVAS_DRAWING, "in 162")]
    [InlineData(RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, true, eDrawingScreenIntent.CHALLENGE_DRAWING, "")]
    public void A_drawing_opens_with_the_preset_of_its_round(RoundTypeEnumUtil.eRoundType round, bool inGame, eDrawingScreenIntent intent, string intro)
    {
        m_rig.InGame(inGame ? ePartyGameState.WAIT_BETWEEN_QUESTION : ePartyGameState.GAME_NOT_STARTED, round);

        string issued = m_rig.Run(new DrawingGenericDirectCommandEventArgs("canvas"));

        var screen = m_rig.Issued.OfType<GuiChangeScreenRequest>().Single();
        Assert.Equal(intent, ((DrawingScreenInitialConfiguration)screen.InitialConfiguration!).Intent);
        Assert.Contains(("screen DRAWING " + intro).TrimEnd() + ",", issued);
        if (intro.Length == 0)
            Assert.NotSame(DrawingScreenInitialConfiguration.ChallengeDrawing, screen.InitialConfiguration);
    }

    [Fact]
    public void Creations_switched_off_on_the_confirm_screen_drop_the_attached_one_with_a_popup()
    {
        m_rig.InGame(ePartyGameState.GAME_START_PROFILE_CREATION);
        m_rig.OnScreen(eGuiScreenType.CONFIRM_PROFILE, ConfirmProfileScreenInitialConfiguration.nothing);
        m_rig.App.Issue(new PartyGameSetProfileUgcAttachmentRequest("8d6c1f7e-2b1a-4c3d-9e8f-0a1b2c3d4e5f"));

        string issued = m_rig.Run(new PartyGameUgcEnabledEventArgs(eUgcEnabledState.DISABLED_INSTALLING));

        Assert.Equal("ugc DISABLED_INSTALLING, PartyGameClearProfileUgcAttachment, open UNARY_POPUP", issued);
        Assert.Null(m_rig.Party.SelectedUGCId);
    }

    [Fact]
    public void The_end_of_a_game_session_keeps_only_the_local_portrait_of_the_stored_images()
    {
        var store = DebugTextureProvider.Instance!;
        m_rig.InGame();
        m_rig.Controller.SetLocalPortraitGUID("own-face");
        store.StoreBitmapTexture(new Texture2D(2, 2), "own-face", false);
        store.StoreBitmapTexture(new Texture2D(2, 2), "answer-pic", false);

        m_rig.Run(new EndGameSessionDirectCommandEventArgs());

        Assert.Equal((true, false), (store.HasTexture("own-face"), store.HasTexture("answer-pic")));
        Assert.Equal((ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE, 1), (m_rig.Party.GameState, m_rig.Party.LocalPlayerId));
    }
}
