/*
 * Checks the text of the zoom counter, when the counter is visible, and how the pinch hint of the
 * hand tool fades in and out. The label is tested directly through its formatter; the rest taps
 * tools on a full screen and steps enough frames for a fade to finish.
 */
namespace Brindlecut.Tests.Activities.DrawingScreen;

/// <summary>The zoom counter's label and the pinch hint of the hand tool.</summary>
public class DrawingZoomViewsTests
{
    /// <summary>
    /// The 1.25 row fixes the tie rule: rounding halves upwards would give x1.3, while the even
    /// tenth gives x1.2.
    /// </summary>
    [Theory]
    [InlineData(1f, "x1.0")]
    [InlineData(1.25f, "x1.2")]
    [InlineData(1.35f, "x1.4")]
    [InlineData(2.5f, "x2.5")]
    [InlineData(2.96f, "x3.0")]
    public void TheCounterShowsOneDecimalWithTiesToTheEvenTenth(float zZoom, string zLabel) => Assert.Equal(zLabel, DrawingScreenZoomCounterView.FormatZoom(zZoom));

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void TheCounterIsHiddenAtRestWithADrawingToolAndShowsWithTheHand()
    {
        using var f = new DrawingScreenFixture();
        var counter = f.View.zoomCounterView!.SceneObject;
        Assert.False(counter.ActiveSelf);
        f.Tap("Tool_PAN");
        f.App.Step();
        Assert.True(counter.ActiveSelf);
        Assert.Equal("x1.0", f.View.zoomCounterView.counterLabel!.text);
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void TheHandFadesTheHintInAndAPinchFadesItOutForGood()
    {
        using var f = new DrawingScreenFixture();
        var hint = f.View.zoomIndicatorView!;
        f.Tap("Tool_PAN");
        f.App.Step(70);
        Assert.Equal(DrawingScreenZoomIndicatorView.eTransitionState.IN, hint.State);
        // The 2 is a number of decimals here, so the fade must have reached full opacity to two
        // places.
        Assert.Equal(1f, hint.Alpha, 2);
        // a pinch step at the minimum pushing outwards: started, changed nothing, so no sound at its end
        f.Set.zoomableCanvas!.ApplyZoomChange(0.8f);
        f.App.Step(70);
        Assert.Equal(DrawingScreenZoomIndicatorView.eTransitionState.OUT, hint.State);
        Assert.DoesNotContain(f.App.Requests, r => r is SoundPlayRequest { SoundEvent: SoundEvent.eSoundEvent.DRAWING_TOOL_MAGNIFY_MOVE_END });
        // Leaves the hand and takes it up again, which is what faded the hint in before; after a
        // pinch it must stay OUT.
        f.Tap("Tool_BRUSH");
        f.Tap("Tool_PAN");
        f.App.Step(70);
        Assert.Equal(DrawingScreenZoomIndicatorView.eTransitionState.OUT, hint.State);
    }
}
