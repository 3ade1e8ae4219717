namespace Brindlecut.Scenes;

/// <summary>
/// Builds the main scene: the core objects first (so their creation steps come first), then the
/// GUI and the workers, then the event processor wired to all of them.
/// </summary>
public static class AppMasterScene
{
    public const string NAME = "App-Master";

    /// <summary>Registers the scene with the world so that it can be loaded by name.</summary>
    public static void Register(SceneWorld zWorld)
    {
        // the component types' frame hooks, known up front rather than looked up on each type's first use
        ComponentHookTable.Declare();
        zWorld.RegisterScene(NAME, Build);
    }

    public static void Build(Scene zScene)
    {
        var core = new SceneObject("_AppCore");
        core.AddComponent<Dbg>();
        core.AddComponent<LogBroadcaster>();
        // the string tables are there before any label or plug-in asks for a text
        core.AddComponent<LocalisationSetUp>();
        // the versions and the boot number exist before the first app state is made
        core.AddComponent<VersionUtil>();
        FlickTuning.AddTo(core);
        // the challenges' scenario numbers are looked up in it while the first app state is made
        Child(core, "ScenarioDataManager").AddComponent<ScenarioDataManager>();
        Child(core, "UGCChallengeDataList").AddComponent<UGCChallengeDataList>();
        Child(core, "CardTextureProvider").AddComponent<CardTextureProvider>();
        core.AddComponent<StateManager>();
        core.AddComponent<DebugAppStateSerialiser>();
        core.AddComponent<DebugGameDataSaveAndLoad>();
        core.AddComponent<DebugTextureProvider>();
        core.AddComponent<DebugTextureTracking>();
        core.AddComponent<DebugUGCStateJSONTool>();
        core.AddComponent<AppAwake>();
        SkipProfileSelfies.Add(core);

        var guiView = GuiRootScene.Build();
        ShellScene.Build(guiView);
        PartyScene.Build(guiView);
        ActivitiesScene.Build(guiView);
        WorkshopScene.Build(guiView);
        DebugTestScreensScene.Build(guiView);
        PassPlayScene.Build(guiView);
        CameraOverlayScene.Build(guiView.overlayContainer!.SceneObject);
        DrawingSceneObjects.Build();
        CameraSceneObjects.Build();
        WorkshopShareScene.Build();

        var workers = new SceneObject("_Workers");
        var events = Child(workers, "EventProcessor").AddComponent<EventProcessorSystem>();
        events.guiView = guiView;
        events.debugConsoleConnectivityWorker = Child(workers, "DebugConsoleConnectivityWorker").AddComponent<DebugConsoleConnectivityWorker>();
        var tandem = Child(workers, "TandemConsoleConnectivityWorker");
        LinkObjects.Build(tandem);
        events.tandemConsoleConnectivityWorker = tandem.AddComponent<TandemConsoleConnectivityWorker>();
        events.appStart = Child(workers, "AppWorker").AddComponent<AppWorker>();
        events.cameraRollWorker = Child(workers, "CameraRollWorker").AddComponent<CameraRollWorker>();
        events.socialShareWorker = Child(workers, "SocialShareWorker").AddComponent<SocialShareWorker>();
        events.tickWorker = Child(workers, "TickWorker").AddComponent<TickWorker>();
        events.telemetryWorker = Child(workers, "TelemetryWorker").AddComponent<TelemetryWorker>();
        events.chatLogWorker = Child(workers, "ChatLogWorker").AddComponent<ChatLogWorker>();
        events.passPlayWorker = Child(workers, "PassPlayWorker").AddComponent<PassPlayWorker>();
        events.passPlayWorker.SceneObject.AddComponent<CheatChangePassPlayDrawingDuration>().worker = events.passPlayWorker;
        events.soundWorker = Child(workers, "SoundWorker").AddComponent<SoundWorker>();
        events.tutorialWorker = Child(workers, "TutorialWorker").AddComponent<TutorialWorker>();
        events.connectionWorker = Child(workers, "PartyGameConnectionWorker").AddComponent<PartyGameConnectionWorker>();
        events.permissionsWorker = Child(workers, "PermissionsWorker").AddComponent<PermissionsWorker>();
        events.wifiConnectivityWorker = Child(workers, "WifiConnectivityWorker").AddComponent<WifiConnectivityWorker>();
        events.androidBackButtonWorker = Child(workers, "AndroidBackButtonWorker").AddComponent<AndroidBackButtonWorker>();

        core.AddComponent<SoundCallback>().eventProcessor = events;
        ChatSoundScene.Build(workers, events.chatLogWorker, events.soundWorker);

        PlatformObjects.Build(events.permissionsWorker);
    }

    private static SceneObject Child(SceneObject zParent, string zName) => new(zName, zParent);
}
