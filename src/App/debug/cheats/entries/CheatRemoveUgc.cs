namespace Brindlecut.Debug;

/// <summary>Removes all the player's complete creations, or those of one type, and saves the store.</summary>
public class CheatRemoveUgc : SingletonSceneBehaviour<CheatRemoveUgc>
{
    protected override void Start()
    {
        StaticCheatObject.RegisterForCheat("Debug/Ugc/RemoveAllUgc", RemoveAll);
        StaticCheatObject.RegisterForCheat("Debug/Ugc/RemoveAllDrawingUgc", () => RemoveAllOfType(eUgcChallengeType.DRAWING));
        StaticCheatObject.RegisterForCheat("Debug/Ugc/RemoveAllWritingUgc", () => RemoveAllOfType(eUgcChallengeType.WRITING));
    }

    public void RemoveAll() => Remove(null);

    public void RemoveAllOfType(eUgcChallengeType zType) => Remove(zType);

    private static void Remove(eUgcChallengeType? zType)
    {
        if (StateManager.Instance is not { } states || states.LoadedUGCState is not { } content)
            return;
        // a copy first: removing changes the list being walked
        var chosen = content.CompleteCreations.Where(c => zType == null || c.ChallengeType == zType).ToList();
        var writable = states.WritableUGCState as IWritableUGCState;
        foreach (var creation in chosen)
            writable?.RemoveCompleteCreation(creation.UGCId);
        DebugUGCStateJSONTool.Instance?.SaveState();
    }
}
