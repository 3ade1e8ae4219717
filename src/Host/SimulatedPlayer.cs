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
/// a swipe or typed text at a time. It never issues requests or sets state. Given a console's
/// address it joins that console by typing the address on the manual address screen.
/// </summary>
public sealed partial class SimulatedPlayer(HostSession zSession, bool zSkipProfile = false, string? zConsoleAddress = null)
{
    /// <summary>Frames a screen is left to settle before the player acts on it.</summary>
    public const int SETTLE_FRAMES = 45;

    /// <summary>Frames the start button is held: longer than its fill takes.</summary>
    public const int START_HOLD_FRAMES = 150;

    public const string PLAYER_NAME = "Pip";

    /// <summary>Frames the player waits after highlighting a card for the joker toggle to slide in and take touches.</summary>
    public const int JOKER_WAIT_FRAMES = 120;

    /// <summary>What the trace says when the player switches a joker on.</summary>
    public const string PLAYS_A_JOKER = "plays a joker";

    /// <summary>Frames the player waits for the options menu to open before touching its rows.</summary>
    public const int MENU_OPEN_FRAMES = 60;

    private readonly Queue<Action> m_pending = new();
    private readonly HashSet<string> m_done = new();
    private string? m_screen;
    private int m_screenFrames;
    private bool m_startedGame;
    private bool m_connectTapped;
    private Vector2? m_connectSeenAt;
    private bool m_leftSetup;
    private int m_answerRounds;
    private int m_highlightedAt;
    private (string? Screen, string What) m_lastAction;
    private string? m_lastSeen;

    /// <summary>Why the player cannot go on, once it cannot.</summary>
    public string? StuckReason { get; private set; }

    /// <summary>True once the game it started has brought it back to the setup screen.</summary>
    public bool BackAtSetup { get; private set; }

    private bool m_skipProfileSwitched;

    /// <summary>Back on the setup screen after a game: starts the next one from there, as a tester would.</summary>
    public void PlayAnother()
    {
        m_startedGame = false;
        m_leftSetup = false;
        BackAtSetup = false;
        m_done.Clear();
        AttachInTheNextGame();
    }

    /// <summary>The screen the player sees: the active screen object whose view is in.</summary>
    public string? VisibleScreen { get; private set; }

    /// <summary>The screen the player sees once it has stood still long enough to act on.</summary>
    public string? RestingOn => m_screenFrames >= SETTLE_FRAMES ? VisibleScreen : null;

    /// <summary>The screen to name in a report: the one up, else the last one the player saw.</summary>
    public string ScreenForReport => VisibleScreen ?? m_lastSeen ?? "splash";

    /// <summary>What the player did last, for a report of where a run stopped.</summary>
    public string LastAction => m_lastAction.What ?? "did nothing yet";

