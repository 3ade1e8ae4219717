/*
 * Assembles one screen from nested scene objects and joins its controls to a single area view,
 * which the toggles, commands and choice buttons reach through setupView. Build keeps the
 * SetupArea object inactive while it fills it from top to bottom and stores the references the
 * area needs, then activates it as its last step, so a new control belongs before that step.
 * BuildQuestions supplies the scrolling list and its row template, Choices the overlay panels, and
 * JokerField and Command the repeated small controls. Positions are plain offsets from the parent
 * object, so moving one row means checking the edges of its neighbours.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>Builds the simulated console's setup screen: players, options, jokers, content state, the question rows and Start.</summary>
public static class DebugServerSetupScene
{
    /// <summary>
    /// One button is made per count from 1 to this number. The row is full at six: the last button
    /// ends at x = 435, and a seventh would end at 565, past the 515 where the other rows stop.
    /// </summary>
    public const int MAX_PLAYERS = 6;

    /// <summary>The band the question rows scroll in, in the rows' own space: five rows and most of a sixth.</summary>
    public const float QUESTIONS_BAND_HEIGHT = 720f;

    /// <summary>
    /// Shared by the touch area, the clip region and the fade strips, so they stay in line. The row
    /// template must fit inside it, between x = -530 and 530.
    /// </summary>
    public const float QUESTIONS_BAND_WIDTH = 1060f;

    /// <summary>The fade at the band's top: a fifth of a row, in steps too small to see.</summary>
    public const int FADE_STEPS = 6;

    /// <summary>
    /// With six steps the fade covers 6 * 4 = 24 units below the band's top edge.
    /// </summary>
    public const int FADE_STEP_HEIGHT = 4;

    /// <summary>The first row's centre is at 0, so the band starts just above it.</summary>
    public const float QUESTIONS_BAND_CENTRE_Y = 65f - QUESTIONS_BAND_HEIGHT / 2f;

    /// <summary>Round types offered: every one the simulated console plays.</summary>
    public static readonly RoundTypeEnumUtil.eRoundType[] ROUNDS =
    [
        RoundTypeEnumUtil.eRoundType.PLAYER_PORTRAIT, RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING, RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE,
        RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, RoundTypeEnumUtil.eRoundType.CANVAS_OPINION, RoundTypeEnumUtil.eRoundType.PICTURE_UGC,
        RoundTypeEnumUtil.eRoundType.MIMIC_THIS, RoundTypeEnumUtil.eRoundType.QUICK_DRAW, RoundTypeEnumUtil.eRoundType.TEXT_UGC,
        RoundTypeEnumUtil.eRoundType.EITHER_UGC, RoundTypeEnumUtil.eRoundType.WOULD_YOU_RATHER,
    ];

    /// <summary>
    /// The order here is the order of the buttons in the overlay. Name, caption and value of a
    /// button are all read from the same index, so entries can be moved freely.
    /// </summary>
    public static readonly eUgcEnabledState[] UGC_STATES =
    [
        eUgcEnabledState.ENABLED, eUgcEnabledState.DISABLED_ONLINE, eUgcEnabledState.DISABLED_INSTALLING, eUgcEnabledState.DISABLED_FIRST_RUN, eUgcEnabledState.INVALID,
    ];

    public static void Build(SceneObject zScreens)
    {
        var screen = ShellFrontScene.Screen(zScreens, "DEBUG_SERVER_SETUP");
        var view = screen.AddComponent<DebugServerSetupScreenView>();
        var relayer = screen.AddComponent<DebugServerSetupScreenUserInputRelayer>();
        // The relayer gets this object before it is complete: its setupView is filled in further
        // down, once the area exists.
        var shared = new DebugServerSetupScreenSharedUserInputs();
        // Mobile and tablet are given the same holder, so this screen makes no difference between
        // them.
        var specific = new DebugServerSetupScreenDeviceSpecificUserInputs();
        relayer.sharedInputs = shared;
        relayer.mobileInputs = specific;
        relayer.tabletInputs = specific;

        // the panel starts under the row of corner buttons; the title stands in that row, between them
        ViewKit.Sprite(screen, "Panel", 0f, DebugTestScreensScene.PANEL_Y, ShellFrontScene.CONTENT_WIDTH + 40, DebugTestScreensScene.PANEL_HEIGHT, ViewKit.CARD, 40f, 0);
        PartyScene.LocalLabel(screen, "Title", "MainMenu_DebugGameButtonLabel", 0f, DebugTestScreensScene.TITLE_Y, DebugTestScreensScene.TITLE_WIDTH, 110, 70, ViewKit.CARD);
        // the area's own wake-up wires Start, so every control it reads exists before it
        var areaObject = ViewKit.Child(screen, "SetupArea");
        areaObject.SetActive(false);
        var area = areaObject.AddComponent<DebugServerSetupAreaView>();
        view.setupView = area;
        shared.setupView = area;

        ViewKit.Label(areaObject, "PlayersLabel", "Players", -430f, 775f, 200, 90, 48, ViewKit.INK);
        // n counts from 1 because it is also the caption and the stored num. The centres run -270,
        // -140, -10, 120, 250, 380, which leaves 20 between buttons 110 wide.
        for (int n = 1; n <= MAX_PLAYERS; n++)
        {
            var button = ViewKit.Button<DebugServerSetupPlayerNumButton>(areaObject, "Players" + n, n.ToString(System.Globalization.CultureInfo.InvariantCulture),
                -270f + (n - 1) * 130f, 775f, 110, 100, DebugServerSetupToggleButton.UNLIT);
            button.num = n;
            button.setupView = area;
        }

        // The order decides the place: even indexes go to the left column, odd ones to the right.
        // An empty caption is a marker that the loop below answers with a label from the string
        // tables; only JOKERS uses it.
        var options = new (DebugServerSetupOptionsToggleButton.eToggleButtonType Type, string Caption)[]
        {
            (DebugServerSetupOptionsToggleButton.eToggleButtonType.SKIP_PROFILE, "Skip profile"),
            (DebugServerSetupOptionsToggleButton.eToggleButtonType.JOKERS, ""),
            (DebugServerSetupOptionsToggleButton.eToggleButtonType.LOOP, "Loop"),
            (DebugServerSetupOptionsToggleButton.eToggleButtonType.SKIP_START_BUTTON, "Skip start button"),
            (DebugServerSetupOptionsToggleButton.eToggleButtonType.FRESH_SESSION, "Fresh session"),
            (DebugServerSetupOptionsToggleButton.eToggleButtonType.ONLINE_MODE, "Online"),
        };
        for (int i = 0; i < options.Length; i++)
        {
            // Integer division puts two options on each line: indexes 0 and 1 at y = 660, 2 and 3
            // at 550, 4 and 5 at 440. A seventh option would land at 330, on top of the joker
            // fields' captions.
            var toggle = ViewKit.Button<DebugServerSetupOptionsToggleButton>(areaObject, "Option_" + options[i].Type, options[i].Caption,
                i % 2 == 0 ? -265f : 265f, 660f - (i / 2) * 110f, 500, 90, DebugServerSetupToggleButton.UNLIT);
            toggle.toggleType = options[i].Type;
            toggle.setupView = area;
            // a caption the string tables have is taken from them
            if (options[i].Caption.Length == 0)
                PartyScene.LocalLabel(toggle.SceneObject, "Caption", "PartyJokerAreaLabel", 0f, 0f, 460, 70, 45, ViewKit.CARD, 3);
        }

        JokerField(areaObject, area, DebugServerSetupJokersNumSetButton.eInputFieldType.NUM_STARTING_JOKERS, "Jokers at start", -265f, 275f);
        JokerField(areaObject, area, DebugServerSetupJokersNumSetButton.eInputFieldType.NUM_JOKERS_PER, "Jokers per scenario", 265f, 275f);

        var ugc = ViewKit.Button<DebugServerSetupUgcEnabledButton>(areaObject, "UgcEnabledButton", "", 0f, 170f, 1030, 100, ViewKit.TEAL);
        // The caption is made here, not passed to the button, because the button needs a reference
        // to the label itself.
        ugc.enabledLabel = ViewKit.Label(ugc.SceneObject, "Caption", "CONTENT ENABLED", 0f, 0f, 990, 80, 48, ViewKit.CARD, 3);
        ugc.setupView = area;
        // The link runs both ways: the button knows the area through setupView, and the area knows
        // the button through this field.
        area.ugcEnabledButton = ugc;

        area.questionsAreaView = BuildQuestions(areaObject, area);

        area.messageLabel = ViewKit.Label(areaObject, "Message", "", 0f, -640f, 1030, 80, 44, ViewKit.WARNING);
        area.problemColour = ViewKit.WARNING;
        area.successColour = ViewKit.SUCCESS;
        // The three commands are 330 wide and 350 apart, which leaves a gap of 20 between them.
        Command<DebugServerSetupAddQuestionButton>(areaObject, area, "AddQuestionButton", "Add question", -350f, -760f);
        Command<DebugServerSetupLoadSetupButton>(areaObject, area, "LoadButton", "Load", 0f, -760f);
        Command<DebugServerSetupSaveSetupButton>(areaObject, area, "SaveButton", "", 350f, -760f);
        // Command returns nothing, so the button is looked up again by name. Last throws if no
        // child has that name, so the two strings must change together.
        PartyScene.LocalLabel(areaObject.Children.Last(c => c.Name == "SaveButton"), "Caption", "CreateHub_SaveButtonLabel", 0f, 0f, 290, 90, 55, ViewKit.CARD, 3);
        area.startButton = ViewKit.Button<DebugServerSetupButton>(areaObject, "StartButton", "START", 0f, -890f, 1030, 130, ViewKit.ACCENT);

        // The callback creates the button for index i and sets only its own value; Choices sets
        // setupView on it afterwards.
        area.roundChoicesArea = Choices(areaObject, "RoundChoices", ROUNDS.Length, (parent, i, x, y) =>
            ViewKit.Button<DebugServerSetupChoicesRoundButton>(parent, "Round_" + ROUNDS[i], DebugServerSetupLabels.RoundLabel(ROUNDS[i]), x, y, 480, 110, ViewKit.TEAL).roundType = ROUNDS[i], area);
        // Unlike the round types, scenarios come straight from the enum, so a new member gets a
        // button without a change here. NONE and DEBUG are filtered out.
        var scenarios = Enum.GetValues<Scenario.eScenarioType>().Where(s => s is not (Scenario.eScenarioType.NONE or Scenario.eScenarioType.DEBUG)).ToArray();
        area.scenarioChoicesArea = Choices(areaObject, "ScenarioChoices", scenarios.Length, (parent, i, x, y) =>
            ViewKit.Button<DebugServerSetupChoicesScenarioButton>(parent, "Scenario_" + scenarios[i], DebugServerSetupLabels.ScenarioName(scenarios[i]), x, y, 480, 110, ViewKit.TEAL).scenarioType = scenarios[i], area);
        area.enabledUgcChoicesArea = Choices(areaObject, "UgcChoices", UGC_STATES.Length, (parent, i, x, y) =>
            ViewKit.Button<DebugServerSetupChoicesUgcEnabledButton>(parent, "Ugc_" + UGC_STATES[i], DebugServerSetupLabels.UgcEnabledLabel(UGC_STATES[i]), x, y, 480, 110, ViewKit.TEAL).enabledState = UGC_STATES[i], area);
        areaObject.SetActive(true);
    }

    /// <summary>
    /// Lays out one number field around its centre at zY. The box reaches from zY - 45 to zY + 45
    /// and the caption from zY + 53 to zY + 103; at zY = 275 the caption ends at 378, under the
    /// toggles' lower edge at 395.
    /// </summary>
    private static void JokerField(SceneObject zParent, DebugServerSetupAreaView zArea, DebugServerSetupJokersNumSetButton.eInputFieldType zType, string zCaption, float zX, float zY)
    {
        // between the last row of toggles and the field
        ViewKit.Label(zParent, "Label_" + zType, zCaption, zX, zY + 78f, 500, 50, 40, ViewKit.INK);
        var o = ViewKit.Child(zParent, "Field_" + zType, zX, zY);
        o.AddComponent<UISprite>().SetDimensions(300, 90);
        // The sprite was added on the line before, so these lookups cannot come back null.
        o.GetComponent<UISprite>()!.color = ViewKit.CARD;
        o.GetComponent<UISprite>()!.cornerRadius = 20f;
        o.GetComponent<UISprite>()!.depth = 2;
        ViewKit.Sprite(o, "Frame", 0f, 0f, 300, 90, ViewKit.INK, 20f, 1);
        // The collider has the same size as the box, so the field can be touched over its full
        // area.
        o.AddComponent<BoxCollider>().size = new Vector3(300f, 90f, 0f);
        o.AddComponent<GuiRemoteInteractiveElement>();
        var label = ViewKit.Label(o, "Text", "", 0f, 0f, 280, 80, 52, ViewKit.INK, 3);
        var field = o.AddComponent<GuiInputFieldView>();
        field.label = label;
        var setter = o.AddComponent<DebugServerSetupJokersNumSetButton>();
        // zType tells the two fields apart: both use the same component, which carries the type
        // next to its input field.
        setter.type = zType;
        setter.setupView = zArea;
        setter.inputField = field;
    }

    /// <summary>
    /// Touch area, fade and scroll bar are siblings of QuestionScroll, not children, so they stay
    /// outside its clipping panel. Only the Rows container lies inside it.
    /// </summary>
    private static DebugServerSetupQuestionsAreaView BuildQuestions(SceneObject zParent, DebugServerSetupAreaView zArea)
    {
        var o = ViewKit.Child(zParent, "Questions", 0f, 50f);
        var questions = o.AddComponent<DebugServerSetupQuestionsAreaView>();
        questions.setupView = zArea;
        // the rows scroll inside a band between the content-state button and the message line
        var touch = ViewKit.Child(o, "QuestionScrollTouchArea", 0f, QUESTIONS_BAND_CENTRE_Y);
        touch.AddComponent<BoxCollider>().size = new Vector3(QUESTIONS_BAND_WIDTH, QUESTIONS_BAND_HEIGHT, 0f);
        var scrollObject = ViewKit.Child(o, "QuestionScroll");
        var panel = scrollObject.AddComponent<UIPanel>();
        // above the screens' panel, so the rows' buttons take touches before the band's own touch area
        panel.depth = GuiRootScene.SCREEN_PANEL_DEPTH + 1;
        panel.clipping = UIPanel.Clipping.SoftClip;
        // The vector holds centre x, centre y, width and height. The band runs from y = 65 down to
        // -655 here; with Questions placed at 50 that is 115 to -605 in the area, just under the
        // content-state button, whose lower edge is at 120.
        panel.baseClipRegion = new Vector4(0f, QUESTIONS_BAND_CENTRE_Y, QUESTIONS_BAND_WIDTH, QUESTIONS_BAND_HEIGHT);
        var scroll = scrollObject.AddComponent<GuiScrollView>();
        scroll.movement = UIScrollView.Movement.Vertical;
        // The touch area does not scroll by itself; this component passes its drags on to the
        // scroll view, so the empty parts of the band respond too.
        touch.AddComponent<UIDragScrollView>().scrollView = scroll;
        questions.questionScrollView = scroll;
        questions.questionContainer = ViewKit.Child(scrollObject, "Rows");
        // rows scrolled past the band's top fade out under the cream instead of being cut off
        var fade = ViewKit.Child(o, "TopFade");
        fade.AddComponent<UIPanel>().depth = GuiRootScene.SCREEN_PANEL_DEPTH + 1;
        float bandTop = QUESTIONS_BAND_CENTRE_Y + QUESTIONS_BAND_HEIGHT / 2f;
        // Strip 0 touches the band's top edge and is opaque; each later one sits 4 lower and loses
        // a sixth of its alpha. The centres go 63, 59, 55 down to 43, the alphas 1, 0.83, 0.67
        // down to 0.17.
        for (int i = 0; i < FADE_STEPS; i++)
        {
            var c = ViewKit.CARD;
            ViewKit.Sprite(fade, "Fade" + i, 0f, bandTop - (i + 0.5f) * FADE_STEP_HEIGHT, (int)QUESTIONS_BAND_WIDTH, FADE_STEP_HEIGHT, new Color(c.r, c.g, c.b, 1f - i / (float)FADE_STEPS), 0f, 50);
        }
        var barObject = ViewKit.Child(o, "QuestionScrollBar", QUESTIONS_BAND_WIDTH / 2f + 5f, 0f);
        var bar = barObject.AddComponent<UIScrollBar>();
        // Track and thumb start with the same size and place; the thumb's higher depth keeps it in
        // front.
        bar.backgroundWidget = ViewKit.Sprite(barObject, "Track", 0f, QUESTIONS_BAND_CENTRE_Y, 14, (int)QUESTIONS_BAND_HEIGHT, new Color(0.13f, 0.13f, 0.17f, 0.15f), 7f, 1);
        bar.foregroundWidget = ViewKit.Sprite(barObject, "Thumb", 0f, QUESTIONS_BAND_CENTRE_Y, 14, (int)QUESTIONS_BAND_HEIGHT, ViewKit.INK, 7f, 2);
        // The bar is handed to both the scroll view and the questions view, so replacing it means
        // changing both references.
        scroll.verticalScrollBar = bar;
        questions.questionScrollBar = bar;
        // The row's parts span -510 to -450, -440 to -310, -300 to 120, 130 to 430 and 445 to 525.
        // Widening one of them means moving or narrowing its neighbours.
        var template = ViewKit.Child(o, "RowTemplate");
        template.AddComponent<DebugServerSetupQuestionButtonContainer>();
        // a gap of at least 10 between the row's buttons, all within the band's width
        ViewKit.Label(template, "Number", "1", -480f, 0f, 60, 100, 52, ViewKit.INK);
        ViewKit.Button<DebugServerSetupQuestionToggleButton>(template, "UseSwitch", "use", -375f, 0f, 130, 100, DebugServerSetupToggleButton.UNLIT);
        ViewKit.Button<DebugServerSetupQuestionRoundButton>(template, "RoundButton", "WENDROP", -90f, 0f, 420, 100, ViewKit.TEAL);
        ViewKit.Button<DebugServerSetupQuestionScenarioButton>(template, "ScenarioButton", "INTO THE WILD", 280f, 0f, 300, 100, ViewKit.TEAL);
        ViewKit.Button<DebugServerSetupRemoveQuestionButton>(template, "RemoveButton", "X", 485f, 0f, 80, 100, ViewKit.WARNING);
        // a drag that starts on a row's button still scrolls the list
        foreach (var collider in template.GetComponentsInChildren<BoxCollider>(true))
            collider.SceneObject.AddComponent<UIDragScrollView>().scrollView = scroll;
        // Switched off so that its sample texts do not show as a row of their own.
        template.SetActive(false);
        questions.questionRowTemplate = template;
        return questions;
    }

    /// <summary>
    /// The type constraint is what makes setupView available on whichever button type is asked for.
    /// </summary>
    private static void Command<T>(SceneObject zParent, DebugServerSetupAreaView zArea, string zName, string zCaption, float zX, float zY) where T : DebugServerSetupButton, new() =>
        ViewKit.Button<T>(zParent, zName, zCaption, zX, zY, 330, 110, ViewKit.INK).setupView = zArea;

    // A panel over the screen with one choice button per entry, two to a line.
    private static DebugServerSetupChoicesArea Choices(SceneObject zParent, string zName, int zCount, Action<SceneObject, int, float, float> zButton, DebugServerSetupAreaView zArea)
    {
        var o = ViewKit.Child(zParent, zName);
        // The shade hangs on the outer object, not on the panel, so the depth shift below leaves
        // it alone.
        ViewKit.Shade(o, 1200, 2048);
        var panel = ViewKit.Child(o, "Panel");
        // Rounds up, so an odd count gets a line for its last button, alone on the left: 11
        // entries make 6 lines, 5 make 3.
        int lines = (zCount + 1) / 2;
        ViewKit.Sprite(panel, "Back", 0f, 0f, 1060, lines * 130 + 60, ViewKit.CARD, 40f, 5);
        // Half the height between the first and last line, which centres the block on 0. Six lines
        // run from 325 down to -325 in steps of 130, on a back 840 high.
        float top = (lines - 1) * 65f;
        for (int i = 0; i < zCount; i++)
            zButton(panel, i, i % 2 == 0 ? -250f : 250f, top - (i / 2) * 130f);
        // Passing true includes inactive objects, which matters because the whole area is still
        // inactive here. The search goes by base type, so a choice button must derive from
        // DebugServerSetupButton to get its area and its depth.
        foreach (var button in panel.GetComponentsInChildren<DebugServerSetupButton>(true))
        {
            button.setupView = zArea;
            // The back has depth 5, so adding 6 brings even a widget of depth 0 in front of it
            // while the order within each button stays the same.
            foreach (var widget in button.SceneObject.GetComponentsInChildren<UIWidget>(true))
                widget.depth += 6;
        }
        return o.AddComponent<DebugServerSetupChoicesArea>();
    }
}
