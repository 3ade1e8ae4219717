/*
 * Checks which shelved creations survive a load. StoreShelves writes a store with both shelves
 * filled in a first run, and each test then boots again on the same folder with challenges T5 and
 * U5 excluded. Every case breaks at most one thing and also checks that the other shelf is still
 * there, so a load that dropped both would be noticed.
 */
namespace Brindlecut.Tests.Workshop;

/// <summary>What a load drops of the shelves: a creation whose challenge left the catalogue, and a drawing missing either layer.</summary>
public class ContentStorePruningTests
{
    /// <summary>
    /// One challenge of each kind is excluded, and only for the second boot; the first run can
    /// still shelve creations for them.
    /// </summary>
    private const string EXCLUDE_T5_AND_U5 = "{ \"challengeExclusions\": [ { \"appChallengeId\": \"T5\" }, { \"appChallengeId\": \"U5\" } ] }";

    private static void StoreShelves(DataFolder zData, string zDrawingChallenge, string zWritingChallenge, bool zPhoto, bool zStrokes)
    {
        // Disposed when the method returns, so the test's own boot reads what was saved here and
        // shares no live state with it.
        using var first = ContentStoreRig.Boot(zData);
        IWritableUgcShelvedCreationStateContainer shelved = first.States.UGCState.ShelvedCreations;
        shelved.ShelvedDrawingCreation = new UgcShelvedDrawingCreationState("s-d", zDrawingChallenge)
        {
            BackgroundImageState = new ImageState(ContentStoreRig.PHOTO),
            ForegroundImageState = new ImageState(ContentStoreRig.STROKES),
        };
        shelved.ShelvedWritingCreation = new UgcShelvedWritingCreationState("s-w", zWritingChallenge);
        // The image ids are in the saved state either way; a false flag only leaves that layer's
        // file out of the folder.
        if (zPhoto)
            ContentStoreRig.ImageFiles(zData, ContentStoreRig.PHOTO);
        if (zStrokes)
            ContentStoreRig.ImageFiles(zData, ContentStoreRig.STROKES);
        // The shelves were set directly on the state, so they are saved explicitly before the run
        // ends.
        DebugUGCStateJSONTool.Instance!.SaveState();
    }

    [Theory]
    [InlineData("both layers there", "T1", true, true, true)]
    [InlineData("an excluded challenge", "T5", true, true, false)]
    [InlineData("the photo gone", "T1", false, true, false)]
    [InlineData("the strokes gone", "T1", true, false, false)]
    public void A_shelved_drawing_stays_only_with_its_challenge_and_both_layers(string zCase, string zChallenge, bool zPhoto, bool zStrokes, bool zKept)
    {
        using var data = new DataFolder();
        StoreShelves(data, zChallenge, "U1", zPhoto, zStrokes);
        using var app = ContentStoreRig.Boot(data, EXCLUDE_T5_AND_U5);
        // The case name is passed as the message, so a failure says which row of the table broke.
        Assert.True(zKept == app.States.UGCState.ShelvedCreations.HasAShelvedDrawingCreation, zCase);
        // The question is shelved for U1, which stays in the catalogue, so it must survive in
        // every row whatever happens to the drawing.
        Assert.Equal("s-w", app.States.UGCState.ShelvedCreations.ShelvedWritingCreation?.UGCId);
    }

    [Theory]
    [InlineData("U1", true)]
    [InlineData("U5", false)]
    public void A_shelved_question_stays_only_while_its_challenge_is_in_the_catalogue(string zChallenge, bool zKept)
    {
        using var data = new DataFolder();
        // The drawing gets a valid challenge and both layers, which leaves the question's
        // challenge as the only thing that varies.
        StoreShelves(data, "T1", zChallenge, true, true);
        using var app = ContentStoreRig.Boot(data, EXCLUDE_T5_AND_U5);
        Assert.Equal(zKept, app.States.UGCState.ShelvedCreations.HasAShelvedWritingCreation);
        Assert.True(app.States.UGCState.ShelvedCreations.HasAShelvedDrawingCreation);
    }
}
