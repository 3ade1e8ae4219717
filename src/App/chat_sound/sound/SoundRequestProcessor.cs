namespace Brindlecut.ChatSound;

/// <summary>The area processor of the requests of sound.</summary>
public class SoundRequestProcessor : RequestProcessor
{
    public void ProcessRequest(SoundSetMuteRequest zRequest)
    {
    }

    // sound playback is not built yet: the requests are dispatched and recorded, and nothing plays
    public void ProcessRequest(SoundPlayRequest zRequest)
    {
    }

    public void ProcessRequest(SoundStopRequest zRequest)
    {
    }

    public void ProcessRequest(SoundPlayAtPropRequest zRequest)
    {
    }
}
