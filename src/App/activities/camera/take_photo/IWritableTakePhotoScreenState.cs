/*
 * Write access to the take-photo screen's state, through which TakePhotoScreenController changes
 * modes, editing flag and crop.
 */
namespace Brindlecut.Activities;

public interface IWritableTakePhotoScreenState : IWritableGuiScreenState
{
    eTakePhotoScreenMainAreaMode MainAreaMode { get; set; }

    eTakePhotoScreenCaptureAreaMode CaptureAreaMode { get; set; }

    eGuiNavigationAreaMode NavigationAreaMode { get; set; }

    bool IsImageEditActive { get; set; }

    Rect ProposedCropUVRect { get; set; }
}
