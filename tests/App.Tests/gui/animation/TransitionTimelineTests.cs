/*
 * Checks the timeline that plays several actors, each from its own start to its own end time, and
 * the mappings between transition phases and types. A timeline is set up, initialised and then
 * updated frame by frame; as with a single clock, the first update only turns it round, which is
 * why the runs open with an extra call. Each frame's time is clamped before it is added, so the
 * expected positions are sums of clamped frames. Tests with actors get a controller from the
 * fixture and read back what the recording actors were told.
 */
namespace Brindlecut.Tests.Gui.Animation;

public sealed class TransitionTimelineTests : IDisposable
{
    private readonly AnimationFixture m_fixture = new();

    public void Dispose() => m_fixture.Dispose();

    // mid-run, so a negative frame would move the clock back were it not clamped at the timeline
    [Theory]
    [InlineData(0.2f, TransitionTimeline.MAX_TIMELINE_DT)]
    [InlineData(-0.1f, 0f)]
    [InlineData(0.01f, 0.01f)]
    public void A_frame_advances_a_timeline_by_at_most_the_clamp(float zFrame, float zAdvanced)
    {
        var timeline = new TransitionTimeline { TransitionDuration = 1f };
        timeline.SetUp();
        // The second argument decides whether the actors are put at rest as well; with no entries
        // here it has nothing to act on.
        timeline.Initialise(false, true);
        timeline.UpdateTransition(true, 0f);
        // The run is already 0.01 s in when the tested frame arrives, hence the 0.01 in the
        // expected sum; on a one-second timeline seconds and proportion are the same number.
        timeline.UpdateTransition(true, 0.01f);
        timeline.UpdateTransition(true, zFrame);
        Assert.Equal(0.01f + zAdvanced, timeline.TransitionProportion, 5);
    }

    /// <summary>
    /// Twenty clamped frames add up to just under 1 s, so the run is still going; the twenty-first
    /// passes it. That holds only while the clamp lies between 1/21, about 0.0476, and 0.05, so
    /// changing MAX_TIMELINE_DT can break this test.
    /// </summary>
    [Fact]
    public void Frames_of_a_twentieth_take_a_one_second_timeline_twenty_one_frames_as_the_clamp_sits_just_below()
    {
        var timeline = new TransitionTimeline { TransitionDuration = 1f };
        timeline.SetUp();
        timeline.Initialise(false, true);
        timeline.UpdateTransition(true, 0f);
        for (int i = 0; i < 20; i++)
            timeline.UpdateTransition(true, 0.05f);
        Assert.Equal(TransitionState.eState.TRANSITIONING_IN, timeline.TransitionState);

        timeline.UpdateTransition(true, 0.05f);
        Assert.Equal(TransitionState.eState.IN, timeline.TransitionState);
    }

    [Fact]
    public void An_actor_that_starts_late_plays_on_its_own_clock_from_its_start_time()
    {
        var late = m_fixture.Actor("Late", 0.5f);
        var controller = m_fixture.Timeline(1f, (0.5f, 1f, late));
        controller.Initialise(false);
        controller.timeline.UpdateTransition(true, 0f);
        for (int i = 0; i < 15; i++)
            controller.timeline.UpdateTransition(true, 0.05f);

        // 0.75 s into the timeline is 0.25 s into the actor's half-second run
        Assert.Equal(0.5f, late.Transition.TransitionProportion, 2);
        Assert.Equal(0.5f, late.Reflected[^1], 2);
    }

    /// <summary>
    /// Mirroring swaps and flips the entry's times within the one-second timeline: 0 to 0.5 becomes
    /// 1 - 0.5 = 0.5 to 1 - 0 = 1. The early actor therefore waits for the first half of the run
    /// out.
    /// </summary>
    [Fact]
    public void In_a_mirrored_out_run_an_early_actor_plays_on_its_own_clock_counted_back_from_its_end_time()
    {
        var early = m_fixture.Actor("Early", 0.5f);
        var controller = m_fixture.Timeline(1f, (0f, 0.5f, early));
        controller.timeline.reverseOut = true;
        controller.Initialise(true);
        controller.timeline.UpdateTransition(false, 0f);
        for (int i = 0; i < 15; i++)
            controller.timeline.UpdateTransition(false, 0.05f);

        // 0.75 s into the mirrored run is 0.25 s into the actor's half-second run out
        Assert.Equal(TransitionState.eState.TRANSITIONING_OUT, early.Transition.State);
        Assert.Equal(0.5f, early.Transition.TransitionProportion, 2);
    }

    [Fact]
    public void A_run_reversed_mid_way_carries_on_from_one_minus_its_proportion()
    {
        var timeline = new TransitionTimeline { TransitionDuration = 1f };
        timeline.SetUp();
        timeline.Initialise(false, true);
        timeline.UpdateTransition(true, 0f);
        for (int i = 0; i < 6; i++)
            timeline.UpdateTransition(true, 0.05f);
        Assert.Equal(0.3f, timeline.TransitionProportion, 3);
        // The reversing frame contributes none of its own 0.05 s: the result is 1 - 0.3 = 0.7, not
        // 0.75.
        timeline.UpdateTransition(false, 0.05f);
        Assert.Equal(TransitionState.eState.TRANSITIONING_OUT, timeline.TransitionState);
        Assert.Equal(0.7f, timeline.TransitionProportion, 3);
    }

