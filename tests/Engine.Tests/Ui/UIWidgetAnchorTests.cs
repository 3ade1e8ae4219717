using System.Numerics;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Engine.Tests.Ui;

/// <summary>When an anchored widget follows its target: every frame, on enabling, or once at its start.</summary>
public class UIWidgetAnchorTests
{
    // the target widens by 100 after the first frame; the widget spans it, so its width shows each layout
    [Theory]
    [InlineData(UIWidget.AnchorUpdate.OnUpdate, 400, 500, 500)]
    [InlineData(UIWidget.AnchorUpdate.OnStart, 400, 400, 400)]
    [InlineData(UIWidget.AnchorUpdate.OnEnable, 400, 400, 500)]
    public void AnAnchoredWidgetFollowsItsTargetAsItsModeSays(UIWidget.AnchorUpdate zMode, int zAtStart, int zAfterTheTargetGrew, int zAfterReenabling)
    {
        using var ui = new UiFixture();
        var target = ui.AddWidget<UISprite>("Target", null, Vector2.Zero, 400, 200, zCollider: false);
        var widget = ui.AddWidget<UISprite>("Spanning", null, new Vector2(0f, 300f), 10, 10, zCollider: false);
        widget.updateAnchors = zMode;
        widget.leftAnchor.target = target.Transform;
        widget.rightAnchor.target = target.Transform;
        widget.SceneObject.SetActive(false);
        widget.SceneObject.SetActive(true);
        ui.Engine.Step();
        Assert.Equal(zAtStart, widget.width);

        target.width = 500;
        ui.Engine.Step();
        ui.Engine.Step();
        Assert.Equal(zAfterTheTargetGrew, widget.width);

        widget.SceneObject.SetActive(false);
        widget.SceneObject.SetActive(true);
        ui.Engine.Step();
        Assert.Equal(zAfterReenabling, widget.width);
    }
}
