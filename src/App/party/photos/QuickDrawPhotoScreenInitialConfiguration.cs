/*
 * Carries the description that QuickDrawPhotoScreenState copies in when the screen is created.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>How the QUICK_DRAW_PHOTO screen starts.</summary>
public class QuickDrawPhotoScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    [JsonProperty]
    private string? description;

    /// <summary>
    /// Json.NET can build the object through this constructor and then fill the private field.
    /// </summary>
    public QuickDrawPhotoScreenInitialConfiguration()
    {
    }

    public QuickDrawPhotoScreenInitialConfiguration(string? zDescription)
    {
        description = zDescription;
    }

    public string? Description => description;
}
