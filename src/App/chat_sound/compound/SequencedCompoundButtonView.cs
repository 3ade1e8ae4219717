/*
 * Runs one named sequence at a time, driven by callers that pass the wanted name to RefreshView on
 * each refresh. There is no update loop here: the repeated call with an unchanged name is what
 * advances the sequence by the frame's delta time. The running entry is kept in currentSequence,
 * which is null until a name matches and again after a stop, a reset or a failed lookup.
 */
namespace Brindlecut.ChatSound;

/// <summary>Holds named animation sequences and runs one of them by name.</summary>
public class SequencedCompoundButtonView : SceneComponent
{
    public sealed class SequenceData(Sequence zSequence, string zName)
    {
        public string sequenceName = zName;
        public Sequence sequence = zSequence;

        public string Name => sequenceName;

        public Sequence Sequence => sequence;
    }

    public List<SequenceData> sequenceData = new();
    private SequenceData? currentSequence;

    public IReadOnlyList<SequenceData> Sequences => sequenceData;

    public SequenceData? CurrentSequence => currentSequence;

    /// <summary>
    /// The match is exact and case-sensitive, and with duplicate names the first in the list wins.
    /// </summary>
    public SequenceData? GetSequenceData(string? zName) => sequenceData.Find(s => string.Equals(s.Name, zName, StringComparison.Ordinal));

    /// <summary>The same name keeps its sequence going; a new name resets the old one and starts the new one at once.</summary>
    public void RefreshView(string? zName)
    {
        if (currentSequence != null && string.Equals(currentSequence.Name, zName, StringComparison.Ordinal))
        {
            ContinueCurrentSequence();
            return;
        }
        if (currentSequence != null)
            StopCurrentSequence();
        // A failed lookup is stored as null, so repeating an unknown name searches and warns again
        // on each refresh.
        currentSequence = GetSequenceData(zName);
        if (currentSequence == null)
        {
            Dbg.LogWarning(Name + " has no sequence named " + (zName ?? "none") + "; it shows nothing new.");
            return;
        }
        StartCurrentSequence();
    }

    public void StartCurrentSequence()
    {
        if (currentSequence == null)
            return;
        var sequence = currentSequence.Sequence;
        // Without resetOnBegin the sequence goes on from the position it holds.
        if (sequence.resetOnBegin)
            sequence.Reset();
        sequence.UnPause();
        sequence.Advance(GameEngine.Time.DeltaTime);
    }

    public void ContinueCurrentSequence() => currentSequence?.Sequence.Advance(GameEngine.Time.DeltaTime);

    public void StopCurrentSequence()
    {
        // The reset must come before the field is cleared, or it would be skipped.
        currentSequence?.Sequence.Reset();
        currentSequence = null;
    }

    /// <summary>
    /// Rewinds every listed sequence, not just the running one; the next RefreshView then takes the
    /// start path even for the same name.
    /// </summary>
    public void Reset()
    {
        currentSequence = null;
        foreach (var data in sequenceData)
            data.Sequence.Reset();
    }
}
