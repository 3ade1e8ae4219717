/*
 * Checks how example drawings behave in the store's debug modes: which modes add them to the
 * state, and that saving in those modes leaves them out of the file. The local Boot hangs one
 * example on the scene and picks the mode, and the tests then compare the loaded state with the
 * decoded store file. The mode is a plain field on the store, so a test can also switch it while
 * the app runs.
 */
namespace Brindlecut.Tests.Workshop;

/// <summary>The store's development modes: example drawings mixed into the state, never written with it.</summary>
public class ContentStoreExampleModeTests
{
    private static DebugUGCStateJSONTool Store => DebugUGCStateJSONTool.Instance!;

    private static AppHarness Boot(DataFolder zData, DebugUGCStateJSONTool.eState zMode) =>
        ContentStoreRig.Boot(zData, zMode: zMode, zAdjust: _ =>
        {
            // The examples component is added to the texture provider's own scene object and
            // handed to the store, all before the app starts on the scene.
            var examples = GameEngine.World.FindFirstActive<DebugTextureProvider>()!.SceneObject.AddComponent<DebugExampleUGCStates>();
            examples.drawings.Add(new DebugExampleUGCStates.DebugDrawingUGC("T1", new Texture2D(4, 4, TextureFormat.ARGB32), 1));
            GameEngine.World.FindFirstActive<DebugUGCStateJSONTool>()!.debugstates = examples;
        });

    private static string Written(DataFolder zData) => ContentStoreFormat.Decode(File.ReadAllBytes(ContentStoreRig.StorePath(zData)));

    [Fact]
    public void The_clearing_debug_mode_ignores_the_file_adds_no_example_and_saves_without_examples()
    {
        using var data = new DataFolder();
        File.WriteAllBytes(ContentStoreRig.StorePath(data), ContentStoreRig.Golden("full.txt"));
        // The image files are put there too, so missing pictures cannot be the reason the state
        // comes up empty.
        ContentStoreRig.ImageFiles(data, ContentStoreRig.PICTURE, ContentStoreRig.PHOTO, ContentStoreRig.STROKES);
        using var app = Boot(data, DebugUGCStateJSONTool.eState.CLEAR_SAVE_AND_DEBUG);
        Assert.Empty(app.States.UGCState.CompleteCreations);

        Store.debugstates!.Load();
        var example = Store.debugstates.ugcDrawings![0];
        // The example is put into the state by hand, because this mode adds none, so that the save
        // has something to leave out.
        app.States.UGCState.AddCompleteCreation(example);
        app.Events.UgcController.SaveCompleteWritingCreationState("w-1", "U1", "mine");

        string written = Written(data);
        // The player's own w-1 must be written while the example beside it is not, so a save that
        // wrote nothing would fail too.
        Assert.DoesNotContain(example.UGCId, written);
        Assert.DoesNotContain("T3", written);
        Assert.Contains("w-1", written);
    }

    [Fact]
    public void A_store_written_in_a_debug_mode_keeps_the_catalogue_version_so_the_players_own_creations_load_again()
    {
        using var data = new DataFolder();
        // The first app is disposed at the end of this statement, before the second one boots on
        // the same folder in the plain mode.
        using (var first = Boot(data, DebugUGCStateJSONTool.eState.LOAD_AND_DEBUG))
            first.Events.UgcController.SaveCompleteWritingCreationState("w-1", "U1", "mine");

        using var app = ContentStoreRig.Boot(data);
        Assert.Equal("w-1", Assert.Single(app.States.UGCState.CompleteCreations).UGCId);
    }

    [Fact]
    public void An_example_already_in_the_stored_state_is_not_added_again()
    {
        using var data = new DataFolder();
        using var app = Boot(data, DebugUGCStateJSONTool.eState.LOAD_AND_DEBUG);
        var example = Assert.Single(app.States.UGCState.CompleteCreations);

        // written once in the plain mode, the example is in the file the next load reads
        Store.state = DebugUGCStateJSONTool.eState.LOAD_ONLY;
        Store.SaveState();
        // Back in the debug mode, the load below finds the example in the file and is also offered
        // it by the examples component.
        Store.state = DebugUGCStateJSONTool.eState.LOAD_AND_DEBUG;
        app.Events.UgcController.LoadUGCState();

        // Adding it twice would leave two entries and fail Assert.Single.
        Assert.Equal(example.UGCId, Assert.Single(app.States.UGCState.CompleteCreations).UGCId);
    }
}
