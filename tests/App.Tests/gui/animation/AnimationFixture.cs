using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Animation;

/// <summary>A bare engine on a virtual clock of 60 frames a second, with a widget root to hang animated objects on.</summary>
internal sealed class AnimationFixture : IDisposable
{
    public const float FRAME = 1f / 60f;

    public AnimationFixture(int zScreenWidth = 1080, int zScreenHeight = 1920, DeviceProfile? zDevice = null)
    {
        Clock = new VirtualClock();
        var device = zDevice ?? new DeviceProfile();
        device.ScreenWidth = zScreenWidth;
        device.ScreenHeight = zScreenHeight;
        Engine = GameEngine.Boot(new EngineOptions { Clock = Clock, Device = device });
        Root = new SceneObject("UI Root") { Layer = CameraLayers.UI };
        Root.AddComponent<UIRoot>();
        var camera = new SceneObject("Camera", Root) { Layer = CameraLayers.UI, Tag = Camera.MAIN_CAMERA_TAG };
        camera.AddComponent<Camera>();
        Engine.Step();
    }

    public VirtualClock Clock { get; }

    public GameEngine Engine { get; }

    public SceneObject Root { get; }

    public SceneObject Add(string zName, SceneObject? zParent = null) => new(zName, zParent ?? Root) { Layer = CameraLayers.UI };

    public T Add<T>(string zName, SceneObject? zParent = null) where T : SceneComponent, new() => Add(zName, zParent).AddComponent<T>();

    /// <summary>A frame of the given length: the next call of the engine's frame uses it.</summary>
    public void Step(float zSeconds = FRAME)
    {
        Clock.Script(zSeconds);
        Engine.Step();
    }

    /// <summary>An actor that writes down what its clock reflects and whether it could play.</summary>
    public RecordingActor Actor(string zName, float zDuration, SceneObject? zParent = null)
    {
        var actor = Add<RecordingActor>(zName, zParent);
        actor.Transition.TransitionDuration = zDuration;
        return actor;
    }

    /// <summary>A timeline controller on an object of its own, set up with the given entries.</summary>
    public TransitionController Timeline(float zDuration, params (float Start, float End, TransitionActor Actor)[] zEntries)
    {
        var o = Add("Timeline");
        o.SetActive(false);
        var controller = o.AddComponent<TransitionController>();
        controller.timeline.TransitionDuration = zDuration;
        foreach (var (start, end, actor) in zEntries)
            controller.timeline.entries.Add(new TransitionTimelineEntry(start, end, actor));
        o.SetActive(true);
        return controller;
    }

    public void Dispose() => Engine.Dispose();
}

internal sealed class RecordingActor : TransitionActor
{
    public readonly List<float> Reflected = new();
    public int Refused;
    public int Initialised;

    public override void Initialise(bool zShow)
    {
        Initialised++;
        base.Initialise(zShow);
    }

    public override void HandleTransitionProportionChange(float zProp) => Reflected.Add(zProp);

    public override void HandleCannotPlay() => Refused++;

    public override bool IsTargetNull() => false;
}

internal sealed class SwitchCondition : TransitionActorCondition
{
    public bool allow = true;

    public override bool CanPlay() => allow;
}
