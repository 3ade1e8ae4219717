using System.Numerics;
using Brindlecut.Core;
using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Native;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;
using Brindlecut.Engine.Ui;
using Brindlecut.Gui;
using Brindlecut.Shell;
using Brindlecut.Workshop;

namespace Brindlecut.Host.Players;

/// <summary>
/// Plays the workshop as a person would, one step after another: taps on the hub's tickets and buttons, strokes on
/// the canvas, typing on the keyboard, swipes on the intro and the take-photo screen's buttons.
/// </summary>
public sealed class WorkshopPlayer(HostSession zSession)
{
    /// <summary>Frames a step may take before the run gives up on it.</summary>
    public const int STEP_LIMIT = 900;

    /// <summary>Frames to let a screen come in and settle after it is current.</summary>
    public const int SETTLE_FRAMES = 40;

    public string? StuckReason { get; private set; }

    private static AppState App => StateManager.Instance!.AppState;

    // nothing is current while the splash still runs
    private static GuiScreenState? Screen => StateManager.Instance is { HasAppState: true } states ? states.AppState.GuiState.CurrentScreen : null;

    public static UGCState Content => StateManager.Instance!.UGCState;

    private void Say(string zWhat) => zSession.Trace.Player(zWhat);

    public void Frames(int zCount)
    {
        for (int i = 0; i < zCount && !zSession.IsQuitting; i++)
            zSession.Step();
    }

    /// <summary>Steps until the condition holds; false, with the reason kept, when it never does.</summary>
    public bool Until(Func<bool> zCondition, string zWhat, int zLimit = STEP_LIMIT)
    {
        for (int i = 0; i < zLimit; i++)
        {
            if (zCondition())
                return true;
            if (HostInterrupt.Requested || zSession.IsQuitting)
                break;
            zSession.Step();
        }
        StuckReason ??= "waited in vain for " + zWhat + " (on " + (Screen?.ScreenType.ToString() ?? "no screen") + ")";
        return false;
    }

