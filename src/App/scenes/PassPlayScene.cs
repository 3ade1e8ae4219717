/*
 * Assembles object trees and wires components together; it runs no game logic itself. Build hands
 * three screen builders to ShellScene.Replace and calls BuildTimer directly. The screen builders
 * make their phone and tablet parts through PerDevice, which answers a pair, and Set or a
 * relayer's mobile and tablet inputs pass that pair to the view. Timed behaviour is laid down as
 * child objects holding sequence steps, made by Show, Wait, Sound and TimelineStep, with the
 * Sequence component added once the steps are in place. Child order is therefore playing order,
 * and widgets must exist before the steps and transitions that refer to them.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>
/// Builds the pass-and-play screens (the pass screen between turns, the photo, the big reveal) and
/// the drawing timer over the drawing screen. Every tunable is here with its reason.
/// </summary>
public static class PassPlayScene
{
    /// <summary>
    /// Centre of the pass card, which spans y 620 to -280 on the phone and 670 to -330 on the
    /// tablet. The heading, body, figure and frozen word are offsets from it and move along; the
    /// buttons below have fixed heights and do not.
    /// </summary>
    public const float CARD_Y = 170f;

    /// <summary>
    /// The phone's width only: the tablet gives its own in its Layout. The ticket cards of the
    /// photo and reveal screens take their width from the same Layout field, so a change here
    /// reaches them too.
    /// </summary>
    public const int CARD_WIDTH = 1000;

    public const int CARD_HEIGHT = 900;

    /// <summary>
    /// Works out at 470. The heading's 150-high box ends at 395, above the body's box, which starts
    /// at 360.
    /// </summary>
    public const float HEADING_Y = CARD_Y + 300f;

    public const float BODY_Y = CARD_Y + 90f;

    /// <summary>
    /// Works out at -10, shared by the countdown figures and the ready, set, draw words. On the
    /// phone their 300-high box runs from 140 to -160, just under the body text's lower edge at
    /// 160.
    /// </summary>
    public const float FIGURE_Y = CARD_Y - 180f;

    /// <summary>
    /// The phone's button is 200 high, so its top is at -370, 90 below the card's bottom edge.
    /// Making the card taller or lowering it eats into that gap.
    /// </summary>
    public const float NEXT_BUTTON_Y = -470f;

    /// <summary>
    /// At 170 high the button spans -645 to -815, which leaves 75 between it and the next button
    /// above, whose lower edge is at -570.
    /// </summary>
    public const float FINISH_BUTTON_Y = -730f;

    public const int FINISH_WIDTH = 760;

    public const int FINISH_HEIGHT = 170;

    /// <summary>Two seconds of holding: long enough that a passing hand does not end the game.</summary>
    public const float FINISH_FILL_SEC = 2f;

    /// <summary>Five seconds to hand the phone on; each figure shows for one.</summary>
    public const int PASS_COUNT = 5;

    /// <summary>Ready, set, draw: each word long enough to read aloud.</summary>
    public const float READY_WORD_SEC = 0.8f;

    /// <summary>The frozen countdown's shade comes up quickly, so a held finish button reads as a pause at once.</summary>
    public const float FREEZE_LOOK_SEC = 0.25f;

    /// <summary>
    /// Must differ from the zero alpha the frozen word is built with, since the freeze runs between
    /// the two.
    /// </summary>
    public const float FROZEN_ALPHA = 1f;

    /// <summary>
    /// Works out at -210: the 110-high word spans -155 to -265 and so stays inside the phone card,
    /// which ends at -280.
    /// </summary>
    public const float FROZEN_Y = CARD_Y - 380f;

    /// <summary>
    /// Width and height keep 3:4, as does the tablet's 780 by 1040; change them together to keep
    /// the shape.
    /// </summary>
    public const int FEED_WIDTH = 600;

    public const int FEED_HEIGHT = 800;

    public const float FEED_Y = 80f;

    public const float TICKET_Y = 650f;

    /// <summary>
    /// The phone's capture and use buttons share this place, since only one of their two areas is
    /// on at a time. At 170 high they reach up to -495, well below the feed's lower edge at -320.
    /// </summary>
    public const float PHOTO_BUTTONS_Y = -580f;

    /// <summary>
    /// The row of smaller phone buttons: effects and switch camera side by side, or retake in their
    /// place while a picture is being confirmed.
    /// </summary>
    public const float PHOTO_LOWER_Y = -770f;

    /// <summary>The final picture is the size of the drawing's polaroid: 3:4.</summary>
    public const int PICTURE_WIDTH = 690;

    /// <summary>
    /// 690 / 3 * 4 = 920. The picture's collider and the reveal curtain are sized from these two
    /// numbers, so they follow a change.
    /// </summary>
    public const int PICTURE_HEIGHT = 920;

    /// <summary>
    /// The picture spans y 500 to -420 and its frame goes further, so this height is bounded by the
    /// ticket above and the buttons from about -620 down.
    /// </summary>
    public const float PICTURE_Y = 40f;

    /// <summary>The ticket sits under the options button, above the picture's frame.</summary>
    public const float FINISHED_TICKET_Y = 710f;

    /// <summary>The reveal counts down from three, one figure a beat, before the curtain lifts.</summary>
    public const int REVEAL_COUNT = 3;

    /// <summary>
    /// Three beats of 0.6 make 1.8 seconds of waiting before the lift, which adds its own 0.4.
    /// </summary>
    public const float REVEAL_BEAT_SEC = 0.6f;

    public const float REVEAL_LIFT_SEC = 0.4f;

    public const float FADE_SEC = 0.25f;

    /// <summary>The timer is written on the wide bottom edge of the drawing's polaroid, clear of the instruction and the tools.</summary>
    public const float TIMER_Y = -283f;

    public const int TIMER_WIDTH = 280;

    public const int TIMER_HEIGHT = 96;

    public const int TIMER_FONT = 80;

    /// <summary>The figure turns red for the last five seconds, when the tick quickens.</summary>
    public const float TIMER_RED_SEC = 5f;

    /// <summary>The whole seconds of the last stretch pulse, so the end is felt as well as read.</summary>
    public static readonly float[] TIMER_PULSES = [10f, 5f, 4f, 3f, 2f, 1f];

    /// <summary>
    /// The length of a whole pulse: half is spent growing and half settling, 0.15 seconds each.
    /// </summary>
    public const float PULSE_SEC = 0.3f;

    /// <summary>
    /// Applied to width and height alike: the 280 by 96 pill swells to 336 by about 115, so leave
    /// that much room around it.
    /// </summary>
    public const float PULSE_SCALE = 1.2f;

    /// <summary>
    /// Depth of the overlay's own panel, a different scale from the depths 1 and 2 given to the
    /// pill and the time inside it.
    /// </summary>
    public const int TIMER_DEPTH = 32;

    public static readonly Color TIMER_INACTIVE = new(0.75f, 0.75f, 0.78f);

    public static readonly Color TIMER_NORMAL = ViewKit.CARD;

    public static readonly Color TIMER_WARNING = ViewKit.WARNING_ON_DARK;

    /// <summary>
    /// The numbers of one device's layout. The tablet's frame is as high as the phone's but a third wider, and the
    /// phone is passed round a table from further away: bigger type, bigger targets, and the photo's buttons
    /// beside the feed rather than under it.
    /// </summary>
    public sealed record Layout(eDeviceType Device, int CardWidth, int CardHeight, int HeadingFont, int BodyFont, int FigureFont, int WordFont,
        int ButtonWidth, int ButtonHeight, float NextY, int FinishWidth, int FinishHeight, float FinishY,
        int FeedWidth, int FeedHeight, float FeedX, float FeedY, float PhotoButtonsX, float CaptureY, int CaptureWidth, int CaptureHeight,
        float EffectsX, float EffectsY, float SwitchX, float SwitchY, int SmallWidth, int SmallHeight, float RetakeY, int TicketFont,
        float ShareX, float StartAgainX, float FinishedButtonsY, int FinishedButtonWidth, int FinishedButtonHeight, float LearnMoreY, int LearnMoreWidth);

    /// <summary>
    /// The arguments are positional and mostly bare numbers of the same type, so two swapped values
    /// still compile: check them against the record's order. The paired buttons at -255 and 255,
    /// each 480 wide, leave 30 between them and reach 495 either side, inside the party content's
    /// 1060.
    /// </summary>
    public static readonly Layout PHONE = new(eDeviceType.MOBILE, CARD_WIDTH, CARD_HEIGHT, 84, 54, 260, 200,
        760, 200, NEXT_BUTTON_Y, FINISH_WIDTH, FINISH_HEIGHT, FINISH_BUTTON_Y,
        FEED_WIDTH, FEED_HEIGHT, 0f, FEED_Y, 0f, PHOTO_BUTTONS_Y, 760, 170,
        -255f, PHOTO_LOWER_Y, 255f, PHOTO_LOWER_Y, 480, 130, PHOTO_LOWER_Y, 54,
        // learn more keeps under Share, to the left of the navigation bar's Finish in the bottom right corner
        -255f, 255f, -700f, 480, 160, -880f, 420);

    /// <summary>The tablet's photo is a quarter bigger, on the left, with its buttons in a column to its right.</summary>
    public static readonly Layout TABLET = new(eDeviceType.TABLET, 1360, 1000, 104, 66, 340, 250,
        900, 220, -500f, 900, 190, -760f,
        780, 1040, -280f, -40f, 470f, 120f, 500, 210,
        470f, -100f, 470f, -280f, 500, 150, -100f, 64,
        -330f, 330f, -700f, 620, 180, -890f, 480);

    /// <summary>
    /// Needs the main screen container and the overlay container to be set on the view already, as
    /// both are read without a check. The timer is an overlay rather than a screen type, which is
    /// why it goes to the other container and not through Replace.
    /// </summary>
    public static void Build(GuiView zGuiView)
    {
        var screens = zGuiView.mainScreenContainer!.SceneObject;
        ShellScene.Replace(screens, eGuiScreenType.PASS_PLAY_PASS, BuildPass);
        ShellScene.Replace(screens, eGuiScreenType.PASS_PLAY_TAKE_PHOTO, BuildTakePhoto);
        ShellScene.Replace(screens, eGuiScreenType.PASS_PLAY_FINISHED_DRAWING, BuildFinished);
        BuildTimer(zGuiView.overlayContainer!.SceneObject);
    }

    /// <summary>
    /// Builds the content twice, for the phone and for the tablet, each under a holder the screen keeps only on
    /// its device type; answers the two.
    /// </summary>
    public static (T Phone, T Tablet) PerDevice<T>(SceneObject zParent, string zName, Func<SceneObject, Layout, T> zBuild)
    {
        // Inside this method the local function hides the class's own Build.
        T Build(Layout zLayout)
        {
            // The device is part of the name, so building "Card" gives the siblings "Card_MOBILE"
            // and "Card_TABLET".
            var holder = ViewKit.Child(zParent, zName + "_" + zLayout.Device);
            // The container goes on the holder before its content is built, and callers must
            // parent their widgets to the holder they are given: anything hung on zParent instead
            // would not be tied to a device.
            holder.AddComponent<GuiViewDeviceSpecificContainer>().supportedDeviceTypes.Add(zLayout.Device);
            return zBuild(holder, zLayout);
        }

        // The phone is built first and the tablet second, so a callback that also adds to a list,
        // as Panel's does, fills it in that order. Both always run, whatever the device.
        return (Build(PHONE), Build(TABLET));
    }

    /// <summary>
    /// Fills the pair the view already holds rather than making a new one. It is the one place
    /// where Phone is matched to mobile, so callers need not care about the order of the pair's
    /// fields.
    /// </summary>
    private static void Set<T>(GuiViewTabletMobileReference<T> zPair, (T Phone, T Tablet) zValues) => (zPair.mobile, zPair.tablet) = zValues;

    // ---- the pass screen ----------------------------------------------------------------------

    public static void BuildPass(SceneObject zScreens)
    {
        // Looks the screen up by its type name, so the type here must match the one this builder
        // was registered with in Build.
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.PASS_PLAY_PASS);
        PartyScene.Backdrop(screen);
        var title = PartyScene.LocalLabel(screen, "Title", "MainMenu_PassPlayButtonLabel", 0f, PartyScene.TITLE_Y, PartyScene.CONTENT_WIDTH, 180, 100, ViewKit.CARD);
        // One card per device serves all the states; only the text panels laid over it change.
        var cards = PerDevice(screen, "Card", (o, l) => ViewKit.Sprite(o, "Card", 0f, CARD_Y, l.CardWidth, l.CardHeight, ViewKit.CARD, 60f, 1));

        // The relayer and the view must refer to the same two timed views, so this object is
        // filled beside the view's own fields below and given to the relayer at the end.
        var shared = new PassPlayPassScreenSharedUserInputs();
        // Gathers the labels for the transitions. Each Panel call adds four, a heading and a body
        // for each device, so seven states and the title come to 29. It has to be full before the
        // transitions are added.
        var texts = new List<UIWidget> { title };
        // The order matters: TIMED_PASS is read back as index 5 and TIMED_START_DRAWING as index
        // 6. Add a state after them, or change those indexes too. The two flags say whether the
        // state has the continue button and the finish button; the ready, set, draw state has
        // neither.
        var configs = new List<PassPlayPassScreenStateConfig>
        {
            Panel(screen, ePassPlayPassScreenState.START_GAME, true, false, "PassPlayPass_StartGame", texts),
            Panel(screen, ePassPlayPassScreenState.FIRST_DRAW, true, true, "PassPlayPass_FirstDraw", texts),
            Panel(screen, ePassPlayPassScreenState.DRAW_FINISH, true, true, "PassPlayPass_DrawFinish", texts),
            Panel(screen, ePassPlayPassScreenState.TWO_PASS, true, false, "PassPlayPass_TwoPass", texts),
            Panel(screen, ePassPlayPassScreenState.SHOW_DRAWING, true, true, "PassPlayPass_ShowDrawing", texts),
            Panel(screen, ePassPlayPassScreenState.TIMED_PASS, true, true, "PassPlayPass_TimedPass", texts),
            Panel(screen, ePassPlayPassScreenState.TIMED_START_DRAWING, false, false, "PassPlayPass_TimedStart", texts),
        };
        var view = screen.AddComponent<PassPlayPassScreenView>();
        view.configs = configs;
        // The countdown is built inside the state's own panel, so it is hidden and shown along
        // with that state's texts.
        shared.timedPassView = view.timedPassView = TimedPass(configs[5].screenType!);
        shared.timedDrawingPassView = view.timedDrawingView = TimedStart(configs[6].screenType!);

        // A plain group around both devices' buttons gives the view one object to refer to,
        // whichever device it runs on.
        var start = ViewKit.Child(screen, "MainStartButton");
        var nexts = PerDevice(start, "Next", (o, l) =>
        {
            // The button gets an empty text of its own, because its caption is a separate dynamic
            // label whose string id can change while the game runs.
            var next = ViewKit.Button<GuiSimpleButtonView>(o, "NextPlayerButton", "", 0f, l.NextY, l.ButtonWidth, l.ButtonHeight, ViewKit.ACCENT);
            var caption = PartyScene.DynamicLabel<DynamicLocalisedLabel>(next.SceneObject, "Caption", 0f, 0f, l.ButtonWidth - 60, l.ButtonHeight - 40, l.BodyFont + 18, ViewKit.CARD, 4);
            // The id the caption starts with, so that it is not blank before the view picks
            // another.
            caption.initialStringId = DisplayTextConstants.PASS_PLAY_START_BUTTON_LABEL_ID;
            return (Button: next, Caption: caption);
        });
        Set(view.startContinueButton, (nexts.Phone.Caption, nexts.Tablet.Caption));
        view.mainStartButton = start;

        // Grouped like the start button, but apart from it, because a state may have one button
        // without the other: START_GAME and TWO_PASS offer only the continue button.
        var finishGroup = ViewKit.Child(screen, "MainFinishedButton");
        var finishes = PerDevice(finishGroup, "Finish", FinishButton);
        Set(view.finishButton, finishes);
        view.mainFinishedButton = finishGroup;

        var relayer = screen.AddComponent<PassPlayPassScreenUserInputRelayer>();
        relayer.sharedInputs = shared;
        // The same button objects that were put into the view's pairs above are given here by
        // device, so input and display act on one and the same button.
        relayer.mobileInputs = new PassPlayPassScreenDeviceSpecificUserInputs { nextPlayerButton = nexts.Phone.Button, finishButton = finishes.Phone };
        relayer.tabletInputs = new PassPlayPassScreenDeviceSpecificUserInputs { nextPlayerButton = nexts.Tablet.Button, finishButton = finishes.Tablet };
        // the transitions skip the card and texts of the other device, which the screen drops
        ScreenTransitionScene.Add(screen, [cards.Phone, cards.Tablet], texts);
        // after a turn the picture drops away above and the pass card comes up under it
        ScreenTransitionScene.AddFlow(screen, "IntroShowDrawing", eGuiScreenTransitionType.PASS_PLAY_PASS_INTRO_SHOW_DRAWING, eTransitionPhase.TRANSITIONING_IN, ScreenTransitionScene.INTRO_SEC,
            new[] { cards.Phone, cards.Tablet }.Select(card => (0f, ScreenTransitionScene.CARD_SLIDE_SEC, card.SceneObject, card.Transform.LocalPosition - new Vector3(0f, ScreenTransitionScene.CARD_RISE * 3f, 0f))),
            [(0f, ScreenTransitionScene.CARD_FADE_SEC, cards.Phone), (0f, ScreenTransitionScene.CARD_FADE_SEC, cards.Tablet), .. texts.Select(t => (ScreenTransitionScene.TEXT_DELAY_SEC, ScreenTransitionScene.INTRO_SEC, t))]);
    }

    /// <summary>
    /// Makes one state's text panel and its config. The labels leave through zTexts, and the pair
    /// PerDevice answers is not needed. The string ids are built by suffix: "PassPlayPass_TwoPass"
    /// needs both "PassPlayPass_TwoPass_Title" and "PassPlayPass_TwoPass_Body" in the tables.
    /// </summary>
    private static PassPlayPassScreenStateConfig Panel(SceneObject zScreen, ePassPlayPassScreenState zState, bool zContinue, bool zFinish, string zTextId, List<UIWidget> zTexts)
    {
        var panel = ViewKit.Child(zScreen, "Panel_" + zState);
        PerDevice(panel, "Text", (o, l) =>
        {
            zTexts.Add(PartyScene.LocalLabel(o, "Heading", zTextId + "_Title", 0f, HEADING_Y, l.CardWidth - 100, 150, l.HeadingFont, ViewKit.ACCENT_DARK, 3));
            var body = PartyScene.LocalLabel(o, "Body", zTextId + "_Body", 0f, BODY_Y, l.CardWidth - 120, 200, l.BodyFont, ViewKit.INK, 3);
            // Three lines of the tablet's size 66 come to 198, which only just fills the 200-high
            // box before any line spacing.
            body.maxLineCount = 3;
            zTexts.Add(body);
            return body;
        });
        // Panels start hidden, since all seven lie in the same place on the card and would be
        // drawn over each other. The config carries the panel as its screenType.
        panel.SetActive(false);
        return new PassPlayPassScreenStateConfig { state = zState, shouldHaveContinueButton = zContinue, shouldHaveFinishButton = zFinish, screenType = panel };
    }

    /// <summary>
    /// Builds the hand-over countdown in the given panel: a stack of figures in one place, of which
    /// each Show step leaves a single one visible. With PASS_COUNT at 5 the sequence has twelve
    /// steps: the sound, five pairs of show and wait, and a last show, lasting five seconds.
    /// </summary>
    private static PassPlayPassTimedPassView TimedPass(SceneObject zPanel)
    {
        var view = zPanel.AddComponent<PassPlayPassTimedPassView>();
        var counts = PerDevice(zPanel, "Countdown", (o, l) =>
        {
            // Counts down, so index 0 is the figure 5 and index 4 is the figure 1. The box grows
            // with the font in whole-number arithmetic: the tablet's size 340 gives 523 by 392
            // where the phone's 260 gives 400 by 300.
            var figures = Enumerable.Range(1, PASS_COUNT).Reverse()
                .Select(n => ViewKit.Label(o, "Count" + n, n.ToString(System.Globalization.CultureInfo.InvariantCulture), 0f, FIGURE_Y, 400 * l.FigureFont / 260, 300 * l.FigureFont / 260, l.FigureFont, ViewKit.ACCENT, 4)).ToList();
            var steps = new List<SceneObject> { Sound(SoundEvent.eSoundEvent.PASS_PLAY_PASS_TIMER, eSoundAction.PLAY) };
            for (int i = 0; i < figures.Count; i++)
                steps.AddRange([Show(figures, i), Wait(1f)]);
            // Ends by putting the first figure back, so the stack is ready for the next pass and
            // does not open on a 1.
            steps.Add(Show(figures, 0));
            return (Figure: figures[0], Steps: Countdown(o, l, "PassCountdown", steps));
        });
        Set(view.countdownNum, (counts.Phone.Figure, counts.Tablet.Figure));
        // Both devices start from the same figure, so the phone's text, "5", serves for either.
        view.labelReset = counts.Phone.Figure.text;
        Countdown(view, (counts.Phone.Steps, counts.Tablet.Steps));
        return view;
    }

    /// <summary>
    /// Works like TimedPass but with words: three of 0.8 seconds each make 2.4 seconds, and a last
    /// show returns to the first word.
    /// </summary>
    private static PassPlayPassTimedStartDrawingView TimedStart(SceneObject zPanel)
    {
        var view = zPanel.AddComponent<PassPlayPassTimedStartDrawingView>();
        Countdown(view, PerDevice(zPanel, "ReadySetDraw", (o, l) =>
        {
            // The string id doubles as the object's name. The cast to UIWidget makes the list one
            // that Show accepts.
            var words = new[] { "PassPlayReady", "PassPlaySet", "PassPlayDraw" }
                .Select(id => (UIWidget)PartyScene.LocalLabel(o, id, id, 0f, FIGURE_Y, l.CardWidth - 100, 300, l.WordFont, ViewKit.ACCENT, 4)).ToList();
            var steps = new List<SceneObject> { Sound(SoundEvent.eSoundEvent.PASS_PLAY_READY_SET_DRAW_START, eSoundAction.PLAY) };
            for (int i = 0; i < words.Count; i++)
                steps.AddRange([Show(words, i), Wait(READY_WORD_SEC)]);
            // Leaves the first word showing for the next turn.
            steps.Add(Show(words, 0));
            return Countdown(o, l, "ReadySetDraw", steps);
        }));
        return view;
    }

    // the countdown's sequence runs its steps in order; the frozen look is a word under the figure
    private static (Sequence Sequence, UIWidget Look) Countdown(SceneObject zHolder, Layout zLayout, string zName, List<SceneObject> zSteps)
    {
        // The steps get a parent of their own, so that the sequence's children are steps only; the
        // figures and the frozen word stay beside it under the holder.
        var o = ViewKit.Child(zHolder, zName);
        // The steps arrive without a parent, and the order of the list becomes the order of the
        // children and so of the countdown.
        foreach (var step in zSteps)
            step.SetParent(o);
        var sequence = o.AddComponent<Sequence>();
        // under the figure, a word that says why it stands still
        var look = PartyScene.LocalLabel(zHolder, "Frozen", "PassPlayPass_Frozen", 0f, FROZEN_Y, zLayout.CardWidth - 160, 110, zLayout.BodyFont + 18, ViewKit.WARNING, 5);
        // Built invisible, to match the fromFreeze value the view is given.
        look.alpha = 0f;
        return (sequence, look);
    }

    /// <summary>
    /// Hands both devices' sequences and frozen words to the view. It works on the shared base
    /// type, so the pass countdown and the ready, set, draw countdown freeze in the same way.
    /// </summary>
    private static void Countdown(PassPlayPassTimedBaseView zView, ((Sequence Sequence, UIWidget Look) Phone, (Sequence Sequence, UIWidget Look) Tablet) zParts)
    {
        Set(zView.timerFillSequence, (zParts.Phone.Sequence, zParts.Tablet.Sequence));
        Set(zView.freezeVisual, (zParts.Phone.Look, zParts.Tablet.Look));
        zView.freezeVisualDuration = FREEZE_LOOK_SEC;
        zView.fromFreeze = 0f;
        zView.toFreeze = FROZEN_ALPHA;
    }

    /// <summary>
    /// Builds a hold-to-finish button from three layers in one place: the unlit face at depth 2,
    /// the teal fill at 3 and the caption at 4, so the caption stays readable as the fill passes
    /// under it.
    /// </summary>
    private static PassPlayPassSpriteFillButtonView FinishButton(SceneObject zGroup, Layout zLayout)
    {
        var (width, height) = (zLayout.FinishWidth, zLayout.FinishHeight);
        var o = ViewKit.Child(zGroup, "FinishButton", 0f, zLayout.FinishY);
        ViewKit.Sprite(o, "Face", 0f, 0f, width, height, ViewKit.UNLIT, ViewKit.BUTTON_RADIUS, 2);
        var fill = ViewKit.Sprite(o, "Fill", 0f, 0f, width, height, ViewKit.TEAL, ViewKit.BUTTON_RADIUS, 3);
        fill.type = UISprite.Type.Filled;
        fill.fillDirection = UISprite.FillDirection.Horizontal;
        // Empty to begin with, so only the face shows until the button is held.
        fill.fillAmount = 0f;
        var label = PartyScene.LocalLabel(o, "Caption", "PassPlayPass_HoldToFinish", 0f, 0f, width - 40, height - 30, zLayout.BodyFont + 6, ViewKit.CARD, 4);
        var labelView = o.AddComponent<PassPlayPassScreenButtonLabelView>();
        labelView.buttonLabel = label;
        // As large as the face, so the whole visible button can be pressed.
        o.AddComponent<BoxCollider>().size = new Vector3(width, height, 0f);
        var button = o.AddComponent<GuiSimpleButtonView>();
        var finish = o.AddComponent<PassPlayPassSpriteFillButtonView>();
        // The simple button and the fill view sit on the same object; the fill view is given the
        // button here and is the one the callers receive.
        finish.button = button;
        finish.fillSprite = fill;
        finish.fillDuration = FINISH_FILL_SEC;
        finish.labelView = labelView;
        return finish;
    }

    // ---- the photo screen ---------------------------------------------------------------------

    public static void BuildTakePhoto(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.PASS_PLAY_TAKE_PHOTO);
        PartyScene.Backdrop(screen);
        var view = screen.AddComponent<PassPlayTakePhotoScreenView>();
        var title = PartyScene.LocalLabel(screen, "Title", "PassPlayPhoto_Title", 0f, PartyScene.TITLE_Y, PartyScene.CONTENT_WIDTH, 160, 96, ViewKit.CARD);
        // The ticket's place is set on this parent, so both devices' cards sit at zero within it
        // and move together.
        var ticketObject = ViewKit.Child(screen, "Ticket", 0f, TICKET_Y);
        var ticket = ticketObject.AddComponent<PassPlayTakePhotoScreenTicketView>();
        var tickets = PerDevice(ticketObject, "Ticket", (o, l) => (
            Card: ViewKit.Sprite(o, "TicketCard", 0f, 0f, l.CardWidth, 160, ViewKit.CARD, 30f, 1),
            Text: PartyScene.DynamicLabel<DynamicLocalisedLabel>(o, "Instructions", 0f, 0f, l.CardWidth - 80, 130, l.TicketFont, ViewKit.INK, 2)));
        Set(ticket.challengeDescriptionLabel, (tickets.Phone.Text, tickets.Tablet.Text));
        view.ticketView = ticket;
        // the two areas are left unset: the view finds those of its device once the other's are gone
        var layouts = PerDevice(screen, "Layout", PhotoLayout);
        Set(view.feedSequence, (layouts.Phone.Feed, layouts.Tablet.Feed));
        Set(view.confirmationSequence, (layouts.Phone.Confirmation, layouts.Tablet.Confirmation));
        var relayer = screen.AddComponent<PassPlayTakePhotoScreenUserInputRelayer>();
        relayer.sharedInputs = new PassPlayTakePhotoScreenSharedUserInputs();
        relayer.mobileInputs = layouts.Phone.Inputs;
        relayer.tabletInputs = layouts.Tablet.Inputs;
        ScreenTransitionScene.Add(screen, [tickets.Phone.Card, tickets.Tablet.Card], [title, LabelOf(tickets.Phone.Text), LabelOf(tickets.Tablet.Text)]);
    }

    /// <summary>
    /// Builds one device's feed, captured picture and two sets of buttons. The capture and confirm
    /// areas share their positions, so just one may be on; the two switches at the end see to that.
    /// </summary>
    private static (Sequence Feed, Sequence Confirmation, PassPlayTakePhotoScreenDeviceSpecificUserInputs Inputs) PhotoLayout(SceneObject zHolder, Layout zLayout)
    {
        var l = zLayout;
        var mainObject = ViewKit.Child(zHolder, "MainArea");
        var main = mainObject.AddComponent<PassPlayTakePhotoScreenMainAreaView>();
        var feedContent = ViewKit.Child(mainObject, "FeedContent", l.FeedX, l.FeedY);
        // The depths stack the parts: feed 4, viewfinder 6, flash 8 and the captured polaroid 9,
        // which covers the feed because it has the same centre and size.
        main.feedDisplay = CameraViewKit.Feed(feedContent, "Feed", 0f, 0f, l.FeedWidth, l.FeedHeight, 4);
        main.viewfinderVisual = CameraViewKit.Viewfinder(feedContent, l.FeedWidth - 60, l.FeedHeight - 60, 6);
        main.flash = CameraViewKit.Flash(feedContent, l.FeedWidth, l.FeedHeight, 8);
        main.showingMainFeedSequence = PartyPhotoScene.ModeTransition(feedContent);
        var polaroidObject = ViewKit.Child(mainObject, "Polaroid", l.FeedX, l.FeedY);
        var polaroid = polaroidObject.AddComponent<PassPlayTakePhotoScreenPolaroidAreaView>();
        polaroid.polaroidTexture = CameraViewKit.Polaroid(polaroidObject, l.FeedWidth, l.FeedHeight, 9);
        main.showingCapturedImageSequence = PartyPhotoScene.ModeTransition(polaroidObject);
        main.polaroidOwner = polaroid;
        // Hidden until there is a picture to show; otherwise it would lie over the live feed from
        // the start.
        polaroidObject.SetActive(false);

        var inputs = new PassPlayTakePhotoScreenDeviceSpecificUserInputs();
        var captureObject = ViewKit.Child(zHolder, "CaptureArea");
        var capture = captureObject.AddComponent<PassPlayTakePhotoScreenCaptureAreaView>();
        // One button goes both to the capture area and to the inputs, so the two must not be given
        // different ones.
        capture.captureButton = inputs.captureButton = PartyScene.Button<GuiSimpleButtonView>(captureObject, "CaptureButton", "PassPlayPhoto_Capture", l.PhotoButtonsX, l.CaptureY, l.CaptureWidth, l.CaptureHeight, ViewKit.ACCENT);
        var effects = CameraViewKit.EffectsButton(captureObject, "EffectsButton", l.EffectsX, l.EffectsY, l.SmallWidth, l.SmallHeight);
        capture.effectsButton = effects;
        inputs.effectsPanelButton = effects;
        inputs.switchCameraButton = PartyScene.Button<GuiSimpleButtonView>(captureObject, "SwitchCameraButton", "PassPlayPhoto_SwitchCamera", l.SwitchX, l.SwitchY, l.SmallWidth, l.SmallHeight, ViewKit.TEAL);

        var confirmObject = ViewKit.Child(zHolder, "ConfirmArea");
        inputs.confirmPicButton = PartyScene.Button<GuiSimpleButtonView>(confirmObject, "UsePhotoButton", "PassPlayPhoto_Use", l.PhotoButtonsX, l.CaptureY, l.CaptureWidth, l.CaptureHeight, ViewKit.ACCENT);
        // Never narrower than 500: the phone's small buttons are 480 and get widened, while the
        // tablet's are 500 already.
        inputs.cancelButton = PartyScene.Button<GuiSimpleButtonView>(confirmObject, "RetakeButton", "PassPlayPhoto_Retake", l.PhotoButtonsX, l.RetakeY, Math.Max(l.SmallWidth, 500), l.SmallHeight, ViewKit.TEAL);
        // Capture is left on and confirm off, the same state ShowFeed brings back.
        confirmObject.SetActive(false);

        // Going back to the feed also puts the polaroid away. The confirmation switch below swaps
        // only the two button areas and does not turn the polaroid on.
        var feed = Switch(zHolder, "ShowFeed", [captureObject], [confirmObject, polaroidObject]);
        var confirmation = Switch(zHolder, "ShowConfirmation", [confirmObject], [captureObject]);
        return (feed, confirmation, inputs);
    }

    // ---- the big reveal -----------------------------------------------------------------------

    public static void BuildFinished(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.PASS_PLAY_FINISHED_DRAWING);
        PartyScene.Backdrop(screen);
        var view = screen.AddComponent<PassPlayFinishedDrawingScreenView>();

        // Kept as an object of its own because the drawing's switches below turn the ticket on and
        // off as a whole.
        var ticketObject = ViewKit.Child(screen, "Ticket", 0f, FINISHED_TICKET_Y);
        var tickets = PerDevice(ticketObject, "Ticket", (o, l) =>
        {
            var card = ViewKit.Sprite(o, "TicketCard", 0f, 0f, l.CardWidth, 250, ViewKit.CARD, 30f, 1);
            var ticket = o.AddComponent<PassPlayFinishedDrawingScreenTicketView>();
            // Inside the 250-high card the strip is centred at 105, the heading covers 85 to -15
            // and the description -15 to -105, so the parts meet without overlapping.
            ticket.topSprite = ViewKit.Sprite(o, "ScenarioStrip", 0f, 105f, l.CardWidth - 60, 24, ViewKit.TEAL, 12f, 2);
            ticket.challengeHeadingLabel = PartyScene.DynamicLabel<DynamicLocalisedLabel>(o, "Heading", 0f, 35f, l.CardWidth - 80, 100, l.HeadingFont - 12, ViewKit.ACCENT_DARK, 2);
            ticket.challengeDescriptionLabel = PartyScene.DynamicLabel<DynamicLocalisedLabel>(o, "Description", 0f, -60f, l.CardWidth - 80, 90, l.TicketFont - 6, ViewKit.INK, 2);
            return (Ticket: ticket, Card: card);
        });
        Set(view.ticketView, (tickets.Phone.Ticket, tickets.Tablet.Ticket));

        // One picture serves both devices at one size. It is made before the buttons because the
        // share button needs a reference to it.
        var pictureObject = ViewKit.Child(screen, "Drawing", 0f, PICTURE_Y);
        var drawing = pictureObject.AddComponent<PassPlayFinishedDrawingScreenDrawingCreationView>();
        var pictureTexture = CameraViewKit.Polaroid(pictureObject, PICTURE_WIDTH, PICTURE_HEIGHT, 3);
        // Widget, texture and panning limit are one and the same object here, and the collider
        // matches its size, so the area that can be touched is the picture without its frame.
        var zoomable = pictureTexture.SceneObject.AddComponent<GuiWidgetZoomableImageView>();
        pictureTexture.SceneObject.AddComponent<BoxCollider>().size = new Vector3(PICTURE_WIDTH, PICTURE_HEIGHT, 0f);
        zoomable.uiWidget = pictureTexture;
        zoomable.uiTexture = pictureTexture;
        zoomable.panningConstraintWidget = pictureTexture;
        drawing.completedChallengeTextureView = pictureTexture;
        drawing.zoomable = zoomable;
        var affector = pictureTexture.SceneObject.AddComponent<GuiZoomingBackgroundAffectorView>();
        affector.target = pictureTexture;
        drawing.zoomBgAffector = affector;

        var buttons = ViewKit.Child(screen, "Buttons");
        var inputs = PerDevice(buttons, "Buttons", (o, l) =>
        {
            var share = PartyScene.Button<UgcCreationShareButtonView>(o, "ShareButton", "PassPlayFinished_Share", l.ShareX, l.FinishedButtonsY, l.FinishedButtonWidth, l.FinishedButtonHeight, ViewKit.ACCENT);
            // the share sheet points at the picture being shared
            share.widgetToSourceRectFrom = pictureTexture;
            return new PassPlayFinishedDrawingScreenDeviceSpecificUserInputs
            {
                shareButton = share,
                startAgainButton = PartyScene.Button<GuiSimpleButtonView>(o, "StartAgainButton", "PassPlayFinished_StartAgain", l.StartAgainX, l.FinishedButtonsY, l.FinishedButtonWidth, l.FinishedButtonHeight, ViewKit.TEAL),
                learnMoreButton = PartyScene.Button<GuiSimpleButtonView>(o, "LearnMoreButton", "PassPlayFinished_LearnMore", l.ShareX, l.LearnMoreY, l.LearnMoreWidth, 110, ViewKit.UNLIT),
            };
        });
        // Despite the names, both are plain switches that set objects on or off, with no gradual
        // change. An empty list means nothing is set in that direction.
        drawing.fadeOut = Switch(screen, "FadeOut", [], [buttons, ticketObject]);
        drawing.fadeIn = Switch(screen, "FadeIn", [buttons, ticketObject], []);
        view.drawingView = drawing;

        // the curtain over the picture while the reveal counts down; the view lifts it once the intro is in
        var curtain = ViewKit.Child(screen, "RevealContainer", 0f, PICTURE_Y);
        // as big as the polaroid's frame, which is wider at the bottom
        int border = PICTURE_WIDTH / 16;
        // PICTURE_WIDTH / 16 is 43 in whole numbers, so the curtain is 796 by 1155 and its centre
        // drops by 64.5 to follow the frame's wider bottom. With the container at 40 it spans
        // about 553 to -602, between the ticket's lower edge at 585 and the buttons. Depth 20 puts
        // it over the picture.
        var cover = ViewKit.Sprite(curtain, "Curtain", 0f, -border * 1.5f, PICTURE_WIDTH + 2 * border + 20, PICTURE_HEIGHT + 5 * border + 20, ViewKit.ACCENT_DARK, 30f, 20);
        PartyScene.LocalLabel(curtain, "RevealTitle", "PassPlayFinished_RevealTitle", 0f, 300f, PICTURE_WIDTH, 140, 72, ViewKit.CARD, 21);
        // Empty at first: the number steps of the reveal refer to the screen view, which holds
        // this label.
        view.revealNumber = ViewKit.Label(curtain, "RevealNumber", "", 0f, -60f, 400, 400, 320, ViewKit.CARD, 21);
        view.revealContainer = curtain;

        var relayer = screen.AddComponent<PassPlayFinishedDrawingScreenUserInputRelayer>();
        relayer.sharedInputs = new PassPlayFinishedDrawingScreenSharedUserInputs();
        relayer.mobileInputs = inputs.Phone;
        relayer.tabletInputs = inputs.Tablet;
        ScreenTransitionScene.Add(screen, [tickets.Phone.Card, tickets.Tablet.Card],
            new[] { tickets.Phone.Ticket, tickets.Tablet.Ticket }.SelectMany(t => new[] { LabelOf(t.challengeHeadingLabel!), LabelOf(t.challengeDescriptionLabel!) }));
        // Comes last because its steps need the finished view and the curtain.
        BigReveal(screen, view, cover);
    }

    // music under a count of three, a tick a figure, then the curtain fades
    private static void BigReveal(SceneObject zScreen, PassPlayFinishedDrawingScreenView zView, UISprite zCover)
    {
        var o = ViewKit.Child(zScreen, "IntroBigReveal");
        var transition = o.AddComponent<GuiScreenTransition>();
        transition.transitionType = eGuiScreenTransitionType.PASS_PLAY_FINISHED_DRAWING_BIG_REVEAL;
        transition.transitionState = eTransitionPhase.TRANSITIONING_IN;
        Sound(SoundEvent.eSoundEvent.PASS_PLAY_BIG_REVEAL_MUSIC, eSoundAction.PLAY).SetParent(o);
        for (int n = REVEAL_COUNT; n >= 1; n--)
        {
            var step = ViewKit.Child(o, "Number" + n).AddComponent<PassPlayFinishedDrawingScreenChangeLabelSequenceStep>();
            step.screen = zView;
            step.number = n;
            Sound(SoundEvent.eSoundEvent.PASS_PLAY_BIG_REVEAL_NUMBER_TICK, eSoundAction.PLAY).SetParent(o);
            Wait(REVEAL_BEAT_SEC).SetParent(o);
        }
        Sound(SoundEvent.eSoundEvent.PASS_PLAY_BIG_REVEAL_SECOND_TICK, eSoundAction.PLAY).SetParent(o);
        // Starts only after the last figure has had its full beat. The fade and the timeline
        // around it must be given the same length.
        TimelineStep(ViewKit.Child(o, "Lift"), DebugTransition.eState.OUT, REVEAL_LIFT_SEC, ScreenTransitionScene.Fade(zCover, REVEAL_LIFT_SEC));
        transition.sequence = o.AddComponent<Sequence>();
    }

    // ---- the drawing timer --------------------------------------------------------------------

    public static void BuildTimer(SceneObject zOverlays)
    {
        // Takes no Layout: the timer has one size and place for both devices, because it is tied
        // to the drawing's polaroid.
        var overlay = ViewKit.Child(zOverlays, "Overlay_TIMER_DISPLAY");
        overlay.AddComponent<UIPanel>().depth = TIMER_DEPTH;
        var view = overlay.AddComponent<TimerDisplayOverlayView>();
        var pill = ViewKit.Sprite(overlay, "Pill", 0f, TIMER_Y, TIMER_WIDTH, TIMER_HEIGHT, ViewKit.INK, TIMER_HEIGHT / 2f, 1);
        // A child of the pill, so scaling the pill for a pulse scales the figures with it. It
        // starts in the inactive colour.
        view.timerLabel = ViewKit.Label(pill.SceneObject, "Time", "", 0f, 0f, TIMER_WIDTH - 30, TIMER_HEIGHT - 6, TIMER_FONT, TIMER_INACTIVE, 2);
        view.normalColour = TIMER_NORMAL;
        view.inactiveColour = TIMER_INACTIVE;
        view.warningColour = TIMER_WARNING;
        view.redNumbersTime = TIMER_RED_SEC;
        // A fresh copy, so the view does not share the static array.
        view.pulseNumbers = [.. TIMER_PULSES];
        // the pulse swells the pill and lets it settle back
        var pulse = ViewKit.Child(overlay, "Pulse");
        // OUT is the swollen end and IN the resting size, so Grow must come first and Settle must
        // end at IN, or the pill would stay large.
        foreach (var (name, end) in new[] { ("Grow", DebugTransition.eState.OUT), ("Settle", DebugTransition.eState.IN) })
        {
            var stepObject = ViewKit.Child(pulse, name);
            var scale = stepObject.AddComponent<ObjectScaleTransitionActor>();
            scale.target = pill.Transform;
            scale.inScale = Vector3.One;
            scale.outScale = new Vector3(PULSE_SCALE, PULSE_SCALE, 1f);
            // The actor's own duration and the timeline step's are both set to half the pulse and
            // have to stay equal.
            scale.Transition.TransitionDuration = PULSE_SEC / 2f;
            TimelineStep(stepObject, end, PULSE_SEC / 2f, scale);
        }
        view.pulseSequence = pulse.AddComponent<Sequence>();
        var relayer = overlay.AddComponent<TimerDisplayOverlayUserInputRelayer>();
        relayer.sharedInputs = new TimerDisplayOverlaySharedUserInputs { overlayView = view };
        // One inputs object for both devices, as the overlay has no buttons that differ between
        // them.
        relayer.mobileInputs = relayer.tabletInputs = new TimerDisplayOverlayDeviceSpecificUserInputs();
        var intro = ViewKit.Child(overlay, "IntroDelay");
        var introTransition = intro.AddComponent<GuiOverlayTransition>();
        introTransition.overlayTransitionType = eGuiOverlayTransitionType.PASS_PLAY_DELAY_INTRO;
        // The delay is the screen intro's own length, so the two stay matched if INTRO_SEC
        // changes.
        Wait(ScreenTransitionScene.INTRO_SEC).SetParent(intro);
        intro.AddComponent<Sequence>();
    }

    /// <summary>
    /// Gets from a localised-label component to the UILabel beside it, which the transitions need.
    /// It relies on PartyScene.DynamicLabel putting both on one object; given a component without a
    /// label, it would pass null on in spite of the exclamation mark.
    /// </summary>
    private static UILabel LabelOf(SceneComponent zLabel) => zLabel.SceneObject.GetComponent<UILabel>()!;

    // ---- sequence steps -----------------------------------------------------------------------

    /// <summary>A step that plays a one-actor timeline towards the given end.</summary>
    private static void TimelineStep(SceneObject zStep, DebugTransition.eState zEnd, float zSeconds, TransitionActor zActor)
    {
        // The timeline's length and its single entry, from 0 to zSeconds, are the same, so the
        // actor fills the whole step.
        var step = zStep.AddComponent<TransitionControllerSequenceStep>();
        step.timeline = new TransitionTimeline { TransitionDuration = zSeconds };
        step.timeline.entries.Add(new TransitionTimelineEntry(0f, zSeconds, zActor));
        step.intendedTransitionState = zEnd;
    }

    /// <summary>
    /// Makes a step object with no parent. Whoever asks for one must parent it, in playing order,
    /// under the object that gets the Sequence; Wait, Sound and Show hand on the same duty.
    /// </summary>
    private static SceneObject Step(string zName) => new(zName) { Layer = CameraLayers.UI };

    private static SceneObject Wait(float zSeconds)
    {
        var o = Step("Wait");
        o.AddComponent<WaitSequenceStep>().duration = zSeconds;
        return o;
    }

    private static SceneObject Sound(SoundEvent.eSoundEvent zSound, eSoundAction zAction)
    {
        var o = Step("Sound");
        var step = o.AddComponent<SoundSequenceStep>();
        step.soundEvent = zSound;
        step.soundAction = zAction;
        return o;
    }

    /// <summary>A step that shows the one widget of the list and hides the others.</summary>
    private static SceneObject Show(IReadOnlyList<UIWidget> zWidgets, int zShown)
    {
        // The number in the name is the index, not the figure: in the pass countdown "Show0"
        // brings up the 5. An index outside the list throws here, at build time.
        var o = Step("Show" + zShown);
        AddEnabled(o, [zWidgets[zShown].SceneObject], true);
        AddEnabled(o, zWidgets.Where((_, i) => i != zShown).Select(w => w.SceneObject), false);
        return o;
    }

    /// <summary>
    /// Makes a sequence of a single step object that turns one group of objects on and another off.
    /// Both settings sit on that one object, so there is no wait between them.
    /// </summary>
    private static Sequence Switch(SceneObject zScreen, string zName, IEnumerable<SceneObject> zOn, IEnumerable<SceneObject> zOff)
    {
        var o = ViewKit.Child(zScreen, zName);
        var step = ViewKit.Child(o, "Set");
        AddEnabled(step, zOn, true);
        AddEnabled(step, zOff, false);
        return o.AddComponent<Sequence>();
    }

    private static void AddEnabled(SceneObject zStep, IEnumerable<SceneObject> zObjects, bool zEnabled)
    {
        var step = zStep.AddComponent<SetSceneObjectEnabledSequenceStep>();
        // Copies the objects into a collection now, so lazy queries such as the one in Show run
        // once at build time, and widgets added to a list later are not picked up.
        step.sceneObjects = [.. zObjects];
        step.objectsEnabled = zEnabled;
    }
}
