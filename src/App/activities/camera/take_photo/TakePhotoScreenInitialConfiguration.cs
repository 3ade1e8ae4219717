/*
 * Holds the three modes a take-photo screen starts in, which the TakePhotoScreenState constructor
 * copies into the new state. The fields are private and marked for Json.NET, and other code reads
 * them through getters.
 */
using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>How the take-photo screen starts.</summary>
public class TakePhotoScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    /// <summary>
    /// Starts on the live feed, with the capture area in its matching mode and a back button.
    /// </summary>
    public static readonly TakePhotoScreenInitialConfiguration ChallengeDrawingPhoto =
        new(eTakePhotoScreenMainAreaMode.SHOWING_MAIN_FEED, eTakePhotoScreenCaptureAreaMode.DRAWING_FEED, eGuiNavigationAreaMode.SHOWING_BACK_BUTTON);

    [JsonProperty]
    private eTakePhotoScreenMainAreaMode mainAreaMode;

    [JsonProperty]
    private eTakePhotoScreenCaptureAreaMode captureAreaMode;

    [JsonProperty]
    private eGuiNavigationAreaMode navigationAreaMode;

    /// <summary>
    /// Lets Json.NET create the object first and fill the marked fields afterwards; until then the
    /// two area modes are NONE.
    /// </summary>
    public TakePhotoScreenInitialConfiguration()
    {
    }

    public TakePhotoScreenInitialConfiguration(eTakePhotoScreenMainAreaMode zMainAreaMode, eTakePhotoScreenCaptureAreaMode zCaptureAreaMode, eGuiNavigationAreaMode zNavigationAreaMode)
    {
        mainAreaMode = zMainAreaMode;
        captureAreaMode = zCaptureAreaMode;
        navigationAreaMode = zNavigationAreaMode;
    }

    public eTakePhotoScreenMainAreaMode MainAreaMode => mainAreaMode;

    public eTakePhotoScreenCaptureAreaMode CaptureAreaMode => captureAreaMode;

    public eGuiNavigationAreaMode NavigationAreaMode => navigationAreaMode;
}