    public bool Showing(eGuiScreenType zType) => Screen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN } s && s.ScreenType == zType;

    public bool ReachScreen(eGuiScreenType zType)
    {
        if (!Until(() => Showing(zType), zType + " to come in"))
            return false;
        Frames(SETTLE_FRAMES);
        DismissTutorial();
        return true;
    }

    public static SceneObject? Find(string zName) =>
        SceneWorld.Current.FindAll<SceneComponent>().Select(c => c.SceneObject).FirstOrDefault(o => o.Name == zName && o.ActiveInHierarchy && o.GetComponent<BoxCollider>() != null);

    public bool Tap(string zName, string zWhat) => Find(zName) is { } target ? Tap(target, zWhat) : Missing(zName);

    public bool Tap(SceneObject zTarget, string zWhat) => TapAt(ScreenOf(zTarget), zWhat);

    public bool TapAt(Vector2 zAt, string zWhat)
    {
        Say(zWhat);
        Touch(zAt, TouchPhase.Began);
        zSession.Step();
        Touch(zAt, TouchPhase.Ended);
        zSession.Step();
        Frames(3);
        return true;
    }

    /// <summary>A finger drawn across the screen in even steps.</summary>
    public void Swipe(Vector2 zFrom, Vector2 zTo, string zWhat, int zSteps = 8)
    {
        Say(zWhat);
        Touch(zFrom, TouchPhase.Began);
        zSession.Step();
        for (int i = 1; i <= zSteps; i++)
        {
            Touch(Vector2.Lerp(zFrom, zTo, i / (float)zSteps), TouchPhase.Moved);
            zSession.Step();
        }
        Touch(zTo, TouchPhase.Ended);
        zSession.Step();
    }

    public void TypeText(string zText, string zWhat)
    {
        Say(zWhat);
        GameEngine.Input.InjectText(zText);
        zSession.Step();
    }

    /// <summary>On a first run the intro slides come first: the player swipes through them to the main menu.</summary>
    public bool ReachMainMenu()
    {
        if (!Until(() => Showing(eGuiScreenType.INITIAL) || Screen != null && App.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES) is TransitioningGuiOverlayState { TransitionPhase: eTransitionPhase.IN },
                "the main menu or the intro slides", 3000))
            return false;
        var device = GameEngine.Device;
        for (int i = 0; i < 8 && App.GuiState.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES); i++)
        {
            Swipe(new Vector2(device.ScreenWidth * 0.85f, device.ScreenHeight * 0.5f), new Vector2(device.ScreenWidth * 0.15f, device.ScreenHeight * 0.5f), "swipes to the next intro slide");
            Frames(30);
        }
        return ReachScreen(eGuiScreenType.INITIAL);
    }

    /// <summary>A tutorial that opened by itself is read and its button tapped until it is gone.</summary>
    public void DismissTutorial()
    {
        for (int i = 0; i < 4 && Find("TutorialContinueButton") is { } button; i++)
        {
            Tap(button, "reads the tutorial and taps its button");
            Frames(40);
        }
    }

    public bool OpenHub(eUgcChallengeType zType)
    {
        if (!Showing(eGuiScreenType.INITIAL))
        {
            Tap("BackButton", "taps back");
            if (!ReachScreen(eGuiScreenType.INITIAL))
                return false;
        }
        Tap(zType == eUgcChallengeType.DRAWING ? "DrawingTicket" : "WritingTicket", zType == eUgcChallengeType.DRAWING ? "taps Draw" : "taps Write");
        return ReachScreen(eGuiScreenType.UGC_CREATE_HUB);
    }

    /// <summary>Taps the spotlight's ticket: the suggested challenge, or the shelved one.</summary>
    public bool TapSpotlight(string zWhat) => Tap("SpotlightTicket", zWhat);

    /// <summary>On the take-photo screen: takes the photo and uses it, then draws a face on the canvas.</summary>
    public bool TakePhotoAndDraw()
    {
        if (!ReachScreen(eGuiScreenType.TAKE_PHOTO))
            return false;
        if (!Until(() => Find("CaptureButton") != null, "the take-photo button") || !Tap("CaptureButton", "taps Take photo"))
            return false;
        if (!Until(() => Find("UsePhotoButton") != null, "the polaroid's Use photo button") || !Tap("UsePhotoButton", "taps Use photo"))
            return false;
        if (!ReachScreen(eGuiScreenType.DRAWING) || !Until(() => DrawingRoundPlayer.ActiveCanvas() != null && Find("Tool_BRUSH") != null, "the canvas and its tools"))
            return false;
        DismissTutorial();
        Say(DrawingRoundPlayer.DRAWS_A_FACE);
        var canvas = DrawingRoundPlayer.ActiveCanvas()!;
        string? colour = null;
        foreach (var (strokeColour, points) in DrawingRoundPlayer.Picture())
        {
            if (strokeColour != colour && Find(strokeColour) is { } button)
            {
                Tap(button, "picks " + strokeColour);
                colour = strokeColour;
            }
            foreach (var frame in DrawingRoundPlayer.Stroke(canvas, points))
            {
                frame();
                zSession.Step();
            }
        }
        Frames(10);
        return true;
    }

    /// <summary>Done under the drawing, or the question's confirm: the creation is shelved and the challenge screen opens.</summary>
    public bool ConfirmChallenge()
    {
        if (Showing(eGuiScreenType.DRAWING))
            Tap("DoneButton", "taps Done under the drawing");
        else
        {
            // a resumed question reopens the keyboard, which hides the Done button until it closes
            if (Find("ConfirmQuestionButton") == null)
                TypeText("\n", "closes the keyboard");
            if (!Until(() => Find("ConfirmQuestionButton") != null, "the question's Done button", 120))
                return false;
            Tap("ConfirmQuestionButton", "taps Done under the question");
        }
        return ReachScreen(eGuiScreenType.UGC_CHALLENGE);
    }

    /// <summary>On the text entry: types the question on the keyboard the screen opened.</summary>
    public bool WriteQuestion(string zQuestion)
    {
        if (!ReachScreen(eGuiScreenType.TEXT_ENTRY))
            return false;
        // the screen opens the keyboard on the field by itself; the field opens on its prompt, which the player deletes first
        int prompt = (App.UgcActiveCreationStateContainer.UgcActiveCreationState as UgcActiveWritingCreationState)?.QuestionText.Length ?? 0;
        if (prompt > 0)
            TypeText(new string('\b', prompt), "clears the prompt");
        TypeText(zQuestion + "\n", "types \"" + zQuestion + "\"");
        Frames(10);
        return true;
    }

    /// <summary>Taps share; the simulated share sheet answers with the outcome. Gives back the picture and the caption it was handed.</summary>
    public (byte[] Jpeg, string Caption)? Share(string zButton, string zAnswer)
    {
        int before = SimulatedAndroid.Current.CallsOf("ShareImageWithCaption").Count();
        Tap(zButton, "taps Share");
        if (!Until(() => SimulatedAndroid.Current.CallsOf("ShareImageWithCaption").Count() > before, "the share sheet", 60))
            return null;
        var args = SimulatedAndroid.Current.CallsOf("ShareImageWithCaption").Last().Args;
        Say("the share sheet answers " + zAnswer);
        SimulatedAndroid.SendMessage(Platform.SocialSharePluginReceiver.OBJECT_NAME, "OnShareCompleted", zAnswer);
        Frames(5);
        return ((byte[])args[1]!, (string)args[2]!);
    }

    public bool Missing(string zName)
    {
        StuckReason ??= "found no " + zName + " to tap on " + (Screen?.ScreenType.ToString() ?? "no screen");
        return false;
    }

    private static void Touch(Vector2 zAt, TouchPhase zPhase) => GameEngine.Input.InjectTouch(new Touch(0, zAt, Vector2.Zero, zPhase));

    public static Vector2 ScreenOf(SceneObject zObject)
    {
        var camera = UICamera.FindCameraForLayer(zObject.Layer)?.cachedCamera
            ?? throw new InvalidOperationException("No widget camera draws the layer of " + zObject.Name);
        // the middle of what takes the touch, which for a widget laid out from its corner is not its origin
        var centre = zObject.GetComponent<BoxCollider>() is { } collider ? zObject.Transform.TransformPoint(collider.center) : zObject.Transform.Position;
        var p = camera.WorldToScreenPoint(centre);
        return new Vector2(p.X, p.Y);
    }
}
