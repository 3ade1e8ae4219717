using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Activities.DrawingScreen;

public class DrawingScreenViewTests
{
    [Fact]
    public void AfterItsFirstRefreshTheScreensWidgetsLayTheirAnchorsOutOnlyAtTheirStartHiddenOnesIncluded()
    {
        using var f = new DrawingScreenFixture();
        var widgets = f.View.SceneObject.GetComponentsInChildren<UIWidget>(true);
        Assert.Contains(widgets, w => !w.SceneObject.ActiveInHierarchy);
        Assert.All(widgets, w => Assert.Equal(UIWidget.AnchorUpdate.OnStart, w.updateAnchors));
        Assert.True(f.View.RectsYo);
    }
}
