using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Pulses a widget's alpha between two values.</summary>
public class DebugWidgetAlphaPulse : DebugWidgetPulse
{
    public float minAlpha;
    public float maxAlpha = 1f;

    protected override void Apply(UIWidget zWidget, float zFactor) => zWidget.alpha = TweenMath.Lerp(minAlpha, maxAlpha, zFactor);
}
