using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>
/// Builds the drawing screen: three canvas layouts (quick draw and pass-and-play with a ticket,
/// the workshop's, and the framed one of the other party rounds), the tool area below them with
/// its size pop-up, the bring-back-tools area that replaces it while the card waits for its
/// flick, and the zoom hint and counter. Every tunable is here with its reason.
/// </summary>
public static class DrawingScreenScene
{
    /// <summary>The canvas shows the 3:4 strip of the square targets that the export keeps.</summary>
    public const int CANVAS_WIDTH = 690;

    public const int CANVAS_HEIGHT = 920;

    /// <summary>A polaroid's white border, wider at the bottom.</summary>
    public const int CARD_WIDTH = CANVAS_WIDTH + 60;

    public const int CARD_HEIGHT = CANVAS_HEIGHT + 140;

    public const float CANVAS_IN_CARD_Y = 40f;

    /// <summary>The middle three quarters of the square stroke target: what the export keeps.</summary>
    public static readonly Rect EXPORT_STRIP = new(0.125f, 0f, 0.75f, 1f);

    public const float CARD_Y = 190f;

    public const float TICKET_Y = 830f;

    /// <summary>The ticket runs between the back button and the cog, whose row it shares.</summary>
    public const float TICKET_INSET = ShellOverlayScene.CORNER_INSET + 70f + 20f;

    private static int TicketWidth => (int)Math.Min(1000f, ShellScreen.WidgetWidth - 2f * TICKET_INSET);

    /// <summary>The panel's foot stays above the row of the tutorial's info button in the screen's bottom corner.</summary>
    public const float TOOL_AREA_Y = -595f;

    /// <summary>Below the bottom edge of the tallest phone: the tools leave the card wholly free.</summary>
    public const float TOOL_AREA_OUT_Y = -1560f;

    public const float CONFIRM_AREA_Y = -830f;

    public const float CONFIRM_AREA_OUT_Y = -1400f;

    /// <summary>The tools go and the draw-more button comes, one after the other.</summary>
    public const float AREA_SLIDE_SEC = 0.25f;

    public const float TOOL_ROW_Y = 125f;

    /// <summary>The tool panel runs from above the tools down to just under the colours.</summary>
    public const int TOOL_PANEL_HEIGHT = 510;

    public const float COLOUR_ROW_Y = -45f;

    public const int TOOL_BUTTON_WIDTH = 150;

    public const int BUTTON_HEIGHT = 120;

    public const float TOOL_STEP = 170f;

    public const int COLOUR_BUTTON = 116;

    public const float COLOUR_STEP = 140f;

    /// <summary>The size buttons stand in a column above the tool in hand; the dots show the stroke widths.</summary>
    private static readonly (eDrawingToolSize Size, int Dot)[] s_sizes = [(eDrawingToolSize.SMALL, 22), (eDrawingToolSize.MEDIUM, 44), (eDrawingToolSize.LARGE, 70)];

    public const float SIZE_BUTTON_STEP = 120f;

    /// <summary>The hint fades over half a second each way (the timer runs at half speed); a pinch is over after 0.3 s without a step.</summary>
    public const float ZOOM_HINT_FADE_SEC = 0.25f;

    public const float ZOOM_WAIT_SEC = 0.3f;

    public const float CARD_DROP_SEC = 0.45f;

    /// <summary>Above the top edge: where the card arrives from and where it leaves to.</summary>
    public static readonly Vector3 ABOVE = new(0f, 2200f, 0f);

    public static readonly Vector3 BELOW = new(0f, -1100f, 0f);

    private static readonly Color PAPER = new(1f, 0.98f, 0.93f);

    private static readonly Color CLIPPING_GREY = new(0.8f, 0.79f, 0.74f);

    private static readonly Color MARKER = new(1f, 0.78f, 0.2f);

    private static readonly Color RIM = new(0.72f, 0.7f, 0.66f);

    private static readonly (eDrawingToolType Tool, string Label)[] s_tools =
    [
        (eDrawingToolType.BRUSH, "DrawingToolBrushLabel"),
        (eDrawingToolType.ERASER, "DrawingToolEraserLabel"),
        (eDrawingToolType.SPRAY, "DrawingToolSprayLabel"),
        (eDrawingToolType.PAN, "DrawingToolHandLabel"),
    ];

