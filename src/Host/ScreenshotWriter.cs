using System.Globalization;
using Brindlecut.Core;
using Brindlecut.Engine.Rendering;
using Brindlecut.Engine.Runtime;
using Brindlecut.Gui;
using Brindlecut.Party;
using Brindlecut.Shell;

namespace Brindlecut.Host;

/// <summary>
/// Writes a PNG of the splash, of each screen the app settles on once it has come to rest (its intro
/// over and nothing on it moving), one of each screen or overlay intro or outro part-way through (so
/// that a person sees the transition move), and of each overlay once it has come in and come to rest
/// (drawn over the screen under it), numbered in the order they appeared. A picture that would show
/// nothing the previous one did not is left out.
/// </summary>
public sealed class ScreenshotWriter(string zFolder, TextWriter zOut)
{
    /// <summary>Digits of a picture's number, so that a listing sorts the pictures in the order they were taken; more once a run passes 999.</summary>
    public const int DIGITS = 3;

    /// <summary>Frames into a transition at which its picture is taken: about half of a screen's intro.</summary>
    public const int MID_TRANSITION_FRAME = 14;

    /// <summary>Frames a screen may keep moving (a turning ring, a looping hint) before it is pictured as it is.</summary>
    public const int MAX_REST_WAIT_FRAMES = 40;

    /// <summary>Frames into a screen's visit at which a picture is kept in case the app leaves it before anything else of it was written.</summary>
    public const int EARLY_FRAME = 4;

    private eGuiScreenType m_lastClaimed = eGuiScreenType.NONE;
    private readonly HashSet<eGuiOverlayType> m_overlaysShown = new();
    private (string Name, string What)? m_waiting;
    private readonly ScreenRest m_rest = new();
    private int m_waited;
    private eGuiScreenType m_visit = eGuiScreenType.NONE;
    private bool m_visitPictured;
    private int m_visitFrames;
    private byte[]? m_early;
    private (int, bool) m_answerChoice = (-1, false);
    private int m_slide = -1;
    private bool m_portraitTaken;
    private long? m_lastWrittenPrint;
    private bool m_splashWritten;
    private int m_count;
    private int m_digits = DIGITS;
    private readonly List<string> m_written = new();
    private string m_transition = "";
    private int m_transitionFrames;

    // overlays that sit on every screen would add a picture to each one without showing anything new
    private static readonly eGuiOverlayType[] s_everywhere = [eGuiOverlayType.OPTIONS, eGuiOverlayType.NAVIGATION_BAR];

    public int Count => m_count;

    /// <summary>Only the pictures asked for by name are taken (a tour of moments), none of the screens as they come.</summary>
    public bool OnlyRequested { get; init; }

    /// <summary>True while a picture waits for what is on screen to come to rest: a player that waits for it is pictured before it acts.</summary>
    public bool IsWaiting => m_waiting != null;

