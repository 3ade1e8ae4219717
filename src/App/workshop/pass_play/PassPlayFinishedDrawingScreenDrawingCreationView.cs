/*
 * Shows the game's current picture and turns changes of its zoom into fades. RefreshView loads the
 * texture when the picture's id changes, compares the displayed zoom with the last zoomState, and
 * starts a fade only on a crossing. It must run every frame, as it also advances both sequences.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>The final picture; zooming into it fades what stands round it, and zooming back out brings it again.</summary>
public class PassPlayFinishedDrawingScreenDrawingCreationView : SceneComponent
{
    public enum eZoomedState
    {
        IN = 0,
        OUT = 1,
    }

    public const float DESIRED_ZOOM = 1.0f;

    public UITexture? completedChallengeTextureView;
    public GuiWidgetZoomableImageView? zoomable;
    public GuiZoomingBackgroundAffectorView? zoomBgAffector;
    public Sequence? fadeOut;
    public Sequence? fadeIn;
    private string? currentDrawingId;
    private eZoomedState zoomState = eZoomedState.OUT;

    public eZoomedState ZoomState => zoomState;

    public void BeforeFirstRefresh()
    {
        // a game ended while zoomed in left the buttons and ticket faded out; the picture opens unzoomed, so they return
        if (zoomState == eZoomedState.IN)
            fadeIn?.Begin();
        zoomState = eZoomedState.OUT;
        zoomBgAffector?.BeforeFirstRefresh();
    }

    public void RefreshView()
    {
        zoomBgAffector?.RefreshView();
        if (StateManager.Instance?.AppState is not { InPassPlayGame: true } app)
            return;
        string? id = app.PassPlayState!.CreationState?.DrawingId;
        // The id is remembered only after the texture is set, so a picture that is not yet
        // available is tried again at the next refresh.
        if (!string.IsNullOrEmpty(id) && id != currentDrawingId && DebugTextureProvider.Instance?.GetTexture(id) is { } holder && completedChallengeTextureView != null)
        {
            completedChallengeTextureView.mainTexture = holder.GuaranteedGetTexture();
            completedChallengeTextureView.MarkAsChanged();
            currentDrawingId = id;
        }
        // Without a zoomable view the picture counts as unzoomed.
        float zoom = zoomable?.DisplayedZoom ?? DESIRED_ZOOM;
        // Going from 1.0 to 1.2 fades out once; further zooming changes nothing until the zoom is
        // back at exactly 1.0.
        if (zoom > DESIRED_ZOOM && zoomState == eZoomedState.OUT)
        {
            fadeOut?.Begin();
            zoomState = eZoomedState.IN;
        }
        else if (zoom == DESIRED_ZOOM && zoomState == eZoomedState.IN)
        {
            fadeIn?.Begin();
            zoomState = eZoomedState.OUT;
        }
        // Reached only while a game is running, so fades stand still without one.
        fadeOut?.Advance(GameEngine.Time.DeltaTime);
        fadeIn?.Advance(GameEngine.Time.DeltaTime);
    }
}
