using System.Numerics;
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;
using Brindlecut.Engine.Ui;
using Brindlecut.Gui;

namespace Brindlecut.Host;

/// <summary>
/// A person playing the phone: it looks only at what the screens show (which screen's widgets are
/// up, their names and texts) and acts only through the engine's touch and keyboard input, a tap,
/// a swipe or typed text at a time. It never issues requests or sets state.
/// </summary>
public sealed class SimulatedPlayer(HostSession zSession)
{
    /// <summary>Frames a screen is left to settle before the player acts on it.</summary>
    public const int SETTLE_FRAMES = 45;

    private readonly Queue<Action> m_pending = new();
    private readonly HashSet<string> m_done = new();
    private string? m_screen;
    private int m_screenFrames;
    private bool m_startedGame;
    private bool m_leftSetup;

    /// <summary>Why the player cannot go on, once it cannot.</summary>
    public string? StuckReason { get; private set; }

    /// <summary>True once the game it started has brought it back to the setup screen.</summary>
    public bool BackAtSetup { get; private set; }

    /// <summary>The screen the player sees: the active screen object whose view is in.</summary>
    public string? VisibleScreen { get; private set; }

    /// <summary>Looks at the screen after a frame and gives the input for the next one.</summary>
    public void AfterFrame()
    {
        if (m_pending.Count > 0)
        {
            m_pending.Dequeue()();
            return;
        }
        VisibleScreen = FindVisibleScreen();
        if (VisibleScreen != m_screen)
        {
            m_leftSetup |= m_startedGame && VisibleScreen != null && VisibleScreen != "DEBUG_SERVER_SETUP";
            m_screen = VisibleScreen;
            m_screenFrames = 0;
        }
        m_screenFrames++;
        if (m_screenFrames < SETTLE_FRAMES)
            return;
        if (IntroSlidesUp())
        {
            SwipeLeft("an intro slide");
            return;
        }
        if (VisibleScreen == null)
        {
            if (m_screenFrames > PlayRun.STUCK_FRAMES)
                StuckReason = "a moment with no screen up that the player could touch";
            return;
        }
        switch (VisibleScreen)
        {
            case "INITIAL" when !m_startedGame:
                TapOnce("DebugGameButton", "taps \"Simulated console\" on the main menu");
                break;
            case "DEBUG_SERVER_SETUP" when m_startedGame:
                if (m_leftSetup)
                    BackAtSetup = true;
                else if (m_screenFrames > PlayRun.STUCK_FRAMES)
                    StuckReason = "the setup screen, which the phone never left after START";
                break;
            case "DEBUG_SERVER_SETUP":
                if (TapOnce("LoadButton", "taps Load on the setup screen"))
                    break;
                if (TapOnce("StartButton", "taps START"))
                    m_startedGame = true;
                break;
            default:
                if (m_screenFrames > PlayRun.STUCK_FRAMES)
                    StuckReason = $"the {VisibleScreen} screen, where the simulated player has nothing it knows to do";
                break;
        }
    }

    private static string? FindVisibleScreen()
    {
        foreach (var view in SceneWorld.Current.FindAll<GuiScreenView>())
        {
            if (view.SceneObject.ActiveInHierarchy && view.SceneObject.Name.StartsWith("Screen_", StringComparison.Ordinal) && view.IsAllowingInteraction)
                return view.SceneObject.Name["Screen_".Length..];
        }
        return null;
    }

    private static bool IntroSlidesUp() =>
        SceneWorld.Current.FindAll<Shell.IntroSlidesOverlayScrollView>().Any(v => v.SceneObject.ActiveInHierarchy);

    /// <summary>Taps the named widget once per screen visit; false when it is not up or was tapped already.</summary>
    private bool TapOnce(string zName, string zWhat)
    {
        var key = m_screen + "/" + zName;
        if (m_done.Contains(key))
            return false;
        var target = Find(zName);
        if (target == null)
            return false;
        m_done.Add(key);
        zSession.Trace.Player(zWhat);
        Tap(target);
        return true;
    }

    public static SceneObject? Find(string zName) =>
        SceneWorld.Current.FindAll<UIWidget>().Select(w => w.SceneObject).FirstOrDefault(o => o.Name == zName && o.ActiveInHierarchy);

    private void Tap(SceneObject zTarget)
    {
        var at = ScreenOf(zTarget);
        Touch(at, TouchPhase.Began);
        m_pending.Enqueue(() => Touch(at, TouchPhase.Ended));
        m_pending.Enqueue(() => m_screenFrames = SETTLE_FRAMES - 10);
    }

    private void SwipeLeft(string zWhat)
    {
        zSession.Trace.Player("swipes " + zWhat + " away");
        var device = GameEngine.Device;
        var from = new Vector2(device.ScreenWidth * 0.85f, device.ScreenHeight * 0.5f);
        var to = new Vector2(device.ScreenWidth * 0.15f, device.ScreenHeight * 0.5f);
        Touch(from, TouchPhase.Began);
        for (int i = 1; i <= 8; i++)
        {
            var at = Vector2.Lerp(from, to, i / 8f);
            m_pending.Enqueue(() => Touch(at, TouchPhase.Moved));
        }
        m_pending.Enqueue(() => Touch(to, TouchPhase.Ended));
        m_pending.Enqueue(() => m_screenFrames = SETTLE_FRAMES - 30);
    }

    public void Type(string zText) => GameEngine.Input.InjectText(zText);

    private static void Touch(Vector2 zAt, TouchPhase zPhase) =>
        GameEngine.Input.InjectTouch(new Touch(0, zAt, Vector2.Zero, zPhase));

    private static Vector2 ScreenOf(SceneObject zObject)
    {
        var camera = UICamera.FindCameraForLayer(zObject.Layer)?.cachedCamera
            ?? throw new InvalidOperationException("No widget camera draws the layer of " + zObject.Name);
        var p = camera.WorldToScreenPoint(zObject.Transform.Position);
        return new Vector2(p.X, p.Y);
    }
}
