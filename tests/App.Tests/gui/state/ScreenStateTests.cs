/*
 * Checks what the gui screen states hold when they are new, how their preset configurations are
 * cloned, and that an app state survives a trip through a state file. The presets are static
 * objects shared by every screen built from them, so a test that changes a configuration does so
 * on a clone. The last test puts several states and configurations into one AppState, serialises
 * it, reads it back and compares the two.
 */
namespace Brindlecut.Tests.gui.state;

public class ScreenStateTests
{
    /// <summary>
    /// The expected number is the lowest finite float, so any real time counts as later than the
    /// last effect.
    /// </summary>
    [Fact]
    public void A_new_choose_answer_state_has_never_played_the_joker_fail_effect() =>
        Assert.Equal(-3.4028235e38f, new ChoosePlayerAnswerScreenState().TimeOfLastJokerFailEffect);

    /// <summary>
    /// Null and the empty string both mean that nothing is chosen; the flag is worked out from the
    /// id.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("c-1", true)]
    public void A_creation_is_chosen_only_with_an_id(string? zId, bool zChosen) =>
        Assert.Equal(zChosen, new PartyUgcPickerScreenState { ChosenUgcCreationId = zId }.HasChosenUgc);

    [Fact]
    public void A_challenge_drawing_shows_the_back_button_and_the_tools_and_can_switch_to_a_completed_drawing()
    {
        var drawing = new DrawingScreenState(DrawingScreenInitialConfiguration.ChallengeDrawing);
        Assert.Equal((eGuiNavigationAreaMode.SHOWING_BACK_BUTTON, eDrawingScreenConfirmationAreaMode.SHOWING_TOOLS, eDrawingScreenTextureMode.ONGOING_DRAWING),
            (drawing.NavigationAreaMode, drawing.ConfirmationAreaMode, drawing.TextureMode));
        ((IWritableDrawingScreenState)drawing).SetCompletedTextureId("img-1");
        // The one call stores the id and also moves the texture mode on from ONGOING_DRAWING.
        Assert.Equal((eDrawingScreenTextureMode.COMPLETED_DRAWING, "img-1"), (drawing.TextureMode, drawing.CompletedDrawingId));
    }

    [Fact]
    public void Cloning_copies_a_preset_so_that_changing_the_copy_leaves_the_preset_alone()
    {
        var drawing = DrawingScreenInitialConfiguration.Clone(DrawingScreenInitialConfiguration.PassPlayDrawing);
        drawing.InstructionText = "DRAW_A_CAT";
        drawing.InstructionTextIsStringId = true;
        Assert.Equal("", DrawingScreenInitialConfiguration.PassPlayDrawing.InstructionText);
        // The clone takes the text but not the string id flag: the source has true and its copy
        // has false. Code that clones a configuration holding a string id must set the flag again.
        Assert.False(DrawingScreenInitialConfiguration.Clone(drawing).InstructionTextIsStringId);
        Assert.Equal("DRAW_A_CAT", DrawingScreenInitialConfiguration.Clone(drawing).InstructionText);

        var text = TextEntryScreenInitialConfiguration.Clone(TextEntryScreenInitialConfiguration.ChallengeTextEntry);
        text.MaxNumChars = 5;
        Assert.Equal(80, TextEntryScreenInitialConfiguration.ChallengeTextEntry.MaxNumChars);

        var photo = TakePhotoScreenInitialConfiguration.ChallengeDrawingPhoto.Clone();
        Assert.NotSame(TakePhotoScreenInitialConfiguration.ChallengeDrawingPhoto, photo);
        Assert.Equal(eTakePhotoScreenCaptureAreaMode.DRAWING_FEED, photo.CaptureAreaMode);
    }

    [Fact]
    public void A_take_photo_state_starts_with_the_whole_texture_proposed_and_editing_off()
    {
        var photo = new TakePhotoScreenState(TakePhotoScreenInitialConfiguration.ChallengeDrawingPhoto);
        // The rectangle is in texture fractions, so a width and height of 1 cover the whole
        // texture.
        Assert.Equal(new Rect(0, 0, 1, 1), photo.ProposedCropUVRect);
        Assert.False(photo.IsImageEditActive);
    }

    [Fact]
    public void A_pass_screen_without_configuration_starts_at_start_game_not_none() =>
        Assert.Equal(ePassPlayPassScreenState.START_GAME, new PassPlayPassScreenState().State);

    [Fact]
    public void Screen_states_round_trip_through_a_state_file_with_their_subclass_and_configuration()
    {
        using var app = AppHarness.Boot(runFirstFrame: false);
        var state = new AppState();
        var gui = state.WritableGuiState;
        // The crop differs from the starting (0, 0, 1, 1), so a value lost on the way would show
        // up in the comparison.
        var photo = new TakePhotoScreenState(TakePhotoScreenInitialConfiguration.ChallengeDrawingPhoto) { ProposedCropUVRect = new Rect(0.1f, 0.2f, 0.5f, 0.25f) };
        // This configuration is of another type than the photo screen's own, so the file has to
        // record which subclass it was.
        photo.StartIntro(new TransitioningGuiScreenState.ScreenConstructionInfo { initialConfig = new ManualIpEntryScreenInitialConfiguration("127.0.0.1") });
        gui.CurrentScreen = photo;
        gui.RecordScreen(eGuiScreenType.TEXT_ENTRY, TextEntryScreenInitialConfiguration.PartyGameTextEntry);
        state.GuiState.WritableOverlayStateContainer.AddOverlayState(new TutorialOverlayState(new TutorialOverlayInitialConfiguration(eTutorialType.DRAWING, true, eGuiOverlayTransitionType.NONE)));

        var back = Newtonsoft.Json.JsonConvert.DeserializeObject<AppState>(DebugAppStateSerialisationHelper.Serialise(state), DebugAppStateSerialisationHelper.Settings)!;

        Assert.True(DebugJSONHelper.CompareStates(state, back, null));
        var backPhoto = Assert.IsType<TakePhotoScreenState>(back.GuiState.CurrentScreen);
        Assert.IsType<ManualIpEntryScreenInitialConfiguration>(backPhoto.ConstructionInfo!.initialConfig);
        Assert.IsType<TextEntryScreenInitialConfiguration>(back.GuiState.PeekCurrentScreen().Config);
        // Only the original is changed here. The comparison must now fail, which proves that it
        // reaches as deep as the crop and that the earlier match meant something.
        photo.ProposedCropUVRect = new Rect(0, 0, 1, 1);
        Assert.False(DebugJSONHelper.CompareStates(state, back, null));
    }
}
