namespace Brindlecut.Party;

/// <summary>Fills a whole profile by itself for a player who skips the profile entry (a development start option).</summary>
public static class SkipProfileHelper
{
    public const int SELFIE_SIZE = 10;
    public const int RANDOM_SELFIE_INDEX = 99;

    public static void SetupSkipProfile(IRequestProcessorControllerProvider zSystemInterface)
    {
        var controller = zSystemInterface.PartyGameController;
        var party = StateManager.Instance!.AppState.PartyGameState;
        controller.SetLocalPlayerName("PLAYER_" + party.LocalPlayerId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        controller.SetPlayerNimblName(party.LocalPlayerId, party.LocalPlayerName + "_NIMBL");
        controller.SetLocalPlayerCardId(CardTextureProvider.Instance?.GetCardFromIndex(0).CardId ?? "");
    }

    /// <summary>A player without a portrait gets a generated one, which goes to the console with its effect flag.</summary>
    public static void SetupSkipProfilePortrait(IRequestProcessorControllerProvider zSystemInterface)
    {
        var party = StateManager.Instance!.AppState.PartyGameState;
        var local = party.CurrentPlayerDetailsState.GetLocalPlayer();
        if (local != null && !string.IsNullOrEmpty(local.PortraitTextureId))
            return;
        var store = DebugTextureProvider.Instance;
        if (store == null)
            return;
        string id = store.StoreBitmapTexture(GetSelfie(party.SkipProfileSelfieIndex), false);
        zSystemInterface.PartyGameController.SetLocalPortraitGUID(id);
        var worker = zSystemInterface.ConsoleConnectivityWorker;
        worker.SendImageResource(ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, id);
        worker.SendTrophyPhotoFXInfoMessage(id, StateManager.Instance.AppState.CameraState.CurrentCameraEffect != eCameraEffect.NONE);
    }

    /// <summary>No creation is attached unless both the type and the scenario settings name one.</summary>
    public static void SetupSkipProfileUgc(IRequestProcessorControllerProvider zSystemInterface)
    {
        var party = StateManager.Instance!.AppState.PartyGameState;
        var type = party.SkipProfileUgcType;
        var scenario = party.SkipProfileUgcScenario;
        if (type == eUgcChallengeType.NONE || scenario == Scenario.eScenarioType.NONE)
            return;
        if (type == eUgcChallengeType.DEBUG_EITHER)
            type = GameEngine.Random.Range(0, 2) == 0 ? eUgcChallengeType.DRAWING : eUgcChallengeType.WRITING;
        if (scenario == Scenario.eScenarioType.DEBUG)
            scenario = (Scenario.eScenarioType)GameEngine.Random.Range((int)Scenario.eScenarioType.INTO_THE_WILD, (int)Scenario.eScenarioType.CREATIVITY + 1);
        var catalogue = UGCChallengeDataList.Instance;
        var own = (StateManager.Instance.LoadedUGCState?.CompleteCreations ?? [])
            .Where(c => c.ChallengeType == type && catalogue?.GetChallenge(c.ChallengeId)?.Scenario == scenario).ToList();
        string? id = own.Count == 0 ? BuildDebugUgc(zSystemInterface, scenario, type) : own[GameEngine.Random.Range(0, own.Count)].UGCId;
        if (id != null)
            zSystemInterface.PartyGameController.SetLocalPlayerAttachedUgc(id);
    }

    /// <summary>
    /// Makes and saves a creation for a random challenge of the type in the scenario; null, with a
    /// warning, when the catalogue has no such challenge for it to belong to.
    /// </summary>
    public static string? BuildDebugUgc(IRequestProcessorControllerProvider zSystemInterface, Scenario.eScenarioType zScenario, eUgcChallengeType zType)
    {
        var challenges = UGCChallengeDataList.Instance?.GetOrderedChallengesOfTypeInScenario(zType, zScenario) ?? [];
        if (challenges.Count == 0)
        {
            Dbg.LogWarning("No " + zType + " challenge in scenario " + zScenario + " for a skipped profile's creation: none is attached.");
            return null;
        }
        var challenge = challenges[GameEngine.Random.Range(0, challenges.Count)];
        string id = Guid.NewGuid().ToString();
        var party = StateManager.Instance!.AppState.PartyGameState;
        if (zType == eUgcChallengeType.WRITING)
        {
            string question = "Debug UGC question, Player " + party.LocalPlayerId.ToString(System.Globalization.CultureInfo.InvariantCulture) + " for Scenario: " + zScenario;
            zSystemInterface.UgcController.SaveCompleteWritingCreationState(id, challenge.appChallengeId, question);
            return id;
        }
        if (DebugTextureProvider.Instance is not { } store)
            return null;
        string imageId = Guid.NewGuid().ToString();
        store.StoreTexture(new JPEGTextureHolder(GetSelfie(RANDOM_SELFIE_INDEX), imageId), imageId, false);
        zSystemInterface.UgcController.SaveCompleteDrawingCreationState(id, challenge.appChallengeId, imageId);
        return id;
    }

    /// <summary>
    /// The portrait: 99 a random selfie of the holder, 0 or more the selfie at that index (wrapped),
    /// a negative index (or a scene without selfies) a drawn head and shoulders in random colours.
    /// </summary>
    public static Texture2D GetSelfie(int zIndex)
    {
        var holder = SkipProfileSelfiesHolder.Instance;
        if (holder != null && zIndex >= 0 && (zIndex == RANDOM_SELFIE_INDEX ? holder.GetRandomSelfie() : holder.GetSelfie(zIndex)) is { } selfie)
            return selfie;
        return StandInPortrait.Random(SELFIE_SIZE);
    }
}