    /// <summary>Looks at the screen after a frame and gives the input for the next one.</summary>
    public void AfterFrame()
    {
        PictureConsolePhotos();
        WatchConsoleForCreation();
        if (m_pending.Count > 0)
        {
            m_pending.Dequeue()();
            return;
        }
        VisibleScreen = FindVisibleScreen();
        m_lastSeen = VisibleScreen ?? m_lastSeen;
        if (VisibleScreen != m_screen)
        {
            // each visit to a screen is acted on afresh
            m_done.Clear();
            m_leftSetup |= m_startedGame && VisibleScreen != null && VisibleScreen != "DEBUG_SERVER_SETUP";
            m_screen = VisibleScreen;
            m_screenFrames = 0;
            if (VisibleScreen == "CHOOSE_PLAYER_ANSWER")
                m_answerRounds++;
        }
        m_screenFrames++;
        if (Chat())
            return;
        if (m_screenFrames < SETTLE_FRAMES || WaitsForPicture())
            return;
        if (IntroSlidesUp())
        {
            SwipeLeft("an intro slide");
            return;
        }
        if (VisibleScreen == null)
        {
            if (DismissTutorial() || AnswerAttachSuggestion())
                return;
            if (m_screenFrames > PlayRun.STUCK_FRAMES)
                StuckReason = "a moment with no screen up that the player could touch";
            return;
        }
        switch (VisibleScreen)
        {
            case "INITIAL" or "PASS_PLAY_PASS" or "PASS_PLAY_TAKE_PHOTO" or "PASS_PLAY_FINISHED_DRAWING" or "DRAWING" when PassPlay:
                ActOnPassPlay();
                break;
            case "INITIAL" when zConsoleAddress != null:
                // once the address is in, the main menu shows the join until the console answers
                if (!m_connectTapped)
                    TapOnce("ChooseConsoleButton", "taps \"Choose a console\" on the main menu");
                break;
            case "CHOOSE_VORN" when zConsoleAddress != null:
                // the open menu covers the screen, so its row is touched once it has slid in
                if (TapOnce("CogButton", "opens the options menu"))
                {
                    for (int i = 0; i < MENU_OPEN_FRAMES; i++)
                        m_pending.Enqueue(() => { });
                    m_pending.Enqueue(() => TapOnce("EnterAddressButton", "taps \"Enter address\" in the options menu"));
                }
                break;
            case "JOINED_GAME" when LeaveWanted:
                LeaveThroughTheMenu();
                break;
            case "MANUAL_IP_ENTRY" when zConsoleAddress != null:
                EnterAddress(zConsoleAddress);
                break;
            case "INITIAL" when !m_startedGame:
                TapOnce("DebugGameButton", "taps \"Simulated console\" on the main menu");
                break;
            case "DEBUG_SERVER_SETUP" when m_startedGame:
                if (m_leftSetup)
                    BackAtSetup = true;
                break;
            case "DEBUG_SERVER_SETUP":
                if (TapOnce("LoadButton", "taps Load on the setup screen"))
                    break;
                // the switch stays on from one game to the next
                if (zSkipProfile && !m_skipProfileSwitched && TapOnce("Option_SKIP_PROFILE", "switches on \"Skip profile\""))
                {
                    m_skipProfileSwitched = true;
                    break;
                }
                if (TapOnce("StartButton", "taps START"))
                    m_startedGame = true;
                break;
            case "CARD_ENTRY":
                if (TapOnce("CardButtonclone", "picks a card"))
                    break;
                TapOnce("ConfirmCardButton", "confirms the card");
                break;
            case "PROFILE_PORTRAIT_PHOTO" or "MIMIC_PHOTO" or "QUICK_DRAW_PHOTO":
                ActOnPhotoScreen();
                break;
            case "NAME_ENTRY":
                if (TapOnce("NameField", "taps the name field"))
                    break;
                // a name remembered from an earlier game is typed over, not after
                if (TypeOnce("NameField", Erase("NameField") + PLAYER_NAME + "\n", "types the name " + PLAYER_NAME))
                    break;
                TapOnce("ConfirmNameButton", "confirms the name");
                break;
            case "CHOOSE_PLAYER_ANSWER":
                if (LastCard() is not { } card)
                    break;
                if (TapOnce(card, "highlights the answer \"" + CardText(card) + "\""))
                {
                    m_highlightedAt = zSession.Frame;
                    break;
                }
                if (WantsJoker() && JokerToggle() is { } toggle)
                {
                    if (toggle.IsInteractionAllowed && toggle.SceneObject.GetComponent<Engine.Graphics.BoxCollider>() != null)
                    {
                        if (SwipeRightOnce(toggle.SceneObject, PLAYS_A_JOKER))
                            break;
                    }
                    else if (zSession.Frame - m_highlightedAt < JOKER_WAIT_FRAMES)
                        break;
                }
                FlickOnce(card, "flicks the answer \"" + CardText(card) + "\" away to send it");
                break;
            case "CONFIRM_PROFILE":
                if (AttachOnConfirm())
                    break;
                if (Find("ProfileCard") is { } profileCard)
                    FlickOnce(profileCard, "flicks the profile card away to confirm it");
                break;
            case "PARTY_UGC_PICKER":
                PickCreation();
                break;
            case "DRAWING":
                PlayDrawingRound();
                break;
            case "TEXT_ENTRY":
                PlayTextRound();
                break;
            case "PARTY_CONTINUE":
                if (HoldOnce("TouchArea", START_HOLD_FRAMES, "holds the start button until it fills"))
                    break;
                TapOnce("ContinueButton", "taps Continue");
                break;
        }
        // holding screens wait for the console, but never this long
        if (StuckReason == null && m_screenFrames > PlayRun.STUCK_FRAMES)
        {
            StuckReason = m_lastAction.Screen == VisibleScreen
                ? $"the {VisibleScreen} screen, which did not move on after the player {m_lastAction.What}"
                : ShowsStandIn()
                    ? $"the {VisibleScreen} screen, which has no view of its own yet, only a stand-in card"
                    : $"the {VisibleScreen} screen, where the simulated player has nothing it knows to do";
        }
    }

