using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>A two-button popup: why it is open and, for a creation's popup, the creation concerned.</summary>
public class BinaryPopupOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    [JsonProperty]
    private eBinaryPopupIntent intent;

    [JsonProperty]
    private string ugcCreationId = "";

    public BinaryPopupOverlayInitialConfiguration()
    {
    }

    public BinaryPopupOverlayInitialConfiguration(eBinaryPopupIntent zIntent, string zUgcCreationId = "")
    {
        intent = zIntent;
        ugcCreationId = zUgcCreationId;
    }

    public eBinaryPopupIntent Intent => intent;

    public string UgcCreationId => ugcCreationId;

    public static BinaryPopupOverlayInitialConfiguration BuildMicPermissionPopupConfig() => new(eBinaryPopupIntent.MIC_PERMISSION);

    public static BinaryPopupOverlayInitialConfiguration BuildPhotosPermissionPopupConfig() => new(eBinaryPopupIntent.PHOTO_PERMISSION);

    public static BinaryPopupOverlayInitialConfiguration BuildSuggestAttachEitherUgcPopupConfig() => new(eBinaryPopupIntent.ATTACH_EITHER_UGC_SUGGESTION);

    public static BinaryPopupOverlayInitialConfiguration BuildSuggestAttachDrawingUgcPopupConfig() => new(eBinaryPopupIntent.ATTACH_DRAWING_UGC_SUGGESTION);

    public static BinaryPopupOverlayInitialConfiguration BuildSuggestAttachWritingUgcPopupConfig() => new(eBinaryPopupIntent.ATTACH_WRITING_UGC_SUGGESTION);
}
