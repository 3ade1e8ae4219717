using Brindlecut.Tests.Support;

namespace Brindlecut.Tests.Host;

/// <summary>
/// `create` on a catalogue of 200 drawing challenges, run from a copy of the host whose resources hold it: the
/// first drawing's tile lies dozens of screens down the full hub, and the player must still scroll to it and share it.
/// </summary>
[Trait("Kind", "WholeGame")]
public sealed class CreateLargeCatalogueTests : IDisposable
{
    private readonly DataFolder m_folder = new();

    public void Dispose() => m_folder.Dispose();

    [Fact]
    [TimeLimit(300)]
    public void Create_on_a_catalogue_of_two_hundred_challenges_scrolls_to_the_first_drawing_and_shares_it()
    {
        var host = Path.Combine(m_folder.Path, "host");
        LargeChallengeCatalogue.CopyWith(AppContext.BaseDirectory, host, "Resources", 200);

        using var run = HostProcess.StartFrom(host, "create", "--seed", "1", "--quiet");
        int? exit = run.WaitForExit(TimeSpan.FromSeconds(280));

        Assert.True(exit == 0, "exit " + exit + "\n" + run.Describe());
        Assert.Contains(run.Out, l => l.StartsWith("Shared the first drawing from the hub: a 630 x 630 JPEG", StringComparison.Ordinal));
        Assert.Contains(run.Out, l => l == "The content store holds 223 completed creations:");
    }
}