    // the address typed over whatever the field shows, then Connect once its panel has slid up into view
    private void EnterAddress(string zAddress)
    {
        if (TapOnce("AddressField", "taps the address field"))
            return;
        if (TypeOnce("AddressField", Erase("AddressField") + zAddress + "\n", "types the address " + zAddress))
            return;
        if (TapOnceStill("ConnectButton", ref m_connectSeenAt, "taps Connect"))
            m_connectTapped = true;
    }

    /// <summary>Taps the named button once per visit, once it is on screen and has stopped sliding.</summary>
    private bool TapOnceStill(string zName, ref Vector2? zSeenAt, string zWhat)
    {
        if (Find(zName) is not { } button || !OnScreen(button))
            return false;
        // a button still sliding would move from under the finger
        var at = ScreenOf(button);
        bool still = at == zSeenAt;
        zSeenAt = at;
        return still && TapOnce(zName, zWhat);
    }

    /// <summary>A backspace for each character the field shows.</summary>
    private static string Erase(string zField) =>
        new('\b', Find(zField)?.GetComponentsInChildren<UILabel>().FirstOrDefault()?.text.Length ?? 0);

    private static bool OnScreen(SceneObject zObject)
    {
        var at = ScreenOf(zObject);
        return at.X >= 0 && at.Y >= 0 && at.X <= GameEngine.Device.ScreenWidth && at.Y <= GameEngine.Device.ScreenHeight;
    }

    // every other answer round from the first, so a game of two or more shows rounds with and without
    private bool WantsJoker() => m_answerRounds % 2 == 1;

    // the joker toggle is up only where the round allows jokers and some are left
    private static GuiSwipeButtonView? JokerToggle() =>
        SceneWorld.Current.FindAll<GuiSwipeButtonView>().FirstOrDefault(v => v.SceneObject.Name == "UseJokerToggle" && v.SceneObject.ActiveInHierarchy);

    private static string? FindVisibleScreen()
    {
        foreach (var view in SceneWorld.Current.FindAll<GuiScreenView>())
        {
            if (view.SceneObject.ActiveInHierarchy && view.SceneObject.Name.StartsWith("Screen_", StringComparison.Ordinal) && view.IsAllowingInteraction)
                return view.SceneObject.Name["Screen_".Length..];
        }
        return null;
    }

    private bool ShowsStandIn() =>
        SceneWorld.Current.FindAll<GuiPlaceholderScreenView>().Any(v => v.SceneObject.ActiveInHierarchy && v.SceneObject.Name == "Screen_" + VisibleScreen);

    private static bool IntroSlidesUp() =>
        SceneWorld.Current.FindAll<Shell.IntroSlidesOverlayScrollView>().Any(v => v.SceneObject.ActiveInHierarchy);

    /// <summary>Taps the named widget once per screen visit; false when it is not up or was tapped already.</summary>
    private bool TapOnce(string zName, string zWhat) => OncePerVisit(m_screen + "/" + zName, zName, zWhat, Tap);

    /// <summary>Acts on the named widget once under the key; false when it is not up or the key was used already.</summary>
    private bool OncePerVisit(string zKey, string zName, string zWhat, Action<SceneObject> zAct)
    {
        if (m_done.Contains(zKey))
            return false;
        var target = Find(zName);
        if (target == null)
            return false;
        Acted(zWhat);
        m_done.Add(zKey);
        zAct(target);
        return true;
    }

