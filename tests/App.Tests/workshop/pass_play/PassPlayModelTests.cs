/*
 * Exercises the pass-and-play game state through requests and direct controller calls, without
 * waiting for a screen to open. Each test boots its own harness, issues
 * GuiPassPlayStartGameRequest so that a PassPlayState exists, shapes it with further requests, and
 * then reads it back from AppState. Two tests also look at the texture store and the image files
 * on disk, one at the sounds dispatched, and one at the saved app state file.
 */
namespace Brindlecut.Tests.Workshop;

/// <summary>The pass-and-play state's own steps: the clear of a restart and the pre-save of the game's picture.</summary>
public sealed class PassPlayModelTests
{
    /// <summary>
    /// Looks the state up afresh at each call. It is null before the start request and after a
    /// quit, so a call at those times fails at the caller's first member access.
    /// </summary>
    private static PassPlayState Game(AppHarness zApp) => zApp.AppState.PassPlayState!;

    [Fact]
    public void The_clear_of_a_restart_leaves_flow_NONE_one_space_in_each_id_and_a_full_turn_of_time()
    {
        using var app = AppHarness.Boot();
        app.Issue(new GuiPassPlayStartGameRequest());
        app.Issue(new PassPlaySetDrawingIdRequest("picture"));
        app.Issue(new PassPlayCompletedDrawingRequest("saved"));
        // Gives the fields values other than the cleared ones first (4 s against 30 s, real ids
        // against spaces), so the assertion below cannot pass on untouched fields.
        app.Issue(new PassPlayUpdateDrawingTimerRequest(4f));

        app.Issue(new PassPlayClearStateRequest());
        var game = Game(app);
        // A cleared id is one space and not null, while a newly started game has a null DrawingId;
        // code that tests only for null would take a cleared id as set.
        Assert.Equal((PassPlayState.eGameFlowState.NONE, " ", " ", " ", 30f),
            (game.State, game.CreationState!.ChallengeId, game.CreationState.DrawingId, game.SavedUgcId, game.DrawingTimer));
        Assert.False(app.AppState.InPassPlayGame);

        // The clear must leave a CreationState behind that still accepts an id.
        app.Issue(new PassPlaySetChallengeIdRequest("T2"));
        Assert.Equal("T2", Game(app).CreationState!.ChallengeId);
    }

    [Fact]
    public void The_pre_save_writes_the_drawing_background_before_the_photo_and_the_photo_after_it()
    {
        using var app = AppHarness.Boot();
        var store = DebugTextureProvider.Instance!;
        app.Issue(new GuiPassPlayStartGameRequest());
        Assert.Null(Game(app).CreationState!.DrawingId);
        // A fresh GUID as the name means no image file from another run can satisfy the checks on
        // disk.
        string background = Guid.NewGuid().ToString("D");
        app.Events.AppImageContainerController.SetBackgroundImage(background);
        store.StoreTexture(new RawTextureHolder(new Texture2D(8, 8, TextureFormat.ARGB32), background), background, false);
        Assert.False(DebugTextureOnDiskProvider.ImageExists(background));

        app.Events.PassPlayController.PreSerialisation();
        Assert.True(DebugTextureOnDiskProvider.ImageExists(background));

        string photo = Guid.NewGuid().ToString("D");
        store.StoreTexture(new RawTextureHolder(new Texture2D(8, 8, TextureFormat.ARGB32), photo), photo, false);
        // Once the drawing id is set, the same pre-save call has the photo to write.
        app.Issue(new PassPlaySetDrawingIdRequest(photo));
        app.Events.PassPlayController.PreSerialisation();
        Assert.True(DebugTextureOnDiskProvider.ImageExists(photo));
    }

    [Fact]
    public void A_quit_keeps_the_picture_in_memory_for_60_frames_and_on_disk_after()
    {
        using var app = AppHarness.Boot();
        var store = DebugTextureProvider.Instance!;
        app.Issue(new GuiPassPlayStartGameRequest());
        string picture = store.StoreBitmapTexture(new Texture2D(8, 8, TextureFormat.ARGB32), false);
        // Writes the file up front, so the last assertion shows that the release drops the memory
        // copy only.
        store.SaveImageToFile(picture);
        app.Issue(new PassPlaySetDrawingIdRequest(picture));

        app.Issue(new PassPlayQuitGameRequest());
        Assert.Null(app.AppState.PassPlayState);
        // Brackets the 60 frames with five on either side: still held at frame 55, gone at frame
        // 65.
        app.Step(55);
        Assert.True(store.HasTexture(picture));
        app.Step(10);
        Assert.False(store.HasTexture(picture));
        Assert.True(DebugTextureOnDiskProvider.ImageExists(picture));
    }

    [Fact]
    public void After_a_load_mid_turn_the_timer_sound_picks_up_from_the_part_of_the_turn_used_and_outside_a_turn_nothing_plays()
    {
        using var app = AppHarness.Boot();
        app.Issue(new GuiPassPlayStartGameRequest());
        // 12 of 30 seconds left means 18 used, and 18 / 30 gives the 0.6 expected below.
        app.Issue(new PassPlayUpdateDrawingTimerRequest(12f));
        app.ClearDispatched();
        app.Events.PassPlayWorker.PostLoad();
        Assert.Empty(app.Dispatched.OfType<SoundPlayAtPropRequest>());

        app.Issue(new PassPlayChangeFlowStateRequest(PassPlayState.eGameFlowState.DRAWING));
        app.Events.PassPlayWorker.PostLoad();
        // The log was last cleared before the first PostLoad, so Single also fails if the flow
        // change itself had sent such a request.
        var main = Assert.Single(app.Dispatched.OfType<SoundPlayAtPropRequest>());
        Assert.Equal((SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN, 0.6f), (main.SoundEvent, MathF.Round(main.Proportion, 4)));
        // the tick comes back in over the same figure, in seconds
        var tick = Assert.Single(app.Dispatched.OfType<SoundPlayRequest>());
        Assert.Equal((SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_TICK, 0.6f, 0f), (tick.SoundEvent, MathF.Round(tick.FadeDuration, 4), tick.Delay));
    }

    [Fact]
    public void The_game_is_written_to_the_app_state_file_with_its_turns_timer_and_picture()
    {
        // Declared before the app so that it is disposed after it; usings unwind in reverse order.
        using var data = new DataFolder();
        using var app = AppHarness.Boot(data: data);
        app.Issue(new GuiPassPlayStartGameRequest());
        app.Issue(new PassPlaySetDrawingIdRequest("picture-id"));
        app.Issue(new PassPlayUpdateDrawingTimerRequest(12.5f));
        app.Events.PassPlayController.IncrementDrawnOn();
        DebugAppStateSerialiser.Instance!.SaveAppState();
        // The recursive path finds passPlayState at whatever depth the file nests it.
        var game = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(data.File(DebugAppStateSerialiser.APP_STATE_FILE))).SelectToken("$..passPlayState")!;
        Assert.Equal((1, 12.5f, "picture-id"), ((int)game["timesDrawnOn"]!, (float)game["drawingTimer"]!, (string)game["creationState"]!["drawingId"]!));
    }
}
