/*
 * Checks when the effects strip refuses a button press and how its button area lays itself out.
 * The constructor builds a strip with a scroll view, a list view pointing at it, and two children:
 * an ordinary button and the drag handle. The blocking tests set the scroll view's momentum or
 * drag state directly, then ask the list view about each child. The layout test builds a separate
 * button area of its own.
 */
using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Gui;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The effects strip takes no tap on a button while it moves, so a flick through it never picks an effect.</summary>
public sealed class EffectsPanelScrollTests : IDisposable
{
    private readonly WidgetFixture m_ui = new();
    private readonly CameraEffectsPanelOverlayScrollingListView m_list;
    private readonly GuiScrollView m_scroll;
    private readonly GuiSimpleButtonView m_button;
    private readonly GuiDragScrollRemoteInteractiveElement m_remote;

    public EffectsPanelScrollTests()
    {
        var o = new SceneObject("Strip", m_ui.Container.SceneObject);
        o.AddComponent<UIPanel>();
        m_scroll = o.AddComponent<GuiScrollView>();
        m_list = o.AddComponent<CameraEffectsPanelOverlayScrollingListView>();
        m_list.scrollView = m_scroll;
        m_button = m_ui.Add<GuiSimpleButtonView>("Effect", Vector2.Zero, zParent: o);
        m_remote = m_ui.Add<GuiDragScrollRemoteInteractiveElement>("Drag", Vector2.Zero, zParent: o);
    }

    public void Dispose() => m_ui.Dispose();

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.0099f, false)]
    // exactly the limit counts as moving
    [InlineData(CameraEffectsPanelOverlayScrollingListView.MOMENTUM_LIMIT, true)]
    [InlineData(0.5f, true)]
    public void A_button_is_blocked_while_the_strip_keeps_its_momentum(float zMomentum, bool zBlocked)
    {
        // Momentum is set by hand with no drag under way, so it is the one cause of blocking here.
        // 0.0099 lets the press through and the limit itself blocks it, so the comparison must
        // include the limit.
        m_scroll.currentMomentum = new Vector3(0f, zMomentum, 0f);

        Assert.Equal(zBlocked, m_list.IsChildInteractionBlocked(m_button));
        Assert.False(m_list.IsChildInteractionBlocked(m_remote));
    }

    [Fact]
    public void A_button_is_blocked_while_a_finger_drags_the_strip_even_before_it_gathers_speed()
    {
        m_scroll.currentMomentum = Vector3.Zero;
        m_scroll.Press(true);
        // A finger resting on the strip is not yet a drag, so the press still reaches the button;
        // otherwise no effect could be picked at all.
        Assert.False(m_list.IsChildInteractionBlocked(m_button));

        m_scroll.DragStart();

        Assert.True(m_scroll.isDragging);
        Assert.True(m_list.IsChildInteractionBlocked(m_button));
        // the strip's own drag handle keeps working while it scrolls
        Assert.False(m_list.IsChildInteractionBlocked(m_remote));
    }

    // a template with its pivot at its left edge starts right after the space
    [Theory]
    [InlineData(UIWidget.Pivot.Center, 110f, 330f, 550f)]
    [InlineData(UIWidget.Pivot.Left, 10f, 230f, 450f)]
    public void Three_buttons_of_200_stand_side_by_side_after_the_space_on_a_strip_660_wide(UIWidget.Pivot zPivot, float zFirst, float zSecond, float zThird)
    {
        var o = new SceneObject("Area", m_ui.Container.SceneObject);
        // Kept inactive while its widget, template and effect list are filled in, because the area
        // makes its buttons when it becomes active.
        o.SetActive(false);
        var area = o.AddComponent<CameraEffectsPanelOverlayButtonAreaView>();
        area.widget = o.AddComponent<UIWidget>();
        var templateObject = new SceneObject("Template", o);
        var template = templateObject.AddComponent<CameraEffectButtonView>();
        template.widget = templateObject.AddComponent<UIWidget>();
        template.widget.SetDimensions(200, 260);
        template.widget.pivot = zPivot;
        area.effectButtonTemplate = template;
        area.desiredEffectButtons = [eCameraEffect.NONE, eCameraEffect.TWIST, eCameraEffect.GRID];
        // a template kept hidden in the scene still gives live buttons
        templateObject.SetActive(false);

        o.SetActive(true);

        // Each button takes 220: its own 200 and a space of 10 on either side. With a left pivot
        // the positions are the left edges, 10, 230 and 450; with a centre pivot they are 100
        // further on, 110, 330 and 550.
        Assert.Equal([zFirst, zSecond, zThird], area.Buttons.Select(b => b.Transform.LocalPosition.X));
        Assert.Equal([eCameraEffect.NONE, eCameraEffect.TWIST, eCameraEffect.GRID], area.Buttons.Select(b => b.CameraEffect));
        Assert.All(area.Buttons, b => Assert.True(b.SceneObject.ActiveSelf));
        Assert.False(templateObject.ActiveSelf);
        // The test never sets this width; the area gives its widget 3 * 220 = 660.
        Assert.Equal(660, area.widget.width);
    }
}
