/*
 * Relays UICamera's notifications from the interface members through overridable methods to the
 * scroll view, which hears them only while active and enabled.
 */
using System.Numerics;

namespace Brindlecut.Engine.Ui;

/// <summary>Forwards presses, drags and wheel turns on its collider to a scroll view (the nearest one above when none is set).</summary>
public class UIDragScrollView : Scenes.SceneComponent, IUIEventReceiver
{
    public UIScrollView? scrollView;

    protected override void Awake()
    {
        base.Awake();
        // Looked up once and only when unset, so a later change of parent keeps the same target.
        scrollView ??= SceneObject.GetComponentInParent<UIScrollView>();
    }

    protected virtual void OnPress(bool zPressed)
    {
        if (scrollView != null && scrollView.IsActiveAndEnabled)
            scrollView.Press(zPressed);
    }

    protected virtual void OnDragStart()
    {
        if (scrollView != null && scrollView.IsActiveAndEnabled)
            scrollView.DragStart();
    }

    protected virtual void OnDrag(Vector2 zDelta)
    {
        // The delta is not passed on; UICamera has already put it in currentTouch.
        if (scrollView != null && scrollView.IsActiveAndEnabled)
            scrollView.Drag();
    }

    protected virtual void OnScroll(float zDelta)
    {
        if (scrollView != null && scrollView.IsActiveAndEnabled)
            scrollView.Scroll(zDelta);
    }

    /// <summary>
    /// Protected methods cannot implement the interface implicitly; without these members its empty
    /// defaults would run.
    /// </summary>
    void IUIEventReceiver.OnPress(bool zPressed) => OnPress(zPressed);

    void IUIEventReceiver.OnDragStart() => OnDragStart();

    void IUIEventReceiver.OnDrag(Vector2 zDelta) => OnDrag(zDelta);

    void IUIEventReceiver.OnScroll(float zDelta) => OnScroll(zDelta);
}