    /// <summary>
    /// The actor's own duration is made equal to the span of its entry, so sorting by length and
    /// playing the actor agree.
    /// </summary>
    private TransitionTimelineEntry Entry(string zName, float zStart, float zEnd) => new(zStart, zEnd, m_fixture.Actor(zName, zEnd - zStart));

    /// <summary>
    /// Sorts a fresh list in place and returns the actor names, so the argument order stands for
    /// the list order before sorting. Entries with the same name can't be told apart this way.
    /// </summary>
    private static string[] Sorted(params TransitionTimelineEntry[] zEntries)
    {
        var list = zEntries.Select(e => (TransitionTimelineEntry?)e).ToList();
        TransitionTimeline.SortEntries(list);
        return list.Select(e => e!.transitionActor!.Name).ToArray();
    }

    /// <summary>
    /// The first pair differs by 0.005 at the start and 0.004 at the end, close enough for the name
    /// to decide. In the second the ends are a second apart, so the start decides and B leads.
    /// Equal starts fall through to length, 0.3 before 0.5. In the last, a start 0.2 earlier beats
    /// the name.
    /// </summary>
    [Fact]
    public void Roughly_simultaneous_entries_go_by_actor_name_and_others_by_start_then_length()
    {
        Assert.Equal(new[] { "A", "B" }, Sorted(Entry("B", 0f, 1f), Entry("A", 0.005f, 1.004f)));
        Assert.Equal(new[] { "B", "A" }, Sorted(Entry("B", 0f, 1f), Entry("A", 0.005f, 2f)));
        Assert.Equal(new[] { "Short", "Long" }, Sorted(Entry("Long", 0.5f, 1f), Entry("Short", 0.5f, 0.8f)));
        Assert.Equal(-1, TransitionTimeline.EntrySort(Entry("Z", 0f, 1f), Entry("Y", 0.2f, 0.3f)));
    }

    [Fact]
    public void A_chain_of_roughly_equal_times_sorts_into_one_order_whatever_the_list_order()
    {
        // 0 ~ 0.008 ~ 0.016 but 0 and 0.016 are apart: the pairwise rule is not transitive
        var a = Entry("C", 0f, 1f);
        var b = Entry("A", 0.008f, 1.008f);
        var c = Entry("B", 0.016f, 1.016f);
        var d = Entry("D", 0.5f, 0.6f);
        var expected = Sorted(a, b, c, d);
        // The order inside the chain is not spelled out, only that each list order gives the same
        // one. A plain comparison sort could let the starting order show through, as the outcome
        // would depend on which pairs it happened to compare.
        Assert.Equal(expected, Sorted(d, c, b, a));
        Assert.Equal(expected, Sorted(c, a, d, b));
        Assert.Equal("D", expected[^1]);
    }

    [Fact]
    public void Equal_entries_keep_their_list_order()
    {
        var first = Entry("Same", 0f, 1f);
        var second = Entry("Same", 0f, 1f);
        var list = new List<TransitionTimelineEntry?> { first, second };
        TransitionTimeline.SortEntries(list);
        // Names and times are identical, so only the references show which entry came first.
        // List.Sort alone gives no such guarantee, as it is not stable.
        Assert.Same(first, list[0]);
        Assert.Same(second, list[1]);
    }

    [Fact]
    public void Set_up_drops_missing_entries_and_entries_whose_actor_was_destroyed()
    {
        var kept = m_fixture.Actor("Kept", 1f);
        var gone = m_fixture.Actor("Gone", 1f);
        // The actor goes with its scene object, yet the entry made below still holds a reference
        // to it, so a plain null check would not be enough to drop it.
        SceneObject.DestroyImmediate(gone.SceneObject);
        var timeline = new TransitionTimeline();
        timeline.entries.Add(null);
        timeline.entries.Add(new TransitionTimelineEntry(0f, 1f, gone));
        timeline.entries.Add(new TransitionTimelineEntry(0f, 1f, kept));
        timeline.SetUp();
        Assert.Same(kept, Assert.Single(timeline.entries)!.transitionActor);
    }

    [Fact]
    public void Initialising_puts_the_actors_at_rest_from_the_last_entry_to_the_first_unless_told_not_to()
    {
        var order = new List<string>();
        var early = m_fixture.Actor("Early", 0.2f);
        var late = m_fixture.Actor("Late", 0.2f);
        early.Transition.OnStateChange.RegisterListener(() => order.Add("Early"));
        late.Transition.OnStateChange.RegisterListener(() => order.Add("Late"));
        var controller = m_fixture.Timeline(1f, (0f, 0.2f, early), (0.5f, 0.7f, late));

        controller.timeline.Initialise(true, false);
        Assert.Equal(0, early.Initialised + late.Initialised);

        // Each actor changes state twice on its way to rest, once into the transitioning state and
        // once out of it, so each name appears twice in the order.
        controller.Initialise(false);
        Assert.Equal(new[] { "Late", "Late", "Early", "Early" }, order);
        Assert.Equal(new[] { 1f }, early.Reflected);
    }

