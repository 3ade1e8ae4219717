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

    public float minZoom = 1f;
    public float maxZoom = 3f;
    public UITexture? uiTexture;
    public bool trackOutsideWidget = true;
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

    protected float UVRectWidthAtDefaultZoom => uvRectWidthAtDefaultZoom ??= allowedAreaUVRect.width;

    protected override void HandleNumPinsChanged(List<Pin> zNewPins)
    {
        base.HandleNumPinsChanged(zNewPins);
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
            if (oldDistance > 0f && newDistance > 0f)
            {
                float multiplier = newDistance / oldDistance;
                status = multiplier > 1f ? eZoomStatus.ZOOMING_IN : multiplier < 1f ? eZoomStatus.ZOOMING_OUT : status;
                if (multiplier != 1f && float.IsFinite(multiplier))
                {
                    ApplyZoomChange(multiplier);
                    newPins = ToTexturePins(zNewPins);
                }
            }
        }
        var pan = oldPins.Count == newPins.Count ? CalculateCentrePointOfPins(oldPins) - CalculateCentrePointOfPins(newPins) : Vector2.Zero;
        if (pan != Vector2.Zero)
            ApplyPanChange(pan);
        if (uiTexture != null)
            visibleUVRectChangeEvent.Trigger(new GuiZoomableImageEventArgs(uiTexture.uvRect));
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
        base.HandleDisabled();
        if (uiTexture != null)
            uiTexture.uvRect = allowedAreaUVRect;
    }

    public virtual void ForceSetUVRect(Rect zRect)
    {
        if (uiTexture != null)
            uiTexture.uvRect = zRect;
        uvRectWidthAtDefaultZoom = zRect.width;
        visibleUVRectChangeEvent.Trigger(new GuiZoomableImageEventArgs(zRect));
    }

    public virtual void ApplyZoomChange(float zZoomMultiplier) => zoomAppliedEvent.Trigger();

    public virtual void ApplyPanChange(Vector2 zUVMovement) => panAppliedEvent.Trigger();

    protected void RaiseZoomApplied() => zoomAppliedEvent.Trigger();

    protected void RaisePanApplied() => panAppliedEvent.Trigger();

    /// <summary>Screen pins as points of the texture: a proportion across the texture widget on screen, mapped into its UV rectangle.</summary>
    private List<Pin> ToTexturePins(List<Pin> zScreenPins)
    {
        var result = new List<Pin>();
        if (uiTexture == null)
            return result;
        var camera = Camera.main ?? UICamera.FindCameraForLayer(uiTexture.SceneObject.Layer)?.cachedCamera;
        if (camera == null)
            return result;
        var corners = uiTexture.worldCorners;
        var bl = camera.WorldToScreenPoint(corners[0]);
        var tr = camera.WorldToScreenPoint(corners[2]);
        var size = new Vector2(tr.X - bl.X, tr.Y - bl.Y);
        var uv = uiTexture.uvRect;
        foreach (var pin in zScreenPins)
        {
            var p = new Vector2(
                size.X != 0f ? (pin.Position.X - bl.X) / size.X : 0f,
                size.Y != 0f ? (pin.Position.Y - bl.Y) / size.Y : 0f);
            if (!trackOutsideWidget)
                p = Vector2.Clamp(p, Vector2.Zero, Vector2.One);
            result.Add(new Pin(pin.SourceFingerId, new Vector2(uv.x + p.X * uv.width, uv.y + p.Y * uv.height)));
        }
        return result;
    }
}
