namespace Brindlecut.Platform;

/// <summary>The side of the telemetry state that the telemetry controller and its three outside writers use.</summary>
public interface IWritableAppTelemetryState
{
    void AddTutorialStats(AppTelemetryTutorialStats zTutorialStats);

    void AddPassPlayStats(AppTelemetryPassAndPlayStats zPassPlayStats);

    void AddPhotoStats(AppTelemetryPhotoTakenStats zPhotoStats);

    void AddChatStats(AppTelemetryChatMessageStats zChatStats);

    void AddUgcStats(AppTelemetryUgcUsedStats zUgcStats);

    bool HaveSeenIntro { get; set; }

    bool IsAudioMuted { get; set; }

    void StoreFailedEvent();

    void ClearFailedEvents();

    float GameStartBatteryLevel { get; set; }

    float GameRejoinedTime { get; set; }

    bool TimingGameRejoin { get; set; }

    void TutorialActivated(eTutorialType zTutorialType);

    void ClearTutorialStats();
}