    [Fact]
    public void Actors_play_from_their_start_times_and_a_mirrored_out_run_starts_with_the_last()
    {
        var early = m_fixture.Actor("Early", 0.2f);
        var late = m_fixture.Actor("Late", 0.2f);
        var controller = m_fixture.Timeline(0.4f, (0f, 0.2f, early), (0.2f, 0.4f, late));
        controller.timeline.reverseOut = true;
        controller.Initialise(false);
        controller.timeline.UpdateTransition(true, 0f);
        // The 0.1 s frame is clamped to just under 0.05 s, still inside the first entry's 0 to 0.2
        // and before the second starts at 0.2.
        controller.timeline.UpdateTransition(true, 0.1f);
        Assert.Equal(TransitionState.eState.TRANSITIONING_IN, early.Transition.State);
        Assert.Equal(TransitionState.eState.OUT, late.Transition.State);

        controller.Initialise(true);
        controller.timeline.UpdateTransition(false, 0f);
        // Mirrored on 0.4 s, the late entry covers 0 to 0.2 and the early one 0.2 to 0.4, so the
        // late actor leaves first while the early one stays IN.
        controller.timeline.UpdateTransition(false, 0.1f);
        Assert.Equal(TransitionState.eState.TRANSITIONING_OUT, late.Transition.State);
        Assert.Equal(TransitionState.eState.IN, early.Transition.State);
    }

    [Fact]
    public void A_refused_actor_is_told_on_every_reflection_and_its_clock_still_finishes()
    {
        var o = m_fixture.Add("Gated");
        o.AddComponent<SwitchCondition>().allow = false;
        var gated = o.AddComponent<RecordingActor>();
        gated.Transition.TransitionDuration = 0.1f;
        var controller = m_fixture.Timeline(0.1f, (0f, 0.1f, gated));
        controller.Initialise(false);
        // Initialise may already have counted refusals, so the run is measured as a difference
        // from here.
        int refusedAtRest = gated.Refused;
        for (int i = 0; i < 4; i++)
            controller.timeline.UpdateTransition(true, 0.04f);
        Assert.Empty(gated.Reflected);
        // The first of the four updates only turns the clock. The other three reach 0.04, 0.08 and
        // past 0.1 s, each reflecting once, and each is refused. 0.04 is below the clamp, so no
        // time is lost.
        Assert.Equal(3, gated.Refused - refusedAtRest);
        Assert.Equal(TransitionState.eState.IN, gated.Transition.State);
    }

    [Theory]
    [InlineData(eTransitionPhase.NONE, eTransitionType.NONE)]
    [InlineData(eTransitionPhase.TRANSITIONING_IN, eTransitionType.IN)]
    [InlineData(eTransitionPhase.IN, eTransitionType.IN)]
    [InlineData(eTransitionPhase.TRANSITIONING_OUT, eTransitionType.OUT)]
    [InlineData(eTransitionPhase.OUT, eTransitionType.OUT)]
    public void Phases_map_to_transition_types(eTransitionPhase zPhase, eTransitionType zType) =>
        Assert.Equal(zType, TransitionPhaseEnum.GetTransitionType(zPhase));

    /// <summary>
    /// This is not the inverse of the mapping above: TRANSITIONING_IN maps to the type IN, which
    /// maps back to the phase IN, never to a running phase.
    /// </summary>
    [Theory]
    [InlineData(eTransitionType.NONE, eTransitionPhase.NONE)]
    [InlineData(eTransitionType.IN, eTransitionPhase.IN)]
    [InlineData(eTransitionType.OUT, eTransitionPhase.OUT)]
    public void Types_map_to_the_phase_that_completes_them(eTransitionType zType, eTransitionPhase zPhase) =>
        Assert.Equal(zPhase, TransitionTypeEnum.GetCompletePhase(zType));

    [ExpectLogged("unexepcted transition phase", "unexepcted transition type")]
    [Fact]
    public void Values_outside_the_enumerations_map_to_none_and_are_logged_as_errors()
    {
        // C# lets any number be cast to an enumeration, so such values can reach the mapping. The
        // logged text is compared exactly, in call order and with the number at its end.
        Assert.Equal(eTransitionType.NONE, TransitionPhaseEnum.GetTransitionType((eTransitionPhase)9));
        Assert.Equal(eTransitionPhase.NONE, TransitionTypeEnum.GetCompletePhase((eTransitionType)7));

        var errors = m_fixture.Engine.LogInstance.Entries.Where(e => e.Type == LogType.Error).Select(e => e.Message);
        Assert.Equal(["unexepcted transition phase 9", "unexepcted transition type 7"], errors);
    }
}
