namespace Brindlecut.Gui;

/// <summary>Press feedback plus a second feedback driven by a toggled flag; its owner prepares and refreshes it.</summary>
public class ButtonInteractionToggleView : ButtonInteractionView
{
    public ButtonInteractionTargetObjectManager toggleTargetObjectManager = new();

    public override bool AutoUpdate => false;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        var toggle = ChosenProfile?.GetTransition(TransitionData.eTransitionType.TOGGLE);
        if (toggle != null)
            toggleTargetObjectManager.BeforeFirstRefresh(toggle.targetList);
    }

    public void RefreshView(bool zIsToggled)
    {
        RefreshView();
        toggleTargetObjectManager.Refresh(zIsToggled);
    }

    public void ResetTargets() => toggleTargetObjectManager.ResetTargetObjects();
}
