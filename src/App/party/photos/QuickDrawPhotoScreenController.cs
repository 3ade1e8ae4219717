/*
 * Writes the photo's texture id into the quick-draw screen state through its writable interface.
 */
namespace Brindlecut.Party;

public class QuickDrawPhotoScreenController : GuiScreenController
{
    public void SetPolaroidTextureId(string zId)
    {
        var state = WritableScreen<IWritableQuickDrawPhotoScreenState>();
        Dbg.Assert(state != null);
        state!.PolaroidTextureId = zId;
    }
}
