namespace Brindlecut.Gui;

/// <summary>The durations and the three animated aspects of one target.</summary>
public class ButtonInteractionTargetObjectData
{
    public bool usingUniqueDuration;
    public float inDuration = 0.1f;
    public float outDuration = 0.1f;
    public ButtonInteractionProfileTargetColourField colourField = new();
    public ButtonInteractionProfileTargetScaleField scaleField = new();
    public ButtonInteractionProfileTargetPositionField positionField = new();
}
