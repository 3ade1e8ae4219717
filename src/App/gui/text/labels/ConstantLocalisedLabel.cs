namespace Brindlecut.Gui;

/// <summary>A localised label whose string id is set in the scene.</summary>
public class ConstantLocalisedLabel : LocalisedLabel
{
    public string stringId = "";

    public override string StringId => stringId;
}
