using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Gui;

namespace Brindlecut.Tests.ChatSound.ChatLogOverlay;

/// <summary>The recording's progress bar: the fill's end, the two caps and the bar between, measured through the widgets' transforms.</summary>
public sealed class RecordingProgressBarTests : IDisposable
{
    private readonly WidgetFixture m_ui = new();

    public void Dispose() => m_ui.Dispose();

    private static UISprite Sprite(SceneObject zParent, string zName, float zX, int zWidth, UIWidget.Pivot zPivot = UIWidget.Pivot.Center)
    {
        var o = new SceneObject(zName, zParent);
        o.Transform.LocalPosition = new Vector3(zX, 0f, 0f);
        var sprite = o.AddComponent<UISprite>();
        sprite.pivot = zPivot;
        sprite.SetDimensions(zWidth, 40);
        return sprite;
    }

    // a 420-wide bar whose full-length widget spans it exactly, with 20-wide caps at its two ends
    private ChatLogAudioRecordingProgressView Bar(UIWidget.Pivot zOwnPivot, float zPartsX)
    {
        var o = new SceneObject("Progress", m_ui.Container.SceneObject);
        var own = o.AddComponent<UIWidget>();
        own.pivot = zOwnPivot;
        own.SetDimensions(420, 40);
        var bar = o.AddComponent<ChatLogAudioRecordingProgressView>();
        // the parts hang under an object of their own, so only their transforms tell where they are
        var parts = new SceneObject("Parts", o);
        parts.Transform.LocalPosition = new Vector3(zPartsX, 0f, 0f);
        bar.fullSizeWidget = Sprite(parts, "Full", 0f, 420);
        bar.scalingWidget = Sprite(parts, "Fill", -210f, 0, UIWidget.Pivot.Left);
        bar.chavvyStartBit = Sprite(parts, "StartCap", -200f, 20);
        bar.chavvyEndBit = Sprite(parts, "EndCap", 200f, 20);
        m_ui.Engine.Step();
        return bar;
    }

    [Theory]
    // the end runs from 4 past the left end to 4 short of the right: at 0 the bar is 8 wide and hidden,
    // at 1 it is the whole length; a cap fills as far as the end has crossed it
    [InlineData(0f, 8, false, 0.2f, 0f)]
    [InlineData(0.1f, 50, true, 1f, 0f)] // 49.2, rounded up
    [InlineData(0.5f, 214, true, 1f, 0f)]
    [InlineData(1f, 420, true, 1f, 0.8f)]
    public void The_bar_and_caps_fill_up_to_the_end_of_the_recording_so_far(float zProgress, int zWidth, bool zShown, float zStartFill, float zEndFill)
    {
        // centred, and with a left pivot and the parts moved along to match: the same bar either way
        foreach (var (pivot, x) in new[] { (UIWidget.Pivot.Center, 0f), (UIWidget.Pivot.Left, 210f) })
        {
            var bar = Bar(pivot, x);
            var fillAt = bar.scalingWidget!.Transform.LocalPosition;

            bar.RefreshFillingBar(zProgress);

            Assert.Equal((zWidth, zShown), (bar.scalingWidget.width, bar.scalingWidget.SceneObject.ActiveSelf));
            Assert.Equal(zStartFill, bar.chavvyStartBit!.fillAmount, 3);
            Assert.Equal(zEndFill, bar.chavvyEndBit!.fillAmount, 3);
            // the fill grows from its own pivot: nothing moves it
            Assert.Equal(fillAt, bar.scalingWidget.Transform.LocalPosition);
        }
    }

    [Fact]
    public void A_new_recording_starts_the_bar_empty_and_hidden()
    {
        var bar = Bar(UIWidget.Pivot.Center, 0f);
        bar.RefreshFillingBar(1f);

        bar.Reset();

        Assert.False(bar.scalingWidget!.SceneObject.ActiveSelf);
        Assert.Equal((0f, 0f), (bar.chavvyStartBit!.fillAmount, bar.chavvyEndBit!.fillAmount));
    }
}
