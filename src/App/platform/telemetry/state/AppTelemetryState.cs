/*
 * Holds the data that telemetry events draw on, part of it saved and part living only for the
 * current run. Reading goes through the public get-only properties, while changes go through
 * explicitly implemented IWritableAppTelemetryState members, which callers reach only through that
 * interface. AppTelemetryController makes many of those calls. The history lists can be null after
 * loading, so readers substitute an empty list and writers create one when needed.
 */
using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>
/// The persisted record behind telemetry: histories that some events report, the drawing in
/// progress, the intro-seen and mute settings, and the count of events that were not queued.
/// Only the first eight fields are written to the telemetry state file.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public class AppTelemetryState : SaveableState, IWritableAppTelemetryState
{
    /// <summary>
    /// The initialiser covers a file that lacks this member, but an explicit null in the file still
    /// replaces the list, here and in the four lists below.
    /// </summary>
    [JsonProperty]
    private List<AppTelemetryTutorialStats> tutorialStats = new();

    [JsonProperty]
    private List<AppTelemetryPassAndPlayStats> passplayStats = new();

    [JsonProperty]
    private List<AppTelemetryPhotoTakenStats> photoStats = new();

    [JsonProperty]
    private List<AppTelemetryChatMessageStats> chatStats = new();

    [JsonProperty]
    private List<AppTelemetryUgcUsedStats> ugcStats = new();

    [JsonProperty]
    private bool haveSeenIntro;

    [JsonProperty]
    private bool isAudioMuted;

    [JsonProperty]
    private int failedEventsSinceLastSuccess;

    /// <summary>
    /// From here on the fields carry no JsonProperty and the class is opt-in, so they start from
    /// their defaults in a new run.
    /// </summary>
    private AppTelemetryDrawingStats drawingStats = new();
    private float gameStartBatteryLevel;
    private float gameRejoinedTime;
    private bool timingGameRejoin;

    private static readonly IReadOnlyList<AppTelemetryTutorialStats> NO_TUTORIALS = Array.Empty<AppTelemetryTutorialStats>();

    /// <summary>
    /// Returns the live list, not a copy: activating a new tutorial type while a caller enumerates
    /// it makes the enumeration throw.
    /// </summary>
    public IReadOnlyList<AppTelemetryTutorialStats> TutorialStats => tutorialStats ?? NO_TUTORIALS;

    public IReadOnlyList<AppTelemetryPassAndPlayStats> PassPlayStats => passplayStats ?? [];

    public IReadOnlyList<AppTelemetryPhotoTakenStats> PhotoStats => photoStats ?? [];

    public IReadOnlyList<AppTelemetryChatMessageStats> ChatStats => chatStats ?? [];

    public IReadOnlyList<AppTelemetryUgcUsedStats> UgcStats => ugcStats ?? [];

    /// <summary>
    /// The live object, which DrawingEnded zeroes; read the figures for an event before ending the
    /// drawing.
    /// </summary>
    public AppTelemetryDrawingStats DrawingStats => drawingStats;

    public bool HaveSeenIntro => haveSeenIntro;

    public bool IsAudioMuted => isAudioMuted;

    public float GameStartBatteryLevel => gameStartBatteryLevel;

    public float GameRejoinedTime => gameRejoinedTime;

    public bool TimingGameRejoin => timingGameRejoin;

    public int FailedEventsSinceLastSuccess => failedEventsSinceLastSuccess;

    /// <summary>
    /// The match is exact and case-sensitive, so "Profile" and "profile" count as different
    /// contexts.
    /// </summary>
    public int NumPhotosTakenInContext(string zContext) => PhotoStats.Count(p => string.Equals(p.Context, zContext, StringComparison.Ordinal));

    public int NumChatMessagesSent(string zType) => ChatStats.Count(c => string.Equals(c.MessageType, zType, StringComparison.Ordinal));

    void IWritableAppTelemetryState.AddTutorialStats(AppTelemetryTutorialStats zTutorialStats) => (tutorialStats ??= new()).Add(zTutorialStats);

    void IWritableAppTelemetryState.AddPassPlayStats(AppTelemetryPassAndPlayStats zPassPlayStats) => (passplayStats ??= new()).Add(zPassPlayStats);

    void IWritableAppTelemetryState.AddPhotoStats(AppTelemetryPhotoTakenStats zPhotoStats) => (photoStats ??= new()).Add(zPhotoStats);

    void IWritableAppTelemetryState.AddChatStats(AppTelemetryChatMessageStats zChatStats) => (chatStats ??= new()).Add(zChatStats);

    void IWritableAppTelemetryState.AddUgcStats(AppTelemetryUgcUsedStats zUgcStats) => (ugcStats ??= new()).Add(zUgcStats);

    /// <summary>
    /// The class's public property of the same name has no setter; this explicit one shares its
    /// field and adds the write access.
    /// </summary>
    bool IWritableAppTelemetryState.HaveSeenIntro
    {
        get => haveSeenIntro;
        set => haveSeenIntro = value;
    }

    bool IWritableAppTelemetryState.IsAudioMuted
    {
        get => isAudioMuted;
        set => isAudioMuted = value;
    }

    /// <summary>
    /// Adds the current frame's DeltaTime, so a second call in the same frame would count that time
    /// twice.
    /// </summary>
    void IWritableAppTelemetryState.DrawingToolUsed(eDrawingToolType zType, eDrawingToolSize zSize) => drawingStats.ToolUsed(zType, zSize);

    /// <summary>
    /// Cleared at the start as well as at the end, so a drawing that was never ended leaves nothing
    /// behind in the next one.
    /// </summary>
    void IWritableAppTelemetryState.DrawingStarted() => drawingStats.Clear();

    void IWritableAppTelemetryState.DrawingEnded() => drawingStats.Clear();

    void IWritableAppTelemetryState.UndoUsed() => drawingStats.undoCount++;

    void IWritableAppTelemetryState.UndoFailedDueToLimit() => drawingStats.undoLimitCount++;

    /// <summary>
    /// Saved with the record, so the count carries on across restarts until ClearFailedEvents
    /// resets it.
    /// </summary>
    void IWritableAppTelemetryState.StoreFailedEvent() => failedEventsSinceLastSuccess++;

    void IWritableAppTelemetryState.ClearFailedEvents() => failedEventsSinceLastSuccess = 0;

    float IWritableAppTelemetryState.GameStartBatteryLevel
    {
        get => gameStartBatteryLevel;
        set => gameStartBatteryLevel = value;
    }

    float IWritableAppTelemetryState.GameRejoinedTime
    {
        get => gameRejoinedTime;
        set => gameRejoinedTime = value;
    }

    bool IWritableAppTelemetryState.TimingGameRejoin
    {
        get => timingGameRejoin;
        set => timingGameRejoin = value;
    }

    /// <summary>
    /// Touches existing entries only: a tutorial type first activated afterwards gets a new entry
    /// with ForceShow false.
    /// </summary>
    void IWritableAppTelemetryState.SetForceShowAllTutorialStats(bool zForceShow)
    {
        if (tutorialStats == null)
            return;
        foreach (var entry in tutorialStats)
            entry.SetForceShow(zForceShow);
    }

    /// <summary>
    /// Keeps one entry per type: the first activation adds an entry stamped by its constructor, and
    /// a second only moves that entry's time forward, leaving its ForceShow as it was.
    /// </summary>
    void IWritableAppTelemetryState.TutorialActivated(eTutorialType zTutorialType)
    {
        var entry = tutorialStats?.FirstOrDefault(t => t.TutorialType == zTutorialType);
        if (entry != null)
            entry.SetLastTimeTutorialSeenActivated();
        else
            (tutorialStats ??= new()).Add(new AppTelemetryTutorialStats(zTutorialType));
    }

    /// <summary>
    /// Removes the entries whole, so their force-show flags go with the times.
    /// </summary>
    void IWritableAppTelemetryState.ClearTutorialStats() => tutorialStats?.Clear();
}
