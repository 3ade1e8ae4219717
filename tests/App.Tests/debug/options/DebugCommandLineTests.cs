/*
 * Checks the static readers of a development command line, which take their text from a scene
 * component when there is one. Each test boots its own app and adds the component itself if it
 * needs it. Existence and words are asserted apart because they follow different rules.
 */
using Brindlecut.Debug;

namespace Brindlecut.Tests.Debug.Options;

/// <summary>The command line a scene can carry for development.</summary>
public sealed class DebugCommandLineTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    [Fact]
    public void Without_the_component_there_is_no_command_line()
    {
        Assert.False(DebugCommandLineSingleton.Exists());
        // With nothing to read, callers get one empty word, not null or an empty array.
        Assert.Equal(new[] { "" }, DebugCommandLineSingleton.GetCommandLines());
    }

    /// <summary>
    /// The disabled row still expects its words, so the enabled flag decides Exists alone. Two
    /// spaces in a row leave an empty word between the options.
    /// </summary>
    [Theory]
    [InlineData(true, "-skipIntro -ip 127.0.0.1", true, new[] { "-skipIntro", "-ip", "127.0.0.1" })]
    [InlineData(false, "-skipIntro", false, new[] { "-skipIntro" })]
    [InlineData(true, "-skipIntro  -skipProfile", true, new[] { "-skipIntro", "", "-skipProfile" })]
    public void The_scene_component_gives_its_words_split_at_every_space_and_exists_only_when_enabled(bool zEnabled, string zLine, bool zExists, string[] zWords)
    {
        var o = new SceneObject("DebugCommandLine");
        var component = o.AddComponent<DebugCommandLineSingleton>();
        component.commandLine = zLine;
        component.Enabled = zEnabled;

        Assert.Equal(zExists, DebugCommandLineSingleton.Exists());
        Assert.Equal(zWords, DebugCommandLineSingleton.GetCommandLines());
    }
}
