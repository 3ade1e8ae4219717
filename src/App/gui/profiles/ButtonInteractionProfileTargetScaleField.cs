namespace Brindlecut.Gui;

/// <summary>The inset in pixels by which a target shrinks on every side when changed.</summary>
public class ButtonInteractionProfileTargetScaleField : ButtonInteractionProfileTargetField
{
    public int scale;
}
