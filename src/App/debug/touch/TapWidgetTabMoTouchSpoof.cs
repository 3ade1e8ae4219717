using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>A tap on the phone's or the tablet's variant of a widget, as the device is.</summary>
public class TapWidgetTabMoTouchSpoof : TapWidgetTouchSpoof
{
    // set in the scene
    public GuiViewTabletMobileReference<UIWidget>? tabmo;

    public override UIWidget? TargetWidget => tabmo?.Value;
}