    // the answer cards a person sees: the flick targets of the cards that are up, the last one of them
    private static SceneObject? LastCard() =>
        SceneWorld.Current.FindAll<SceneComponent>().Select(c => c.SceneObject)
            .Where(o => o.Name == "Flick" && o.ActiveInHierarchy && o.GetComponent<Engine.Graphics.BoxCollider>() != null).Distinct().LastOrDefault();

    private static string CardText(SceneObject zCard) =>
        zCard.Parent?.GetComponentsInChildren<UILabel>().Select(l => l.text).FirstOrDefault(t => !string.IsNullOrWhiteSpace(t)) ?? "a picture";

    private bool TapOnce(SceneObject zTarget, string zWhat)
    {
        var key = m_screen + "/tap/" + zTarget.GetHashCode();
        if (m_done.Contains(key))
            return false;
        Acted(zWhat);
        m_done.Add(key);
        Tap(zTarget);
        return true;
    }

    /// <summary>A brisk upward flick from the middle of the widget, once per screen visit.</summary>
    private bool FlickOnce(SceneObject zTarget, string zWhat) => DragOnce(m_screen + "/flick", zTarget, new Vector2(0f, 45f), zWhat);

    /// <summary>A swipe to the right across the widget, once per screen visit: how a toggle is switched on.</summary>
    private bool SwipeRightOnce(SceneObject zTarget, string zWhat)
    {
        if (!DragOnce(m_screen + "/swipe/" + zTarget.Name, zTarget, new Vector2(30f, 0f), zWhat))
            return false;
        m_pending.Enqueue(() => m_screenFrames = SETTLE_FRAMES - 10);
        return true;
    }

    // a finger put down on the widget's middle and moved six steps before it lifts
    private bool DragOnce(string zKey, SceneObject zTarget, Vector2 zStep, string zWhat)
    {
        if (m_done.Contains(zKey))
            return false;
        Acted(zWhat);
        m_done.Add(zKey);
        var at = ScreenOf(zTarget);
        Touch(at, TouchPhase.Began);
        for (int i = 1; i <= 6; i++)
        {
            var to = at + zStep * i;
            m_pending.Enqueue(() => Touch(to, TouchPhase.Moved));
        }
        m_pending.Enqueue(() => Touch(at + zStep * 6, TouchPhase.Ended));
        return true;
    }

    /// <summary>Types on the on-screen keyboard once per screen visit, after the named field was tapped.</summary>
    private bool TypeOnce(string zField, string zText, string zWhat)
    {
        var key = m_screen + "/type/" + zField;
        if (m_done.Contains(key) || Find(zField) == null)
            return false;
        Acted(zWhat);
        m_done.Add(key);
        GameEngine.Input.InjectText(zText);
        m_pending.Enqueue(() => m_screenFrames = SETTLE_FRAMES - 10);
        return true;
    }

    /// <summary>Holds a finger on the named widget for some frames, once per screen visit.</summary>
    private bool HoldOnce(string zName, int zFrames, string zWhat) => OncePerVisit(m_screen + "/hold/" + zName, zName, zWhat, target =>
    {
        var at = ScreenOf(target);
        Touch(at, TouchPhase.Began);
        for (int i = 0; i < zFrames; i++)
            m_pending.Enqueue(() => Touch(at, TouchPhase.Stationary));
        m_pending.Enqueue(() => Touch(at, TouchPhase.Ended));
    });

    public static SceneObject? Find(string zName) =>
        SceneWorld.Current.FindAll<SceneComponent>().Select(c => c.SceneObject).FirstOrDefault(o => o.Name == zName && o.ActiveInHierarchy && o.GetComponent<Engine.Graphics.BoxCollider>() != null);

    private void Tap(SceneObject zTarget)
    {
        var at = ScreenOf(zTarget);
        Touch(at, TouchPhase.Began);
        m_pending.Enqueue(() => Touch(at, TouchPhase.Ended));
        m_pending.Enqueue(() => m_screenFrames = SETTLE_FRAMES - 10);
    }

    private void Acted(string zWhat)
    {
        m_lastAction = (m_screen, zWhat);
        zSession.Trace.Player(zWhat);
    }

    private void SwipeLeft(string zWhat)
    {
        Acted("swipes " + zWhat + " away");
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
