/*
 * Issues requirement lists and image storage requests through a booted app, then checks the
 * messages sent to the console and the textures left in the store. The constructor puts a
 * recording worker in place of the app's connectivity worker before a test body runs, so the
 * effect of a request ends up as text in its Sent list. The store is reached through a static
 * instance, which is why the harness is booted in a field initializer, ahead of everything else.
 */
namespace Brindlecut.Tests.Party.Resources;

/// <summary>The console's resource requirements answered: what is asked for, and when all-received is told.</summary>
public sealed class ResourceRequirementTests : IDisposable
{
    private const string A = "aaaaaaaa-0000-4000-8000-00000000000a";
    private const string B = "bbbbbbbb-0000-4000-8000-00000000000b";
    private const string C = "cccccccc-0000-4000-8000-00000000000c";

    private readonly AppHarness m_app = AppHarness.Boot();
    private readonly RecordingWorker m_worker = new();

    public ResourceRequirementTests()
    {
        m_app.Events.tandemConsoleConnectivityWorker = m_worker;
    }

    private static DebugTextureProvider Store => DebugTextureProvider.Instance!;

    public void Dispose() => m_app.Dispose();

    private static ResourceRequirement Need(string zId, ResourceRequirements.Requirement zHow) => new() { GUID = zId, Rqrmnt = zHow };

    private void Have(string zId) => Store.StoreBitmapTexture(new Texture2D(2, 2), zId, false);

    public enum eBefore
    {
        NOTHING,
        A_STORED,
        A_AND_B_STORED,
        /// <summary>
        /// A was looked up through GetTexture but never stored, and that must not count as having
        /// it.
        /// </summary>
        A_ONLY_A_STAND_IN,
    }

    // requirements as R (required), S (safe to unload), N (no requirement) of A, B, C
    [Theory]
    [InlineData(eBefore.NOTHING, "RA RB", "ask A, ask B")]
    [InlineData(eBefore.A_STORED, "RA RB", "ask B")]
    [InlineData(eBefore.A_AND_B_STORED, "RA RB", "all received (2)")]
    [InlineData(eBefore.NOTHING, "SA NB", "all received (2)")]
    [InlineData(eBefore.NOTHING, "", "all received (0)")]
    [InlineData(eBefore.A_ONLY_A_STAND_IN, "RA RB", "ask A, ask B")]
    [InlineData(eBefore.NOTHING, "RA RA", "ask A, ask A")]
    public void Missing_required_images_are_asked_for_and_all_received_only_when_none_is_missing(eBefore before, string requirements, string sent)
    {
        // A_AND_B_STORED passes through this test and the next, so A goes in here and B there.
        if (before is eBefore.A_STORED or eBefore.A_AND_B_STORED)
            Have(A);
        if (before == eBefore.A_AND_B_STORED)
            Have(B);
        if (before == eBefore.A_ONLY_A_STAND_IN)
            Store.GetTexture(A);

        // With A stored, "RA RB" leaves only B to ask for. "SA NB" requires nothing, yet reports
        // 2, because the number is the length of the list and not the images held. A repeated id
        // is asked for twice.
        m_app.Issue(new PartyGameResourceRequirementsRequest(Parse(requirements)));

        Assert.Equal(sent, string.Join(", ", m_worker.Sent));
    }

    [Fact]
    public void All_received_is_told_when_the_last_missing_image_arrives_and_again_after_each_later_one()
    {
        m_app.Issue(new PartyGameResourceRequirementsRequest(Parse("RA RB")));
        // The announcement has already asked for A and B; clearing leaves only what the storage
        // requests cause.
        m_worker.Sent.Clear();

        // a view drawing A before it arrives gets the stand-in picture, which must not count as A
        Store.GetTexture(B);
        m_app.Issue(new PartyGameImageResourceStorageRequest(new BitmapTextureHolder(new Texture2D(2, 2), A), A));
        Assert.Empty(m_worker.Sent);

        // B completes the list and brings the first message. C is not on the list, yet storing it
        // brings a second one, still with the list's count of 2.
        m_app.Issue(new PartyGameImageResourceStorageRequest(new BitmapTextureHolder(new Texture2D(2, 2), B), B));
        m_app.Issue(new PartyGameImageResourceStorageRequest(new BitmapTextureHolder(new Texture2D(2, 2), C), C));
        Assert.Equal(["all received (2)", "all received (2)"], m_worker.Sent);
    }

    [Fact]
    public void New_requirements_unload_what_is_safe_except_the_local_portrait()
    {
        m_app.Events.PartyGameController.AddPlayer(1, true);
        m_app.Events.PartyGameController.SetLocalPlayerId(1);
        m_app.Events.PartyGameController.SetLocalPortraitGUID(C);
        Have(A);
        Have(C);
        m_app.Issue(new PartyGameResourceRequirementsRequest(Parse("SA SC RB")));

        // what is safe to unload is learnt with one announcement and unloaded at the next
        Assert.Equal((true, true), (Store.HasTexture(A), Store.HasTexture(C)));
        // This list names neither A nor C. A goes because the previous list marked it safe; C was
        // marked the same way but stays as the local player's portrait.
        m_app.Issue(new PartyGameResourceRequirementsRequest(Parse("RB")));

        Assert.Equal((false, true), (Store.HasTexture(A), Store.HasTexture(C)));
        // A new list replaces the previous one instead of being merged with it.
        Assert.Equal([B], m_app.States.QuestionResourcesState.ResourceRequirements.Select(r => r.GUID));
    }

    /// <summary>
    /// Each token is a requirement letter followed by an id letter, so "SA" means A is safe to
    /// unload. Other id letters fall through to C and other requirement letters to NoRequirement.
    /// Empty text gives an empty list, since the empty piece is dropped before it is indexed.
    /// </summary>
    private static List<ResourceRequirement> Parse(string zText) =>
        zText.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(t => Need(t[1] switch { 'A' => A, 'B' => B, _ => C }, t[0] switch
        {
            'R' => ResourceRequirements.Requirement.Required,
            'S' => ResourceRequirements.Requirement.SafeToUnload,
            _ => ResourceRequirements.Requirement.NoRequirement,
        })).ToList();
}
