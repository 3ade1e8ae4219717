/*
 * Keeps a short queue of polaroids cloned from rightPreview and moves each through the modes of
 * its element class. ShowPreview and NewPreviewFeed put a clone in the list as WAITING, and
 * ContinuePreviewFeed, which must run each frame, advances the slides, promotes the waiting one
 * and drops those that are gone. The intent field decides which app state supplies the image id,
 * so it has to be set before a preview is requested. HidePreview empties the queue at once,
 * without slides.
 */
namespace Brindlecut.Activities;

/// <summary>
/// The small camera's preview: each new photo slides in as a polaroid, the one before slides out and
/// is dropped. At most one polaroid is current; a photo taken while another still comes in waits.
/// </summary>
public class SlidingPolaroidView : SceneComponent
{
    public enum eSlidingPolaroidIntent
    {
        PLAYER_PORTRAIT = 0,
        DRAWING_BACKGROUND = 1,
        CAPTURE_PHOTO = 2,
    }

    // scene data names
    public SlidingPolaroidTransitioningElementView? rightPreview;
    public eSlidingPolaroidIntent intent;

    private readonly List<SlidingPolaroidTransitioningElementView> previewTransitions = new();
    /// <summary>
    /// Scratch list for ContinuePreviewFeed, empty between calls; a field so that it is reused each
    /// frame.
    /// </summary>
    private readonly List<SlidingPolaroidTransitioningElementView> m_gone = new();

    public IReadOnlyList<SlidingPolaroidTransitioningElementView> Elements => previewTransitions;

    public SlidingPolaroidTransitioningElementView? CurrentPreview =>
        previewTransitions.FirstOrDefault(e => e.Mode is SlidingPolaroidTransitioningElementView.eMode.COMING_IN or SlidingPolaroidTransitioningElementView.eMode.IN);

    public SlidingPolaroidTransitioningElementView? PreviousPreview => previewTransitions.FirstOrDefault(e => e.Mode == SlidingPolaroidTransitioningElementView.eMode.GOING_OUT);

    public SlidingPolaroidTransitioningElementView? WaitingPreview => previewTransitions.FirstOrDefault(e => e.Mode == SlidingPolaroidTransitioningElementView.eMode.WAITING);

    private static AppState App => StateManager.Instance!.AppState;

    /// <summary>
    /// Gives an empty id when there is no local player, no image, or the current activity is not a
    /// photo capture.
    /// </summary>
    public string CurrentPreviewImageId() => intent switch
    {
        eSlidingPolaroidIntent.PLAYER_PORTRAIT => App.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer()?.PortraitTextureId ?? "",
        eSlidingPolaroidIntent.DRAWING_BACKGROUND => App.AppImageContainerState.DrawingBackgroundImage.TextureId ?? "",
        _ => App.ActivityStateContainer.ActivityState is CapturePhotoActivityState photo ? photo.CapturedPhoto.TextureId ?? "" : "",
    };

    public void ShowPreview()
    {
        string id = CurrentPreviewImageId();
        // A polaroid that is current or waiting is reused and only gets the new image, with no
        // slide. One that is going out does not count, so a new clone may join it.
        if ((CurrentPreview ?? WaitingPreview) is { } existing)
        {
            existing.Enable();
            existing.SetTexture(id);
            return;
        }
        if (string.IsNullOrEmpty(id) || DebugTextureProvider.Instance?.HasTexture(id) != true)
            return;
        AddWaiting(id);
    }

    /// <summary>
    /// Queues the newest photo. If one is already waiting, its image is replaced, so of three quick
    /// photos the second is never slid in. Unlike ShowPreview, this also queues an id whose image
    /// is not stored yet, since the element looks again on its updates.
    /// </summary>
    public void NewPreviewFeed()
    {
        string id = CurrentPreviewImageId();
        if (WaitingPreview is { } waiting)
            waiting.SetTexture(id);
        else
            AddWaiting(id);
    }

    public void ContinuePreviewFeed()
    {
        foreach (var element in previewTransitions)
        {
            element.UpdateTransitions();
            if (element.Mode == SlidingPolaroidTransitioningElementView.eMode.WAITING)
            {
                // Older elements come first in the list, so a current one that arrives in this
                // pass is already IN here and the swap happens in the same frame. Sending it out
                // before the waiting one comes in keeps a single current polaroid.
                var current = CurrentPreview;
                if (current == null)
                {
                    element.SetMode(SlidingPolaroidTransitioningElementView.eMode.COMING_IN);
                }
                else if (current.Mode == SlidingPolaroidTransitioningElementView.eMode.IN)
                {
                    current.SetMode(SlidingPolaroidTransitioningElementView.eMode.GOING_OUT);
                    element.SetMode(SlidingPolaroidTransitioningElementView.eMode.COMING_IN);
                }
            }
            if (element.Mode == SlidingPolaroidTransitioningElementView.eMode.GONE)
                m_gone.Add(element);
        }
        // Removed only after the loop, because changing the list while it is enumerated would
        // throw.
        foreach (var gone in m_gone)
        {
            previewTransitions.Remove(gone);
            gone.DestroySelf();
        }
        m_gone.Clear();
    }

    public void SetActive(bool zEnabled, eSlidingPolaroidIntent zIntent)
    {
        intent = zIntent;
        if (zEnabled)
            ShowPreview();
        else
            HidePreview();
    }

    /// <summary>Takes every polaroid away without dropping their images: the player's portrait must outlive the overlay.</summary>
    public void HidePreview()
    {
        CurrentPreview?.Disable();
        foreach (var element in previewTransitions)
            SceneObject.Destroy(element.SceneObject);
        previewTransitions.Clear();
    }

    /// <summary>
    /// Callers first check that nothing is waiting, which keeps the queue to one waiting element.
    /// Without a template nothing is added.
    /// </summary>
    private void AddWaiting(string zId)
    {
        if (rightPreview == null)
            return;
        var element = rightPreview.CloneSelf();
        element.Enable();
        element.SetTexture(zId);
        previewTransitions.Add(element);
        element.SetMode(SlidingPolaroidTransitioningElementView.eMode.WAITING);
    }
}
