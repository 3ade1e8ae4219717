namespace Brindlecut.Gui;

/// <summary>
/// Base of every interactive widget. An element may take input when its own switch is on, no
/// other element took input this frame, no other element holds a lasting block, and its
/// container chain allows it. Elements are told apart by their scene object.
/// </summary>
public abstract class GuiInteractiveElementView : SceneComponent, IGuiInteractiveElement
{
    private static readonly PerAppRunSlot<SceneObject> s_elementInteractedWithThisFrameRun = new();

    private static SceneObject? elementInteractedWithThisFrame
    {
        get => s_elementInteractedWithThisFrameRun.Value;
        set => s_elementInteractedWithThisFrameRun.Value = value;
    }
    private static readonly PerAppRunSlot<SceneObject> s_elementBlockingInteractionRun = new();

    private static SceneObject? elementBlockingInteraction
    {
        get => s_elementBlockingInteractionRun.Value;
        set => s_elementBlockingInteractionRun.Value = value;
    }

    private bool isInteractivityEnabled = true;
    private GuiInteractiveElementViewContainer? container;

    /// <summary>The element that took an interaction this frame; a destroyed one counts as none.</summary>
    public static SceneObject? ElementInteractedWithThisFrame => elementInteractedWithThisFrame is { IsAlive: true } o ? o : null;

    /// <summary>The element holding a lasting block (a held button); a destroyed one counts as none.</summary>
    public static SceneObject? ElementBlockingInteraction => elementBlockingInteraction is { IsAlive: true } o ? o : null;

    protected GuiInteractiveElementViewContainer? Container => container;

    public bool IsInteractivityEnabled => isInteractivityEnabled;

    public virtual bool IsInteractionAllowed
    {
        get
        {
            if (!isInteractivityEnabled)
                return false;
            var sibling = ElementInteractedWithThisFrame;
            if (sibling != null && sibling != SceneObject && !ShouldIgnoreSameFrameSiblingBlock(sibling))
                return false;
            var blocker = ElementBlockingInteraction;
            if (blocker != null && blocker != SceneObject)
                return false;
            return container == null || container.IsChildAllowedToInteract(this);
        }
    }

    protected virtual bool ShouldIgnoreSameFrameSiblingBlock(SceneObject zSibling) => false;

    protected override void Start() => container ??= this.GetComponentOnParent<GuiInteractiveElementViewContainer>(false);

    protected override void LateUpdate() => elementInteractedWithThisFrame = null;

    protected override void OnDisable() => HandleDisabled();

    public virtual void EnableInteractivity()
    {
        isInteractivityEnabled = true;
        HandleEnabled();
    }

    public virtual void DisableInteractivity()
    {
        isInteractivityEnabled = false;
        HandleDisabled();
    }

    protected virtual void HandleEnabled()
    {
    }

    protected virtual void HandleDisabled() => StopBlockingInteraction();

    protected void RegisterInteractionThisFrame() => elementInteractedWithThisFrame = SceneObject;

    protected void StartBlockingInteraction() => elementBlockingInteraction = SceneObject;

    protected void StopBlockingInteraction()
    {
        if (elementBlockingInteraction == SceneObject)
            elementBlockingInteraction = null;
    }

    public void EnsureInteractivitySet(bool zShouldBeEnabled)
    {
        if (zShouldBeEnabled == isInteractivityEnabled)
            return;
        if (zShouldBeEnabled)
            EnableInteractivity();
        else
            DisableInteractivity();
    }
}