    public static void Build(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.DRAWING);
        var view = screen.AddComponent<DrawingScreenView>();
        var relayer = screen.AddComponent<DrawingScreenUserInputRelayer>();
        var shared = new DrawingScreenSharedUserInputs();
        var specific = new DrawingScreenDeviceSpecificUserInputs();
        relayer.sharedInputs = shared;
        relayer.mobileInputs = relayer.tabletInputs = specific;
        PartyScene.Backdrop(screen);

        var toolArea = ToolArea(screen, specific);
        var confirmArea = ViewKit.Child(screen, "ConfirmArea", 0f, CONFIRM_AREA_Y);
        var more = PartyScene.Button<GuiSimpleButtonView>(confirmArea, "DrawMoreButton", "DrawingMoreButtonLabel", 0f, 0f, 560, 150, ViewKit.TEAL, null, 40);
        shared.bringBackTools.Add(more);
        var confirmSlide = AreaSlide(confirmArea, new Vector3(0f, CONFIRM_AREA_Y, 0f), new Vector3(0f, CONFIRM_AREA_OUT_Y, 0f), false);
        var toolSlide = AreaSlide(toolArea.SceneObject, new Vector3(0f, TOOL_AREA_Y, 0f), new Vector3(0f, TOOL_AREA_OUT_Y, 0f), true);
        toolArea.toolAreaOut = AreaSequence(screen, "ToolAreaOut", (toolSlide, DebugTransition.eState.OUT), (confirmSlide, DebugTransition.eState.IN));
        toolArea.toolAreaIn = AreaSequence(screen, "ToolAreaIn", (confirmSlide, DebugTransition.eState.OUT), (toolSlide, DebugTransition.eState.IN));

        var canvasObject = ViewKit.Child(screen, "CanvasArea");
        var canvasArea = canvasObject.AddComponent<DrawingScreenCanvasAreaView>();
        canvasArea.toolAreaOut = toolArea.toolAreaOut;
        var toolCollider = toolArea.SceneObject.GetComponent<BoxCollider>();
        var ticketSet = CanvasSet(canvasObject, "PartyGameSet", canvasArea.smallTicketLargePolaroid, toolCollider, shared, true);
        var ugcSet = CanvasSet(canvasObject, "UGCSet", canvasArea.smallPolaroidLargeTicket, toolCollider, shared, true, zChallengeTicket: true);
        var framedSet = CanvasSet(canvasObject, "NoTicketSet", canvasArea.largePolaroidNoTicket, toolCollider, shared, false);
        Frames(canvasArea.largePolaroidNoTicket);

        view.toolArea = toolArea;
        view.canvasArea = canvasArea;
        view.drawingView = canvasArea.largePolaroidNoTicket.drawingView;
        view.zoomIndicatorView = ZoomHint(screen, canvasArea);
        shared.zoomIndicatorViews = view.zoomIndicatorView;
        view.zoomCounterView = ZoomCounter(screen, canvasArea);

