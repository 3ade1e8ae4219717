namespace Brindlecut.ChatSound;

/// <summary>The area processor of the requests of sound.</summary>
public class SoundRequestProcessor : RequestProcessor
{
    public void ProcessRequest(SoundSetMuteRequest zRequest)
    {
    }
}
