namespace Brindlecut.Workshop;

/// <summary>What the pass-and-play tickets share: they show a challenge once, when the game's differs from the one shown.</summary>
public static class PassPlayTicket
{
    public static UGCChallengeData? ChallengeToShow(ref string? zDisplayedChallengeId)
    {
        if (StateManager.Instance?.AppState is not { InPassPlayGame: true } app)
            return null;
        string? id = app.PassPlayState!.CreationState?.ChallengeId;
        if (id == zDisplayedChallengeId || UGCChallengeDataList.Instance?.GetChallenge(id) is not { } challenge)
            return null;
        zDisplayedChallengeId = id;
        return challenge;
    }
}
