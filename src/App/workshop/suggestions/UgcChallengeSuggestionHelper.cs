/*
 * Gives callers the next or the first suggested challenge of a type by passing the call to that
 * type's UgcChallengeSuggestionTracker. The drawing and writing trackers each keep their own list
 * and position, so moving through one leaves the other where it was.
 */
namespace Brindlecut.Workshop;

/// <summary>The suggestion walk of each challenge type, fresh for each run of the app.</summary>
public static class UgcChallengeSuggestionHelper
{
    private sealed class Trackers
    {
        public readonly UgcChallengeSuggestionTracker drawingChallengeTracker = new(eUgcChallengeType.DRAWING);
        public readonly UgcChallengeSuggestionTracker writingChallengeTracker = new(eUgcChallengeType.WRITING);
    }

    private static readonly PerAppRun<Trackers> s_trackers = new(() => new Trackers());

    public static UGCChallengeInfo? MoveToNextChallenge(eUgcChallengeType zType) => TrackerOf(zType)?.MoveToNextChallenge();

    /// <summary>
    /// Returns the head of the ranked list without moving the walk, though the list may be ranked
    /// afresh first.
    /// </summary>
    public static UGCChallengeInfo? GetFirstChallengeOfType(eUgcChallengeType zType) => TrackerOf(zType)?.GetFirstSuggestion();

    private static UgcChallengeSuggestionTracker? TrackerOf(eUgcChallengeType zType)
    {
        switch (zType)
        {
            case eUgcChallengeType.DRAWING:
                return s_trackers.Value.drawingChallengeTracker;
            case eUgcChallengeType.WRITING:
                return s_trackers.Value.writingChallengeTracker;
            default:
                // Any other type, is logged and gives null, which both public methods pass on as
                // no suggestion.
                zType.LogUnhandledError();
                return null;
        }
    }
}
