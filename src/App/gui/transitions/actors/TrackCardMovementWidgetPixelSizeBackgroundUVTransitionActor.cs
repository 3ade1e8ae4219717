/*
 * Each update compares the widget's scaled size with the stored one, passes the width ratio to the
 * background and stores the new size. The factors are therefore incremental and multiply up over a
 * run.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Zooms the background about the chosen card by the card's growth since the last reflection.</summary>
public class TrackCardMovementWidgetPixelSizeBackgroundUVTransitionActor : TransitionActor
{
    public CardEntryScreenDetachedCardMovementWidget? movementWidget;
    public bool dontInitialise;
    private Vector2 widgetPixelSize;
    private bool firstupdatehack;

    protected UIWidget? Widget => movementWidget is { IsAlive: true } m ? m.TargetWidget : null;

    private Vector3 WidgetScale => Widget!.Transform.LocalScale;

    public override void Initialise(bool zShow)
    {
        if (!IsTargetNull())
            widgetPixelSize = PixelSize();
        ArmSkip(dontInitialise);
        base.Initialise(zShow);
        // Set after base.Initialise, so the first update that gets past the guards later takes a
        // fresh baseline.
        firstupdatehack = true;
    }

    public override void HandleTransitionProportionChange(float zProp)
    {
        // ConsumeSkip is evaluated first, so a pending skip is used up even when the widget is
        // gone.
        if (ConsumeSkip() || IsTargetNull())
            return;
        // the first update after an initialisation scales by exactly 1
        if (firstupdatehack)
        {
            widgetPixelSize = PixelSize();
            firstupdatehack = false;
        }
        var size = PixelSize();
        // Widths 200, 220, 242 give 1.1 twice, 1.21 in total; a zero previous width gives 1
        // instead of dividing by zero.
        float factor = widgetPixelSize.X != 0f ? size.X / widgetPixelSize.X : 1f;
        widgetPixelSize = size;
        GuiBackgroundView.Instance?.ScaleBackgroundRect(factor, GuiScreenPoint.Of(Widget!.Transform));
    }

    public override bool IsTargetNull() => Widget is not { IsAlive: true };

    private Vector2 PixelSize() => new(Widget!.width * WidgetScale.X, Widget.height * WidgetScale.Y);
}
