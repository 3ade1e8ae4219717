namespace Brindlecut.Gui;

/// <summary>The colour a target takes when changed.</summary>
public class ButtonInteractionProfileTargetColourField : ButtonInteractionProfileTargetField
{
    public Color colour = new(0f, 0f, 0f, 0f);
}
