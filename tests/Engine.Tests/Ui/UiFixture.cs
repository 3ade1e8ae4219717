/*
 * Boots an engine on a virtual clock and builds the smallest scene in which widgets can be laid
 * out, seen and touched. Tests add widgets under the root, turn their centres into screen pixels
 * with ScreenOf, and send touches there with Touch or Tap. Each injected touch runs one engine
 * frame, so its effects can be checked as soon as the call returns. An EventRecorder on a widget's
 * object keeps the notifications in the order they came. Disposing the fixture disposes the
 * engine.
 */
using System.Numerics;
using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Engine.Tests.Ui;

/// <summary>An engine with one widget root on the UI layer, its orthographic camera and event system, on a 1080 x 1920 phone.</summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture()
    {
        Clock = new VirtualClock();
        Engine = GameEngine.Boot(new EngineOptions { Clock = Clock });
        Root = new SceneObject("UI Root") { Layer = CameraLayers.UI };
        Root.AddComponent<UIRoot>();
        var cameraObject = new SceneObject("Camera", Root) { Layer = CameraLayers.UI };
        Camera = cameraObject.AddComponent<Camera>();
        // The mask holds one bit per layer, so this camera takes in the UI layer alone. Objects a
        // test creates by hand must be given that layer too.
        Camera.cullingMask = 1 << CameraLayers.UI;
        Events = cameraObject.AddComponent<UICamera>();
        // One frame runs before a test begins, so the root and camera have been through an update
        // when widgets are added.
        Engine.Step();
    }

    public VirtualClock Clock { get; }

    public GameEngine Engine { get; }

    public SceneObject Root { get; }

    public Camera Camera { get; }

    public UICamera Events { get; }

    /// <summary>
    /// The position is local to the parent, or to the root when the parent is null, and is in
    /// widget units, not pixels. Pass zCollider as false for widgets that should let touches
    /// through.
    /// </summary>
    public T AddWidget<T>(string zName, SceneObject? zParent, Vector2 zPosition, int zWidth, int zHeight, int zDepth = 0, bool zCollider = true)
        where T : UIWidget, new()
    {
        var o = new SceneObject(zName, zParent ?? Root) { Layer = CameraLayers.UI };
        o.Transform.LocalPosition = new Vector3(zPosition, 0f);
        var widget = o.AddComponent<T>();
        widget.SetDimensions(zWidth, zHeight);
        widget.depth = zDepth;
        // The collider copies the size given here, with no depth. It is set once by this method,
        // so a test that resizes the widget later should not count on it following.
        if (zCollider)
            o.AddComponent<BoxCollider>().size = new Vector3(zWidth, zHeight, 0f);
        return widget;
    }

    /// <summary>The screen pixel of a widget's centre.</summary>
    public Vector2 ScreenOf(UIWidget zWidget)
    {
        var p = Camera.WorldToScreenPoint(zWidget.Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// A finger lasts only as long as it is injected: a frame stepped without it counts as the
    /// finger vanishing. A drag therefore needs one call per frame, from Began to Ended.
    /// </summary>
    public void Touch(int zFinger, Vector2 zScreen, TouchPhase zPhase, Vector2 zDelta = default)
    {
        Engine.InputInstance.InjectTouch(new Touch(zFinger, zScreen, zDelta, zPhase));
        Engine.Step();
    }

    /// <summary>A tap: down, then up at the same place a frame later.</summary>
    public void Tap(Vector2 zScreen, int zFinger = 0)
    {
        Touch(zFinger, zScreen, TouchPhase.Began);
        Touch(zFinger, zScreen, TouchPhase.Ended);
    }

    public void Dispose() => Engine.Dispose();
}

/// <summary>Writes down every notification its object receives.</summary>
internal sealed class EventRecorder : SceneComponent, IUIEventReceiver
{
    /// <summary>
    /// Holds names only, in order of arrival; drag distances and scroll amounts are not kept.
    /// </summary>
    public readonly List<string> Events = new();

    void IUIEventReceiver.OnPress(bool zPressed) => Events.Add(zPressed ? "press" : "release");

    void IUIEventReceiver.OnClick() => Events.Add("click");

    void IUIEventReceiver.OnDragStart() => Events.Add("dragstart");

    void IUIEventReceiver.OnDrag(Vector2 zDelta) => Events.Add("drag");

    void IUIEventReceiver.OnDragEnd() => Events.Add("dragend");

    void IUIEventReceiver.OnScroll(float zDelta) => Events.Add("scroll");

    void IUIEventReceiver.OnSelect(bool zSelected) => Events.Add(zSelected ? "select" : "deselect");
}
