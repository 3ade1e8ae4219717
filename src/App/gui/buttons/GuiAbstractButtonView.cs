using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>
/// Base of every tappable button: the kit's press, release and click on its collider become the
/// pressed, released and clicked handlers, each guarded by the interaction rules. A held button
/// grows its collider, so a drifting finger stays on it, and blocks every other element.
/// </summary>
public abstract class GuiAbstractButtonView : GuiInteractiveElementView, IUIEventReceiver
{
    private bool isBeingHeldDown;
    private bool? lastPressDownAllowed;
    private BoxCollider? coll;
    private Vector3 origExtents;

    public bool IsBeingHeldDown => isBeingHeldDown;

    protected BoxCollider? Collider => coll;

    protected override void Awake()
    {
        base.Awake();
        coll = GetComponent<BoxCollider>();
        if (coll != null)
            origExtents = coll.size;
    }

    protected override void Update()
    {
        if (isBeingHeldDown && !IsInteractionAllowed)
            HandleButtonReleased();
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        if (isBeingHeldDown)
            HandleButtonReleased();
    }

    protected virtual void HandleButtonPressed()
    {
        SetLargeCollider();
        isBeingHeldDown = true;
        RegisterInteractionThisFrame();
        StartBlockingInteraction();
    }

    protected virtual void HandleButtonClicked()
    {
        SetSmallCollider();
        RegisterInteractionThisFrame();
    }

    protected virtual void HandleButtonReleased()
    {
        SetSmallCollider();
        isBeingHeldDown = false;
        StopBlockingInteraction();
    }

    /// <summary>Grows the touch area by the growth setting in inches (in units, through the screen density); its depth becomes 1.</summary>
    protected virtual void SetLargeCollider()
    {
        if (coll == null)
            return;
        float growth = (DebugButtonGrowth.Instance?.Grow ?? DebugButtonGrowth.DEFAULT_GROW_INCHES) * DeviceInformation.ScreenDpi;
        coll.size = new Vector3(origExtents.X + growth, origExtents.Y + growth, 1f);
    }

    protected virtual void SetSmallCollider()
    {
        if (coll != null)
            coll.size = origExtents;
    }

    /// <summary>A whole tap through the same guards, as if the button had been touched (the back key uses it).</summary>
    public void ExternalOnClick()
    {
        OnPress(true);
        OnPress(false);
        OnClick();
    }

    protected void OnPress(bool zIsDown)
    {
        bool allowed = IsInteractionAllowed;
        if (allowed && zIsDown)
        {
            HandleButtonPressed();
            lastPressDownAllowed = true;
        }
        else if (allowed)
        {
            if (isBeingHeldDown)
                HandleButtonReleased();
        }
        else if (zIsDown)
        {
            lastPressDownAllowed = false;
        }
    }

    protected void OnClick()
    {
        // a press that was refused never turns into a click, even when the release is allowed
        if (lastPressDownAllowed == true && IsInteractionAllowed)
            HandleButtonClicked();
    }

    void IUIEventReceiver.OnPress(bool zPressed) => OnPress(zPressed);

    void IUIEventReceiver.OnClick() => OnClick();
}
