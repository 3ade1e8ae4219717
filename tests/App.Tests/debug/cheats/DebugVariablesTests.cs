/*
 * Checks the creation limits, a cheat facade that accepts calls without acting on them, and an
 * image registry with its file dump. The facade and the registry are reached through static calls,
 * so the booted app is what the tests share with them. xUnit builds the class anew for each test
 * and disposes it afterwards, which gives each test its own boot. No frame is stepped here:
 * results are read straight after the calls.
 */
using Brindlecut.Debug;

namespace Brindlecut.Tests.Debug.Cheats;

/// <summary>Debug variables as plain settings, and the image registry with its dump.</summary>
public sealed class DebugVariablesTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void The_two_creation_limits_start_at_the_catalogues_own_limits()
    {
        var states = StateManager.Instance!;
        Assert.Equal((UGCChallengeDataList.DrawingCreationsLimit, UGCChallengeDataList.QuestionCreationsLimit), (states.UgcDrawingLimit, states.UgcQuestionsLimit));
    }

    [Fact]
    public void The_facade_runs_nothing_it_was_given()
    {
        bool ran = false;
        StaticCheatObject.RegisterForCheat("", () => ran = true);
        StaticCheatObject.RegisterForCheat("Debug/Run", () => ran = true);
        StaticCheatObject.SpoofCheat("Debug/Run");
        // The flag must keep the false it was built with, since the calls above may not reach any
        // setting.
        var flag = new CheatBool("Debug/ChatLog/PlayRecordedSounds", false);

        Assert.False(ran);
        Assert.Null(StaticCheatObject.Cheats);
        Assert.False(flag.Value);
    }

    [ExpectLogged("StaticImageObject Error")]
    [Fact]
    public void An_image_label_is_kept_once_with_its_first_source_and_different_labels_in_order()
    {
        var first = new Texture2D(2, 2);
        StaticImageObject.RegisterImage("canvas", _ => first);
        StaticImageObject.RegisterImage("canvas", _ => null);
        StaticImageObject.RegisterImage("portrait", _ => null);

        Assert.Equal(new[] { "canvas", "portrait" }, StaticImageObject.Images().Select(i => i.label));
        // The refused second registration must not replace the stored function: calling it still
        // yields the first texture, where the refused one would give null.
        Assert.Same(first, StaticImageObject.Images()[0].GetImageFunc("canvas"));
        Assert.Single(m_app.LogLines("StaticImageObject Error: REGISTER - Same image label - not allowed: canvas", LogType.Error));

        StaticImageObject.DeregisterImage("nothing");
        Assert.Single(m_app.LogLines("DEREGISTER - No image found for label: nothing", LogType.Error));
        Assert.Equal(2, StaticImageObject.Images().Count);
    }

    [Fact]
    public void Dumps_make_the_jpeg_folder_and_two_in_one_tick_keep_both()
    {
        StaticImageObject.SaveJPGFile([1, 2, 3], "a");
        StaticImageObject.SaveJPGFile([4, 5], "b");

        // The names must sort in the order of saving, so the second dump in a tick needs a name
        // that comes after the first, not merely a different one.
        var files = Directory.GetFiles(m_app.DataPath + "/jpegsave").Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(2, files.Length);
        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(files[0]));
        Assert.Equal(new byte[] { 4, 5 }, File.ReadAllBytes(files[1]));
    }
}
