namespace Brindlecut.ChatSound;

/// <summary>The area processor of the requests of sound.</summary>
public class SoundRequestProcessor : RequestProcessor
{
    public void ProcessRequest(SoundSetMuteRequest zRequest)
    {
    }

    public void ProcessRequest(SoundPlayRequest zRequest) => SystemInterface.SoundWorker.PlaySound(zRequest.SoundEvent, zRequest.Delay, zRequest.FadeDuration);

    public void ProcessRequest(SoundStopRequest zRequest) => SystemInterface.SoundWorker.StopSound(zRequest.SoundEvent, zRequest.FadeOutDuration);
}
