/*
 * Shows one card as selected or not and keeps its container in the matching place: at its local
 * origin when not selected, on the marker when selected. The screen view reads IsBeingDragged to
 * find the selection and hands it back through RefreshView; the flick view among the children does
 * the dragging.
 */
namespace Brindlecut.Debug;

/// <summary>One card of the flick test screen with its selected and not-selected looks.</summary>
public class FlickTestAnswer : SceneComponent
{
    public List<SceneObject> selectedVisuals = new();
    public List<SceneObject> notSelectedVisuals = new();
    public Transform? cardContainer;
    public Transform? selectedCardPositionMarker;
    public GuiFlickFlickTestScreenView? flickView;

    /// <summary>
    /// Without a flick view the comparison is with null, which gives false.
    /// </summary>
    public bool IsBeingDragged => flickView?.FlickState == eFlickState.BEING_DRAGGED;

    protected override void Awake()
    {
        base.Awake();
        flickView = GetComponentInChildren<GuiFlickFlickTestScreenView>(true);
    }

    public void RefreshView(bool zIsSelected)
    {
        selectedVisuals.EnsureActive(zIsSelected);
        notSelectedVisuals.EnsureActive(!zIsSelected);
        if (cardContainer != null)
        {
            if (!zIsSelected)
            {
                cardContainer.LocalPosition = Vector3.Zero;
            }
            else if (selectedCardPositionMarker != null && cardContainer.Position != selectedCardPositionMarker.Position)
            {
                // Moved only when the positions differ, so the touch is not anchored anew on every
                // refresh.
                cardContainer.Position = selectedCardPositionMarker.Position;
                // the grab offset was taken where the card sat before
                flickView?.ForceTouchReanchor();
            }
        }
        flickView?.RefreshView(zIsSelected);
    }

    public void Reset() => flickView?.ResetPosition();
}
