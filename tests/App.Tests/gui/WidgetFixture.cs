using Brindlecut.Engine.Input;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui;

/// <summary>
/// A bare engine with one widget root, its camera and event system and the touch singleton, for
/// testing widgets without the whole app. Objects live under <see cref="Container"/>, a plain
/// interaction container.
/// </summary>
internal sealed class WidgetFixture : IDisposable
{
    public WidgetFixture(float zDpi = 320f, string? zResourcesPath = null)
    {
        Clock = new VirtualClock();
        Engine = GameEngine.Boot(new EngineOptions { Clock = Clock, Device = new DeviceProfile { Dpi = zDpi }, ResourcesPath = zResourcesPath });
        Root = new SceneObject("UI Root") { Layer = CameraLayers.UI };
        Root.AddComponent<UIRoot>();
        var cameraObject = new SceneObject("Camera", Root) { Layer = CameraLayers.UI, Tag = Camera.MAIN_CAMERA_TAG };
        Camera = cameraObject.AddComponent<Camera>();
        Camera.cullingMask = 1 << CameraLayers.UI;
        cameraObject.AddComponent<UICamera>();
        cameraObject.AddComponent<TouchInputSingleton>();
        var containerObject = new SceneObject("Container", Root) { Layer = CameraLayers.UI };
        Container = containerObject.AddComponent<GuiInteractiveElementViewContainer>();
        Engine.Step();
    }

    public VirtualClock Clock { get; }

    public GameEngine Engine { get; }

    public SceneObject Root { get; }

    public Camera Camera { get; }

    public GuiInteractiveElementViewContainer Container { get; }

    /// <summary>An object with a widget of the size and a collider of the same size, under the parent (the container when none).</summary>
    public T Add<T>(string zName, Vector2 zPosition, int zWidth = 200, int zHeight = 100, SceneObject? zParent = null, bool zCollider = true)
        where T : SceneComponent, new()
    {
        var o = new SceneObject(zName, zParent ?? Container.SceneObject) { Layer = CameraLayers.UI };
        o.Transform.LocalPosition = new Vector3(zPosition, 0f);
        var widget = o.AddComponent<UISprite>();
        widget.SetDimensions(zWidth, zHeight);
        if (zCollider)
            o.AddComponent<BoxCollider>().size = new Vector3(zWidth, zHeight, 0f);
        var component = typeof(T) == typeof(UISprite) ? (T)(SceneComponent)widget : o.AddComponent<T>();
        // a frame lets the new element start and find its container
        Engine.Step();
        return component;
    }

    public Vector2 ScreenOf(SceneComponent zComponent)
    {
        var p = Camera.WorldToScreenPoint(zComponent.Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    public void Inject(int zFinger, Vector2 zScreen, TouchPhase zPhase) =>
        Engine.InputInstance.InjectTouch(new Touch(zFinger, zScreen, Vector2.Zero, zPhase));

    public void Touch(int zFinger, Vector2 zScreen, TouchPhase zPhase)
    {
        Inject(zFinger, zScreen, zPhase);
        Engine.Step();
    }

    public void Down(SceneComponent zTarget, int zFinger = 0) => Touch(zFinger, ScreenOf(zTarget), TouchPhase.Began);

    public void Up(SceneComponent zTarget, int zFinger = 0) => Touch(zFinger, ScreenOf(zTarget), TouchPhase.Ended);

    /// <summary>Keeps a finger still for a frame, as the phone reports a held finger.</summary>
    public void Hold(SceneComponent zTarget, int zFinger = 0) => Touch(zFinger, ScreenOf(zTarget), TouchPhase.Stationary);

    public void Tap(SceneComponent zTarget, int zFinger = 0)
    {
        Down(zTarget, zFinger);
        Up(zTarget, zFinger);
    }

    public void Dispose() => Engine.Dispose();
}

/// <summary>Writes down the moments of a simple button.</summary>
internal sealed class ButtonLog
{
    public readonly List<string> Events = new();

    public ButtonLog(GuiSimpleButtonView zButton)
    {
        zButton.ButtonPressedEvent.RegisterListener(() => Events.Add("pressed"));
        zButton.ButtonReleasedEvent.RegisterListener(() => Events.Add("released"));
        zButton.ButtonClickedEvent.RegisterListener(() => Events.Add("clicked"));
    }
}
