/*
 * Ranks challenges for UgcChallengeSuggestionTracker. RefreshChallengeInfoList shuffles the type's
 * challenges, counts and dates the player's answers to each, and sorts by those two values. The
 * tracker owns the list and passes it in to be refilled.
 */
namespace Brindlecut.Workshop;

/// <summary>Ranking a type's challenges: least answered first, then longest ago, in shuffled order among equals.</summary>
public static class UgcChallengeSuggestionTrackerHelper
{
    public static void RefreshChallengeInfoList(List<UgcCompleteCreationState> zCreations, List<UGCChallengeInfo> zList, eUgcChallengeType zType)
    {
        var challenges = UGCChallengeDataList.Instance?.GetAllChallengesOfType(zType) ?? new List<UGCChallengeData>();
        // the catalogue keeps the shuffled order: equals come out differently on every rebuild
        ListUtil.Shuffle(challenges);
        // Refilled in place, because the tracker keeps this same list and exposes it to its
        // readers.
        zList.Clear();
        foreach (var challenge in challenges)
        {
            zList.Add(new UGCChallengeInfo(challenge.appChallengeId)
            {
                numOccurrences = FindNumOccurrences(zCreations, challenge.appChallengeId),
                lastModified = FindLastModified(zCreations, challenge.appChallengeId),
            });
        }
        // Sorting comes after the shuffle, so chance decides only between challenges with equal
        // count and time.
        zList.Sort(SortByOccuranceAndMod);
    }

    public static int FindNumOccurrences(List<UgcCompleteCreationState> zCreations, string zChallengeId) =>
        zCreations.Count(c => c.ChallengeId == zChallengeId);

    public static long FindLastModified(List<UgcCompleteCreationState> zCreations, string zChallengeId)
    {
        // Stays 0 for a challenge without an answer; otherwise the newest answer's time in seconds
        // wins.
        long latest = 0;
        foreach (var creation in zCreations)
        {
            if (creation.ChallengeId == zChallengeId)
                latest = Math.Max(latest, UGCDateTime.TotalSeconds(creation.LastModified));
        }
        return latest;
    }

    /// <summary>
    /// Ascending on both keys. With A answered once at 500, B never and C once at 200, the order is
    /// B, C, A: B has the lowest count, and C's answer is older than A's.
    /// </summary>
    public static int SortByOccuranceAndMod(UGCChallengeInfo zA, UGCChallengeInfo zB)
    {
        int byCount = zA.numOccurrences.CompareTo(zB.numOccurrences);
        return byCount != 0 ? byCount : zA.lastModified.CompareTo(zB.lastModified);
    }

    /// <summary>Moves apart neighbours of the same scenario; the suggestions do not use it.</summary>
    public static void SeparateScenarios(List<UGCChallengeInfo> zList)
    {
        var catalogue = UGCChallengeDataList.Instance;
        // Null for a challenge not in the catalogue, and two nulls compare as the same scenario.
        Scenario.eScenarioType? ScenarioOf(UGCChallengeInfo zInfo) => catalogue?.GetChallenge(zInfo.ChallengeId)?.Scenario;
        for (int p = 0; p < zList.Count; p++)
        {
            if (p == zList.Count - 1 || ScenarioOf(zList[p + 1]) != ScenarioOf(zList[p]))
                continue;
            // The second of an equal pair trades places with the entry after it: X, X, Y becomes
            // X, Y, X. When the pair ends the list there is no such entry, and the first one is
            // used.
            int other = p + 2 < zList.Count ? p + 2 : 0;
            (zList[p + 1], zList[other]) = (zList[other], zList[p + 1]);
        }
    }
}