        // the three sets share one place: whichever is up takes part in the transitions
        var parts = new[] { ticketSet, ugcSet, framedSet }.Select(s => s.Parent!).ToList();
        var toolOut = new Vector3(0f, TOOL_AREA_OUT_Y, 0f);
        foreach (var (type, name) in new[]
                 {
                     (eGuiScreenTransitionType.STANDARD_VANILLA, "Intro"), (eGuiScreenTransitionType.DESERIALISATION_INTRO, "IntroAfterLoad"),
                     (eGuiScreenTransitionType.DRAWING_INTRO_POLAROID_TOP_SLIDE, "IntroTopSlide"), (eGuiScreenTransitionType.DRAWING_INTRO_QUICK_DRAW, "IntroQuickDraw"),
                     (eGuiScreenTransitionType.DRAWING_INTRO_WITH_DELAY, "IntroWithDelay"), (eGuiScreenTransitionType.DRAWING_INTRO_POLAROID_DROP, "IntroDrop"),
                     (eGuiScreenTransitionType.DRAWING_INTRO_PASS_PLAY_DELAY, "IntroPassPlay"), (eGuiScreenTransitionType.DRAWING_INTRO_PASS_PLAY_DELAY_FIRST_TIME, "IntroPassPlayFirst"),
                 })
        {
            ScreenTransitionScene.AddFlow(screen, name, type, eTransitionPhase.TRANSITIONING_IN, CARD_DROP_SEC,
                [.. parts.Select(p => (0f, CARD_DROP_SEC, p, p.Transform.LocalPosition + ABOVE)), (0.1f, CARD_DROP_SEC, toolArea.SceneObject, toolOut)], []);
        }
        var confirmOut = new Vector3(0f, CONFIRM_AREA_OUT_Y, 0f);
        foreach (var (type, name) in new[]
                 {
                     (eGuiScreenTransitionType.STANDARD_VANILLA, "Outro"), (eGuiScreenTransitionType.DRAWING_OUTRO_TOP_SLIDE, "OutroTopSlide"),
                     (eGuiScreenTransitionType.DRAWING_OUTRO_TOP_SLIDE_WITH_TICKET, "OutroTopSlideTicket"), (eGuiScreenTransitionType.DRAWING_OUTRO_DELAY_TOP_SLIDE, "OutroDelayTopSlide"),
                 })
        {
            ScreenTransitionScene.AddFlow(screen, name, type, eTransitionPhase.TRANSITIONING_OUT, CARD_DROP_SEC,
                [.. parts.Select(p => (0f, CARD_DROP_SEC, p, p.Transform.LocalPosition + ABOVE)), (0f, CARD_DROP_SEC, toolArea.SceneObject, toolOut), (0f, CARD_DROP_SEC, confirmArea, confirmOut)], []);
        }
    }

    private static DebugSlideTransition AreaSlide(SceneObject zArea, Vector3 zIn, Vector3 zOut, bool zStartsIn)
    {
        var slide = zArea.AddComponent<DebugSlideTransition>();
        slide.posIn = zIn;
        slide.posOut = zOut;
        slide.transitionDuration = AREA_SLIDE_SEC;
        slide.Initialise(zStartsIn);
        return slide;
    }

    // each slide goes from wherever it stands, so a mode changed back half-way turns round smoothly
    private static Sequence AreaSequence(SceneObject zScreen, string zName, params (DebugSlideTransition Slide, DebugTransition.eState To)[] zSteps)
    {
        var o = ViewKit.Child(zScreen, zName);
        var sequence = o.AddComponent<Sequence>();
        int i = 0;
        foreach (var (slide, to) in zSteps)
        {
            var step = ViewKit.Child(o, "Step" + i++).AddComponent<TransitionSequenceStep>();
            step.transition = slide;
            step.intendedTransitionState = to;
            step.initialise = false;
        }
        return sequence;
    }

    private static DrawingScreenToolAreaView ToolArea(SceneObject zScreen, DrawingScreenDeviceSpecificUserInputs zInputs)
    {
        var o = ViewKit.Child(zScreen, "ToolArea", 0f, TOOL_AREA_Y);
        var panel = o.AddComponent<UISprite>();
        panel.spriteName = "ToolPanel";
        panel.color = ViewKit.CARD;
        panel.cornerRadius = 50f;
        panel.depth = 30;
        panel.SetDimensions(1100, TOOL_PANEL_HEIGHT);
        // touches that land here never start a stroke, even over the card's bottom edge
        o.AddComponent<BoxCollider>().size = new Vector3(1100f, TOOL_PANEL_HEIGHT, 0f);
        var area = o.AddComponent<DrawingScreenToolAreaView>();

        var row = ViewKit.Child(o, "ToolRow", 0f, TOOL_ROW_Y);
        float x = -445f;
        foreach (var (tool, label) in s_tools)
        {
            var button = ToolButton(row, tool, label, x);
            zInputs.toolButtons.Add(button);
            x += TOOL_STEP;
        }
        var undo = ViewKit.Button<DrawingScreenUndoButtonView>(row, "UndoButton", "", x, 0f, TOOL_BUTTON_WIDTH, BUTTON_HEIGHT, ViewKit.TEAL, null, 32);
        Caption(undo.SceneObject, "DrawingUndoButtonLabel", 28f, 33);
        undo.undoAvailableLabel = ViewKit.Label(undo.SceneObject, "Count", "0", 0f, -28f, 120, 52, 44, ViewKit.CARD, 34);
        var faded = ViewKit.Sprite(undo.SceneObject, "Faded", 0f, 0f, TOOL_BUTTON_WIDTH, BUTTON_HEIGHT, new Color(0.5f, 0.5f, 0.5f, 0.55f), ViewKit.BUTTON_RADIUS, 35);
        undo.disabledVisuals = faded.SceneObject;
        area.undoButton = undo;
        zInputs.undoButton = undo;
        // no step left: a tap here is counted as an undo refused
        var fail = ViewKit.Button<GuiSimpleButtonView>(row, "UndoFailButton", "", x, 0f, TOOL_BUTTON_WIDTH, BUTTON_HEIGHT, new Color(0f, 0f, 0f, 0f), null, 36);
        area.undoFailButton = fail;
        zInputs.undoFailButton = fail;
        x += TOOL_STEP + 20f;
        zInputs.confirmButton = PartyScene.Button<GuiSimpleButtonView>(row, "DoneButton", "DrawingDoneButtonLabel", x, 0f, 190, BUTTON_HEIGHT, ViewKit.ACCENT, null, 32);

        var colours = Enum.GetValues<eDrawingColour>().Where(c => c != eDrawingColour.NONE).ToArray();
        for (int i = 0; i < colours.Length; i++)
        {
            var button = ColourButton(o, colours[i], -444f + i % 7 * COLOUR_STEP, COLOUR_ROW_Y - i / 7 * COLOUR_STEP);
            zInputs.colourButtons.Add(button);
        }

        var sizes = ViewKit.Child(row, "SizeSelection");
        var popup = sizes.AddComponent<DrawingScreenSizeSelectionView>();
        ViewKit.Sprite(sizes, "Back", 0f, 100f + SIZE_BUTTON_STEP * 1.5f, TOOL_BUTTON_WIDTH + 10, (int)(SIZE_BUTTON_STEP * 3 + 30), ViewKit.INK, 40f, 50);
        float y = 100f + SIZE_BUTTON_STEP / 2;
        foreach (var (size, dot) in s_sizes)
        {
            var button = ViewKit.Button<DrawingToolSizeButton>(sizes, "Size_" + size, "", 0f, y, 120, 108, ViewKit.CARD, null, 51);
            button.toolSize = size;
            button.toggledMarker = Marker(button.SceneObject, 132, 120, 52);
            ViewKit.Sprite(button.SceneObject, "Dot", 0f, 0f, dot, dot, ViewKit.INK, dot / 2f, 53);
            popup.sizeButtons.Add(button);
            zInputs.toolSizeButtons.Add(button);
            y += SIZE_BUTTON_STEP;
        }
        area.sizeSelection = popup;
        return area;
    }

    private static DrawingToolTypeButton ToolButton(SceneObject zRow, eDrawingToolType zTool, string zLabel, float zX)
    {
        DrawingToolTypeButton button = zTool is eDrawingToolType.BRUSH or eDrawingToolType.SPRAY
            ? ViewKit.Button<DrawingToolTypeWithColourButton>(zRow, "Tool_" + zTool, "", zX, 0f, TOOL_BUTTON_WIDTH, BUTTON_HEIGHT, ViewKit.INK, null, 32)
            : ViewKit.Button<DrawingToolTypeButton>(zRow, "Tool_" + zTool, "", zX, 0f, TOOL_BUTTON_WIDTH, BUTTON_HEIGHT, ViewKit.INK, null, 32);
        // a tool with a colour stripe under its name wears its name a little high
        Caption(button.SceneObject, zLabel, button is DrawingToolTypeWithColourButton ? 8f : 0f, 33);
        button.toolType = zTool;
        button.toggledMarker = Marker(button.SceneObject, TOOL_BUTTON_WIDTH + 16, BUTTON_HEIGHT + 16, 31);
        if (button is DrawingToolTypeWithColourButton coloured)
        {
            // a stripe of the tool's colour under its name while it is in hand
            var display = ViewKit.Child(button.SceneObject, "Colour", 0f, -42f);
            coloured.colourSprite = ViewKit.Sprite(display, "Stripe", 0f, 0f, TOOL_BUTTON_WIDTH - 30, 16, Color.Black, 8f, 34);
            coloured.colourDisplay = display;
        }
        return button;
    }

    private static DrawingColourButton ColourButton(SceneObject zArea, eDrawingColour zColour, float zX, float zY)
    {
        // a grey rim, so the white paint shows on the cream panel
        var button = ViewKit.Button<DrawingColourButton>(zArea, "Colour_" + zColour, "", zX, zY, COLOUR_BUTTON, COLOUR_BUTTON, RIM, null, 32);
        button.colour = zColour;
        button.toggledMarker = Marker(button.SceneObject, COLOUR_BUTTON + 20, COLOUR_BUTTON + 20, 31);
        var colour = ColourUtil.GetColour(zColour);
        button.flatColourSprite = ViewKit.Sprite(button.SceneObject, "Flat", 0f, 0f, COLOUR_BUTTON - 14, COLOUR_BUTTON - 14, colour, (COLOUR_BUTTON - 14) / 2f, 33).SceneObject;
        // the spray's palette: a soft edge round a solid middle
        var gradient = ViewKit.Sprite(button.SceneObject, "Gradient", 0f, 0f, COLOUR_BUTTON - 14, COLOUR_BUTTON - 14, new Color(colour.r, colour.g, colour.b, 0.45f), (COLOUR_BUTTON - 14) / 2f, 33);
        ViewKit.Sprite(gradient.SceneObject, "Core", 0f, 0f, COLOUR_BUTTON - 50, COLOUR_BUTTON - 50, colour, (COLOUR_BUTTON - 50) / 2f, 34);
        gradient.SceneObject.SetActive(false);
        button.gradientColourSprite = gradient.SceneObject;
        return button;
    }

    /// <summary>One line of a button's name, small enough for the narrow tool buttons.</summary>
    private static void Caption(SceneObject zButton, string zStringId, float zY, int zDepth)
    {
        var label = PartyScene.LocalLabel(zButton, "Caption", zStringId, 0f, zY, TOOL_BUTTON_WIDTH - 16, 56, 36, ViewKit.CARD, zDepth);
        label.maxLineCount = 1;
    }

    private static SceneObject Marker(SceneObject zButton, int zWidth, int zHeight, int zDepth)
    {
        var marker = ViewKit.Sprite(zButton, "Selected", 0f, 0f, zWidth, zHeight, MARKER, ViewKit.BUTTON_RADIUS + 8f, zDepth).SceneObject;
        marker.SetActive(false);
        return marker;
    }

    /// <summary>One canvas layout: the card with the canvas on it, its touch surface, finished-drawing view, flick and zoom.</summary>
    private static SceneObject CanvasSet(SceneObject zArea, string zName, DrawingScreenCanvasAreaViewSet zSet, BoxCollider? zToolArea, DrawingScreenSharedUserInputs zInputs, bool zTicket, bool zChallengeTicket = false)
    {
        var container = ViewKit.Child(zArea, zName);
        zSet.container = container;
        var cardObject = ViewKit.Child(container, "Card", 0f, CARD_Y);
        var card = cardObject.AddComponent<UISprite>();
        card.spriteName = "Polaroid";
        card.color = PAPER;
        card.cornerRadius = 12f;
        card.depth = 10;
        card.SetDimensions(CARD_WIDTH, CARD_HEIGHT);
        var flickCollider = cardObject.AddComponent<BoxCollider>();
        flickCollider.size = new Vector3(CARD_WIDTH, CARD_HEIGHT, 0f);
        var flick = cardObject.AddComponent<GuiFlickSoundConfirmView>();
        var flickable = zTicket ? cardObject.AddComponent<FlickableDrawingView>() : cardObject.AddComponent<FlickableFramedDrawingView>();
        flickable.flickCollider = flickCollider;
        zSet.threeDFlickableView = flickable;
        zInputs.flickConfirmView.Add(flick);

        var background = ViewKit.Child(cardObject, "Background", 0f, CANVAS_IN_CARD_Y).AddComponent<UITexture>();
        background.SetDimensions(CANVAS_WIDTH, CANVAS_HEIGHT);
        background.depth = 11;
        // the console's canvas fills the sheet the player draws on
        background.fit = UITexture.Fit.Crop;
        var blank = ViewKit.Sprite(cardObject, "Blank", 0f, CANVAS_IN_CARD_Y, CANVAS_WIDTH, CANVAS_HEIGHT, Color.White, 0f, 10);
        blank.depth = 10;
        var canvasObject = ViewKit.Child(cardObject, "Canvas", 0f, CANVAS_IN_CARD_Y);
        var canvas = canvasObject.AddComponent<UITexture>();
        canvas.SetDimensions(CANVAS_WIDTH, CANVAS_HEIGHT);
        canvas.uvRect = EXPORT_STRIP;
        canvas.depth = 12;
        var display = canvasObject.AddComponent<DrawingCanvasDisplay>();
        display.strokes = canvas;
        display.background = background;
        zSet.canvas = canvas;

        var touch = ViewKit.Child(canvasObject, "Touch");
        var frame = touch.AddComponent<BoxCollider>();
        frame.size = new Vector3(CANVAS_WIDTH, CANVAS_HEIGHT, 0f);
        flickable.canvasCollider = frame;
        var drawing = touch.AddComponent<DrawingView>();
        drawing.toolAreaCollider = zToolArea;
        zSet.drawingView = drawing;
        zInputs.drawingTouchCanvases.Add(drawing);

        var zoomObject = ViewKit.Child(cardObject, "Zoom", 0f, CANVAS_IN_CARD_Y);
        zoomObject.AddComponent<BoxCollider>().size = new Vector3(CANVAS_WIDTH, CANVAS_HEIGHT, 0f);
        var constraint = zoomObject.AddComponent<UIWidget>();
        constraint.SetDimensions(CANVAS_WIDTH, CANVAS_HEIGHT);
        var zoom = zoomObject.AddComponent<GuiDrawingZoomableImageView>();
        zoom.uiWidget = canvas;
        zoom.uiTexture = canvas;
        zoom.panningConstraintWidget = constraint;
        // the zoom puts this back whenever it lets go
        zoom.allowedAreaUVRect = EXPORT_STRIP;
        zSet.zoomableCanvas = zoom;

        var completedObject = ViewKit.Child(cardObject, "Completed", 0f, CANVAS_IN_CARD_Y);
        var completed = completedObject.AddComponent<CompletedDrawingView>();
        completed.uitexture = completedObject.AddComponent<UITexture>();
        completed.uitexture.SetDimensions(CANVAS_WIDTH, CANVAS_HEIGHT);
        completed.uitexture.depth = 13;
        completedObject.SetActive(false);
        zSet.completedDrawingView = completed;

        if (zChallengeTicket)
        {
            ChallengeTicket(container, zSet);
        }
        else if (zTicket)
        {
            var ticketObject = ViewKit.Child(container, "Ticket", 0f, TICKET_Y);
            ViewKit.Sprite(ticketObject, "Paper", 0f, 0f, TicketWidth, 190, PAPER, 8f, 14);
            var ticket = ticketObject.AddComponent<DrawingSimpleTicketView>();
            var plain = ViewKit.Label(ticketObject, "Instruction", "", 0f, 0f, TicketWidth - 60, 160, 60, ViewKit.INK, 15);
            var localisedObject = ViewKit.Label(ticketObject, "LocalisedInstruction", "", 0f, 0f, TicketWidth - 60, 160, 60, ViewKit.INK, 15).SceneObject;
            var localised = localisedObject.AddComponent<DynamicLocalisedLabel>();
            localised.initialStringId = "Tutorial_Drawing_Title";
            localisedObject.SetActive(false);
            ticket.instructionLabel.mobile = ticket.instructionLabel.tablet = plain;
            ticket.localisedInstructionLabel.mobile = ticket.localisedInstructionLabel.tablet = localised;
            zSet.instructionTicket.mobile = zSet.instructionTicket.tablet = ticket;
        }
        return cardObject;
    }

    /// <summary>A workshop challenge's ticket: its name over its description, on paper in the scenario's colour.</summary>
    private static void ChallengeTicket(SceneObject zContainer, DrawingScreenCanvasAreaViewSet zSet)
    {
        var ticketObject = ViewKit.Child(zContainer, "Ticket", 0f, TICKET_Y);
        var paper = ViewKit.Sprite(ticketObject, "Paper", 0f, 0f, TicketWidth, 190, PAPER, 8f, 14);
        var ticket = ticketObject.AddComponent<DrawingUgcTicketView>();
        // the scenario's colour is a stripe along the ticket's edge: ink on the lighter scenario colours would not read
        var stripe = ViewKit.Sprite(ticketObject, "ScenarioColour", -TicketWidth / 2f + 24f, 0f, 20, 150, Color.White, 10f, 15);
        DynamicLocalisedLabel Text(string zName, float zY, int zHeight, int zFont)
        {
            var label = ViewKit.Label(ticketObject, zName, "", 20f, zY, TicketWidth - 100, zHeight, zFont, ViewKit.INK, 15).SceneObject.AddComponent<DynamicLocalisedLabel>();
            label.initialStringId = "";
            return label;
        }
        ticket.headingLabel = Text("ChallengeName", 45f, 80, 56);
        ticket.descriptionLabel = Text("ChallengeDescription", -40f, 90, 40);
        ticket.colourisedWidget = stripe;
        ticket.screenWidthResponse = ticketObject.AddComponent<ScreenWidthResponseView>();
        ticket.screenWidthResponse.widget = paper;
        // as wide as the screen allows, up to the ticket's own width
        ticket.screenWidthResponse.fullScreenPanel = UIPanel.Find(zContainer);
        ticket.screenWidthResponse.maxWidth = 1000;
        ticket.screenWidthResponse.insetFromEdges = (int)TICKET_INSET;
        zSet.instructionTicket.mobile = zSet.instructionTicket.tablet = ticket;
    }

    /// <summary>The framed set wears a polaroid's tape, or a clipping's grey border in canvas-opinion rounds; the hint then frames the clipping.</summary>
    private static void Frames(DrawingScreenFramedCanvasAreaViewSet zSet)
    {
        var card = zSet.threeDFlickableView!.SceneObject;
        var frames = card.AddComponent<FrameObjects>();
        var tape = ViewKit.Sprite(card, "PolaroidTape", 0f, CARD_HEIGHT / 2f - 10f, 220, 60, new Color(0.95f, 0.9f, 0.7f, 0.85f), 6f, 16);
        frames.polaroidFrameOwners.Add(tape.SceneObject);
        var clipping = ViewKit.Sprite(card, "ClippingBorder", 0f, 0f, CARD_WIDTH + 40, CARD_HEIGHT + 40, CLIPPING_GREY, 0f, 9);
        clipping.SceneObject.SetActive(false);
        frames.clippingFrameOwners.Add(clipping.SceneObject);
        zSet.frames = frames;
        zSet.clippingFrameHintReferenceWidget = clipping;
    }

    // the widget kit fades a widget alone, not its children: the hint is one label
    private static DrawingScreenZoomIndicatorView ZoomHint(SceneObject zScreen, DrawingScreenCanvasAreaView zArea)
    {
        var hint = PartyScene.LocalLabel(zScreen, "ZoomHint", "DrawingZoomHint", 0f, CARD_Y - 330f, 640, 100, 60, ViewKit.INK, 60);
        var indicator = hint.SceneObject.AddComponent<DrawingScreenZoomIndicatorView>();
        indicator.ugcZoomableContainer = zArea.smallPolaroidLargeTicket.zoomableCanvas;
        indicator.partyGameDrawingNoTicketZoomableContainer = zArea.largePolaroidNoTicket.zoomableCanvas;
        indicator.partyGameDrawingZoomableContainer = zArea.smallTicketLargePolaroid.zoomableCanvas;
        indicator.duration = ZOOM_HINT_FADE_SEC;
        indicator.waitDuration = ZOOM_WAIT_SEC;
        hint.alpha = 0f;
        return indicator;
    }

    private static DrawingScreenZoomCounterView ZoomCounter(SceneObject zScreen, DrawingScreenCanvasAreaView zArea)
    {
        var back = ViewKit.Sprite(zScreen, "ZoomCounter", CARD_WIDTH / 2f - 90f, CARD_Y + CARD_HEIGHT / 2f - 60f, 150, 80, ViewKit.SHADE, 40f, 60);
        var counter = back.SceneObject.AddComponent<DrawingScreenZoomCounterView>();
        counter.counterLabel = ViewKit.Label(back.SceneObject, "Label", "x1.0", 0f, 0f, 130, 70, 48, ViewKit.CARD, 61);
        counter.ugcZoomableContainer = zArea.smallPolaroidLargeTicket.zoomableCanvas;
        counter.partyGameZoomableContainer = zArea.smallTicketLargePolaroid.zoomableCanvas;
        counter.partyGameNoTicketZoomableContainer = zArea.largePolaroidNoTicket.zoomableCanvas;
        back.SceneObject.SetActive(false);
        return counter;
    }
}