    /// <summary>After a frame: a screen or overlay that is fully in and at rest, and not yet written, is written.</summary>
    public void AfterFrame()
    {
        var states = StateManager.Instance;
        if (states is not { HasAppState: true })
        {
            if (!m_splashWritten && !OnlyRequested)
            {
                m_splashWritten = true;
                WritePng("SPLASH", "the splash");
            }
            return;
        }
        var screen = states.AppState.GuiState.CurrentScreen;
        if (screen == null)
            return;
        if (OnlyRequested)
        {
            WriteOnceAtRest(false);
            return;
        }
        NoteVisit(screen);
        if (screen is TransitioningGuiScreenState { IsMidTransition: true } moving)
        {
            // a screen that leaves before it came to rest is pictured as it was last
            FlushWaiting();
            WriteMidTransition(moving.ScreenType.ToString(), moving.TransitionPhase, $"the {moving.ScreenType} screen");
            return;
        }
        if (screen is TransitioningGuiScreenState { TransitionPhase: not eTransitionPhase.IN })
            return;
        if (screen.ScreenType != m_lastClaimed)
        {
            FlushWaiting();
            m_lastClaimed = screen.ScreenType;
            Wait(screen.ScreenType.ToString(), $"the {screen.ScreenType} screen");
        }
        NoteAnswerChoice(screen.ScreenType, states.AppState.PartyGameState);
        NotePortraitTaken(screen);
        var open = states.AppState.GuiState.OverlayStateContainer.Overlays;
        m_overlaysShown.RemoveWhere(t => !open.Any(o => o.OverlayType == t));
        bool overlayMoving = false;
        NoteSlide(screen.ScreenType, open);
        foreach (var overlay in open)
        {
            if (s_everywhere.Contains(overlay.OverlayType) || m_overlaysShown.Contains(overlay.OverlayType) || IsOnlyInfoButton(overlay))
                continue;
            if (overlay is TransitioningGuiOverlayState { IsMidTransition: true } coming)
            {
                overlayMoving |= PlaysTransition(coming);
                if (PlaysTransition(coming))
                    WriteMidTransition(screen.ScreenType + "+" + overlay.OverlayType, coming.TransitionPhase, $"the {overlay.OverlayType} overlay over the {screen.ScreenType} screen");
                continue;
            }
            if (overlay is TransitioningGuiOverlayState { TransitionPhase: not eTransitionPhase.IN })
                continue;
            m_overlaysShown.Add(overlay.OverlayType);
            Wait(screen.ScreenType + "+" + overlay.OverlayType, $"the {overlay.OverlayType} overlay over the {screen.ScreenType} screen");
        }
        WriteOnceAtRest(overlayMoving);
    }

    // the answer screen changes within its visit: a card highlighted, a joker staked on it
    private void NoteAnswerChoice(eGuiScreenType zScreen, PartyGameState zParty)
    {
        var choice = zScreen == eGuiScreenType.CHOOSE_PLAYER_ANSWER ? (zParty.ChosenAnswerId, zParty.JokerUsed) : (-1, false);
        if (choice == m_answerChoice)
            return;
        if (zScreen == eGuiScreenType.CHOOSE_PLAYER_ANSWER && choice.Item1 != -1)
        {
            string state = choice.Item2 ? "joker" : "card";
            Wait($"{zScreen}-{state}", choice.Item2 ? $"the {zScreen} screen with a joker staked" : $"the {zScreen} screen with a card highlighted");
        }
        m_answerChoice = choice;
    }

    // the portrait screen turns from the camera to the photo taken, with its button to use it
    private void NotePortraitTaken(GuiScreenState zScreen)
    {
        bool taken = zScreen is Party.ProfilePortraitPhotoScreenState { Mode: Party.eProfilePortraitPhotoScreenState.PHOTO_CONFIRM };
        if (taken && !m_portraitTaken)
            Wait($"{zScreen.ScreenType}-taken", $"the {zScreen.ScreenType} screen with the photo taken");
        m_portraitTaken = taken;
    }

    // the intro slides turn a page within the overlay's visit; its first page is the overlay's own picture
    private void NoteSlide(eGuiScreenType zScreen, IEnumerable<GuiOverlayState> zOpen)
    {
        int slide = zOpen.OfType<IntroSlidesOverlayState>().FirstOrDefault() is { } slides && m_overlaysShown.Contains(eGuiOverlayType.INTRO_SLIDES)
            ? slides.CurrentSlideIndex
            : -1;
        if (slide == m_slide)
            return;
        // the swipe past the last slide ends the show: its empty last page is no slide to picture
        bool shown = GameEngine.World.FindAll<IntroSlidesOverlayViewHelper>().FirstOrDefault() is { } helper && !helper.ReachedLastSlide(slide);
        if (slide > 0 && m_slide >= 0 && shown)
        {
            // a flick hint still waiting to appear has nothing of its own to show; the new slide is the picture
            if (m_waiting is { } hint && hint.Name.EndsWith("+" + eGuiOverlayType.SLIDE_TO_CONFIRM, StringComparison.Ordinal))
                m_waiting = null;
            Wait($"{zScreen}+{eGuiOverlayType.INTRO_SLIDES}-slide{slide + 1}", $"slide {slide + 1} of the {eGuiOverlayType.INTRO_SLIDES} overlay over the {zScreen} screen");
        }
        m_slide = slide;
    }

