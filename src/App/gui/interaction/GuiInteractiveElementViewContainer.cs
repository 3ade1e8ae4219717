namespace Brindlecut.Gui;

/// <summary>
/// A link of the interaction chain: it can refuse interaction for all its children or block
/// single children, and asks its own parent container in turn.
/// </summary>
public class GuiInteractiveElementViewContainer : SceneComponent, IGuiInteractiveElement
{
    private bool isInteractivityEnabled = true;
    private GuiInteractiveElementViewContainer? container;

    protected GuiInteractiveElementViewContainer? Container => container;

    public void EnableInteractivity() => isInteractivityEnabled = true;

    public void DisableInteractivity() => isInteractivityEnabled = false;

    public bool IsInteractivityEnabled => isInteractivityEnabled;

    public virtual bool IsAllowingInteraction =>
        SceneObject.ActiveInHierarchy && isInteractivityEnabled && (container == null || container.IsChildAllowedToInteract(this));

    public virtual bool IsChildInteractionBlocked(IGuiInteractiveElement? zChild) => false;

    public bool IsChildAllowedToInteract(IGuiInteractiveElement? zChild) => IsAllowingInteraction && !IsChildInteractionBlocked(zChild);

    protected override void Awake() => FindParentContainer();

    protected void FindParentContainer() => container ??= this.GetComponentOnParent<GuiInteractiveElementViewContainer>(false);
}
