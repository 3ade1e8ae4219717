namespace Brindlecut.Workshop;

/// <summary>The only writer of the pass-and-play state.</summary>
public class PassPlayController
{
    public void PreSerialisation()
    {
    }
}
