/*
 * Reports workshop actions to the telemetry worker, each as an event type with the challenge type
 * and challenge id it concerns. The public methods fix the event type and gather the challenge,
 * and all of them pass through Send.
 */
namespace Brindlecut.Workshop;

// The workshop's telemetry: what the player did, with the challenge it was for.
public partial class UGCRequestProcessor
{
    public void TelemetryCreateUgcDrawingEvent(string zChallengeId) => Send(eKestrineUGCEventType.Create, eUgcChallengeType.DRAWING, zChallengeId);

    public void TelemetryCreateUgcWritingEvent(string zChallengeId) => Send(eKestrineUGCEventType.Create, eUgcChallengeType.WRITING, zChallengeId);

    public void TelemetryResumeShelvedDrawingUGCEvent(string zChallengeId) => Send(eKestrineUGCEventType.RestoreShelved, eUgcChallengeType.DRAWING, zChallengeId);

    public void TelemetryResumeShelvedWritingUGCEvent(string zChallengeId) => Send(eKestrineUGCEventType.RestoreShelved, eUgcChallengeType.WRITING, zChallengeId);

    /// <summary>
    /// Takes the challenge from the active creation, so it must be called before that is cleared;
    /// with none active, nothing is sent.
    /// </summary>
    public void TelemetryShelfActiveUGCEvent()
    {
        if (Active is { } active)
            Send(eKestrineUGCEventType.ShelfCurrent, active.ChallengeType, active.ChallengeId);
    }

    /// <summary>
    /// Needs the creation itself, not its id, so the caller has to look it up before deleting it.
    /// </summary>
    public void TelemetryDeleteUGCEvent(UgcCompleteCreationState zCreation) => Send(eKestrineUGCEventType.DeleteExisting, zCreation.ChallengeType, zCreation.ChallengeId);

    public void TelemetrySharedUgcEvent(IShareableUgcCreation zCreation) => Send(eKestrineUGCEventType.Shared, zCreation.ChallengeType, zCreation.ChallengeId);

    public void TelemetrySelectUgcInGallery(UgcCompleteCreationState zCreation) => Send(eKestrineUGCEventType.ViewInGallery, zCreation.ChallengeType, zCreation.ChallengeId);

    private void Send(eKestrineUGCEventType zType, eUgcChallengeType zChallengeType, string zChallengeId) =>
        SystemInterface.TelemetryWorker.SendClientUGCEvent(zType, zChallengeType, zChallengeId);
}