    // a closed tutorial panel is only its info button, which belongs to the screen's picture
    private static bool IsOnlyInfoButton(GuiOverlayState zOverlay) => zOverlay is TutorialOverlayState { TutorialMode: eTutorialVisualMode.CLOSED };

    /// <summary>Asks for a picture of what is on screen now under a name of its own, once it has come to rest (a state a player meets within a screen).</summary>
    public void Request(string zName, string zWhat) => Wait(zName, zWhat);

    /// <summary>At the end of the run: what still waits for rest, and the screen shown then when no picture of it was written yet.</summary>
    public void Finish()
    {
        FlushWaiting();
        var screen = StateManager.Instance is { HasAppState: true } states ? states.AppState.GuiState.CurrentScreen : null;
        if (screen != null && screen.ScreenType != m_lastClaimed && !OnlyRequested)
        {
            m_lastClaimed = screen.ScreenType;
            WritePng(screen.ScreenType.ToString(), $"the {screen.ScreenType} screen");
        }
    }

    // a screen the app passes through in a few frames (the joined-game screen before the profile flow) is kept from early in its intro
    private void NoteVisit(GuiScreenState zScreen)
    {
        if (zScreen.ScreenType != m_visit)
        {
            if (!m_visitPictured && m_early != null)
                WriteBytes(m_visit.ToString(), $"the {m_visit} screen, which the app left before it had fully come in", m_early);
            m_visit = zScreen.ScreenType;
            m_visitPictured = false;
            m_visitFrames = 0;
            m_early = null;
        }
        if (!m_visitPictured && ++m_visitFrames == EARLY_FRAME)
            m_early = WidgetRenderer.RenderScreenPng();
    }

    private void Wait(string zName, string zWhat)
    {
        // a state within a screen that follows another before that one came to rest (a joker staked
        // while the highlighted card still settles) is the one pictured
        if (m_waiting is { } earlier && IsStateOf(earlier.Name, zName) && IsStateOf(zName, earlier.Name))
            m_waiting = null;
        // the flick hint appears after a delay, and a state within a screen follows a touch, so what
        // was there before is pictured as it was
        if (m_waiting is { } before && (zName.EndsWith("+" + eGuiOverlayType.SLIDE_TO_CONFIRM, StringComparison.Ordinal) || !zName.StartsWith(before.Name.Split('+')[0] + "+", StringComparison.Ordinal)))
            FlushWaiting();
        if (m_waiting == null)
        {
            m_rest.Reset();
            m_waited = 0;
            m_waiting = (zName, zWhat);
            return;
        }
        // what comes in before the last picture came to rest joins that picture
        var (name, what) = m_waiting.Value;
        string screen = name.Split('+')[0];
        string extra = zName.StartsWith(screen + "+", StringComparison.Ordinal) ? zName[screen.Length..] : "+" + zName;
        if (!name.Contains(extra, StringComparison.Ordinal))
            m_waiting = (name + extra, what + " and " + zWhat.Split(" over ")[0]);
    }

    private static bool IsStateOf(string zName, string zOther) =>
        zName.Contains('-', StringComparison.Ordinal) && zOther.StartsWith(zName[..zName.IndexOf('-', StringComparison.Ordinal)] + "-", StringComparison.Ordinal);

    private void WriteOnceAtRest(bool zOverlayMoving)
    {
        if (m_waiting == null)
            return;
        bool still = m_rest.Check(m_waiting.Value.Name.EndsWith("+" + eGuiOverlayType.SLIDE_TO_CONFIRM, StringComparison.Ordinal));
        // an overlay sliding in or out, or the slides gliding onto a page, is not rest, however long it takes
        if (zOverlayMoving || ScreenRest.SlidesGliding() || (!still && ++m_waited < MAX_REST_WAIT_FRAMES))
            return;
        FlushWaiting();
    }

