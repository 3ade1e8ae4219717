/*
 * Build creates the scrolling column first, then the single-creation overlay, and passes the parts
 * to the view, the relayer and the scroll components. The relayer gets its input objects while
 * they are still empty; Spotlight and Individual fill in the buttons afterwards, through the same
 * references. Repeated content is built once as templates: a scenario refers to a challenge, which
 * refers to a tile, and they are kept under an inactive object. Panel depths rise from column to
 * overlay to page strip, and that order decides what covers what. Phone and tablet slots share the
 * same objects throughout.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>
/// Builds the create hub: a scrolling column of the spotlight (the suggested or the shelved challenge with its
/// scenario's card) and the browse area (scenario titles, challenge tickets, grids of creation tiles), and the
/// single-creation strip over it with its buttons. Positions in the column are from its top-left corner.
/// </summary>
public static class WorkshopCreateHubScene
{
    /// <summary>The column starts under the navigation bar and runs down to the row of the tutorial's info button, which it keeps clear of.</summary>
    public const float COLUMN_TOP = 790f;

    /// <summary>
    /// Tied to the corner inset, so moving the corner buttons moves the column's lower end with
    /// them.
    /// </summary>
    public const float COLUMN_BOTTOM = -1024f + ShellOverlayScene.CORNER_INSET + 90f;

    /// <summary>Wide enough for the widest phone the root is laid out for; the view sets the real width each frame.</summary>
    public const int COLUMN_WIDTH = 1536;

    /// <summary>The spotlight's parts are placed for a phone's 1152 units.</summary>
    public const int SPOTLIGHT_WIDTH = 1152;

    /// <summary>
    /// Also the offset at which the browse area starts, so a taller spotlight pushes the scenarios
    /// down without another edit.
    /// </summary>
    public const int SPOTLIGHT_HEIGHT = 660;

    public const int CARD_WIDTH = 280;

    public const int CARD_HEIGHT = 380;

    public const int TICKET_WIDTH = 1100;

    public const int TICKET_HEIGHT = 210;

    public const float GRID_SPACE = 20f;

    /// <summary>The tile's own size; the grid scales it to its column width.</summary>
    public const int TILE_SIZE = 300;

    public const int PAGE_WIDTH = 1000;

    public const int PAGE_HEIGHT = 1200;

    public static readonly Color TICKET_FACE = new(1f, 0.97f, 0.9f);

    public static readonly Color BLANK_TILE = new(1f, 1f, 1f, 0.25f);

    /// <summary>Behind the single-creation pages: the hub's own dark teal, so the page reads as a screen of its own.</summary>
    public static readonly Color PAGES_BACKDROP = new(0.1f, 0.24f, 0.28f);

    public static void Build(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.UGC_CREATE_HUB);
        var view = screen.AddComponent<UgcCreateHubScreenView>();
        var relayer = screen.AddComponent<UgcCreateHubScreenUserInputRelayer>();
        var inputs = new UgcCreateHubScreenDeviceSpecificUserInputs();
        var shared = new UgcCreateHubScreenSharedUserInputs();
        // The object is shared by reference and is still empty here. The buttons assigned to it
        // later in Spotlight and Individual reach the relayer only because it is this same
        // instance.
        relayer.mobileInputs = relayer.tabletInputs = inputs;
        relayer.sharedInputs = shared;

        float height = COLUMN_TOP - COLUMN_BOTTOM;
        // A sibling of the column and not its child, so the touch area stays in place while the
        // content scrolls. It catches drags that begin between tickets and tiles; those have
        // colliders of their own and forward drags themselves.
        var touch = ViewKit.Child(screen, "ColumnTouch", 0f, (COLUMN_TOP + COLUMN_BOTTOM) / 2f);
        touch.AddComponent<BoxCollider>().size = new Vector3(COLUMN_WIDTH, height, 0f);
        view.scrollViewCollider = touch;
        // the column's own origin is the middle of its area, which its clip region is centred on
        var holder = ViewKit.Child(screen, "ColumnHolder", 0f, (COLUMN_TOP + COLUMN_BOTTOM) / 2f);
        var column = ViewKit.Child(holder, "Column");
        var panel = column.AddComponent<UIPanel>();
        // One above the screen's panel. The overlay takes +2 and its page strip +3, so raising
        // this value alone would bring the column through the overlay.
        panel.depth = GuiRootScene.SCREEN_PANEL_DEPTH + 1;
        panel.clipping = UIPanel.Clipping.SoftClip;
        // The region is centre x, centre y, width and height. It is centred on zero because the
        // holder already stands at the middle of the column's area.
        panel.baseClipRegion = new Vector4(0f, 0f, COLUMN_WIDTH, height);
        var scroll = column.AddComponent<GuiScrollView>();
        scroll.movement = UIScrollView.Movement.Vertical;
        touch.AddComponent<UIDragScrollView>().scrollView = scroll;
        view.scrollView = scroll;

        // Half the height lifts the list from the middle of the clip region to its top edge. From
        // here down, content is placed with negative y.
        var main = ViewKit.Child(column, "MainList", 0f, height / 2f).AddComponent<UgcCreateHubMainListView>();
        view.mainListView = main;
        var spotlight = Spotlight(main.SceneObject, inputs, scroll);
        main.spotlightView.mobile = main.spotlightView.tablet = spotlight;

        var browse = ViewKit.Child(main.SceneObject, "Browse", 0f, -SPOTLIGHT_HEIGHT).AddComponent<UgcCreateHubBrowseView>();
        browse.SceneObject.AddComponent<GuiScrollingBackgroundAffectorView>().dragScrollView = scroll;
        // Kept outside the column, so the templates are neither scrolled nor clipped, nor placed
        // among the list's own content.
        var templates = ViewKit.Child(screen, "Templates");
        browse.templates = templates;
        var list = ViewKit.Child(browse.SceneObject, "ScenarioList").AddComponent<UgcCreateHubScreenScenarioListView>();
        Vertical(list, 50f, 24f);
        // One call builds the whole chain, as the scenario template creates the challenge template
        // and that one creates the tile template, all side by side under Templates.
        list.template = ScenarioTemplate(templates, scroll);
        browse.scenarioList = list;
        main.browseView = browse;
        shared.browseView = browse;

        var auto = column.AddComponent<UgcCreateHubScreenScrollView>();
        auto.browseView = browse;
        auto.scrollView = scroll;
        auto.bottomPadding = ViewKit.Child(column, "BottomPadding").Transform;
        view.autoScrollView = auto;

        var individual = Individual(screen, inputs);
        view.individualView = individual;
        shared.individualView = individual;
        // Switching off the parent hides the templates together and leaves their own active flags
        // alone, so a copy put under an active parent need not be switched on.
        templates.SetActive(false);
        // The transition needs a widget that exists: Spotlight puts the backing sprite on the same
        // object before it adds the view, and without that sprite the null-forgiving mark would
        // hide a missing value.
        ScreenTransitionScene.Add(screen, spotlight.Widget!, []);
    }

    /// <summary>
    /// The negative direction stacks elements downwards, to match the top-left layout. The scenario
    /// list passes sides of 24, which leaves 1104 of a phone's 1152 units, just enough for the
    /// 1100-unit ticket; the nested challenge list passes 0, so the inset is not applied twice.
    /// </summary>
    private static void Vertical(GuiAutomaticLayoutList zList, float zSpace, float zSides)
    {
        zList.layoutType = GuiAutomaticLayoutList.eType.VERTICAL;
        zList.layoutDirection = GuiAutomaticLayoutList.eDirection.NEGATIVE;
        zList.spaceBetweenElements = zSpace;
        zList.leftSideSpace = zSides;
        zList.rightSideSpace = zSides;
    }

    /// <summary>
    /// With the pivot at the top left, the sprite extends right and down from the object's origin.
    /// Children are therefore placed with positive x and negative y, and a collider on the same
    /// object needs its centre moved by half the size. The sprite's name is taken from the object,
    /// so renaming the object changes it.
    /// </summary>
    private static UISprite TopLeftSprite(SceneObject zOn, int zWidth, int zHeight, Color zColour, float zRadius, int zDepth)
    {
        var sprite = zOn.AddComponent<UISprite>();
        sprite.spriteName = zOn.Name;
        sprite.pivot = UIWidget.Pivot.TopLeft;
        sprite.color = zColour;
        sprite.cornerRadius = zRadius;
        sprite.depth = zDepth;
        sprite.SetDimensions(zWidth, zHeight);
        return sprite;
    }

    /// <summary>
    /// Takes the left edge as zX but the vertical middle as zY. ViewKit.Label places by the centre,
    /// so half the width is added: x 70 with width 600 gives a centre of 370 and text from 70 to
    /// 670.
    /// </summary>
    private static UILabel LeftLabel(SceneObject zParent, string zName, float zX, float zY, int zWidth, int zHeight, int zSize, Color zColour, int zDepth)
    {
        var label = ViewKit.Label(zParent, zName, "", zX + zWidth / 2f, zY, zWidth, zHeight, zSize, zColour, zDepth, UILabel.Alignment.Left);
        return label;
    }

    /// <summary>
    /// Puts the localising component on the label's own object and returns it, since the views hold
    /// that component and not the bare label.
    /// </summary>
    private static T Dynamic<T>(UILabel zLabel) where T : DynamicLocalisedLabel, new() => zLabel.SceneObject.AddComponent<T>();

    /// <summary>
    /// Builds the shared card and ticket first, because the suggestion and the shelved half are
    /// both given references to them. What belongs to one half alone goes under that half's Visuals
    /// object, so hiding one Visuals leaves the shared parts standing.
    /// </summary>
    private static UgcCreateHubSpotlightView Spotlight(SceneObject zMain, UgcCreateHubScreenDeviceSpecificUserInputs zInputs, GuiScrollView zScroll)
    {
        var o = ViewKit.Child(zMain, "Spotlight");
        TopLeftSprite(o, SPOTLIGHT_WIDTH, SPOTLIGHT_HEIGHT, new Color(0f, 0f, 0f, 0.18f), 0f, 1);
        var spotlight = o.AddComponent<UgcCreateHubSpotlightView>();

        // the card, the heading and the ticket serve both halves: whichever shows fills them
        var cardView = ViewKit.Child(o, "ScenarioCard").AddComponent<UgcCreateHubSpotlightScenarioCardView>();
        var labels = cardView.SceneObject.AddComponent<UgcCreateHubSpotlightScenarioLabelContainerView>();
        labels.headingLabels.Add(Dynamic<DynamicLocalisedLabel>(ViewKit.Label(cardView.SceneObject, "Heading", "", SPOTLIGHT_WIDTH / 2f, -70f, 1080, 100, 64, ViewKit.CARD, 3)));
        // The card's lower edge is at -530 and this label's upper edge at -555, so the name sits
        // 25 units below the card and ends at -625, inside the spotlight's 660.
        labels.scenarioLabels.Add(Dynamic<DynamicLocalisedLabel>(ViewKit.Label(cardView.SceneObject, "ScenarioName", "", 200f, -590f, 340, 70, 44, ViewKit.CARD, 3)));
        cardView.labelContainer = labels;
        var container = ViewKit.Child(cardView.SceneObject, "CardContainer").AddComponent<UgcCreateHubSpotlightScenarioCardContainerView>();
        container.cardTexture = WorkshopScene.Picture(container.SceneObject, "Card", 200f, -340f, CARD_WIDTH, CARD_HEIGHT, 3);
        var positions = ViewKit.Child(container.SceneObject, "Positions").AddComponent<UgcCreateHubSpotlightScenarioCardPositionContainerView>();
        int n = 0;
        // Places are made for the scenarios known when Build runs, so the scenario data must be
        // loaded before it. With no manager or no list the loop runs zero times and the container
        // has no places.
        foreach (var entry in ScenarioDataManager.Instance?.Data.scenarios ?? new List<Scenario>())
        {
            // each scenario's card leans a little differently, so a change of scenario shows
            var place = ViewKit.Sprite(positions.SceneObject, "Position_" + entry.ScenarioType, 200f, -340f, CARD_WIDTH, CARD_HEIGHT, new Color(0f, 0f, 0f, 0f), 0f, 0);
            // Even entries turn by -4 degrees and odd ones by +4, converted to radians: the first
            // three get -4, 4, -4. Neighbours in the list always differ, while entries two apart
            // lean the same way. The sprite is fully transparent and matches the card's centre and
            // size, so it marks a place without drawing.
            place.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (n % 2 == 0 ? -4f : 4f) * MathF.PI / 180f);
            place.SceneObject.AddComponent<UgcCreateHubSpotlightScenarioCardPositionWidget>().scenarioType = entry.ScenarioType;
            place.SceneObject.SetActive(false);
            n++;
        }
        container.positionContainer = positions;
        cardView.cardContainer = container;

        // Starts at x 400, to the right of the card, which ends at 340, and runs to 1100. Its
        // lower edge at -450 leaves 30 units above the row of buttons.
        var ticketObject = ViewKit.Child(o, "SpotlightTicket", 400f, -150f);
        TopLeftSprite(ticketObject, 700, 300, TICKET_FACE, 30f, 2);
        var ticket = ticketObject.AddComponent<UgcCreateHubSpotlightTicketView>();
        ticket.scenarioColourSprite = ViewKit.Sprite(ticketObject, "ScenarioColour", 30f, -150f, 24, 240, Color.White, 12f, 3);
        ticket.heading = Dynamic<DynamicLocalisedLabel>(LeftLabel(ticketObject, "Name", 70f, -80f, 600, 90, 56, ViewKit.INK, 4));
        ticket.description = Dynamic<DynamicLocalisedLabel>(LeftLabel(ticketObject, "Description", 70f, -200f, 600, 150, 40, ViewKit.INK, 4));
        var ticketButton = ticketObject.AddComponent<UgcCreateHubScreenSpotlightTicketViewButton>();
        var ticketCollider = ticketObject.AddComponent<BoxCollider>();
        // Half of 700 by 300, downwards in y, because the object's origin is the ticket's top-left
        // corner. If the ticket is resized, the sprite, this centre and the size must change
        // together.
        ticketCollider.center = new Vector3(350f, -150f, 0f);
        ticketCollider.size = new Vector3(700f, 300f, 0f);
        // The ticket's collider lies over the column's touch area, so without this a drag that
        // starts on the ticket would not scroll the column.
        ticketObject.AddComponent<UIDragScrollView>().scrollView = zScroll;
        ticket.ticketViewButton = ticketButton;
        zInputs.spotlightTicketViewButton = ticketButton;

        var suggestion = ViewKit.Child(o, "Suggestion").AddComponent<UgcCreateHubSuggestionView>();
        suggestion.visuals = ViewKit.Child(suggestion.SceneObject, "Visuals");
        suggestion.ticketView = ticket;
        suggestion.scenarioCardView = cardView;
        zInputs.refreshSuggestionButton = PartyScene.Button<GuiSimpleButtonView>(suggestion.visuals, "AnotherButton", "CreateHub_AnotherButtonLabel", 750f, -540f, 420, 120, ViewKit.TEAL);

        var shelved = ViewKit.Child(o, "Shelved").AddComponent<UgcCreateHubShelvedView>();
        shelved.visuals = ViewKit.Child(shelved.SceneObject, "Visuals");
        shelved.ticketView = ticket;
        shelved.scenarioCardView = cardView;
        // Drawing and writing previews share the centre 490, -540, left of the continue button.
        // The picture is 96 by 128, the same 3:4 as the drawing, inside a slightly larger white
        // frame.
        var drawingPreview = ViewKit.Child(shelved.visuals, "DrawingPreview").AddComponent<UgcCreateHubSpotlightDrawingCreationView>();
        ViewKit.Sprite(drawingPreview.SceneObject, "Frame", 490f, -540f, 110, 140, Color.White, 8f, 3);
        drawingPreview.bgTexture = WorkshopScene.Picture(drawingPreview.SceneObject, "Photo", 490f, -540f, 96, 128, 4);
        drawingPreview.fgTexture = WorkshopScene.Picture(drawingPreview.SceneObject, "Strokes", 490f, -540f, 96, 128, 5);
        drawingPreview.fgTexture.uvRect = DrawingScreenScene.EXPORT_STRIP;
        shelved.drawingCreationView = drawingPreview;
        var writingPreview = ViewKit.Child(shelved.visuals, "WritingPreview").AddComponent<UgcCreateHubSpotlightWritingCreationView>();
        writingPreview.questionLabel = ViewKit.Label(writingPreview.SceneObject, "Question", "", 490f, -540f, 130, 130, 22, ViewKit.CARD, 4);
        shelved.writingCreationView = writingPreview;
        // one continue button serves either type; the relayer listens to both fields
        var carryOn = PartyScene.Button<GuiSimpleButtonView>(shelved.visuals, "ContinueButton", "CreateHub_ContinueButtonLabel", 745f, -540f, 330, 120, ViewKit.ACCENT);
        zInputs.drawingShelvedCreationButton = carryOn;
        zInputs.writingShelvedCreationButton = carryOn;
        // Its left edge at 910 is exactly where the continue button ends (745 plus half of 330),
        // so widening either one makes them overlap.
        zInputs.deleteShelvedChallengeButton = PartyScene.Button<GuiSimpleButtonView>(shelved.visuals, "DeleteShelvedButton", "CreateHub_DeleteButtonLabel", 1000f, -540f, 180, 120, ViewKit.WARNING);

        spotlight.suggestionView = suggestion;
        spotlight.shelvedView = shelved;
        return spotlight;
    }

    private static UgcCreateHubScreenScenarioView ScenarioTemplate(SceneObject zTemplates, GuiScrollView zScroll)
    {
        var o = ViewKit.Child(zTemplates, "ScenarioTemplate");
        var scenario = o.AddComponent<UgcCreateHubScreenScenarioView>();
        var title = Dynamic<DynamicLocalisedLabel>(LeftLabel(o, "Title", 0f, -50f, 1000, 100, 72, ViewKit.CARD, 3));
        scenario.titleLabel.mobile = scenario.titleLabel.tablet = title;
        // The title takes the first 100 units, so starting at -120 leaves a gap of 20 above the
        // first ticket.
        var challenges = ViewKit.Child(o, "Challenges", 0f, -120f).AddComponent<UgcCreateHubScreenChallengeListView>();
        Vertical(challenges, 36f, 0f);
        challenges.template = ChallengeTemplate(zTemplates, zScroll);
        scenario.challengeList.mobile = scenario.challengeList.tablet = challenges;
        return scenario;
    }

    /// <summary>
    /// A ticket with its grid of creations beneath. The ticket's parts are measured from its
    /// top-left corner and the grid hangs from the ticket's lower edge, so a change to
    /// TICKET_HEIGHT moves the grid too.
    /// </summary>
    private static UgcCreateHubScreenChallengeView ChallengeTemplate(SceneObject zTemplates, GuiScrollView zScroll)
    {
        var o = ViewKit.Child(zTemplates, "ChallengeTemplate");
        var challenge = o.AddComponent<UgcCreateHubScreenChallengeView>();
        var ticketObject = ViewKit.Child(o, "Ticket");
        TopLeftSprite(ticketObject, TICKET_WIDTH, TICKET_HEIGHT, TICKET_FACE, 30f, 2);
        var ticket = ticketObject.AddComponent<UgcCreateHubScreenChallengeTicketView>();
        ticket.scenarioColourSprite = ViewKit.Sprite(ticketObject, "ScenarioColour", 30f, -TICKET_HEIGHT / 2f, 24, TICKET_HEIGHT - 50, Color.White, 12f, 3);
        ticket.heading = Dynamic<DynamicLocalisedLabel>(LeftLabel(ticketObject, "Name", 70f, -60f, 860, 80, 52, ViewKit.INK, 4));
        ticket.description = Dynamic<DynamicLocalisedLabel>(LeftLabel(ticketObject, "Description", 70f, -145f, 860, 90, 36, ViewKit.INK, 4));
        // Centred at x 1010 with a face 120 wide, it begins at 950, which is 20 past the end of
        // the labels at 930. A corner radius of half the width makes the face a circle. The plus
        // and the chevron both sit on it, and the ticket view holds both.
        var start = ViewKit.Child(ticketObject, "StartButton", TICKET_WIDTH - 90f, -TICKET_HEIGHT / 2f);
        ViewKit.Sprite(start, "Face", 0f, 0f, 120, 120, ViewKit.ACCENT, 60f, 3);
        ticket.plusWidget = ViewKit.Label(start, "Plus", "+", 0f, 0f, 100, 100, 90, ViewKit.CARD, 4).SceneObject;
        ticket.chevronWidget = ViewKit.Label(start, "Chevron", "\u203A", 0f, 8f, 100, 100, 110, ViewKit.CARD, 4).SceneObject;
        // the whole ticket starts the challenge
        var collider = ticketObject.AddComponent<BoxCollider>();
        collider.center = new Vector3(TICKET_WIDTH / 2f, -TICKET_HEIGHT / 2f, 0f);
        collider.size = new Vector3(TICKET_WIDTH, TICKET_HEIGHT, 0f);
        ticketObject.AddComponent<UIDragScrollView>().scrollView = zScroll;
        var button = ticketObject.AddComponent<UgcCreateHubScreenStartNewChallengeButton>();
        button.ButtonType = eButtonType.TICKET;
        ticket.ticketStartNewChallengeButton = button;
        challenge.ticket = ticket;

        // The ticket's 210 plus a gap of 24 puts the first row at -234.
        var grid = ViewKit.Child(o, "Creations", 0f, -TICKET_HEIGHT - 24f).AddComponent<UgcCreateHubScreenChallengeCreationListView>();
        grid.layoutType = GuiAutomaticLayoutList.eType.HORIZONTAL;
        grid.layoutDirection = GuiAutomaticLayoutList.eDirection.POSITIVE;
        // Tiles run to the right and groups run downwards. With four to a group, the fifth tile
        // starts the second row, one GRID_SPACE below the first.
        grid.groupLayoutDirection = GuiAutomaticLayoutList.eDirection.NEGATIVE;
        grid.spaceBetweenElements = GRID_SPACE;
        grid.spaceBetweenGridGroups = GRID_SPACE;
        grid.numPerGroup = 4;
        grid.template = TileTemplate(zTemplates, zScroll);
        challenge.creationList = grid;
        return challenge;
    }

    private static UgcCreateHubScreenCreationView TileTemplate(SceneObject zTemplates, GuiScrollView zScroll)
    {
        var o = ViewKit.Child(zTemplates, "TileTemplate");
        // laid out from its top-left corner, so each row of the grid hangs from the one above
        TopLeftSprite(o, TILE_SIZE, TILE_SIZE, new Color(1f, 1f, 1f, 0f), 0f, 1);
        var collider = o.AddComponent<BoxCollider>();
        // The origin is the tile's corner, so the centre of the touch area is at 150, -150. MID
        // gives the visuals the same shift, since their sprites are centred on their own objects.
        collider.center = new Vector3(TILE_SIZE / 2f, -TILE_SIZE / 2f, 0f);
        collider.size = new Vector3(TILE_SIZE, TILE_SIZE, 0f);
        o.AddComponent<UIDragScrollView>().scrollView = zScroll;
        var tile = o.AddComponent<UgcCreateHubScreenCreationView>();
        tile.button = o.AddComponent<GuiSimpleButtonView>();
        const float MID = TILE_SIZE / 2f;

        var drawing = ViewKit.Child(o, "Drawing", MID, -MID).AddComponent<UgcDrawingCreationVisualsView>();
        ViewKit.Sprite(drawing.SceneObject, "Frame", 0f, 0f, TILE_SIZE, TILE_SIZE, Color.White, 16f, 2);
        drawing.drawingTexture = WorkshopScene.Picture(drawing.SceneObject, "Picture", 0f, 0f, TILE_SIZE - 30, TILE_SIZE - 30, 3);
        tile.drawingView = drawing;
        var writing = ViewKit.Child(o, "Writing", MID, -MID).AddComponent<UgcWritingCreationVisualsView>();
        ViewKit.Sprite(writing.SceneObject, "Card", 0f, 0f, TILE_SIZE, TILE_SIZE, TICKET_FACE, 16f, 2);
        writing.questionLabel = ViewKit.Label(writing.SceneObject, "Question", "", 0f, 0f, TILE_SIZE - 40, TILE_SIZE - 40, 40, ViewKit.INK, 3);
        tile.writingView = writing;
        // The third of three visuals at the same spot, beside the drawing and the writing. The
        // tile view holds all three, and any two shown together would overlap.
        var blank = ViewKit.Child(o, "Blank", MID, -MID).AddComponent<UgcBlankCreationVisualsView>();
        ViewKit.Sprite(blank.SceneObject, "Empty", 0f, 0f, TILE_SIZE, TILE_SIZE, BLANK_TILE, 16f, 2);
        tile.noCreationView = blank;
        return tile;
    }

    /// <summary>
    /// Builds the overlay for looking at single creations: shade, backdrop, a sideways strip of
    /// pages, and the buttons under it. It adds its share, delete and save buttons to the same
    /// inputs object that Spotlight has already filled.
    /// </summary>
    private static UgcCreateHubIndividualView Individual(SceneObject zScreen, UgcCreateHubScreenDeviceSpecificUserInputs zInputs)
    {
        var o = ViewKit.Child(zScreen, "Individual");
        var individual = o.AddComponent<UgcCreateHubIndividualView>();
        // over the column, whose own panel would otherwise draw over the shade and the buttons
        o.AddComponent<UIPanel>().depth = GuiRootScene.SCREEN_PANEL_DEPTH + 2;
        ViewKit.Shade(o, COLUMN_WIDTH, GuiRootScene.MANUAL_HEIGHT);
        // the pages fill the screen: the hub's texts would read through a shade alone
        ViewKit.Sprite(o, "Backdrop", 0f, 0f, COLUMN_WIDTH, GuiRootScene.MANUAL_HEIGHT, PAGES_BACKDROP, 0f, 1);

        var stripHolder = ViewKit.Child(o, "StripHolder", 0f, 60f);
        var touch = ViewKit.Child(stripHolder, "StripTouch");
        // Covers 760 down to -640 once the holder's offset of 60 is added. The scroll bar at -690
        // and the buttons from -730 down lie outside it, so a drag area does not cover them.
        touch.AddComponent<BoxCollider>().size = new Vector3(COLUMN_WIDTH, PAGE_HEIGHT + 200, 0f);
        // Moved left by half the phone width, so x 0 in the strip is the left edge of the visible
        // area and pages can be laid out rightwards from it. The clip region's centre of 576
        // cancels the shift and keeps the window in the middle of the screen.
        var strip = ViewKit.Child(stripHolder, "Strip", -SPOTLIGHT_WIDTH / 2f, 0f);
        var panel = strip.AddComponent<UIPanel>();
        panel.depth = GuiRootScene.SCREEN_PANEL_DEPTH + 3;
        panel.clipping = UIPanel.Clipping.SoftClip;
        panel.baseClipRegion = new Vector4(SPOTLIGHT_WIDTH / 2f, 0f, SPOTLIGHT_WIDTH, PAGE_HEIGHT + 200);
        var scroll = strip.AddComponent<GuiScrollView>();
        scroll.movement = UIScrollView.Movement.Horizontal;
        touch.AddComponent<UIDragScrollView>().scrollView = scroll;
        var container = strip.AddComponent<UgcCreateHubScreenIndividualCreationsContainerView>();
        container.scrollView = scroll;

        var pages = ViewKit.Child(strip, "Pages").AddComponent<UgcCreateHubIndividualCreationsListView>();
        pages.layoutType = GuiAutomaticLayoutList.eType.HORIZONTAL;
        pages.layoutDirection = GuiAutomaticLayoutList.eDirection.POSITIVE;
        var left = ViewKit.Child(strip, "LeftPadding");
        // Pivoted at the left, so a width given to the padding extends to the right, the way the
        // list runs. No width is set here. A page of 1000 centred in the 1152 window has 76 units
        // on either side.
        left.AddComponent<UIWidget>().pivot = UIWidget.Pivot.Left;
        pages.leftPadding = left.AddComponent<WidgetLayoutElement>();
        var right = ViewKit.Child(strip, "RightPadding");
        right.AddComponent<UIWidget>().pivot = UIWidget.Pivot.Left;
        pages.rightPadding = right.AddComponent<WidgetLayoutElement>();
        // The overlay keeps its own templates object, apart from the column's, and the individual
        // view holds the reference to it.
        var templates = ViewKit.Child(o, "Templates");
        pages.template = PageTemplate(templates);
        individual.templates = templates;
        container.creationsListView.mobile = container.creationsListView.tablet = pages;
        individual.creationContainerView = container;

        var buttons = ViewKit.Child(o, "Buttons", 0f, -800f).AddComponent<UgcCreateHubIndividualButtonContainerView>();
        zInputs.shareButton = PartyScene.Button<UgcCreationShareButtonView>(buttons.SceneObject, "ShareButton", "CreateHub_ShareButtonLabel", -300f, 0f, 300, 140, ViewKit.TEAL);
        zInputs.shareButton.widgetToSourceRectFrom = zInputs.shareButton.SceneObject.GetComponent<UISprite>();
        zInputs.deleteUgcButton = PartyScene.Button<GuiSimpleButtonView>(buttons.SceneObject, "DeleteButton", "CreateHub_DeleteButtonLabel", 0f, 0f, 260, 140, ViewKit.WARNING);
        buttons.saveToCameraRollButton = PartyScene.Button<GuiSimpleButtonView>(buttons.SceneObject, "SaveButton", "CreateHub_SaveButtonLabel", 300f, 0f, 260, 140, ViewKit.ACCENT);
        // The button container and the inputs must hold the same save button, so replacing it
        // means setting both.
        zInputs.saveToCameraRollButton = buttons.saveToCameraRollButton;
        individual.buttonContainer.mobile = individual.buttonContainer.tablet = buttons;

        var bar = ViewKit.Child(o, "ScrollBar", 0f, -690f);
        ViewKit.Sprite(bar, "Track", 0f, 0f, 600, 12, new Color(1f, 1f, 1f, 0.4f), 6f, 2);
        individual.scrollBarContainer = bar;
        templates.SetActive(false);
        // The overlay covers the whole hub, so it starts hidden. It is switched off last, when its
        // parts are built and linked.
        o.SetActive(false);
        return individual;
    }

    /// <summary>
    /// Unlike the tiles, a page is laid out from its centre, so x runs from -500 to 500 and y from
    /// -600 to 600. The plain widget draws nothing and gives the page its size.
    /// </summary>
    private static UgcCreateHubIndividualCreationView PageTemplate(SceneObject zTemplates)
    {
        var o = ViewKit.Child(zTemplates, "PageTemplate");
        var widget = o.AddComponent<UIWidget>();
        widget.SetDimensions(PAGE_WIDTH, PAGE_HEIGHT);
        var page = o.AddComponent<UgcCreateHubIndividualCreationView>();
        // Works out at y 480, so the 220-unit ticket covers 590 down to 370, just inside the
        // page's top edge.
        var ticketObject = ViewKit.Child(o, "Ticket", 0f, PAGE_HEIGHT / 2f - 120f);
        var ticketFace = ticketObject.AddComponent<UISprite>();
        ticketFace.color = TICKET_FACE;
        ticketFace.cornerRadius = 30f;
        ticketFace.depth = 2;
        ticketFace.SetDimensions(PAGE_WIDTH, 220);
        var ticket = ticketObject.AddComponent<UgcCreateHubIndividualTicketView>();
        ticket.scenarioColourSprite = ViewKit.Sprite(ticketObject, "ScenarioColour", -PAGE_WIDTH / 2f + 40f, 0f, 24, 170, Color.White, 12f, 3);
        ticket.heading = Dynamic<DynamicLocalisedLabel>(ViewKit.Label(ticketObject, "Name", "", 20f, 45f, PAGE_WIDTH - 140, 80, 52, ViewKit.INK, 4));
        ticket.description = Dynamic<DynamicLocalisedLabel>(ViewKit.Label(ticketObject, "Description", "", 20f, -50f, PAGE_WIDTH - 140, 90, 36, ViewKit.INK, 4));
        page.ticketView = ticket;
        // Centred at -130 and 780 high, the frame covers 260 down to -520, clear of the ticket
        // above and the page's lower edge at -600. The writing card uses the same place and size,
        // so the two kinds of creation line up from page to page.
        var drawing = ViewKit.Child(o, "Drawing", 0f, -130f).AddComponent<UgcDrawingCreationVisualsView>();
        ViewKit.Sprite(drawing.SceneObject, "Frame", 0f, 0f, 780, 780, Color.White, 20f, 2);
        drawing.drawingTexture = WorkshopScene.Picture(drawing.SceneObject, "Picture", 0f, 0f, 740, 740, 3);
        page.drawingView = drawing;
        var writing = ViewKit.Child(o, "Writing", 0f, -130f).AddComponent<UgcWritingCreationVisualsView>();
        ViewKit.Sprite(writing.SceneObject, "Card", 0f, 0f, 780, 780, TICKET_FACE, 20f, 2);
        writing.questionLabel = ViewKit.Label(writing.SceneObject, "Question", "", 0f, 0f, 700, 700, 80, ViewKit.INK, 3);
        page.writingView = writing;
        return page;
    }
}
