namespace Brindlecut.Gui;

/// <summary>
/// A button's visual feedback while pressed, driven by a named profile. It registers with the
/// screen or overlay view above it, which prepares it and refreshes it with its own refresh.
/// </summary>
public class ButtonInteractionView : SceneComponent
{
    public string chosenProfile = "";
    public ButtonInteractionTargetObjectManager targetObjectManager = new();

    private GuiAbstractButtonView? buttonView;
    private GuiRootObjectView? registeredWith;

    public virtual bool AutoUpdate => true;

    public GuiAbstractButtonView? ButtonView => buttonView ??= GetComponent<GuiAbstractButtonView>();

    public List<ProfileInfo> profileInfo => ButtonInteractionProfileHelper.GetProfileInfoList();

    /// <summary>The profile named by <see cref="chosenProfile"/>; a missing one is logged.</summary>
    protected ButtonInteractionProfileData? ChosenProfile
    {
        get
        {
            var profile = ButtonInteractionProfileHelper.GetProfile(chosenProfile);
            if (profile == null)
                Dbg.LogWarning("Button feedback profile '" + chosenProfile + "' not found for " + SceneObject.Name);
            return profile;
        }
    }

    public virtual void BeforeFirstRefresh()
    {
        _ = ButtonView;
        var pressed = ChosenProfile?.GetTransition(TransitionData.eTransitionType.PRESSED);
        if (pressed == null)
            return;
        targetObjectManager.BeforeFirstRefresh(pressed.targetList);
    }

    public void RefreshView() => targetObjectManager.Refresh(ButtonView?.IsBeingHeldDown ?? false);

    protected override void Start()
    {
        registeredWith = this.GetComponentOnParent<GuiRootObjectView>(false);
        registeredWith?.RegisterButtonInteractionView(this);
    }

    protected override void OnDisable()
    {
        if (targetObjectManager.IsTransitioning)
            targetObjectManager.ResetTargetObjects();
    }

    protected override void OnDestroy() => registeredWith?.UnregisterButtonInteractionView(this);
}
