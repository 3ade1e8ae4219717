namespace Brindlecut.Party;

/// <summary>The only writer of the question resources.</summary>
public class QuestionResourcesController
{
    private static QuestionResourcesState State => StateManager.Instance!.QuestionResourcesState;

    private static IWritableQuestionResourcesState WritableState => StateManager.Instance!.WritableQuestionResourcesState;

    private static PartyGameState Party => StateManager.Instance!.AppState.PartyGameState;

    /// <summary>Run after the answer-question command set the images: the local portrait and the names go in, then both lists sort.</summary>
    public void SetAnswerImages()
    {
        var round = Party.CurrentRoundType;
        if (round is RoundTypeEnumUtil.eRoundType.PLAYER_PORTRAIT or RoundTypeEnumUtil.eRoundType.PICTURE_UGC
            or RoundTypeEnumUtil.eRoundType.TEXT_UGC or RoundTypeEnumUtil.eRoundType.EITHER_UGC)
        {
            var roster = Party.CurrentPlayerDetailsState;
            // the phone's own copy of the portrait, instead of one sent back by the console, only when there is one
            if (roster.GetLocalPlayer() is { } local && !string.IsNullOrEmpty(local.PortraitTextureId))
            {
                int id = local.SlotId + 1;
                if (State.GetQuestionResourceImage(id) is { } answer)
                    WritableState.SetAnswerImage(local.PortraitTextureId, id, answer.Name);
            }
            foreach (var player in roster.GetPlayerDetailStateCollection())
            {
                if (State.HasQuestionResourceImage(player.SlotId + 1))
                    WritableState.SetAnswerName(player.SlotId + 1, player.Name);
            }
        }
        WritableState.SortAnswers();
    }

    public void SetAnswerTextEntry()
    {
        if (Party.CurrentRoundType != RoundTypeEnumUtil.eRoundType.TEXT_ENTRY)
            return;
        foreach (var player in Party.CurrentPlayerDetailsState.GetPlayerDetailStateCollection())
            SetAnswerTextEntry(player.AnswerTextEntry, player.PlayerId, player.Name);
    }

    public void SetAnswerTextEntry(string zTextEntry, int zId, string zName) => WritableState.SetAnswerTextEntry(zTextEntry, zId, zName);

    public void SetWouldYouRatherTextEntry(string zAnswerText, int zAnswerId) => WritableState.SetAnswerTextEntry(zAnswerText, zAnswerId, "");

    public void ClearAnswerImages() => WritableState.ClearImages(Party.CurrentRoundType == RoundTypeEnumUtil.eRoundType.PLAYER_PORTRAIT);

    public void ClearAnswerTextEntry() => WritableState.ClearTextEntries();

    public void SetQuestionResourceImage(string zImageId, int zId, string zName) => WritableState.SetAnswerImage(zImageId, zId, zName);

    public void SetQuestionResourceName(int zId, string zName) => WritableState.SetAnswerName(zId, zName);

    public void SortQuestionResourceImages() => WritableState.SortAnswers();

    public void SetResourceRequirements(IEnumerable<ResourceRequirement> zRequirements) => WritableState.SetResourceRequirements(zRequirements);

    public void ClearResourceRequirement(string zGUID) => WritableState.ClearResourceRequirement(zGUID);

    /// <summary>Drops from memory the images the console says are safe to unload, except the local portrait, and forgets them.</summary>
    public void RemoveSafeToUnloadResources()
    {
        string localPortrait = Party.CurrentPlayerDetailsState.GetLocalPlayer()?.PortraitTextureId ?? "";
        var noted = new List<string>();
        foreach (var requirement in State.ResourceRequirements)
        {
            if (requirement.Rqrmnt != ResourceRequirements.Requirement.SafeToUnload || requirement.GUID == null || requirement.GUID == localPortrait)
                continue;
            DebugTextureProvider.Instance?.RemoveTexture(requirement.GUID, false);
            noted.Add(requirement.GUID);
        }
        foreach (var id in noted)
            WritableState.ClearResourceRequirement(id);
    }

    public bool GetHaveAllRequiredResources() => GetMissingResourceGUIDs().Count == 0;

    /// <summary>The required images not really in memory, in requirement order; a stand-in picture counts as missing.</summary>
    public List<string> GetMissingResourceGUIDs() =>
        State.ResourceRequirements
            .Where(r => r.Rqrmnt == ResourceRequirements.Requirement.Required && !IsImagePresent(r.GUID))
            .Select(r => r.GUID ?? "")
            .ToList();

    /// <summary>Whether the image really arrived: held in memory and not the stand-in a view got while waiting.</summary>
    public static bool IsImagePresent(string? zImageId) => DebugTextureProvider.Instance?.HasRealTexture(zImageId) ?? false;
}
