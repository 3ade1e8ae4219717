namespace Brindlecut.Gui;

/// <summary>A localised label whose string id is chosen at run time; the scene gives the first one.</summary>
public class DynamicLocalisedLabel : LocalisedLabel
{
    public string initialStringId = "";
    private string stringId = "";
    private bool shouldInitialiseStringId = true;

    public override string StringId => stringId;

    protected override void Awake()
    {
        base.Awake();
        EnsureStringIdInitialised();
    }

    public void EnsureStringIdInitialised()
    {
        if (!shouldInitialiseStringId)
            return;
        shouldInitialiseStringId = false;
        stringId = initialStringId;
    }

    public void SetText(string zStringId)
    {
        shouldInitialiseStringId = false;
        stringId = zStringId ?? "";
        RefreshTextIfNeeded();
    }
}
