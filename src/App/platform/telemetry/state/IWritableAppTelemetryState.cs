/*
 * Gives write access to the telemetry record; AppTelemetryState implements it explicitly, so
 * holding the class alone allows reading but not these changes.
 */
namespace Brindlecut.Platform;

/// <summary>The writable side of the telemetry record, for its controller and its three outside writers.</summary>
public interface IWritableAppTelemetryState
{
    void AddTutorialStats(AppTelemetryTutorialStats zTutorialStats);

    void AddPassPlayStats(AppTelemetryPassAndPlayStats zPassPlayStats);

    void AddPhotoStats(AppTelemetryPhotoTakenStats zPhotoStats);

    void AddChatStats(AppTelemetryChatMessageStats zChatStats);

    void AddUgcStats(AppTelemetryUgcUsedStats zUgcStats);

    bool HaveSeenIntro { get; set; }

    bool IsAudioMuted { get; set; }

    /// <summary>
    /// Meant to be called once per frame while the tool is in use, because the record adds frame
    /// time and not a number of uses.
    /// </summary>
    void DrawingToolUsed(eDrawingToolType zType, eDrawingToolSize zSize);

    void DrawingStarted();

    void DrawingEnded();

    void UndoUsed();

    void UndoFailedDueToLimit();

    void StoreFailedEvent();

    void ClearFailedEvents();

    float GameStartBatteryLevel { get; set; }

    /// <summary>
    /// Set this before raising TimingGameRejoin, so that a reader who sees the flag finds the
    /// matching time.
    /// </summary>
    float GameRejoinedTime { get; set; }

    bool TimingGameRejoin { get; set; }

    void SetForceShowAllTutorialStats(bool zForceShow);

    void TutorialActivated(eTutorialType zTutorialType);

    void ClearTutorialStats();
}
