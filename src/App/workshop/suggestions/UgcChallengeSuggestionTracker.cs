namespace Brindlecut.Workshop;

/// <summary>
/// Walks a ranked list of one type's challenges, one suggestion at a time, and ranks them afresh when the
/// player's creations of the type changed or the walk reached the end.
/// </summary>
public class UgcChallengeSuggestionTracker(eUgcChallengeType zChallengeType)
{
    private int currentChallengeIndex;
    private int? numCompleteCreationsOfMatchingTypeLastCheck;
    private bool? workInProgressExistedLastCheck;
    private readonly List<UGCChallengeInfo> challengeInfoList = new();
    private readonly eUgcChallengeType challengeType = zChallengeType;

    public IReadOnlyList<UGCChallengeInfo> ChallengeInfoList => challengeInfoList;

    public UGCChallengeInfo? MoveToNextChallenge()
    {
        if (CheckChallengeInfoRefresh())
            currentChallengeIndex = 0;
        else if (++currentChallengeIndex >= challengeInfoList.Count)
            currentChallengeIndex = 0;
        return At(currentChallengeIndex);
    }

    public UGCChallengeInfo? GetFirstSuggestion()
    {
        CheckChallengeInfoRefresh();
        return At(0);
    }

    // the catalogue always has challenges of each type; an empty one gives no suggestion rather than a throw
    private UGCChallengeInfo? At(int zIndex) => zIndex < challengeInfoList.Count ? challengeInfoList[zIndex] : null;

    public bool CheckChallengeInfoRefresh()
    {
        var content = StateManager.Instance?.LoadedUGCState;
        var creations = content?.GetCompleteCreationsOfType(challengeType).ToList() ?? new List<UgcCompleteCreationState>();
        if (!ShouldRefreshChallengeInfoList(creations.Count))
            return false;
        UgcChallengeSuggestionTrackerHelper.RefreshChallengeInfoList(creations, challengeInfoList, challengeType);
        numCompleteCreationsOfMatchingTypeLastCheck = creations.Count;
        workInProgressExistedLastCheck = content?.ShelvedCreations.HasAShelvedCreationOfType(challengeType) ?? false;
        return true;
    }

    public bool ShouldRefreshChallengeInfoList(int zNumCompleteCreations)
    {
        if (numCompleteCreationsOfMatchingTypeLastCheck != zNumCompleteCreations)
            return true;
        if (challengeInfoList.Count == 0)
            return true;
        if (workInProgressExistedLastCheck == null)
            return true;
        bool shelvedNow = StateManager.Instance?.LoadedUGCState?.ShelvedCreations.HasAShelvedCreationOfType(challengeType) ?? false;
        if (workInProgressExistedLastCheck == true && !shelvedNow)
            return true;
        return currentChallengeIndex >= challengeInfoList.Count - 1;
    }
}
