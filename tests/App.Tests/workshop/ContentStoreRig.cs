/*
 * Gives the store tests a common way to prepare a data folder and boot the app on it. A test puts
 * the store file and image files in place first, then calls Boot, which sets the exclusions and
 * the store's mode on the scene before the app starts. FillFixture fills a running app's state
 * with one of everything, using constant ids and dates so that the result can be compared with a
 * stored text.
 */
namespace Brindlecut.Tests.Workshop;

/// <summary>Boots the app on a data folder of its own, with store files and image files put there first.</summary>
public static class ContentStoreRig
{
    public const string DRAW_ID = "11111111-1111-4111-8111-111111111111";
    public const string WRITE_ID = "22222222-2222-4222-8222-222222222222";
    public const string PICTURE = "33333333-3333-4333-8333-333333333333";
    public const string PHOTO = "44444444-4444-4444-8444-444444444444";
    public const string STROKES = "55555555-5555-4555-8555-555555555555";

    public static string StorePath(DataFolder zData) => zData.File(DebugUGCStateJSONTool.FILE_NAME);

    /// <summary>
    /// Read from the folder the tests run in, so a golden file has to be copied to the build output
    /// to be found.
    /// </summary>
    public static byte[] Golden(string zName) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "workshop", "golden", zName));

    /// <summary>Image files present for these ids, as the image store leaves them.</summary>
    public static void ImageFiles(DataFolder zData, params string[] zImageIds)
    {
        foreach (var id in zImageIds)
        {
            // One byte is enough for a file to count as present, but it is not a picture, so these
            // files do not suit a test that decodes them.
            File.WriteAllBytes(zData.File("/" + id + ".jpg"), [1]);
            File.WriteAllBytes(zData.File("/" + id + "_THUMBNAIL.jpg"), [1]);
        }
    }

    /// <summary>
    /// By default the catalogue keeps the scene's own exclusions and the store runs in the plain
    /// mode without examples.
    /// </summary>
    public static AppHarness Boot(DataFolder zData, string? zExclusions = null, DebugUGCStateJSONTool.eState zMode = DebugUGCStateJSONTool.eState.LOAD_ONLY,
        Action<Brindlecut.Engine.Scenes.Scene>? zAdjust = null) =>
        AppHarness.Boot(data: zData, adjustScene: scene =>
        {
            // Null leaves the scene's exclusions file untouched, whereas an empty string would
            // replace it.
            if (zExclusions != null)
                GameEngine.World.FindFirstActive<UGCChallengeDataList>()!.exclusionsFile = zExclusions;
            GameEngine.World.FindFirstActive<DebugUGCStateJSONTool>()!.state = zMode;
            // The caller's adjustment runs last, so it sees the exclusions and mode already set
            // and can override them.
            zAdjust?.Invoke(scene);
        });

    /// <summary>A drawing, a writing, both shelved kinds and both suggestions, at fixed times and ids.</summary>
    public static void FillFixture(AppHarness zApp)
    {
        var content = zApp.States.UGCState;
        content.AddCompleteCreation(Creations.Drawing(DRAW_ID, "T3", PICTURE, new DateTime(2026, 12, 1, 9, 5, 7)));
        // The quotation marks and the dash exercise escaping and non-ASCII text, and
        // ContentStoreReadingTests searches for the words "meant it?", so changing this sentence
        // affects its cases.
        content.AddCompleteCreation(Creations.Writing(WRITE_ID, "U2", "Who said \"never\" — and meant it?", new DateTime(2026, 12, 2, 18, 30, 0)));
        // The shelves are assigned through the writable interface, as are the suggestions and the
        // time picker's value below.
        IWritableUgcShelvedCreationStateContainer shelved = content.ShelvedCreations;
        shelved.ShelvedDrawingCreation = new UgcShelvedDrawingCreationState("66666666-6666-4666-8666-666666666666", "T5")
        {
            BackgroundImageState = new ImageState(PHOTO),
            ForegroundImageState = new ImageState(STROKES),
        };
        shelved.ShelvedWritingCreation = new UgcShelvedWritingCreationState("77777777-7777-4777-8777-777777777777", "U7") { QuestionText = "لماذا؟" };
        IWritableUgcChallengeSuggestionStateContainer suggestions = content.ChallengeSuggestions;
        suggestions.UgcDrawingChallengeSuggestionState = new UgcDrawingChallengeSuggestionState("T1");
        suggestions.UgcWritingChallengeSuggestionState = new UgcWritingChallengeSuggestionState("U4");
        ((IWritableUGCState)content).TimePickerLastOpened = new UGCDateTime(2026, 11, 30, 20, 0, 0);
    }
}
