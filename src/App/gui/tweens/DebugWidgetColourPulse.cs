/*
 * Supplies the colour step for the base class's timed loop: factor 0 gives colour1 and factor 1
 * gives colour2.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Pulses a widget's colour between two colours.</summary>
public class DebugWidgetColourPulse : DebugWidgetPulse
{
    public Color colour1 = Color.White;
    public Color colour2 = Color.White;

    protected override void Apply(UIWidget zWidget, float zFactor) => zWidget.color = TweenMath.Lerp(colour1, colour2, zFactor);
}
