/*
 * Carries the wanted mute state to the processor, which sets it on the sound worker unchanged.
 */
namespace Brindlecut.ChatSound;

/// <summary>Mutes or unmutes all sound.</summary>
public sealed class SoundSetMuteRequest(bool zMute) : SoundRequest
{
    public bool Mute { get; } = zMute;

    public override void PerformProcessorHandshake(SoundRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
