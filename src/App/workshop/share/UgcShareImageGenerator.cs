/*
 * Drives an off-screen view through one capture at a time. PrepareToCaptureCreation shows the view
 * and fills it according to the creation's class, the caller then waits until IsReadyForCapture is
 * true, and CaptureImage takes the picture and hides the view again. The three calls share the one
 * view, so they must come in that order and a second creation must wait for the first capture to
 * end.
 */
namespace Brindlecut.Workshop;

/// <summary>Pictures a creation for sharing: 630 by 630, through the off-screen share view.</summary>
public class UgcShareImageGenerator : SingletonSceneBehaviour<UgcShareImageGenerator>
{
    public const int IMAGE_WIDTH = 630;
    public const int IMAGE_HEIGHT = 630;

    public SocialShareUgcImageView? view;

    protected override void Awake() => EnsureView();

    /// <summary>
    /// False as well when there is no view, so poll it only after PrepareToCaptureCreation has
    /// returned true.
    /// </summary>
    public bool IsReadyForCapture => view != null && view.IsReadyForCapture;

    // the view starts active in the scene so that it can be found, and waits hidden until a share
    private SocialShareUgcImageView? EnsureView()
    {
        // Looked up only while no view is held; once found it is deactivated, and a search for
        // active objects would no longer meet it.
        if (view == null)
        {
            view = GameEngine.World.FindFirstActive<SocialShareUgcImageView>();
            view?.SceneObject.SetActive(false);
        }
        return view;
    }

    /// <summary>False, with an error, for a creation of a kind that has no picture: the share then ends at once.</summary>
    public bool PrepareToCaptureCreation(IShareableUgcCreation zCreation)
    {
        switch (zCreation)
        {
            case UgcCompleteWritingCreationState writing:
                return Writing(writing.QuestionText);
            case UgcCompleteDrawingCreationState drawing:
                // A completed drawing is one picture, so there is no foreground to lay over it.
                return Drawing(drawing.DrawingId, null);
            case UgcShelvedWritingCreationState writing:
                return Writing(writing.QuestionText);
            case UgcShelvedDrawingCreationState drawing:
                // A shelved drawing is still in two layers, and both ids are passed so that the
                // view can show them together.
                return Drawing(drawing.BackgroundImageState.TextureId, drawing.ForegroundImageState.TextureId);
            case PassPlayCreationState game:
                return Drawing(game.DrawingId, null);
            default:
                Dbg.LogError("Unsupported type of shareable creation " + zCreation.GetType().Name);
                return false;
        }
    }

    private bool Writing(string zText)
    {
        if (EnsureView() is not { } shown)
            return false;
        // Activated before it is filled, because the view lies inactive between shares.
        shown.SceneObject.SetActive(true);
        shown.PrepareToCaptureWritingCreationImage(zText);
        return true;
    }

    private bool Drawing(string? zBase, string? zForeground)
    {
        if (EnsureView() is not { } shown)
            return false;
        shown.SceneObject.SetActive(true);
        shown.PrepareToCaptureDrawingCreationImage(zBase, zForeground);
        return true;
    }

    /// <summary>
    /// Null when there is no view; the caller then adds no content and the share ends as aborted.
    /// </summary>
    public byte[]? CaptureImage()
    {
        if (view == null)
            return null;
        // The picture is taken first, since the next two lines clear and deactivate what it is
        // taken from.
        var picture = view.CaptureImage(IMAGE_WIDTH, IMAGE_HEIGHT);
        view.HideAllDisplays();
        view.SceneObject.SetActive(false);
        return picture;
    }

    /// <summary>
    /// Needs neither a view nor a creation: a texture of the share size is filled and encoded on
    /// the spot.
    /// </summary>
    public byte[] CreateDummyImageToShare()
    {
        var texture = new Texture2D(IMAGE_WIDTH, IMAGE_HEIGHT, TextureFormat.ARGB32);
        texture.FillWithCircle(Color.White, new Color(0.5f, 0.5f, 0.5f));
        return texture.EncodeToJPG();
    }
}
