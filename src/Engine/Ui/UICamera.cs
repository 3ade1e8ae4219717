using System.Numerics;
using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Ui;

/// <summary>
/// The widget kit's event system, on the object of a widget camera. Once per frame it turns the
/// touches (read through <see cref="GetInputTouchCount"/> and <see cref="GetInputTouch"/> when
/// the app installs them) and the left mouse button into press, click, drag and scroll
/// notifications on the collider under the finger, taking the topmost widget of every camera.
/// </summary>
public class UICamera : SceneComponent
{
    public const int MOUSE_FINGER_ID = -1;

    /// <summary>Touch-count and touch-query hooks; the engine's input when none is installed.</summary>
    public static Func<int>? GetInputTouchCount
    {
        get => WidgetKitHooks.Current?.GetInputTouchCount;
        set => WidgetKitHooks.Installing.GetInputTouchCount = value;
    }

    public static Func<int, Touch>? GetInputTouch
    {
        get => WidgetKitHooks.Current?.GetInputTouch;
        set => WidgetKitHooks.Installing.GetInputTouch = value;
    }

    public float touchDragThreshold = 40f;
    public float touchClickThreshold = 40f;
    public float mouseDragThreshold = 4f;
    public float mouseClickThreshold = 10f;
    public bool useMouse = true;
    public int eventReceiverMask = -1;

    // the event system's state belongs to one engine, so a new engine starts with no fingers down
    private sealed class Run
    {
        public UITouchRecord? currentTouch;
        public int currentTouchID = -100;
        public Vector2 lastEventPosition;
        public UICamera? currentCamera;
        public bool isDragging;
        public readonly Dictionary<int, UITouchRecord> touches = new();
        public SceneObject? selected;
        public int processedFrame = -1;

        // kept between frames so a frame without touches allocates nothing
        public readonly HashSet<int> seenFingers = new();
        public readonly List<int> vanishedFingers = new();
    }

    private static readonly EngineLocal<Run> s_run = new(() => new Run());

    /// <summary>The finger whose notification is being delivered, or none between notifications.</summary>
    public static UITouchRecord? currentTouch
    {
        get => s_run.Value.currentTouch;
        set => s_run.Value.currentTouch = value;
    }

    public static int currentTouchID
    {
        get => s_run.Value.currentTouchID;
        set => s_run.Value.currentTouchID = value;
    }

    /// <summary>Where the last processed finger event happened, in screen pixels.</summary>
    public static Vector2 lastEventPosition
    {
        get => s_run.Value.lastEventPosition;
        set => s_run.Value.lastEventPosition = value;
    }

    public static UICamera? currentCamera
    {
        get => s_run.Value.currentCamera;
        set => s_run.Value.currentCamera = value;
    }

    /// <summary>True while a drag notification is delivered.</summary>
    public static bool isDragging
    {
        get => s_run.Value.isDragging;
        set => s_run.Value.isDragging = value;
    }

    private static Dictionary<int, UITouchRecord> s_touches => s_run.Value.touches;

    public Camera? cachedCamera => GetComponent<Camera>();

    /// <summary>The object that holds the kit's focus (an input field being typed into), or none.</summary>
    public static SceneObject? selectedObject
    {
        get => s_run.Value.selected is { IsAlive: true } selected ? selected : null;
        set
        {
            var run = s_run.Value;
            var old = selectedObject;
            if (old == value)
                return;
            run.selected = value;
            Notify(old, r => r.OnSelect(false));
            if (run.selected == value)
                Notify(value, r => r.OnSelect(true));
        }
    }

    /// <summary>The number of fingers (and the mouse) currently tracked as down.</summary>
    public static int activeTouchCount
    {
        get => s_touches.Count;
    }

    /// <summary>The first event camera whose camera draws the layer, or none.</summary>
    public static UICamera? FindCameraForLayer(int zLayer)
    {
        foreach (var ui in SceneWorld.Current.FindAll<UICamera>())
        {
            var camera = ui.cachedCamera;
            if (camera != null && ui.Enabled && CameraLayers.Contains(camera.cullingMask, zLayer))
                return ui;
        }
        return null;
    }

