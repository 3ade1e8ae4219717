/*
 * Checks two conditions of the drawing screen as a whole: its widgets lay out their anchors only
 * at start, and it accepts touches only while a drawing activity runs. Both tests read the view
 * through a fresh fixture.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Activities.DrawingScreen;

public class DrawingScreenViewTests
{
    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void AfterItsFirstRefreshTheScreensWidgetsLayTheirAnchorsOutOnlyAtTheirStartHiddenOnesIncluded()
    {
        using var f = new DrawingScreenFixture();
        var widgets = f.View.SceneObject.GetComponentsInChildren<UIWidget>(true);
        // Makes sure there is a hidden widget among them; without one the check below would say
        // nothing about hidden widgets.
        Assert.Contains(widgets, w => !w.SceneObject.ActiveInHierarchy);
        Assert.All(widgets, w => Assert.Equal(UIWidget.AnchorUpdate.OnStart, w.updateAnchors));
        Assert.True(f.View.RectsYo);
    }

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void TheScreenTakesTouchesOnlyWhileADrawingActivityRuns()
    {
        using var f = new DrawingScreenFixture();
        Assert.True(f.View.IsInteractivityEnabled);

        f.App.Issue(new StopActivityRequest());
        f.App.Step();
        Assert.False(f.View.IsInteractivityEnabled);
        f.Stroke(f.OnCanvas(-100f, 0f), f.OnCanvas(0f, 0f));
        Assert.Empty(f.Draws);

        f.App.Issue(new StartActivityRequest(eActivityType.DRAWING));
        f.App.Step();
        Assert.True(f.View.IsInteractivityEnabled);
        // Repeats the very stroke that drew nothing while stopped, which shows that the stopped
        // activity blocked it and not its position.
        f.Stroke(f.OnCanvas(-100f, 0f), f.OnCanvas(0f, 0f));
        Assert.NotEmpty(f.Draws);
    }
}
