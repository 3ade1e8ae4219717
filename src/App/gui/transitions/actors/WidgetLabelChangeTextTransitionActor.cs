/*
 * The proportion is ignored, so the first update already shows the final text; a missing or dead
 * label is skipped.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Sets a label's text on every update.</summary>
public class WidgetLabelChangeTextTransitionActor : TransitionActor
{
    public string text = "";
    public UILabel? label;

    public override void HandleTransitionProportionChange(float zProp)
    {
        if (!IsTargetNull())
            label!.text = text;
    }

    public override bool IsTargetNull() => label == null || !label.IsAlive;
}
