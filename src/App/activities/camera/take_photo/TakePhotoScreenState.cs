/*
 * Keeps the take-photo screen's modes, editing flag and crop window in private fields marked for
 * Json.NET, so they are serialized with the state. The controller writes them through
 * IWritableTakePhotoScreenState, while views and the input handler read them.
 */
using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>The take-photo screen: its areas, image editing and the proposed crop.</summary>
public class TakePhotoScreenState : TransitioningGuiScreenState, IWritableTakePhotoScreenState
{
    [JsonProperty]
    private eTakePhotoScreenMainAreaMode mainAreaMode;

    [JsonProperty]
    private eTakePhotoScreenCaptureAreaMode captureAreaMode;

    [JsonProperty]
    private eGuiNavigationAreaMode navigationAreaMode;

    [JsonProperty]
    private bool isImageEditActive;

    /// <summary>
    /// Starts as the whole photo, at the origin with width and height 1; a photo used before a crop
    /// change arrives is therefore kept whole.
    /// </summary>
    [JsonProperty]
    private Rect proposedCropUVRect = new(0f, 0f, 1f, 1f);

    public TakePhotoScreenState()
        : base(eGuiScreenType.TAKE_PHOTO)
    {
    }

    /// <summary>
    /// Takes only the modes from the configuration; editing starts off and the crop keeps its
    /// default. Chaining to the plain constructor sets the screen type.
    /// </summary>
    public TakePhotoScreenState(TakePhotoScreenInitialConfiguration zConfiguration)
        : this()
    {
        mainAreaMode = zConfiguration.MainAreaMode;
        captureAreaMode = zConfiguration.CaptureAreaMode;
        navigationAreaMode = zConfiguration.NavigationAreaMode;
    }

    public eTakePhotoScreenMainAreaMode MainAreaMode
    {
        get => mainAreaMode;
        set => mainAreaMode = value;
    }

    public eTakePhotoScreenCaptureAreaMode CaptureAreaMode
    {
        get => captureAreaMode;
        set => captureAreaMode = value;
    }

    public eGuiNavigationAreaMode NavigationAreaMode
    {
        get => navigationAreaMode;
        set => navigationAreaMode = value;
    }

    public bool IsImageEditActive
    {
        get => isImageEditActive;
        set => isImageEditActive = value;
    }

    public Rect ProposedCropUVRect
    {
        get => proposedCropUVRect;
        set => proposedCropUVRect = value;
    }
}
