using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>The app's named images (drawing foreground and background) by image id.</summary>
public class AppImageContainerState : SaveableState, IWritableAppImageContainerState
{
    [JsonProperty]
    private string drawingForegroundImageId = "";

    [JsonProperty]
    private string drawingBackgroundImageId = "";

    public string DrawingForegroundImageId => drawingForegroundImageId;

    public string DrawingBackgroundImageId => drawingBackgroundImageId;
}
