namespace Brindlecut.Gui;

/// <summary>
/// Wraps one flick card: while it is held or in flight the card shows its selected look and is
/// lifted towards the camera along the camera's ray, so it keeps its place on screen.
/// </summary>
public class FlickableObjectView : GuiInteractiveElementViewContainer
{
    public List<SceneObject> selectedVisuals = new();
    public List<SceneObject> notSelectedVisuals = new();
    public Transform? floatingObject;
    public float floatingObjectFloatZ = -100f;
    public float floatingObjectSitZ = -5f;
    public Transform? cameraTransform;
    private GuiFlickConfirmImageView? flickConfirmView;

    public GuiFlickConfirmImageView? FlickConfirmView => flickConfirmView ??= GetComponentInChildren<GuiFlickConfirmImageView>(true);

    public bool IsBeingDragged => FlickConfirmView?.FlickState == eFlickState.BEING_DRAGGED;

    protected override void Awake()
    {
        base.Awake();
        flickConfirmView = GetComponentInChildren<GuiFlickConfirmImageView>(true);
    }

    public virtual void RefreshView() => RefreshVisualAndDepth();

    public virtual bool DecideIfObjectShouldBeFloating() =>
        FlickConfirmView?.FlickState is eFlickState.BEING_DRAGGED or eFlickState.FLYING_AWAY or eFlickState.FALLING_BACK_DOWN or eFlickState.GONE;

    public virtual float GetFloatZ() => floatingObjectFloatZ;

    public void RefreshVisualAndDepth()
    {
        bool floating = DecideIfObjectShouldBeFloating();
        selectedVisuals.EnsureActive(floating);
        notSelectedVisuals.EnsureActive(!floating);
        if (floatingObject == null || cameraTransform == null)
            return;
        float z = floating ? GetFloatZ() : floatingObjectSitZ;
        var origin = Vector3.Zero;
        var target = new Vector3(0f, 0f, z);
        if (floatingObject.Parent is { } parent)
        {
            origin = parent.TransformPoint(origin);
            target = parent.TransformPoint(target);
        }
        var camera = cameraTransform.Position;
        var dir = Vector3.Normalize(origin - camera);
        if (dir.Z == 0f)
            return;
        var lifted = camera + dir * ((target.Z - camera.Z) / dir.Z);
        if (floatingObject.Position == lifted)
            return;
        floatingObject.Position = lifted;
        // the grab offset is only right at the depth it was taken
        if (floating)
            FlickConfirmView?.ForceTouchReanchor();
    }
}
