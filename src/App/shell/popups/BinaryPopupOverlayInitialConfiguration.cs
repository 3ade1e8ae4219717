namespace Brindlecut.Shell;

/// <summary>The settings of a two-button popup: the question it asks.</summary>
public class BinaryPopupOverlayInitialConfiguration(eBinaryPopupIntent zIntent) : GuiOverlayInitialConfiguration
{
    public eBinaryPopupIntent intent = zIntent;

    public static BinaryPopupOverlayInitialConfiguration BuildMicPermissionPopupConfig() => new(eBinaryPopupIntent.MIC_PERMISSION);

    public static BinaryPopupOverlayInitialConfiguration BuildPhotosPermissionPopupConfig() => new(eBinaryPopupIntent.PHOTO_PERMISSION);
}
