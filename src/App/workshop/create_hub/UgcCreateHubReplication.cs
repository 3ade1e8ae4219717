namespace Brindlecut.Workshop;

/// <summary>
/// A development aid: while the creation cheat's switch is on, one refresh of the hub copies the last creation
/// of the shown type into every challenge it shows, so a full hub can be seen without making each creation.
/// </summary>
public static class UgcCreateHubReplication
{
    public static UgcCompleteCreationState? PickSource(eUgcChallengeType zType)
    {
        if (CheatAddUgc.Instance is not { ShowReplications: true })
            return null;
        var all = StateManager.Instance!.UGCState.CompleteCreations;
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].ChallengeType == zType)
                return all[i];
        }
        return null;
    }

    public static void SwitchOff()
    {
        if (CheatAddUgc.Instance is { } cheat)
            cheat.ShowReplications = false;
    }

    /// <summary>A new creation for the challenge made from the source, added through the content controller (which saves the store).</summary>
    public static UgcCompleteCreationState? Replicate(UgcCompleteCreationState zSource, string zChallengeId)
    {
        if (GameEngine.World.FindFirstActive<EventProcessorSystem>() is not { } events)
            return null;
        string id = Guid.NewGuid().ToString();
        switch (zSource)
        {
            case UgcCompleteDrawingCreationState drawing:
                var store = DebugTextureProvider.Instance;
                var texture = UgcCreationTextures.Of(drawing.DrawingId);
                if (store == null || texture == null)
                    return null;
                events.UgcController.SaveCompleteDrawingCreationState(id, zChallengeId, store.StoreBitmapTexture(texture, false));
                break;
            case UgcCompleteWritingCreationState writing:
                events.UgcController.SaveCompleteWritingCreationState(id, zChallengeId, writing.QuestionText);
                break;
            default:
                return null;
        }
        // the copy was appended: found at the end, not by a search of every creation, which a full hub makes once per challenge
        var all = StateManager.Instance!.UGCState.CompleteCreations;
        return all.Count > 0 && all[^1].UGCId == id ? all[^1] : StateManager.Instance.UGCState.GetCompleteCreation(id);
    }
}
