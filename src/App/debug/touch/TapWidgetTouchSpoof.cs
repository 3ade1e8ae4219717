/*
 * Works out the tap's place from the widget each time Position is read, and takes place, validity
 * and name through the virtual TargetWidget, so a subclass that overrides it redirects all three.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>A tap on the centre of a widget.</summary>
public class TapWidgetTouchSpoof : BaseTouchSpoof
{
    public const float TAP_DURATION = 0.1f;

    // set in the scene
    public float tapTime;
    public UIWidget? targetwidget;

    public override eTouchSpoofType Type => eTouchSpoofType.TAP_WIDGET;

    public override float StartTime => tapTime;

    public override float EndTime => tapTime + TAP_DURATION;

    public override Vector2 Position() => ProjectedCentre(TargetWidget);

    public override bool Valid => IsShown(TargetWidget);

    public virtual UIWidget? TargetWidget => targetwidget;

    public string WidgetName => TargetWidget?.SceneObject.Name ?? "";
}
