/*
 * Gates press, drag and scroll input through the interaction element on the same object. Each
 * handler first checks that interaction is allowed, then claims the frame's interaction, then lets
 * the base class act. Input that is not allowed is dropped without reaching the base.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>The kit's drag-scroll area under the interaction rules: a drag on the list is the frame's one interaction.</summary>
public class GuiDragScrollView : UIDragScrollView
{
    private readonly WrappedEvent onDragMove = new();
    private GuiDragScrollRemoteInteractiveElement? remoteInteractiveElement;

    public IListenableEvent OnDragMove => onDragMove;

    /// <summary>
    /// False when the object has no such element, so the list then ignores input; the handlers rely
    /// on this check before they use the element.
    /// </summary>
    protected bool IsInteractionAllowed => remoteInteractiveElement != null && remoteInteractiveElement.IsInteractionAllowed;

    protected override void Awake()
    {
        base.Awake();
        remoteInteractiveElement = GetComponent<GuiDragScrollRemoteInteractiveElement>();
    }

    protected override void OnPress(bool zPressed)
    {
        if (!IsInteractionAllowed)
            return;
        remoteInteractiveElement!.HandleInteractionThisFrame();
        base.OnPress(zPressed);
    }

    protected override void OnDrag(Vector2 zDelta)
    {
        if (!IsInteractionAllowed)
            return;
        remoteInteractiveElement!.HandleInteractionThisFrame();
        base.OnDrag(zDelta);
        onDragMove.Trigger();
    }

    protected override void OnScroll(float zDelta)
    {
        if (!IsInteractionAllowed)
            return;
        remoteInteractiveElement!.HandleInteractionThisFrame();
        base.OnScroll(zDelta);
    }
}
