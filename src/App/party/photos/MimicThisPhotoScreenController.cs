/*
 * Stores the polaroid's texture id in the mimic screen's state through its writable interface.
 */
namespace Brindlecut.Party;

public class MimicThisPhotoScreenController : GuiScreenController
{
    public void SetPolaroidTextureId(string zId)
    {
        var state = WritableScreen<IWritableMimicPhotoScreenState>();
        Dbg.Assert(state != null);
        state!.PolaroidTextureId = zId;
    }
}
