using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>
/// Builds a screen's intro and outro: its card rises into place and fades in, its texts follow;
/// going out the texts go first, then the card drops away while the background changes.
/// </summary>
public static class ScreenTransitionScene
{
    public const float INTRO_SEC = 0.5f;

    public const float OUTRO_SEC = 0.35f;

    /// <summary>How far below its place the card starts, in widget units.</summary>
    public const float CARD_RISE = 360f;

    public const float CARD_SLIDE_SEC = 0.45f;

    public const float CARD_FADE_SEC = 0.3f;

    /// <summary>Texts start to appear once the card is partly up.</summary>
    public const float TEXT_DELAY_SEC = 0.15f;

    public const float TEXT_FADE_SEC = 0.3f;

    public static void Add(SceneObject zScreen, UIWidget zCard, IEnumerable<UIWidget> zTexts) => Add(zScreen, [zCard], zTexts);

    /// <summary>As one card, for a screen with a card per device type: the timelines skip the card the screen dropped.</summary>
    public static void Add(SceneObject zScreen, IEnumerable<UIWidget> zCards, IEnumerable<UIWidget> zTexts)
    {
        var entries = zCards.SelectMany(c => CardEntries(c, [])).Concat(CardEntries(null, zTexts)).ToList();
        Transition(zScreen, "Intro", eGuiScreenTransitionType.STANDARD_VANILLA, eTransitionPhase.TRANSITIONING_IN, entries, INTRO_SEC, zChangeBackground: false);
        Transition(zScreen, "IntroAfterLoad", eGuiScreenTransitionType.DESERIALISATION_INTRO, eTransitionPhase.TRANSITIONING_IN, entries, INTRO_SEC, zChangeBackground: false);
        Transition(zScreen, "Outro", eGuiScreenTransitionType.STANDARD_VANILLA, eTransitionPhase.TRANSITIONING_OUT, entries, OUTRO_SEC, zChangeBackground: true);
    }

    /// <summary>An overlay's intro: its backdrop fades in over the screen below while its card rises and its texts follow.</summary>
    public static void AddOverlayIntro(SceneObject zOverlay, eGuiOverlayTransitionType zType, UIWidget zBackdrop, UIWidget zCard, IEnumerable<UIWidget> zTexts)
    {
        var entries = CardEntries(zCard, zTexts);
        entries.Add((0f, CARD_FADE_SEC, Fade(zBackdrop, CARD_FADE_SEC)));
        var o = Timeline(zOverlay, "Intro", eTransitionPhase.TRANSITIONING_IN, entries, INTRO_SEC);
        var transition = o.AddComponent<GuiOverlayTransition>();
        transition.transitionType = eTransitionType.IN;
        transition.overlayTransitionType = zType;
    }

    /// <summary>
    /// A flow transition of its own type, laid out in the order it plays. Coming in, each part slides from the given
    /// place to where it was built; going out, from wherever it stands to the given place, while the background changes.
    /// Texts fade either way. <paramref name="zFirstSteps"/> adds steps that run before the parts move.
    /// </summary>
    public static void AddFlow(SceneObject zScreen, string zName, eGuiScreenTransitionType zType, eTransitionPhase zPhase, float zDuration,
        IEnumerable<(float Start, float End, SceneObject Part, Vector3 Away)> zSlides, IEnumerable<(float Start, float End, UIWidget Text)> zFades,
        Action<SceneObject>? zFirstSteps = null)
    {
        bool comingIn = zPhase == eTransitionPhase.TRANSITIONING_IN;
        var entries = new List<(float Start, float End, TransitionActor Actor)>();
        foreach (var (start, end, part, away) in zSlides)
        {
            ObjectSlideTransitionActor slide = comingIn ? part.AddComponent<ObjectSlideTransitionActor>() : part.AddComponent<SlideAwayTransitionActor>();
            if (slide is SlideAwayTransitionActor leaving)
                leaving.home = part.Transform.LocalPosition;
            slide.targetTransform = part.Transform;
            slide.posIn = part.Transform.LocalPosition;
            slide.posOut = away;
            slide.Transition.TransitionDuration = end - start;
            entries.Add((start, end, slide));
        }
        foreach (var (start, end, text) in zFades)
            entries.Add((start, end, Fade(text, end - start)));
        var o = new SceneObject(zName, zScreen) { Layer = zScreen.Layer };
        var transition = o.AddComponent<GuiScreenTransition>();
        transition.transitionType = zType;
        transition.transitionState = zPhase;
        transition.sequence = o.AddComponent<Sequence>();
        zFirstSteps?.Invoke(o);
        if (!comingIn)
            new SceneObject("ChangeBg", o) { Layer = zScreen.Layer }.AddComponent<ChangeBgSequenceStep>();
        AddTimelineStep(o, zPhase, entries, zDuration).timeline.reverseOut = false;
    }

