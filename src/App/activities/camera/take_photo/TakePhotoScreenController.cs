/*
 * Writes the take-photo screen's modes, editing flag and proposed crop into the state that
 * WritableScreen returns.
 */
namespace Brindlecut.Activities;

public class TakePhotoScreenController : GuiScreenController
{
    public void ChangeCaptureArea(eTakePhotoScreenCaptureAreaMode zNewMode)
    {
        var state = WritableScreen<IWritableTakePhotoScreenState>();
        Dbg.Assert(state != null);
        // Editing belongs to the confirmation of a captured photo, so a change to another mode
        // ends it; a change to DRAWING_CONFIRMATION leaves the flag as it was.
        if (zNewMode != eTakePhotoScreenCaptureAreaMode.DRAWING_CONFIRMATION)
            state!.IsImageEditActive = false;
        state!.CaptureAreaMode = zNewMode;
    }

    public void ChangeMainArea(eTakePhotoScreenMainAreaMode zNewMode) => WritableScreen<IWritableTakePhotoScreenState>().MainAreaMode = zNewMode;

    public void StartEditingImage() => WritableScreen<IWritableTakePhotoScreenState>().IsImageEditActive = true;

    public void StopEditingImage() => WritableScreen<IWritableTakePhotoScreenState>().IsImageEditActive = false;

    public void SetProposedCropRect(Rect zUVRect) => WritableScreen<IWritableTakePhotoScreenState>().ProposedCropUVRect = zUVRect;
}
