using System.Globalization;

namespace Brindlecut.Gui;

/// <summary>
/// One clock for a whole transition, driving the clocks of actors placed at start and end times
/// on it. The time step is clamped, so after a hitch an animation slows down instead of skipping.
/// </summary>
public class TransitionTimeline
{
    public const float MAX_TIMELINE_DT = 0.04999980330467224f;

    /// <summary>Start and end times this close count as the same moment.</summary>
    public const float ROUGHLY_EQUAL = 0.01f;

    public List<TransitionTimelineEntry?> entries = new();
    public Gui.TransitionState state = new();
    public bool reverseOut;
    private bool pushThroughUpdate = true;
    private bool m_listening;

    public Gui.TransitionState.eState TransitionState => state.State;

    public float TransitionProportion => state.TransitionProportion;

    public float TransitionDuration
    {
        get => state.TransitionDuration;
        set => state.TransitionDuration = value;
    }

    public bool HasFinished => state.State is Gui.TransitionState.eState.IN or Gui.TransitionState.eState.OUT;

    /// <summary>Called by the owning controller when it is created: drops missing entries and sorts the rest once.</summary>
    public void SetUp()
    {
        if (!m_listening)
        {
            m_listening = true;
            state.OnProportionChange.RegisterListener(HandleTransitionProportionChanged);
        }
        entries.RemoveAll(e => e == null);
        entries.RemoveAll(e => e!.transitionActor == null || !e.transitionActor.IsAlive);
        SortEntries(entries);
    }

    public void Initialise(bool zShouldBeActive, bool zInitialiseEntries)
    {
        pushThroughUpdate = false;
        state.Initialise(zShouldBeActive);
        pushThroughUpdate = true;
        if (!zInitialiseEntries)
            return;
        // the earliest entries apply their values last
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var actor = entries[i]?.transitionActor;
            if (actor != null && actor.IsAlive)
                actor.Initialise(zShouldBeActive);
        }
    }

    public void UpdateTransition(bool zShouldBeActive, float zDt) =>
        state.UpdateTransition(zShouldBeActive, Math.Clamp(zDt, 0f, MAX_TIMELINE_DT));

    private void HandleTransitionProportionChanged(float zProp)
    {
        if (!pushThroughUpdate)
            return;
        float duration = state.TransitionDuration;
        bool active = state.ShouldBeActive;
        bool forward = active || !reverseOut;
        float now = duration * zProp;
        float mirrored = (1f - zProp) * duration;
        foreach (var entry in entries)
        {
            var actor = entry?.transitionActor;
            if (actor == null || !actor.IsAlive)
                continue;
            if (forward)
            {
                if (entry!.startTime <= now)
                    actor.Transition.UpdateTransitionAbsolute(active, now - entry.startTime);
            }
            else if (entry!.endTime >= mirrored)
            {
                actor.Transition.UpdateTransitionAbsolute(active, entry.endTime - mirrored);
            }
        }
    }

    public static bool IsRoughlyEqual(float zA, float zB) => MathF.Abs(zA - zB) < ROUGHLY_EQUAL;

    /// <summary>
    /// The pairwise order of two entries: roughly simultaneous ones by their actors' names,
    /// the others by start time, then by length.
    /// </summary>
    public static int EntrySort(TransitionTimelineEntry zA, TransitionTimelineEntry zB)
    {
        if (IsRoughlyEqual(zA.startTime, zB.startTime) && IsRoughlyEqual(zA.endTime, zB.endTime))
        {
            if (zA.transitionActor == null || zB.transitionActor == null)
                return 0;
            return Math.Sign(CompareNames(zA, zB));
        }
        if (zA.startTime != zB.startTime)
            return zA.startTime < zB.startTime ? -1 : 1;
        return zA.Duration.CompareTo(zB.Duration) switch { < 0 => -1, > 0 => 1, _ => 0 };
    }

    /// <summary>
    /// Sorts entries into one consistent order: the pairwise rule above is not transitive (chains
    /// of roughly equal times), which a list sort may answer with any order or an exception. Entries
    /// are taken by exact start and length; each run of entries roughly simultaneous with the run's
    /// first one is ordered by actor name; equal entries keep their list order.
    /// </summary>
    public static void SortEntries(List<TransitionTimelineEntry?> zEntries)
    {
        var byTime = zEntries.Select((e, i) => (Entry: e!, Index: i))
            .OrderBy(p => p.Entry.startTime)
            .ThenBy(p => p.Entry.Duration)
            .ThenBy(p => p.Index)
            .ToList();
        zEntries.Clear();
        int start = 0;
        while (start < byTime.Count)
        {
            var first = byTime[start].Entry;
            int end = start + 1;
            while (end < byTime.Count && IsRoughlyEqual(byTime[end].Entry.startTime, first.startTime) && IsRoughlyEqual(byTime[end].Entry.endTime, first.endTime))
                end++;
            var run = byTime.GetRange(start, end - start);
            if (run.Count > 1)
                run = run.OrderBy(p => p.Entry, Comparer<TransitionTimelineEntry>.Create(CompareNames)).ThenBy(p => p.Index).ToList();
            zEntries.AddRange(run.Select(p => (TransitionTimelineEntry?)p.Entry));
            start = end;
        }
    }

    // culture-independent: the same names give the same order on every phone
    private static int CompareNames(TransitionTimelineEntry zA, TransitionTimelineEntry zB) =>
        string.Compare(zA.transitionActor?.SceneObject.Name, zB.transitionActor?.SceneObject.Name, CultureInfo.InvariantCulture, CompareOptions.None);
}
