/*
 * Checks a timed screen blocker that is driven by static title, caption, image and end time. The
 * nested helper builds the scene tree and wires the component, and each test then sets the static
 * values and steps the harness until the view has copied them to its widgets. The end time is
 * compared with the engine's clock, so it is set as the current time plus a span. Once hidden, the
 * view also empties the static values.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Debug.Plugins;

public sealed class DebugPluginScreenBlockerTests
{
    /// <summary>
    /// Stands for one wired blocker. The display width is the one input, because the height is what
    /// the view works out from it and the image.
    /// </summary>
    private sealed class Blocker
    {
        public Blocker(int zImageDisplayWidth)
        {
            var root = new SceneObject("PluginScreenBlocker");
            Screen = new SceneObject("Blocker", root);
            Title = new SceneObject("Title", Screen).AddComponent<UILabel>();
            Caption = new SceneObject("Caption", Screen).AddComponent<UILabel>();
            Display = new SceneObject("Image", Screen).AddComponent<UITexture>();
            Display.width = zImageDisplayWidth;
            var component = root.AddComponent<DebugPluginScreenBlocker>();
            component.blocker = Screen;
            component.titleLabel = Title;
            component.captionLabel = Caption;
            component.imageDisplay = Display;
        }

        public SceneObject Screen { get; }

        public UILabel Title { get; }

        public UILabel Caption { get; }

        public UITexture Display { get; }
    }

    [Fact]
    public void It_shows_its_texts_until_the_time_set_then_hides_and_drops_them()
    {
        using var harness = AppHarness.Boot();
        var blocker = new Blocker(200);
        harness.Step();
        // A time of -1 is the resting value, which lies before any clock reading and so keeps the
        // blocker hidden.
        Assert.Equal(-1f, DebugPluginScreenBlocker.ShowUntilTime);
        Assert.False(blocker.Screen.ActiveSelf);

        var image = new Texture2D(100, 50);
        DebugPluginScreenBlocker.Title = "title";
        DebugPluginScreenBlocker.Caption = "caption";
        DebugPluginScreenBlocker.Image = image;
        DebugPluginScreenBlocker.ShowUntilTime = GameEngine.Time.Time + 3f;
        // The three seconds must outlast 170 steps and run out within the 20 that follow. At 60
        // steps a second that is about 2.83 s and then 3.17 s; a different step length would need
        // other counts.
        harness.Step(170);

        Assert.True(blocker.Screen.ActiveSelf);
        Assert.Equal(("title", "caption"), (blocker.Title.text, blocker.Caption.text));
        Assert.Same(image, blocker.Display.mainTexture);
        // The image is 100 by 50 and the display 200 wide, so the height is 200 * 50 / 100 = 100.
        Assert.Equal(100, blocker.Display.height);

        harness.Step(20);

        Assert.False(blocker.Screen.ActiveSelf);
        Assert.Equal(("", "", null), (DebugPluginScreenBlocker.Title, DebugPluginScreenBlocker.Caption, DebugPluginScreenBlocker.Image));
    }

    [Fact]
    public void Texts_set_while_it_is_hidden_are_dropped_at_the_next_frame()
    {
        using var harness = AppHarness.Boot();
        _ = new Blocker(10);
        DebugPluginScreenBlocker.Title = "stale";
        DebugPluginScreenBlocker.Image = new Texture2D(2, 2);

        harness.Step();

        Assert.Equal(("", null), (DebugPluginScreenBlocker.Title, DebugPluginScreenBlocker.Image));
    }

    /// <summary>
    /// The height is display width * image height / image width: 640 * 576 / 1024 = 360 exactly.
    /// The two halves together rule out both truncation, which would turn 1.5 into 1, and rounding
    /// halves up, which would turn 2.5 into 3.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 1, 2)] // 1.5 rounds to the even 2
    [InlineData(5, 2, 1, 2)] // 2.5 rounds to the even 2
    [InlineData(640, 1024, 576, 360)]
    public void The_picture_keeps_its_aspect_at_the_display_width(int zWidth, int zImageWidth, int zImageHeight, int zHeight)
    {
        using var harness = AppHarness.Boot();
        var blocker = new Blocker(zWidth);
        DebugPluginScreenBlocker.Image = new Texture2D(zImageWidth, zImageHeight);
        DebugPluginScreenBlocker.ShowUntilTime = GameEngine.Time.Time + 1f;

        harness.Step();

        Assert.Equal(zHeight, blocker.Display.height);
    }
}
