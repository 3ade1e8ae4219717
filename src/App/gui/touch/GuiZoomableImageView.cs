/*
 * Keeps the texture points first grabbed by the fingers under those fingers. Each frame with
 * unchanged fingers, HandlePinsMoved converts the screen pins to texture points and compares them
 * with the stored ones: the ratio of distances becomes a zoom, then the shift of the centre
 * becomes a pan. Subclasses carry out both through ApplyZoomChange and ApplyPanChange, and the
 * stored points are then taken again from the resulting view. The conversion methods depend on the
 * widget's screen corners and its current uvRect, so their results go stale as soon as either
 * changes.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>
/// A pinchable view over a texture widget: pins are also held as points of the texture, two pins
/// moving apart or together zoom, and the pins' centre moving pans; subclasses decide what zoom
/// and pan change.
/// </summary>
public abstract class GuiZoomableImageView : GuiAbstractPinchableElementView
{
    public enum eZoomStatus
    {
        NOT_ZOOMING = 0,
        ZOOMING_IN = 1,
        ZOOMING_OUT = 2,
    }

    private readonly WrappedEvent<GuiZoomableImageEventArgs> visibleUVRectChangeEvent = new();
    private readonly WrappedEvent zoomAppliedEvent = new();
    private readonly WrappedEvent panAppliedEvent = new();

    /// <summary>
    /// Limits are relative to the default view: at zoom 3 a third of the default width is visible.
    /// </summary>
    public float minZoom = 1f;
    public float maxZoom = 3f;
    public UITexture? uiTexture;
    public bool trackOutsideWidget = true;
    /// <summary>
    /// Besides bounding the view, this supplies the default zoom width unless ForceSetUVRect has
    /// set one, and is the rectangle restored on disable.
    /// </summary>
    public Rect allowedAreaUVRect = new(0f, 0f, 1f, 1f);

    private List<Pin> insertedTexturePins = new();
    private eZoomStatus status = eZoomStatus.NOT_ZOOMING;
    private float? uvRectWidthAtDefaultZoom;

    public IListenableEvent<GuiZoomableImageEventArgs> VisibleUVRectChangeEvent => visibleUVRectChangeEvent;

    public IListenableEvent ZoomAppliedEvent => zoomAppliedEvent;

    public IListenableEvent PanAppliedEvent => panAppliedEvent;

    public Rect AllowedAreaUVRect => allowedAreaUVRect;

    public eZoomStatus Status => status;

    public IReadOnlyList<Pin> InsertedTexturePins => insertedTexturePins;

    /// <summary>
    /// Read from the allowed area on first use and then kept, so a later change to that area does
    /// not shift what zoom 1 means.
    /// </summary>
    protected float UVRectWidthAtDefaultZoom => uvRectWidthAtDefaultZoom ??= allowedAreaUVRect.width;

    protected override void HandleNumPinsChanged(List<Pin> zNewPins)
    {
        base.HandleNumPinsChanged(zNewPins);
        // Taking fresh points when a finger joins or leaves makes the next move measure from here,
        // so the centre jumping between one and two fingers causes no pan.
        insertedTexturePins = ToTexturePins(zNewPins);
    }

    protected override void HandlePinsMoved(List<Pin> zNewPins)
    {
        var oldPins = insertedTexturePins;
        base.HandlePinsMoved(zNewPins);
        var newPins = ToTexturePins(zNewPins);
        if (oldPins.Count == 2 && newPins.Count == 2)
        {
            float oldDistance = Vector2.Distance(oldPins[0].Position, oldPins[1].Position);
            float newDistance = Vector2.Distance(newPins[0].Position, newPins[1].Position);
            // Coinciding pins would divide by zero or ask for a zoom of 0, so such a frame leaves
            // the zoom alone.
            if (oldDistance > 0f && newDistance > 0f)
            {
                // Texture distances of 0.2 before and 0.3 now give 1.5; zooming in by that much
                // brings the fingers back to 0.2 apart on the texture.
                float multiplier = newDistance / oldDistance;
                status = multiplier > 1f ? eZoomStatus.ZOOMING_IN : multiplier < 1f ? eZoomStatus.ZOOMING_OUT : status;
                if (multiplier != 1f && float.IsFinite(multiplier))
                {
                    ApplyZoomChange(multiplier);
                    // The zoom has changed which texture points lie under the fingers. Measuring
                    // again lets the pan below also correct the drift, so the zoom appears to
                    // happen around the fingers' centre.
                    newPins = ToTexturePins(zNewPins);
                }
            }
        }
        // Counts can differ if the texture was set or removed since the last frame, as no texture
        // gives no pins; there is then nothing to compare.
        var pan = oldPins.Count == newPins.Count ? CalculateCentrePointOfPins(oldPins) - CalculateCentrePointOfPins(newPins) : Vector2.Zero;
        if (pan != Vector2.Zero)
            ApplyPanChange(pan);
        if (uiTexture != null)
            visibleUVRectChangeEvent.Trigger(new GuiZoomableImageEventArgs(uiTexture.uvRect));
        // Zoom and pan may have been cut short by their limits. Storing the points as they now are
        // drops the excess, so reversing the gesture takes effect at once.
        insertedTexturePins = ToTexturePins(zNewPins);
    }

    protected override void HandleAllPinsReleased()
    {
        base.HandleAllPinsReleased();
        insertedTexturePins = new List<Pin>();
        status = eZoomStatus.NOT_ZOOMING;
    }

    protected override void HandleDisabled()
    {
        // The base releases any held pins first, which also clears the texture pins and the
        // status.
        base.HandleDisabled();
        if (uiTexture != null)
            uiTexture.uvRect = allowedAreaUVRect;
    }

    public virtual void ForceSetUVRect(Rect zRect)
    {
        if (uiTexture != null)
            uiTexture.uvRect = zRect;
        // The given rectangle becomes the new zoom 1, so later zooming is measured from its width.
        uvRectWidthAtDefaultZoom = zRect.width;
        visibleUVRectChangeEvent.Trigger(new GuiZoomableImageEventArgs(zRect));
    }

    public virtual void ApplyZoomChange(float zZoomMultiplier) => zoomAppliedEvent.Trigger();

    public virtual void ApplyPanChange(Vector2 zUVMovement) => panAppliedEvent.Trigger();

    protected void RaiseZoomApplied() => zoomAppliedEvent.Trigger();

    protected void RaisePanApplied() => panAppliedEvent.Trigger();

    /// <summary>Where a screen point lies across the texture widget on screen: 0 to 1 inside it.</summary>
    public Vector2 GetProportionInWidgetFromScreenPosition(Vector2 zScreenPosition)
    {
        if (uiTexture == null)
            return Vector2.Zero;
        var camera = Camera.main ?? UICamera.FindCameraForLayer(uiTexture.SceneObject.Layer)?.cachedCamera;
        if (camera == null)
            return Vector2.Zero;
        // Corners 0 and 2 serve as bottom left and top right: with X at 100 and 500 on screen, a
        // point at 200 gives 0.25.
        var corners = uiTexture.worldCorners;
        var bl = camera.WorldToScreenPoint(corners[0]);
        var tr = camera.WorldToScreenPoint(corners[2]);
        return new Vector2(InverseLerp(bl.X, tr.X, zScreenPosition.X), InverseLerp(bl.Y, tr.Y, zScreenPosition.Y));
    }

    /// <summary>The texture point under a screen point.</summary>
    public Vector2 GetProportionInTextureFromScreenPosition(Vector2 zScreenPosition)
    {
        if (uiTexture == null)
            return Vector2.Zero;
        var p = GetProportionInWidgetFromScreenPosition(zScreenPosition);
        var uv = uiTexture.uvRect;
        // With uvRect running from 0.5 to 1 in X, a widget proportion of 0.25 gives 0.625.
        return new Vector2(Lerp(uv.xMin, uv.xMax, p.X), Lerp(uv.yMin, uv.yMax, p.Y));
    }

    public Vector2 GetProportionInWidgetFromProportionInTexture(Vector2 zTexturePoint)
    {
        if (uiTexture == null)
            return Vector2.Zero;
        var uv = uiTexture.uvRect;
        return new Vector2(InverseLerp(uv.xMin, uv.xMax, zTexturePoint.X), InverseLerp(uv.yMin, uv.yMax, zTexturePoint.Y));
    }

    public Vector3 GetWorldPositionFromProportionInTexture(Vector2 zTexturePoint)
    {
        if (uiTexture == null)
            return Vector3.Zero;
        var p = GetProportionInWidgetFromProportionInTexture(zTexturePoint);
        var corners = uiTexture.worldCorners;
        return new Vector3(Lerp(corners[0].X, corners[2].X, p.X), Lerp(corners[0].Y, corners[2].Y, p.Y), Lerp(corners[0].Z, corners[2].Z, p.Y));
    }

    /// <summary>Screen pins as points of the texture, each following the same finger.</summary>
    public List<Pin> GenerateTexturePins(IReadOnlyList<Pin> zScreenPins)
    {
        var result = new List<Pin>(zScreenPins.Count);
        if (uiTexture == null)
            return result;
        foreach (var pin in zScreenPins)
            result.Add(new Pin(pin.SourceFingerId, GetProportionInTextureFromScreenPosition(pin.Position)));
        return result;
    }

    private List<Pin> ToTexturePins(List<Pin> zScreenPins) => GenerateTexturePins(zScreenPins);

    // outside the widget the conversions either carry on past its edges or stop at them
    private float Lerp(float zFrom, float zTo, float zT) => MoreMathf.Lerp(zFrom, zTo, zT, trackOutsideWidget);

    private float InverseLerp(float zFrom, float zTo, float zValue) => MoreMathf.InverseLerp(zFrom, zTo, zValue, trackOutsideWidget);
}
