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
        if (party.SkipProfileUgcType == eUgcChallengeType.NONE || party.SkipProfileUgcScenario == Scenario.eScenarioType.NONE)
            return;
        Dbg.LogWarning("Skipped profiles get no attached creation in this build: there is no challenge catalogue to make one from.");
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
