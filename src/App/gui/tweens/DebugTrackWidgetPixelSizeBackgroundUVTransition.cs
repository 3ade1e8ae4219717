/*
 * Works in ratios: each reflection scales the background by the widget's width now over its width
 * at the last one, so the factors multiply up to the whole zoom.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Zooms the background about a widget by the widget's growth as the tween runs.</summary>
public class DebugTrackWidgetPixelSizeBackgroundUVTransition : DebugTransition
{
    public UIWidget? widget;
    public bool dontInitialise;
    private Vector2 widgetPixelSize;
    private bool firstupdatehack;
    private bool ignoreNextUpdate;

    public override void Initialise(bool zShouldBeActive)
    {
        if (widget != null)
            widgetPixelSize = new Vector2(widget.width, widget.height);
        // The base call reflects once, and this flag makes that one reflection do nothing.
        if (dontInitialise)
            ignoreNextUpdate = true;
        base.Initialise(zShouldBeActive);
        firstupdatehack = true;
    }

    public override void ReflectTransitionProp()
    {
        if (ignoreNextUpdate)
        {
            ignoreNextUpdate = false;
            return;
        }
        if (widget == null)
            return;
        // The first reflection after Initialise starts from the unscaled size: width 200 at scale
        // 1.5 gives 300 / 200 = 1.5, and scale 1.8 next gives 360 / 300 = 1.2.
        if (firstupdatehack)
        {
            widgetPixelSize = new Vector2(widget.width, widget.height);
            firstupdatehack = false;
        }
        var scale = Transform.LocalScale;
        var size = new Vector2(widget.width * scale.X, widget.height * scale.Y);
        // Only the width sets the factor, and a zero width before leaves the zoom unchanged.
        float factor = widgetPixelSize.X != 0f ? size.X / widgetPixelSize.X : 1f;
        widgetPixelSize = size;
        GuiBackgroundView.Instance?.ScaleBackgroundRect(factor, GuiScreenPoint.Of(widget.Transform));
    }
}
