/*
 * Plays the host's create command once from start to end and judges it by its report and its
 * screenshots. The run writes its pictures into a temporary folder that Dispose removes after the
 * test, while the two writers collect its text. The exit code is checked first, because the later
 * checks on shares, stored questions and pictures mean little if the run did not finish.
 */
using Brindlecut.Host;
using Brindlecut.Tests.Support;

namespace Brindlecut.Tests.Host;

/// <summary>`create`: the workshop played through touches, from the first drawing to a full hub, with the store listed at the end.</summary>
[Trait("Kind", "WholeGame")]
public sealed class CreateCommandTests : IDisposable
{
    private readonly DataFolder m_folder = new();
    private readonly StringWriter m_out = new();
    private readonly StringWriter m_error = new();

    public void Dispose() => m_folder.Dispose();

    [Fact]
    public void Create_makes_a_drawing_and_questions_shares_them_and_lists_the_store_with_a_picture_of_each_screen()
    {
        var shots = Path.Combine(m_folder.Path, "shots");
        int exit = HostCommandLine.Run(["create", "--seed", "3", "--quiet", "--screenshots", shots], m_out, m_error);

        string output = m_out.ToString();
        // Assert.True is used for its message: on failure it shows the exit code with both
        // streams, which is the only trace left of a long run.
        Assert.True(exit == PlayRun.EXIT_FINISHED, "exit " + exit + "\n" + output + "\n" + m_error);
        Assert.Contains("Shared the question from the challenge screen: a 630 x 630 JPEG", output);
        Assert.Contains("caption \"'Write a question your old teacher would ask.'. I wrote this in Brindlecut! https://brindlecut.example/play\"", output);
        Assert.Contains("Shared the first drawing from the hub: a 630 x 630 JPEG", output);
        // Both questions come from the constants of CreateRun, so they can be reworded there
        // without a change here.
        Assert.Contains("question \"" + CreateRun.FIRST_QUESTION + "\"", output);
        Assert.Contains("question \"" + CreateRun.SHARED_QUESTION + "\"", output);
        Assert.Contains("and nothing shelved", output);
        var pictures = Directory.GetFiles(shots, "*.png").Select(Path.GetFileName).ToList();
        // The names are matched as parts of the file names, so whatever else a name carries, such
        // as a prefix, does not matter. At least one picture must match each name.
        foreach (var name in new[] { "hub-writing-shelved", "hub-writing-full", "hub-drawing-full", "hub-single-creation" })
            Assert.Contains(pictures, p => p!.Contains(name, StringComparison.Ordinal));
        foreach (var screen in new[] { "TAKE_PHOTO", "UGC_CHALLENGE" })
            Assert.Contains(pictures, p => p!.Contains(screen, StringComparison.Ordinal));
    }
}