    private void FlushWaiting()
    {
        if (m_waiting is not { } waiting)
            return;
        m_waiting = null;
        // a flick hint that has not appeared by then is not in the picture, so the picture does not name it
        string hint = "+" + eGuiOverlayType.SLIDE_TO_CONFIRM;
        if (waiting.Name.EndsWith(hint, StringComparison.Ordinal) && ScreenRest.HintWaiting())
        {
            string name = waiting.Name[..^hint.Length];
            waiting = (name, name.Contains('+', StringComparison.Ordinal) ? waiting.What.Split(" and ")[0] : $"the {name} screen");
        }
        WriteUnlessSame(waiting.Name, waiting.What);
    }

    private void WriteUnlessSame(string zName, string zWhat)
    {
        long print = ScreenRest.Fingerprint();
        if (print == m_lastWrittenPrint)
            return;
        WritePng(zName, zWhat);
    }

    private void WriteMidTransition(string zName, eTransitionPhase zPhase, string zWhat)
    {
        string key = zName + " " + zPhase;
        if (key != m_transition)
        {
            m_transition = key;
            m_transitionFrames = 0;
        }
        if (++m_transitionFrames != MID_TRANSITION_FRAME)
            return;
        string part = zPhase == eTransitionPhase.TRANSITIONING_IN ? "intro" : "outro";
        WritePng($"{zName}-{part}", $"{zWhat}'s {part} part-way");
    }

    // an overlay whose view has no transition for the phase is only waiting, not moving
    private static bool PlaysTransition(TransitioningGuiOverlayState zOverlay)
    {
        var type = TransitionPhaseEnum.GetTransitionType(zOverlay.TransitionPhase);
        var wanted = type == eTransitionType.OUT ? zOverlay.OutOverlayTransitionType : zOverlay.InOverlayTransitionType;
        return GameEngine.World.FindAll<GuiOverlayTransition>(includeInactive: true).Any(t =>
            t.TransitionType == type && t.OverlayTransitionType == wanted && t.SceneObject.GetComponentInParent<GuiOverlayView>() is { } view && view.OverlayType == zOverlay.OverlayType);
    }

    /// <summary>A picture of the screen as it is now, under a name of the caller's.</summary>
    public void WriteNow(string zName, string zWhat) => WritePng(zName, zWhat);

    private void WritePng(string zName, string zWhat) => WriteBytes(zName, zWhat, WidgetRenderer.RenderScreenPng());

    /// <summary>A picture that is not a screen: a photo as the console received it.</summary>
    public void WriteTexture(string zName, Engine.Graphics.Texture2D zTexture, string zWhat) => WriteBytes(zName, zWhat, zTexture.EncodeToPNG());

    private void WriteBytes(string zName, string zWhat, byte[] zPng)
    {
        m_count++;
        if (m_count.ToString(CultureInfo.InvariantCulture).Length > m_digits)
            Widen();
        string path = Path.Combine(zFolder, Numbered(m_count, zName));
        Directory.CreateDirectory(zFolder);
        File.WriteAllBytes(path, zPng);
        m_written.Add(zName);
        m_lastWrittenPrint = ScreenRest.Fingerprint();
        m_visitPictured |= zName.StartsWith(m_visit.ToString(), StringComparison.Ordinal);
        zOut.WriteLine($"Wrote {zWhat} to {path}");
    }

    private string Numbered(int zNumber, string zName) => zNumber.ToString(CultureInfo.InvariantCulture).PadLeft(m_digits, '0') + "-" + zName + ".png";

    // a run past the numbers the digits hold renumbers what it wrote with one digit more, so a listing still sorts them
    private void Widen()
    {
        var before = m_written.Select((name, i) => Numbered(i + 1, name)).ToList();
        m_digits++;
        for (int i = 0; i < before.Count; i++)
        {
            string from = Path.Combine(zFolder, before[i]);
            if (File.Exists(from))
                File.Move(from, Path.Combine(zFolder, Numbered(i + 1, m_written[i])), overwrite: true);
        }
        zOut.WriteLine($"Renumbered the {before.Count} pictures of {zFolder} with {m_digits} digits, so they sort in the order they were taken");
    }
}
