namespace Brindlecut.Gui;

/// <summary>The local position a target moves to when changed.</summary>
public class ButtonInteractionProfileTargetPositionField : ButtonInteractionProfileTargetField
{
    public Vector3 position = Vector3.Zero;
}
