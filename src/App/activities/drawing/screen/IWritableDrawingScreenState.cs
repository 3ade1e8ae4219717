/*
 * Gives writers of the drawing screen's state its settable parts; the completed texture's id can
 * only be set through here, not read.
 */
namespace Brindlecut.Activities;

public interface IWritableDrawingScreenState : IWritableGuiScreenState
{
    bool IsSizeSelectionShowing { get; set; }

    void SetCompletedTextureId(string zTextureId);

    eDrawingScreenConfirmationAreaMode ConfirmationAreaMode { get; set; }
}