    /// <summary>The topmost object with a collider under a screen point over all event cameras, or none.</summary>
    public static SceneObject? Raycast(Vector2 zScreen)
    {
        var cameras = SceneWorld.Current.FindAll<UICamera>()
            .Where(u => u.Enabled && u.cachedCamera is { Enabled: true })
            .OrderByDescending(u => u.cachedCamera!.depth)
            .ToList();
        foreach (var ui in cameras)
        {
            var camera = ui.cachedCamera!;
            SceneObject? best = null;
            (int Panel, int Widget, float Distance) bestKey = default;
            foreach (var hit in Collider.RaycastAll(camera.ScreenPointToRay(new Vector3(zScreen, 0f)), camera.cullingMask & ui.eventReceiverMask))
            {
                var target = hit.Collider.SceneObject;
                if (!IsInsideClipping(target, hit.Point))
                    continue;
                var key = (PanelDepth(target), WidgetDepth(target), -hit.Distance);
                if (best == null || key.CompareTo(bestKey) > 0)
                {
                    best = target;
                    bestKey = key;
                }
            }
            if (best != null)
            {
                currentCamera = ui;
                return best;
            }
        }
        return null;
    }

    private static bool IsInsideClipping(SceneObject zTarget, Vector3 zPoint)
    {
        for (var o = zTarget; o != null; o = o.Parent)
        {
            var panel = o.GetComponent<UIPanel>();
            if (panel != null && !panel.IsVisible(zPoint))
                return false;
        }
        return true;
    }

    private static int PanelDepth(SceneObject zTarget) => UIPanel.Find(zTarget)?.depth ?? 0;

    private static int WidgetDepth(SceneObject zTarget)
    {
        var own = zTarget.GetComponent<UIWidget>();
        if (own != null)
            return own.depth;
        var children = zTarget.GetComponentsInChildren<UIWidget>();
        return children.Length == 0 ? int.MinValue : children.Max(w => w.depth);
    }

    protected override void Update()
    {
        var run = s_run.Value;
        int frame = GameEngine.Time.FrameCount;
        if (run.processedFrame == frame)
            return;
        run.processedFrame = frame;
        ProcessTouches();
        if (useMouse)
            ProcessMouse();
        currentTouch = null;
        currentTouchID = -100;
    }

    private void ProcessTouches()
    {
        var input = GameEngine.Input;
        var hooks = WidgetKitHooks.Current;
        int count = hooks?.GetInputTouchCount?.Invoke() ?? input.TouchCount;
        var run = s_run.Value;
        var seen = run.seenFingers;
        seen.Clear();
        for (int i = 0; i < count; i++)
        {
            var touch = hooks?.GetInputTouch?.Invoke(i) ?? input.GetTouch(i);
            seen.Add(touch.FingerId);
            ProcessFinger(touch.FingerId, touch.Position, touch.Phase, touchDragThreshold, touchClickThreshold);
        }
        // a finger that vanished without ending counts as cancelled
        var vanished = run.vanishedFingers;
        vanished.Clear();
        foreach (var id in run.touches.Keys)
        {
            if (id != MOUSE_FINGER_ID && !seen.Contains(id))
                vanished.Add(id);
        }
        foreach (var id in vanished)
            Release(run.touches[id], cancelled: true);
    }

    private void ProcessMouse()
    {
        var input = GameEngine.Input;
        var position = new Vector2(input.MousePosition.X, input.MousePosition.Y);
        if (input.GetMouseButtonDown(0))
            ProcessFinger(MOUSE_FINGER_ID, position, TouchPhase.Began, mouseDragThreshold, mouseClickThreshold);
        else if (input.GetMouseButton(0))
            ProcessFinger(MOUSE_FINGER_ID, position, TouchPhase.Moved, mouseDragThreshold, mouseClickThreshold);
        else if (s_touches.ContainsKey(MOUSE_FINGER_ID))
            ProcessFinger(MOUSE_FINGER_ID, position, TouchPhase.Ended, mouseDragThreshold, mouseClickThreshold);
        if (input.MouseScrollDelta != 0f)
        {
            float delta = input.MouseScrollDelta;
            Notify(Raycast(position), r => r.OnScroll(delta));
        }
    }

