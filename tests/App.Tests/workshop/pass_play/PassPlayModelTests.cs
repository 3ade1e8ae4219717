namespace Brindlecut.Tests.Workshop;

/// <summary>The pass-and-play state's own steps: the clear of a restart and the pre-save of the game's picture.</summary>
public sealed class PassPlayModelTests
{
    private static PassPlayState Game(AppHarness zApp) => zApp.AppState.PassPlayState!;

    [Fact]
    public void The_clear_of_a_restart_leaves_flow_NONE_one_space_in_each_id_and_a_full_turn_of_time()
    {
        using var app = AppHarness.Boot();
        app.Issue(new GuiPassPlayStartGameRequest());
        app.Issue(new PassPlaySetDrawingIdRequest("picture"));
        app.Issue(new PassPlayCompletedDrawingRequest("saved"));
        app.Issue(new PassPlayUpdateDrawingTimerRequest(4f));

        app.Issue(new PassPlayClearStateRequest());
        var game = Game(app);
        Assert.Equal((PassPlayState.eGameFlowState.NONE, " ", " ", " ", 30f),
            (game.State, game.CreationState!.ChallengeId, game.CreationState.DrawingId, game.SavedUgcId, game.DrawingTimer));
        Assert.False(app.AppState.InPassPlayGame);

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
        string background = Guid.NewGuid().ToString("D");
        app.Events.AppImageContainerController.SetBackgroundImage(background);
        store.StoreTexture(new RawTextureHolder(new Texture2D(8, 8, TextureFormat.ARGB32), background), background, false);
        Assert.False(DebugTextureOnDiskProvider.ImageExists(background));

        app.Events.PassPlayController.PreSerialisation();
        Assert.True(DebugTextureOnDiskProvider.ImageExists(background));

        string photo = Guid.NewGuid().ToString("D");
        store.StoreTexture(new RawTextureHolder(new Texture2D(8, 8, TextureFormat.ARGB32), photo), photo, false);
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
        store.SaveImageToFile(picture);
        app.Issue(new PassPlaySetDrawingIdRequest(picture));

        app.Issue(new PassPlayQuitGameRequest());
        Assert.Null(app.AppState.PassPlayState);
        app.Step(55);
        Assert.True(store.HasTexture(picture));
        app.Step(10);
        Assert.False(store.HasTexture(picture));
        Assert.True(DebugTextureOnDiskProvider.ImageExists(picture));
    }
}
