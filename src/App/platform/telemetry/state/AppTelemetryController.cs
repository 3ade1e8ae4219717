/*
 * Translates game happenings, such as a photo taken or an undo, into writes on the telemetry
 * record. It holds no data itself: calls go through WritableState to the record owned by
 * StateManager, and where the record keeps a history the method first builds the entry to append.
 */
namespace Brindlecut.Platform;

/// <summary>The only writer of the telemetry record, owned by the telemetry worker.</summary>
public class AppTelemetryController
{
    /// <summary>
    /// Looked up on each call instead of being cached, so writes reach whichever record
    /// StateManager currently holds. The "!" checks nothing: Instance must be set before any method
    /// here is called.
    /// </summary>
    private static IWritableAppTelemetryState WritableState => StateManager.Instance!.WritableAppTelemetryState;

    public void TutorialActivated(eTutorialType zTutorialType) => WritableState.TutorialActivated(zTutorialType);

    public void SetAllTutorialForceShow(bool zForceShow) => WritableState.SetForceShowAllTutorialStats(zForceShow);

    public void ClearTutorialStats() => WritableState.ClearTutorialStats();

    public void PassAndPlayCompleted(string zChallengeId, int zNumPlayersInvolved) =>
        WritableState.AddPassPlayStats(new AppTelemetryPassAndPlayStats(zChallengeId, zNumPlayersInvolved));

    public void PhotoTaken(string zContext, eCameraEffect zEffectUsed) => WritableState.AddPhotoStats(new AppTelemetryPhotoTakenStats(zContext, zEffectUsed));

    public void ChatMessageEvent(string zSendReceive, string zMessageType) =>
        WritableState.AddChatStats(new AppTelemetryChatMessageStats(zSendReceive, zMessageType));

    public void RejoinedGame()
    {
        // Seconds since startup, so the value can be compared only with times from the same run.
        WritableState.GameRejoinedTime = GameEngine.Time.RealtimeSinceStartup;
        WritableState.TimingGameRejoin = true;
    }

    /// <summary>
    /// Lowers the flag only; the stored rejoin time stays, so it means something only while
    /// TimingGameRejoin is true.
    /// </summary>
    public void GameContinued() => WritableState.TimingGameRejoin = false;

    public void GameStarted() => WritableState.GameStartBatteryLevel = DebugBatteryLevel.GetBatteryLevel();

    public void StoreFailedEvent() => WritableState.StoreFailedEvent();

    public void ClearFailedEvents() => WritableState.ClearFailedEvents();

    public void DrawingStarted() => WritableState.DrawingStarted();

    public void DrawingEnded() => WritableState.DrawingEnded();

    public void DrawingToolUsed(eDrawingToolType zType, eDrawingToolSize zSize) => WritableState.DrawingToolUsed(zType, zSize);

    public void UndoUsed() => WritableState.UndoUsed();

    public void UndoFailedDueToLimit() => WritableState.UndoFailedDueToLimit();

    public void UgcUsedInGame(string zChallengeId) => WritableState.AddUgcStats(new AppTelemetryUgcUsedStats(zChallengeId));
}