    /// <summary>
    /// Slides out from the position the part has when the outro begins, so a part already away stays away; once the
    /// screen is hidden the part goes home, as the screen's other intros do not move it.
    /// </summary>
    private sealed class SlideAwayTransitionActor : ObjectSlideTransitionActor
    {
        public Vector3 home;

        public override void Initialise(bool zShow)
        {
            if (HasTarget)
                posIn = targetTransform!.LocalPosition;
            base.Initialise(zShow);
        }

        protected override void OnDisable()
        {
            if (HasTarget)
                targetTransform!.LocalPosition = home;
        }
    }

    private static List<(float Start, float End, TransitionActor Actor)> CardEntries(UIWidget? zCard, IEnumerable<UIWidget> zTexts)
    {
        var entries = new List<(float Start, float End, TransitionActor Actor)>();
        if (zCard != null)
        {
            var home = zCard.Transform.LocalPosition;
            var slide = Slide(zCard.SceneObject, home, home - new Vector3(0f, CARD_RISE, 0f), CARD_SLIDE_SEC);
            entries.Add((0f, CARD_SLIDE_SEC, slide));
            entries.Add((0f, CARD_FADE_SEC, Fade(zCard, CARD_FADE_SEC)));
        }
        foreach (var text in zTexts)
            entries.Add((TEXT_DELAY_SEC, TEXT_DELAY_SEC + TEXT_FADE_SEC, Fade(text, TEXT_FADE_SEC)));
        return entries;
    }

    /// <summary>Slides the object between where it is shown and where it hides, over the duration.</summary>
    public static ObjectSlideTransitionActor Slide(SceneObject zTarget, Vector3 zShown, Vector3 zHidden, float zDuration)
    {
        var slide = zTarget.AddComponent<ObjectSlideTransitionActor>();
        slide.targetTransform = zTarget.Transform;
        slide.posIn = zShown;
        slide.posOut = zHidden;
        slide.Transition.TransitionDuration = zDuration;
        return slide;
    }

    /// <summary>Fades the widget in from clear, or out to clear, over the duration.</summary>
    public static WidgetColourTransitionActor Fade(UIWidget zWidget, float zDuration)
    {
        var fade = zWidget.SceneObject.AddComponent<WidgetColourTransitionActor>();
        fade.sprite = zWidget;
        fade.colourIn = zWidget.color;
        fade.colourOut = new Color(zWidget.color.r, zWidget.color.g, zWidget.color.b, 0f);
        fade.Transition.TransitionDuration = zDuration;
        return fade;
    }

    private static void Transition(SceneObject zScreen, string zName, eGuiScreenTransitionType zType, eTransitionPhase zPhase,
        List<(float Start, float End, TransitionActor Actor)> zEntries, float zDuration, bool zChangeBackground)
    {
        var o = new SceneObject(zName, zScreen) { Layer = zScreen.Layer };
        var transition = o.AddComponent<GuiScreenTransition>();
        transition.transitionType = zType;
        transition.transitionState = zPhase;
        transition.sequence = o.AddComponent<Sequence>();
        if (zChangeBackground)
            new SceneObject("ChangeBg", o) { Layer = zScreen.Layer }.AddComponent<ChangeBgSequenceStep>();
        AddTimelineStep(o, zPhase, zEntries, zDuration);
    }

    /// <summary>An object holding a sequence whose one step plays the entries' timeline.</summary>
    private static SceneObject Timeline(SceneObject zView, string zName, eTransitionPhase zPhase, List<(float Start, float End, TransitionActor Actor)> zEntries, float zDuration)
    {
        var o = new SceneObject(zName, zView) { Layer = zView.Layer };
        o.AddComponent<Sequence>();
        AddTimelineStep(o, zPhase, zEntries, zDuration);
        return o;
    }

    private static TransitionControllerSequenceStep AddTimelineStep(SceneObject zSequence, eTransitionPhase zPhase, List<(float Start, float End, TransitionActor Actor)> zEntries, float zDuration)
    {
        var stepObject = new SceneObject("Timeline", zSequence) { Layer = zSequence.Layer };
        var step = stepObject.AddComponent<TransitionControllerSequenceStep>();
        step.intendedTransitionState = zPhase == eTransitionPhase.TRANSITIONING_IN ? DebugTransition.eState.IN : DebugTransition.eState.OUT;
        step.timeline.TransitionDuration = zDuration;
        // going out, the actors that end last on the way in go first
        step.timeline.reverseOut = true;
        foreach (var (start, end, actor) in zEntries)
            step.timeline.entries.Add(new TransitionTimelineEntry(start, end, actor));
        return step;
    }
}
