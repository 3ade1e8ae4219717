/*
 * Drives the booted app's SoundWorker and checks which pooled sources carry which sound event, and
 * with what volume, pitch, mute and play position. Playing reads the app state's list of sounding
 * events, while Bound reads the pool itself, so a test can check either side of the same sound.
 * Time moves when a test calls Step, which is why fades, frees and mute requests are checked after
 * stepping and start positions before it. The eraser tests read the worker's recorded Calls
 * instead of its sources, and one test runs a fade helper by hand with exact times.
 */
namespace Brindlecut.Tests.ChatSound.Sound;

/// <summary>The pool of sources behind the sound worker: one-shots, pitch loops, fades, pauses, the mutes and the eraser sound.</summary>
public sealed class SoundPlaybackTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one boots its own app and
    /// Dispose takes it down again.
    /// </summary>
    private readonly AppHarness m_app = AppHarness.Boot();
    private readonly SoundWorker m_sound;

    public SoundPlaybackTests()
    {
        m_sound = m_app.Engine.WorldInstance.FindFirstActive<SoundWorker>()!;
        // the front end's own sounds are not under test
        m_app.Step(2);
        // ToArray copies the list first, because stopping a sound takes it out of the very list
        // being walked. A fade of 0 ends the sound at once.
        foreach (var e in m_app.AppState.SoundState.SoundsPlaying.ToArray())
            m_sound.StopSound(e, 0f);
    }

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Read anew on each use. An event stands in it once per sounding play, so two plays of a
    /// one-shot give two entries.
    /// </summary>
    private IReadOnlyList<SoundEvent.eSoundEvent> Playing => m_app.AppState.SoundState.SoundsPlaying;

    /// <summary>
    /// The list is a snapshot, but the playbacks in it are the live ones: a test can keep one and
    /// see what becomes of it after the pool has freed it. Order is the pool's, which the tests
    /// rely on when they take the first or the last.
    /// </summary>
    private List<SoundClipPlayback> Bound(SoundEvent.eSoundEvent zEvent) => m_sound.Pool!.PlayingClips.Where(p => p.soundEvent == zEvent).ToList();

    [Fact]
    public void A_one_shot_played_twice_sounds_on_two_sources_and_a_stop_ends_the_first_only()
    {
        m_sound.PlaySound(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f);
        m_sound.PlaySound(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f);
        var both = Bound(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED);
        // Distinct is what proves two sources; two playbacks sharing one source would give 1 here.
        Assert.Equal(2, both.Select(p => p.audioSource).Distinct().Count());
        Assert.Equal(2, Playing.Count(e => e == SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED));

        m_sound.StopSound(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f);
        // A stop names an event, not a play, so one call ends one playback, the first in pool
        // order, and leaves the other bound.
        Assert.Equal([both[1]], Bound(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED));
        // the second play still counts as playing
        Assert.Single(Playing, e => e == SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED);
        // the stopped source is silent and lets its clip go
        Assert.False(both[0].audioSource.isPlaying);
        Assert.Null(both[0].audioSource.clip);
        // Thirty steps are enough for the click left sounding to reach its end, with no second
        // stop.
        m_app.Step(30);
        Assert.DoesNotContain(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED, Playing);
        // the freed sources wait in the pool for the next sound
        m_sound.PlaySound(SoundEvent.eSoundEvent.BACK_BUTTON_CLICKED, 0f, 0f);
        // Either of the two freed playbacks may be picked, so only membership is checked.
        Assert.Contains(Bound(SoundEvent.eSoundEvent.BACK_BUTTON_CLICKED)[0], both);
    }

    [Fact]
    public void A_pitch_sound_played_again_restarts_on_its_own_source_at_pitch_and_volume_one()
    {
        m_sound.PlaySound(SoundEvent.eSoundEvent.DRAW_BRUSH, 0f, 0f);
        var source = Bound(SoundEvent.eSoundEvent.DRAW_BRUSH).Single().audioSource;
        // The amount is not the pitch itself: 1 comes out as 1.3. With no fade running, the volume
        // is taken as given.
        m_sound.UpdateSoundPitchAndVolume(SoundEvent.eSoundEvent.DRAW_BRUSH, 1f, 0.3f);
        Assert.Equal((1.3f, 0.3f), (source.pitch, source.volume));

        // Played again with pitch 1.3 and volume 0.3 still on the source, so the restart has to
        // reset both.
        m_sound.PlaySound(SoundEvent.eSoundEvent.DRAW_BRUSH, 0f, 0f);
        Assert.Same(source, Bound(SoundEvent.eSoundEvent.DRAW_BRUSH).Single().audioSource);
        Assert.Equal((1f, 1f), (source.pitch, source.volume));
    }

    [Fact]
    public void A_pitch_sound_played_again_while_it_sounds_starts_over_from_the_beginning()
    {
        m_sound.PlaySound(SoundEvent.eSoundEvent.DRAW_BRUSH, 0f, 0f);
        var source = Bound(SoundEvent.eSoundEvent.DRAW_BRUSH).Single().audioSource;
        m_app.Step(20);
        // Guards the check below: a position still at 0 would make the restart look right without
        // one.
        Assert.True(source.isPlaying && source.time > 0.1f, "the sound has played a while: " + source.time);

        m_sound.PlaySound(SoundEvent.eSoundEvent.DRAW_BRUSH, 0f, 0f);
        Assert.Same(source, Bound(SoundEvent.eSoundEvent.DRAW_BRUSH).Single().audioSource);
        // No step lies between the play and this line, so the position can be compared exactly.
        Assert.Equal(0f, source.time);
    }

    [Fact]
    public void A_fade_curve_that_overshoots_never_takes_the_volume_past_full_or_below_silence()
    {
        var fader = m_app.Engine.WorldInstance.FindFirstActive<SoundWorkerFadeHelper>()!;
        // This line gives 3t - 1: below 0 until a third of the fade and above 1 after two thirds,
        // so both ends need holding.
        fader.fadeInCurve = AnimationCurve.Linear(0f, -1f, 1f, 2f);
        m_sound.PlaySound(SoundEvent.eSoundEvent.DRAW_ERASE, 0f, 1f);
        var source = Bound(SoundEvent.eSoundEvent.DRAW_ERASE).Single().audioSource;
        var heard = new List<float>();
        // The steps have to carry the one-second fade beyond two thirds, where the curve passes 1;
        // the volume is noted after each of them.
        for (int i = 0; i < 50; i++)
        {
            m_app.Step();
            heard.Add(source.volume);
        }
        Assert.All(heard, v => Assert.InRange(v, 0f, 1f));
        // Without this, a fade that never got near the top would also pass the range check.
        Assert.Contains(1f, heard);
    }

    [Fact]
    public void A_fade_out_before_the_fade_in_ends_starts_from_the_volume_reached_and_then_frees_the_source()
    {
        m_sound.PlaySound(SoundEvent.eSoundEvent.DRAW_ERASE, 0f, 1f);
        m_app.Step(30);
        var source = Bound(SoundEvent.eSoundEvent.DRAW_ERASE).Single().audioSource;
        float reached = source.volume;
        // Only needs the fade to be well under way, neither silent nor full, so the exact shape of
        // the curve does not matter.
        Assert.InRange(reached, 0.2f, 0.8f);

        m_sound.StopSound(SoundEvent.eSoundEvent.DRAW_ERASE, 0.5f);
        m_app.Step(1);
        // A fade-out that began from full volume would jump above the level reached, and this
        // upper bound catches it.
        Assert.InRange(source.volume, 0f, reached);
        // With the step before, 32 steps cover the half second of the fade, after which the source
        // must be stopped and unbound.
        m_app.Step(31);
        Assert.Empty(Bound(SoundEvent.eSoundEvent.DRAW_ERASE));
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void A_paused_one_shot_stays_bound_and_resumes_where_it_was()
    {
        m_sound.PlaySound(SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC, 0f, 0f);
        m_app.Step(10);
        m_sound.PauseSound(SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC);
        var playback = Bound(SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC).Single();
        float at = playback.audioSource.time;
        // A paused source is not playing, just like one that has ended. The long wait shows that
        // the pool tells the two apart and does not free the paused one.
        m_app.Step(600);
        Assert.Same(playback, Bound(SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC).Single());
        Assert.Equal(at, playback.audioSource.time);

        m_sound.UnPauseSound(SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC);
        // The position moves only with steps, so some are needed before it can be seen to pass the
        // old one.
        m_app.Step(2);
        Assert.True(playback.audioSource.isPlaying && playback.audioSource.time > at);
    }

    [Fact]
    public void An_unpaused_one_shot_is_freed_once_it_has_played_to_its_end()
    {
        m_sound.PlaySound(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f);
        var playback = Bound(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED).Single();
        m_sound.PauseSound(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED);
        m_app.Step(5);
        // The pause keeps a silent source bound, so the unpause has to lift that hold, or the
        // click would keep its source after its end.
        m_sound.UnPauseSound(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED);
        m_app.StepUntil(() => !playback.audioSource.isPlaying, "the click over", 600);
        // The wait ends as soon as the source falls silent; one more step lets the pool notice and
        // free it.
        m_app.Step();
        Assert.Empty(Bound(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED));
        Assert.DoesNotContain(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED, Playing);
    }

    [Fact]
    public void A_pitch_beyond_its_range_holds_at_the_ends_and_a_fading_in_sound_keeps_the_fades_volume()
    {
        // With a fade of one second the volume starts at 0 and belongs to the fade until it ends.
        m_sound.PlaySound(SoundEvent.eSoundEvent.DRAW_BRUSH, 0f, 1f);
        // IsType also proves that the catalogue gives this event a playback of the pitch kind,
        // which is where the range is read from.
        var pitch = Assert.IsType<PitchSoundClipPlayback>(Bound(SoundEvent.eSoundEvent.DRAW_BRUSH).Single());
        m_sound.UpdateSoundPitchAndVolume(SoundEvent.eSoundEvent.DRAW_BRUSH, 2f, 1f);
        Assert.Equal(pitch.maxPitch, pitch.audioSource.pitch);
        m_sound.UpdateSoundPitchAndVolume(SoundEvent.eSoundEvent.DRAW_BRUSH, -1f, 1f);
        Assert.Equal(pitch.minPitch, pitch.audioSource.pitch);
        // Volume 1 was asked for twice, yet it is still 0, since no step has moved the fade on.
        Assert.Equal(0f, pitch.audioSource.volume);

        m_app.Step(30);
        m_sound.UpdateSoundPitchAndVolume(SoundEvent.eSoundEvent.DRAW_BRUSH, 0.5f, 1f);
        // Halfway through the fade, an update asking for volume 1 still leaves the fade's own
        // level in place.
        Assert.InRange(pitch.audioSource.volume, 0.2f, 0.8f);
    }

    [Fact]
    public void An_entry_without_a_clip_plays_nothing_and_counts_as_no_sound_playing()
    {
        // Replaces the worker's catalogue with a single entry that has no clip behind it. The
        // harness belongs to this test alone, so no other test sees the change.
        m_sound.Catalogue!.Setup("""
            {
              "$type": "SoundDataContainer, Brindlecut",
              "sounds": [ { "$type": "SoundData, Brindlecut", "soundEvent": "TRASH_UGC", "type": "ONE_SHOT", "loopTimeInMs": 0, "soundPath": "" } ],
              "pitchSounds": []
            }
            """);
        m_sound.PlaySound(SoundEvent.eSoundEvent.TRASH_UGC, 0f, 0f);
        Assert.DoesNotContain(SoundEvent.eSoundEvent.TRASH_UGC, Playing);
        // Also passes when nothing is bound: a source may be taken for the moment as long as it is
        // silent, but two steps later none may be left.
        Assert.All(Bound(SoundEvent.eSoundEvent.TRASH_UGC), p => Assert.False(p.audioSource.isPlaying));
        m_app.Step(2);
        Assert.Empty(Bound(SoundEvent.eSoundEvent.TRASH_UGC));
    }

    [Fact]
    public void A_delayed_sound_is_kept_through_its_delay_and_sounds_after_it()
    {
        var mixer = AudioMixer.Current;
        // Recording starts before the play, so a sample's index divided by 8000 is its time in
        // seconds since the sound was asked for.
        mixer.StartRecording(8000);
        m_sound.PlaySound(SoundEvent.eSoundEvent.TRASH_UGC, SoundEvent.TRASH_DELAY, 0f);
        m_app.Step(30);
        // A source waiting out its delay makes no sound yet, and freeing it as ended would lose
        // the sound before it began.
        Assert.Contains(SoundEvent.eSoundEvent.TRASH_UGC, Playing);
        var heard = mixer.Recorded.ToArray();
        // The first 1500 samples, 0.1875 seconds, must be wholly silent, and sound must be found
        // from sample 1700, 0.2125 seconds, onwards. The stretch between is left unchecked, as the
        // start falls about there.
        Assert.Equal(0f, heard[..1500].Max(Math.Abs));
        Assert.True(heard[1700..].Max(Math.Abs) > 0.1f);
    }

    [Fact]
    public void A_partial_mute_silences_all_but_its_exceptions_even_sounds_started_later_until_it_ends()
    {
        m_sound.PlaySound(SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC, 0f, 0f);
        m_sound.PlaySound(SoundEvent.eSoundEvent.CHAT_RETURN_TO_GAME, 0f, 0f);
        m_app.Issue(new SoundSetPartialMuteRequest([SoundEvent.eSoundEvent.CHAT_RETURN_TO_GAME]));
        m_app.Step();
        // Started while the mute is already on, so the mute has to reach new playbacks as well as
        // those it found.
        m_sound.PlaySound(SoundEvent.eSoundEvent.DRAW_BRUSH, 0f, 0f);
        m_app.Step();
        // Single also demands exactly one playback for the event, so the helper fits only sounds
        // started once.
        bool Muted(SoundEvent.eSoundEvent e) => Bound(e).Single().audioSource.mute;
        Assert.Equal((true, false, true), (Muted(SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC), Muted(SoundEvent.eSoundEvent.CHAT_RETURN_TO_GAME), Muted(SoundEvent.eSoundEvent.DRAW_BRUSH)));

        // The form without a list ends the mute. That differs from passing an empty list, which
        // begins one without exceptions.
        m_app.Issue(new SoundSetPartialMuteRequest());
        m_app.Step();
        Assert.Equal((false, false), (Muted(SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC), Muted(SoundEvent.eSoundEvent.DRAW_BRUSH)));
    }

    [Fact]
    public void A_second_partial_mute_replaces_the_exceptions_of_the_first()
    {
        m_sound.PlaySound(SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC, 0f, 0f);
        m_sound.PlaySound(SoundEvent.eSoundEvent.CHAT_RETURN_TO_GAME, 0f, 0f);
        m_app.Issue(new SoundSetPartialMuteRequest([SoundEvent.eSoundEvent.CHAT_RETURN_TO_GAME]));
        m_app.Step();
        // Issued without ending the first mute, so the new list has to take over from the old one.
        m_app.Issue(new SoundSetPartialMuteRequest([SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC]));
        // A second playback of the formerly spared event. From here the older one is the first in
        // Bound and the newer one the last.
        m_sound.PlaySound(SoundEvent.eSoundEvent.CHAT_RETURN_TO_GAME, 0f, 0f);
        m_app.Step();
        // Silenced under the first list and named by the second, so it has to be given its sound
        // back.
        Assert.False(Bound(SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC).Single().audioSource.mute);
        // the one started under the new list is no exception any more; the old exception keeps its sound
        Assert.True(Bound(SoundEvent.eSoundEvent.CHAT_RETURN_TO_GAME)[^1].audioSource.mute);
        Assert.False(Bound(SoundEvent.eSoundEvent.CHAT_RETURN_TO_GAME)[0].audioSource.mute);

        // ended, then begun again: the music is silenced anew
        m_app.Issue(new SoundSetPartialMuteRequest());
        // The step lets the end take effect before the next mute begins.
        m_app.Step();
        m_app.Issue(new SoundSetPartialMuteRequest([SoundEvent.eSoundEvent.CHAT_RETURN_TO_GAME]));
        m_app.Step();
        Assert.True(Bound(SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC).Single().audioSource.mute);
    }

    [Fact]
    public void A_sound_played_from_a_proportion_starts_that_far_into_its_clip_and_no_sound_is_no_call()
    {
        // Drops the stops recorded by the constructor, so that Empty below speaks only of the two
        // calls that follow.
        m_sound.ClearCalls();
        m_sound.PlaySound(SoundEvent.eSoundEvent.NONE, 0f, 0f);
        m_sound.PlaySoundAtProp(SoundEvent.eSoundEvent.NONE, 0.5f, 0f);
        // NONE is turned away before a call is recorded, not merely played as silence.
        Assert.Empty(m_sound.Calls);

        m_sound.PlaySoundAtProp(SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC, 0.25f, 0f);
        var source = Bound(SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC).Single().audioSource;
        // Read before any step, so this is the starting position: a quarter of the clip's length,
        // to three decimals.
        Assert.Equal(source.clip!.Length * 0.25f, source.time, 3);
    }

    [Fact]
    public void Freed_sources_are_reused_by_their_own_kind_and_an_event_the_catalogue_lacks_takes_none()
    {
        m_sound.PlaySound(SoundEvent.eSoundEvent.DRAW_BRUSH, 0f, 0f);
        var pitch = Bound(SoundEvent.eSoundEvent.DRAW_BRUSH).Single();
        m_sound.StopSound(SoundEvent.eSoundEvent.DRAW_BRUSH, 0f);
        // Lets the stopped source settle before the pool is counted and the next sound looks for a
        // free one.
        m_app.Step(2);
        int pooled = m_sound.Pool!.PlayingClips.Count;

        m_sound.PlaySound(SoundEvent.eSoundEvent.DRAW_ERASE, 0f, 0f);
        // Brush and eraser are both pitch sounds, so the second takes over the first one's freed
        // playback.
        Assert.Same(pitch, Bound(SoundEvent.eSoundEvent.DRAW_ERASE).Single());
        m_sound.StopSound(SoundEvent.eSoundEvent.DRAW_ERASE, 0f);
        m_app.Step(2);
        m_sound.PlaySound(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f);
        // The pitch playback is free at this moment, yet a one-shot must not take it, since the
        // kinds are not interchangeable.
        Assert.IsNotType<PitchSoundClipPlayback>(Bound(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED).Single());
        Assert.True(pitch.IsFree);
        Assert.Null(m_sound.Pool.FindOrCreateClipPlayback(SoundEvent.eSoundEvent.NONE));
        // At most one playback may have been added, for the one-shot; the eraser and the unknown
        // event must add none.
        Assert.InRange(m_sound.Pool.PlayingClips.Count, pooled, pooled + 1);
    }

    [Fact]
    public void A_source_freed_while_paused_or_under_a_partial_mute_starts_its_next_sound_afresh()
    {
        const SoundEvent.eSoundEvent MUSIC = SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC, CLICK = SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED, SPARED = SoundEvent.eSoundEvent.CHAT_RETURN_TO_GAME;
        // Plays the next sound and insists that it lands on the freed playback. On any other
        // source the checks after it would pass without showing whether old state had been carried
        // over.
        SoundClipPlayback Reused(SoundEvent.eSoundEvent zNext, SoundClipPlayback zFreed)
        {
            m_sound.PlaySound(zNext, 0f, 0f);
            var next = Bound(zNext)[^1];
            Assert.Same(zFreed, next);
            return next;
        }

        // stopped while paused: the next sound on that source plays to its end and is freed
        m_sound.PlaySound(MUSIC, 0f, 0f);
        var source = Bound(MUSIC).Single();
        m_sound.PauseSound(MUSIC);
        m_app.Step(5);
        // Stopped without an unpause, so freeing the source has to clear the pause as well. Left
        // over, it would hold the next sound's source for good.
        m_sound.StopSound(MUSIC, 0f);
        m_app.Step();
        Reused(CLICK, source);
        m_app.StepUntil(() => !source.audioSource.isPlaying, "the click over", 600);
        m_app.Step();
        Assert.True(source.IsFree, "a click that ended still holds its source");
        Assert.DoesNotContain(CLICK, Playing);

        // under a partial mute, a source that was muted, or spared, is muted again for a sound the mute does not spare
        m_app.Issue(new SoundSetPartialMuteRequest([SPARED]));
        // The two cases leave different state behind: the music's source was muted, the spared
        // sound's source was left audible.
        foreach (var first in (SoundEvent.eSoundEvent[])[MUSIC, SPARED])
        {
            m_sound.PlaySound(first, 0f, 0f);
            m_app.Step();
            var held = Bound(first)[^1];
            // Expects true for the music and false for the spared sound, which proves both
            // starting states before the source is reused.
            Assert.Equal(first != SPARED, held.audioSource.mute);
            m_sound.StopSound(first, 0f);
            m_app.Step();
            var next = Reused(MUSIC, held);
            m_app.Step();
            Assert.True(next.audioSource.mute, "a sound the partial mute does not spare is heard after " + first);
            // Frees the source again, so that the next round can reuse it.
            m_sound.StopSound(MUSIC, 0f);
            m_app.Step();
        }
    }

    [Fact]
    public void A_fade_in_follows_its_own_curve_a_new_fade_replaces_it_and_a_fade_out_stops_its_sound_once_at_exactly_its_time()
    {
        // A helper of its own, apart from the worker's. No Step runs in this test, so Advance
        // alone moves the fade and by exact amounts.
        var fades = new SceneObject("Fades").AddComponent<SoundWorkerFadeHelper>();
        fades.fadeInCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
        fades.fadeOutCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        var stopped = new List<SoundClipPlayback>();
        fades.stopFadeSound += stopped.Add;
        var playback = new SoundClipPlayback(new SceneObject("Source").AddComponent<AudioSource>());
        playback.audioSource.volume = 0f;

        fades.AddToFadeClipList(eFadeType.IN, playback, 1f);
        fades.Advance(0.25f);
        // The ease curve gives 0.15625 at a quarter of its time, where a straight line would give
        // 0.25, so this tells which curve is in use.
        Assert.Equal(fades.fadeInCurve.Evaluate(0.25f), playback.audioSource.volume, 5);
        float reached = playback.audioSource.volume;

        fades.AddToFadeClipList(eFadeType.OUT, playback, 0.5f);
        // A single entry means the fade-in is gone; left in the list, it would work against the
        // fade-out on the same source.
        Assert.Single(fades.FadeClips);
        fades.Advance(0.25f);
        // The fade-out curve rises from 0 to 1 and says how much has been taken away. Half of 0.5
        // seconds gives 0.5, so half of the volume reached is left, about 0.078.
        Assert.Equal(reached / 2f, playback.audioSource.volume, 5);
        Assert.Empty(stopped);
        fades.Advance(0.25f);
        Assert.Equal([playback], stopped);
        Assert.Equal(0f, playback.audioSource.volume);
        Assert.False(fades.IsFading(playback));
        // Goes on past the end to show that a finished fade does not report its sound a second
        // time.
        fades.Advance(0.25f);
        Assert.Single(stopped);
    }

    [Fact]
    public void A_partial_mute_with_no_exceptions_mutes_nothing_more()
    {
        m_sound.PlaySound(SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC, 0f, 0f);
        // An empty list leaves the music audible, so it does not mean that everything is silenced.
        m_app.Issue(new SoundSetPartialMuteRequest([]));
        m_app.Step();
        Assert.False(Bound(SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC).Single().audioSource.mute);
    }

    [Fact]
    public void Muting_silences_the_listener_at_the_next_frame_and_is_kept_for_the_next_run()
    {
        var mixer = AudioMixer.Current;
        m_app.Issue(new SoundSetMuteRequest(true));
        m_app.Step();
        Assert.Equal(0f, mixer.ListenerVolume);
        Assert.True(m_app.States.AppTelemetryState.IsAudioMuted);

        // This one recording runs through both the muted and the unmuted stretch.
        mixer.StartRecording(8000);
        m_sound.PlaySound(SoundEvent.eSoundEvent.INITIAL_SCREEN_INTRO_MUSIC, 0f, 0f);
        m_app.Step(30);
        Assert.Equal(0f, mixer.Recorded.Max(Math.Abs));
        m_app.Issue(new SoundSetMuteRequest(false));
        m_app.Step(30);
        // The maximum covers the muted stretch too, but that was just shown to be all zero, so the
        // sound can only come from after the unmute.
        Assert.True(mixer.Recorded.Max(Math.Abs) > 0.05f);
    }

    [Fact]
    public void After_the_eraser_stops_its_next_point_starts_afresh_rather_than_moving_from_the_last()
    {
        m_sound.ClearCalls();
        m_sound.StopRubberMovement();
        m_sound.UpdateRubberMovementPosition(new Vector2(10, 10));
        m_sound.UpdateRubberMovementPosition(new Vector2(200, 10));
        // Without this stop, the path would be four points straight on, which plays the sound
        // twice, as the second case of the theory below shows.
        m_sound.StopRubberMovement();
        m_sound.UpdateRubberMovementPosition(new Vector2(400, 10));
        m_sound.UpdateRubberMovementPosition(new Vector2(600, 10));
        Assert.DoesNotContain(m_sound.Calls, c => c.Kind == SoundCall.eKind.PLAY && c.Sound == SoundEvent.eSoundEvent.START_DRAW_ERASE);
    }

    // moves of the eraser, in drawing units: the first after a stop, straight on, a sharp turn back, a slow move
    [Theory]
    [InlineData(new float[] { 10, 10, 200, 10 }, 0)]
    [InlineData(new float[] { 10, 10, 200, 10, 400, 10, 600, 10 }, 2)]
    [InlineData(new float[] { 10, 10, 200, 10, 10, 10 }, 0)]
    [InlineData(new float[] { 10, 10, 200, 10, 250, 10 }, 0)]
    [InlineData(new float[] { 0, 0, 200, 0, 400, 0 }, 0)]
    public void The_eraser_sound_plays_on_fast_moves_that_keep_their_direction(float[] zPath, int zPlays)
    {
        // A play needs an earlier move to compare direction with, so four points in line give
        // three moves and two plays. Turning back from 200 to 10, or going on by only 50, gives
        // none. A path whose first point is (0, 0) gives none either, although its second move is
        // fast and straight on.
        m_sound.ClearCalls();
        m_sound.StopRubberMovement();
        // The path holds x and y in turn, so its length has to be even.
        for (int i = 0; i < zPath.Length; i += 2)
            m_sound.UpdateRubberMovementPosition(new Vector2(zPath[i], zPath[i + 1]));
        Assert.Equal(zPlays, m_sound.Calls.Count(c => c.Kind == SoundCall.eKind.PLAY && c.Sound == SoundEvent.eSoundEvent.START_DRAW_ERASE));
    }
}