    private static void ProcessFinger(int zId, Vector2 zPosition, TouchPhase zPhase, float zDragThreshold, float zClickThreshold)
    {
        if (!s_touches.TryGetValue(zId, out var record))
        {
            if (zPhase is TouchPhase.Ended or TouchPhase.Canceled)
                return;
            record = new UITouchRecord { fingerId = zId, pos = zPosition, lastPos = zPosition };
            s_touches[zId] = record;
            Begin(record);
            if (zPhase == TouchPhase.Began)
                return;
        }
        else if (zPhase == TouchPhase.Began)
        {
            // the same finger down again without an end: the old press is over
            Release(record, cancelled: true);
            record = new UITouchRecord { fingerId = zId, pos = zPosition, lastPos = zPosition };
            s_touches[zId] = record;
            Begin(record);
            return;
        }

        Move(record, zPosition, zDragThreshold, zClickThreshold);
        if (zPhase is TouchPhase.Ended or TouchPhase.Canceled)
            Release(record, cancelled: zPhase == TouchPhase.Canceled);
    }

    private static void Begin(UITouchRecord zRecord)
    {
        Select(zRecord);
        zRecord.current = Raycast(zRecord.pos);
        zRecord.pressed = zRecord.current;
        lastEventPosition = zRecord.pos;
        Notify(zRecord.pressed, r => r.OnPress(true));
        selectedObject = zRecord.pressed;
    }

    private static void Move(UITouchRecord zRecord, Vector2 zPosition, float zDragThreshold, float zClickThreshold)
    {
        Select(zRecord);
        zRecord.delta = zPosition - zRecord.pos;
        zRecord.lastPos = zRecord.pos;
        zRecord.pos = zPosition;
        lastEventPosition = zPosition;
        if (zRecord.delta == Vector2.Zero)
            return;
        zRecord.totalDelta += zRecord.delta;
        zRecord.current = Raycast(zPosition);
        if (zRecord.totalDelta.Length() > zClickThreshold)
            zRecord.clickAllowed = false;
        if (!zRecord.dragStarted && zRecord.totalDelta.Length() > zDragThreshold)
        {
            zRecord.dragStarted = true;
            Notify(zRecord.pressed, r => r.OnDragStart());
        }
        if (zRecord.dragStarted)
        {
            var delta = zRecord.delta;
            isDragging = true;
            Notify(zRecord.pressed, r => r.OnDrag(delta));
            isDragging = false;
        }
    }

    private static void Release(UITouchRecord zRecord, bool cancelled)
    {
        Select(zRecord);
        s_touches.Remove(zRecord.fingerId);
        lastEventPosition = zRecord.pos;
        // what lies under the finger is decided before the press ends, while a held button is still large
        var under = cancelled ? null : Raycast(zRecord.pos);
        Notify(zRecord.pressed, r => r.OnPress(false));
        if (!cancelled && zRecord.clickAllowed && under != null && under == zRecord.pressed)
            Notify(zRecord.pressed, r => r.OnClick());
        if (zRecord.dragStarted)
            Notify(zRecord.pressed, r => r.OnDragEnd());
    }

    private static void Select(UITouchRecord zRecord)
    {
        currentTouch = zRecord;
        currentTouchID = zRecord.fingerId;
    }

    /// <summary>Delivers a notification to every enabled receiver on the object; one receiver's failure is logged and the others still hear it.</summary>
    public static void Notify(SceneObject? zTarget, Action<IUIEventReceiver> zNotification)
    {
        if (zTarget is not { IsAlive: true } || !zTarget.ActiveInHierarchy)
            return;
        foreach (var component in zTarget.Components.ToArray())
        {
            if (component is not IUIEventReceiver receiver || !component.IsActiveAndEnabled)
                continue;
            try
            {
                zNotification(receiver);
            }
            catch (Exception ex)
            {
                GameEngine.Log.LogException(ex, zTarget);
            }
        }
    }
}
