namespace Brindlecut.Workshop;

/// <summary>The only writer of the content state.</summary>
public class UGCController
{
    public void LoadUGCState()
    {
    }

    public void PreSerialisation()
    {
    }
}
