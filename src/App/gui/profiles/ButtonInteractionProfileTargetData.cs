namespace Brindlecut.Gui;

/// <summary>One numbered target of a transition and how it changes.</summary>
public class ButtonInteractionProfileTargetData
{
    public string name = "";
    public int id;
    public ButtonInteractionTargetObjectData data = new();

    public ButtonInteractionProfileTargetData(int id)
    {
        this.id = id;
    }
}
