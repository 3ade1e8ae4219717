/*
 * Follows the ways of asking for a sound (requests issued directly, timeline and animation cues
 * through SoundCallback, relayed events) and checks what arrives. Some tests read the worker's
 * recorded Calls or its pool, others the requests the harness has noted. Both logs keep growing,
 * so a test that reads one clears it first. Requests are handled as they are issued, so most
 * checks need no Step; only play positions do.
 */
namespace Brindlecut.Tests.ChatSound.Sound;

/// <summary>Sound cues and requests on their way to the worker.</summary>
public sealed class SoundRequestTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Looked up on each use. The worker is the same object throughout a test, so calls cleared
    /// through one read stay cleared for the next.
    /// </summary>
    private SoundWorker Sound => m_app.Engine.WorldInstance.FindFirstActive<SoundWorker>()!;

    [Fact]
    public void A_play_request_carries_fade_then_delay_and_the_worker_gets_delay_then_fade()
    {
        Sound.ClearCalls();
        // The two numbers differ on purpose: the request takes fade 0.5 and then delay 0.2, the
        // worker's call the other way round, and equal values would hide a swap.
        m_app.Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.TRASH_UGC, 0.5f, 0.2f));
        var call = Sound.Calls.Single(c => c.Kind == SoundCall.eKind.PLAY);
        Assert.Equal((0.2f, 0.5f), (call.Delay, call.Fade));
    }

    [Fact]
    public void A_stop_request_hands_its_fade_to_the_worker_and_a_play_from_a_proportion_starts_that_far_in()
    {
        Sound.ClearCalls();
        m_app.Issue(new SoundStopRequest(SoundEvent.eSoundEvent.TRASH_UGC, 0.3f));
        Assert.Equal(0.3f, Sound.Calls.Single(c => c.Kind == SoundCall.eKind.STOP).Fade);

        m_app.Issue(new SoundPlayAtPropRequest(SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC, 0.25f, 0.1f));
        // Last rather than Single, because this class does not stop the front end's sounds after
        // boot and the same music may already be bound.
        var source = Sound.Pool!.PlayingClips.Last(p => p.soundEvent == SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC).audioSource;
        Assert.Equal(source.clip!.Length * 0.25f, source.time, 3);
        // A play from a proportion is recorded as a PLAY call like any other, with its fade.
        Assert.Equal(0.1f, Sound.Calls.Last(c => c.Kind == SoundCall.eKind.PLAY).Fade);
    }

    [Theory]
    [InlineData(eSoundAction.PLAY, typeof(SoundPlayRequest))]
    [InlineData(eSoundAction.STOP, typeof(SoundStopRequest))]
    [InlineData(eSoundAction.PAUSE, typeof(SoundPauseRequest))]
    [InlineData(eSoundAction.UNPAUSE, typeof(SoundPauseRequest))]
    public void Each_action_of_a_timeline_cue_becomes_its_request(eSoundAction zAction, Type zRequest)
    {
        m_app.ClearDispatched();
        SoundCallback.Instance!.HandleSound(SoundEvent.eSoundEvent.TICKET_CLICKED, zAction);
        // Single shows that one cue makes one sound request. Pause and unpause share a request
        // type, so both rows expect SoundPauseRequest.
        Assert.IsType(zRequest, m_app.Requests.OfType<SoundRequest>().Single());
    }

    [Fact]
    public void An_animations_sound_cue_asks_to_play_that_sound()
    {
        m_app.ClearDispatched();
        SoundCallback.Instance!.PlaySound(SoundEvent.eSoundEvent.TICKET_CLICKED);
        var play = Assert.IsType<SoundPlayRequest>(m_app.Requests.OfType<SoundRequest>().Single());
        Assert.Equal(SoundEvent.eSoundEvent.TICKET_CLICKED, play.SoundEvent);
    }

    [Fact]
    public void A_relayed_pause_and_unpause_of_a_loop_resume_it_where_it_stopped()
    {
        m_app.Events.HandleReceivedEvent(new RelayerSoundEventArgs(SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN, eSoundAction.PLAY));
        // Moves the loop away from its start, so that resuming can be told from starting over.
        m_app.Step(20);
        m_app.Events.HandleReceivedEvent(new RelayerSoundEventArgs(SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN, eSoundAction.PAUSE));
        var source = Sound.Pool!.PlayingClips.Single(p => p.soundEvent == SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN).audioSource;
        float at = source.time;
        m_app.Step(20);
        m_app.Events.HandleReceivedEvent(new RelayerSoundEventArgs(SoundEvent.eSoundEvent.PASS_PLAY_DRAWING_TIMER_MAIN, eSoundAction.UNPAUSE));
        // Read before the next step: the unpause itself must not move the position, nor may the 20
        // paused steps have done so.
        Assert.Equal(at, source.time);
        m_app.Step(1);
        Assert.True(source.isPlaying && source.time > at);
    }

    [Fact]
    public void A_relayed_cue_with_a_fade_plays_and_stops_with_its_fade_and_asks_nothing_for_a_pause()
    {
        m_app.ClearDispatched();
        m_app.Events.HandleReceivedEvent(new RelayerFadeSoundEventArgs(SoundEvent.eSoundEvent.DRAW_BRUSH, eSoundAction.PLAY, 0.4f));
        m_app.Events.HandleReceivedEvent(new RelayerFadeSoundEventArgs(SoundEvent.eSoundEvent.DRAW_BRUSH, eSoundAction.PAUSE, 0.4f));
        m_app.Events.HandleReceivedEvent(new RelayerFadeSoundEventArgs(SoundEvent.eSoundEvent.DRAW_BRUSH, eSoundAction.STOP, 0.3f));
        var requests = m_app.Requests.OfType<SoundRequest>().ToList();
        // Three events went in and two requests came out, as the pause asks for nothing. The rest
        // keep their order, and the different fades show that each kept its own.
        Assert.Equal(2, requests.Count);
        Assert.Equal(0.4f, Assert.IsType<SoundPlayRequest>(requests[0]).FadeDuration);
        Assert.Equal(0.3f, Assert.IsType<SoundStopRequest>(requests[1]).FadeDuration);
    }

    [Fact]
    public void Taking_a_photo_plays_the_catalogue_shutter_where_the_phone_has_none_of_its_own()
    {
        Sound.ClearCalls();
        m_app.Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.TAKE_PHOTO));
        // The sound has to reach the worker as a play, so Contains is enough here, whatever else
        // the worker was asked to do.
        Assert.Contains(Sound.Calls, c => c.Kind == SoundCall.eKind.PLAY && c.Sound == SoundEvent.eSoundEvent.TAKE_PHOTO);
    }
}
