namespace Brindlecut.Gui;

/// <summary>A named button feedback profile: how each numbered target changes while pressed or toggled.</summary>
public class ButtonInteractionProfileData
{
    public string name = "";
    public List<TransitionData> transitionList = new();
    public bool usingToggle;

    /// <summary>The first transition of the kind, or none.</summary>
    public TransitionData? GetTransition(TransitionData.eTransitionType zType) => transitionList.Find(t => t.type == zType);
}
