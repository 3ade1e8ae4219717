/*
 * Assembles the creation picker under a parent object and hands its parts to the view and input
 * classes that run it. Build works from the outside in: the scroll and its touch area first, then
 * the tile template, then the two areas whose grids hold that template, and last the confirm area
 * and the transition. The order matters, because the tile needs the scroll and the areas need the
 * tile. Labels, buttons and timelines come from PartyScene and ViewKit, and the slide time from
 * PartyProfileScene.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>Builds the creation picker: a scrolling column of two titled areas of creation tiles and a confirm area.</summary>
public static class PartyPickerScene
{
    public const int TILE_WIDTH = 300;

    public const int TILE_HEIGHT = 375;

    public const int TITLE_HEIGHT = 100;

    public const float TITLE_GAP = 40f;

    public const float TILE_SPACE = 40f;

    public const float TILE_SIDE_SPACE = 20f;

    public const float AREA_SPACE = 60f;

    /// <summary>
    /// With LIST_HEIGHT at 1280 the list runs from 640 down to -640. That ends 50 units above the
    /// confirm area's back, which is 260 high around -820 and so tops out at -690; change these
    /// numbers together.
    /// </summary>
    public const float LIST_TOP_Y = 640f;

    public const int LIST_HEIGHT = 1280;

    public const float CONFIRM_Y = -820f;

    public const float CONFIRM_HIDDEN_Y = -1400f;

    public static void Build(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.PARTY_UGC_PICKER);
        var view = screen.AddComponent<PartyUgcPickerScreenView>();
        var relayer = screen.AddComponent<PartyUgcPickerScreenUserInputRelayer>();
        var shared = new PartyUgcPickerScreenSharedUserInputs();
        var specific = new PartyUgcPickerScreenDeviceSpecificUserInputs();
        relayer.sharedInputs = shared;
        // One object serves phone and tablet, so the confirm button set on it further down reaches
        // both.
        relayer.mobileInputs = relayer.tabletInputs = specific;
        var title = PartyScene.LocalLabel(screen, "Title", "PartyPickerTitle", 0f, PartyScene.TITLE_Y, PartyScene.CONTENT_WIDTH, 160, 90, ViewKit.CARD);

        // The collider is centred on its object, so the touch area sits half the list's height
        // below the top: 640 - 640 = 0.
        var touch = ViewKit.Child(screen, "ScrollTouchArea", 0f, LIST_TOP_Y - LIST_HEIGHT / 2f);
        touch.AddComponent<BoxCollider>().size = new Vector3(1150f, LIST_HEIGHT, 0f);
        var holder = ViewKit.Child(screen, "CreationScrollHolder", 0f, LIST_TOP_Y);
        var scrollObject = ViewKit.Child(holder, "CreationScroll");
        var panel = scrollObject.AddComponent<UIPanel>();
        panel.depth = GuiRootScene.SCREEN_PANEL_DEPTH + 1;
        panel.clipping = UIPanel.Clipping.SoftClip;
        // Centre x, centre y, width and height, in the scroll's own space. The scroll starts at
        // the list's top, so the centre lies 640 below it and the visible window matches the touch
        // area.
        panel.baseClipRegion = new Vector4(0f, -LIST_HEIGHT / 2f, 1150f, LIST_HEIGHT);
        var scroll = scrollObject.AddComponent<UIScrollView>();
        scroll.movement = UIScrollView.Movement.Vertical;
        touch.AddComponent<UIDragScrollView>().scrollView = scroll;
        view.scrollView = scroll;

        var containerObject = ViewKit.Child(scrollObject, "Creations");
        var container = containerObject.AddComponent<PartyUgcPickerScreenCreationContainerView>();
        container.layoutType = GuiAutomaticLayoutList.eType.VERTICAL;
        container.layoutDirection = GuiAutomaticLayoutList.eDirection.NEGATIVE;
        container.spaceBetweenElements = AREA_SPACE;
        // The template hangs from the screen and not from the scroll, so it is no part of the
        // scrolled content or of the areas' layout.
        var templates = ViewKit.Child(screen, "Templates");
        var template = Tile(templates, scroll);
        container.neverUsedCreationsList = Area(containerObject, "NeverUsed", "PartyPickerNeverUsedTitle", template);
        container.usedCreationsList = Area(containerObject, "Used", "PartyPickerUsedTitle", template);
        shared.creationAreas = [container.neverUsedCreationsList, container.usedCreationsList];
        view.creationContainer = container;
        view.templateContainer = templates;
        // the scroll measures its content by the widgets switched on, and tiles out of sight are
        // switched off: these two mark the content's top and foot whatever is on show
        Marker(scrollObject, "TopPadding", UIWidget.Pivot.Top);
        // The view gets this marker's transform because the foot depends on how much is listed;
        // the top marker stays at the scroll's origin.
        view.bottomPadding = Marker(scrollObject, "BottomPadding", UIWidget.Pivot.Bottom).Transform;

        var area = ViewKit.Child(screen, "ConfirmationArea", 0f, CONFIRM_Y);
        ViewKit.Sprite(area, "AreaBack", 0f, 0f, 1000, 260, ViewKit.CARD, 60f, 20);
        specific.confirmButton = PartyScene.Button<GuiSimpleButtonView>(area, "ConfirmCreationButton", "PartyPickerConfirmButtonLabel", 0f, 0f, 760, 170, ViewKit.ACCENT, null, 21);
        var controller = area.AddComponent<TransitionController>();
        // The shown place comes first, the hidden one second. The duration belongs to the profile
        // screens, so changing it there changes this slide too.
        controller.timeline = PartyScene.SlideTimeline(area, new Vector3(0f, CONFIRM_Y, 0f), new Vector3(0f, CONFIRM_HIDDEN_Y, 0f), PartyProfileScene.CONFIRM_SLIDE_SEC);
        var sliding = area.AddComponent<SlidingPanelView>();
        sliding.transitionController = controller;
        view.confirmationArea.mobile = view.confirmationArea.tablet = sliding;

        // Alpha 0 lets this serve as the transition's widget without adding anything to see.
        var backing = ViewKit.Sprite(screen, "Backing", 0f, 0f, 10, 10, new Color(0f, 0f, 0f, 0f), 0f, 0);
        ScreenTransitionScene.Add(screen, backing, [title]);
    }

    /// <summary>
    /// Builds one title with its grid below. Both calls pass the same tile, so a change made in
    /// Tile shows in both areas.
    /// </summary>
    private static PartyUgcPickerScreenCreationAreaView Area(SceneObject zContainer, string zName, string zTitleId, PartyUgcPickerScreenCreationView zTemplate)
    {
        var o = ViewKit.Child(zContainer, zName);
        var area = o.AddComponent<PartyUgcPickerScreenCreationAreaView>();
        // Centred half its height down, the title fills 0 to -100, so the area's origin is its top
        // edge.
        var title = PartyScene.LocalLabel(o, "Title", zTitleId, 540f, -TITLE_HEIGHT / 2f, 1000, TITLE_HEIGHT, 60, ViewKit.CARD);
        area.title = title.SceneObject.AddComponent<WidgetLayoutElement>();
        area.gridGap = TITLE_GAP;
        var grid = ViewKit.Child(o, "Grid").AddComponent<PartyUgcPickerScreenCreationGridView>();
        grid.layoutType = GuiAutomaticLayoutList.eType.HORIZONTAL;
        grid.layoutDirection = GuiAutomaticLayoutList.eDirection.POSITIVE;
        grid.groupLayoutDirection = GuiAutomaticLayoutList.eDirection.NEGATIVE;
        grid.spaceBetweenElements = TILE_SPACE;
        grid.spaceBetweenGridGroups = TILE_SPACE;
        grid.leftSideSpace = grid.rightSideSpace = TILE_SIDE_SPACE;
        grid.template = zTemplate;
        area.creationGrid = grid;
        return area;
    }

    /// <summary>
    /// Builds the pattern tile for the grids. Back, picture and text go under Content, while the
    /// Selected sprite and the New badge hang from the tile itself, so moving or scaling Content
    /// leaves those two alone.
    /// </summary>
    private static PartyUgcPickerScreenCreationView Tile(SceneObject zParent, UIScrollView zScroll)
    {
        var o = ViewKit.Child(zParent, "CreationTile");
        // measures the tile for the grid; the picture and the card draw themselves
        o.AddComponent<UIWidget>().SetDimensions(TILE_WIDTH, TILE_HEIGHT);
        o.AddComponent<BoxCollider>().size = new Vector3(TILE_WIDTH, TILE_HEIGHT, 0f);
        // The tile's collider lies over the scroll's touch area, so without its own link a drag
        // begun on a tile would not move the list.
        o.AddComponent<UIDragScrollView>().scrollView = zScroll;
        var button = o.AddComponent<GuiSimpleButtonView>();
        var content = ViewKit.Child(o, "Content");
        var back = ViewKit.Sprite(content, "Back", 0f, 0f, TILE_WIDTH, TILE_HEIGHT, ViewKit.CARD, 24f, 2);
        var drawing = ViewKit.Child(content, "Drawing", 0f, 20f).AddComponent<UITexture>();
        drawing.SetDimensions(TILE_WIDTH - 40, TILE_WIDTH - 40);
        drawing.depth = 3;
        var writing = ViewKit.Label(content, "Writing", "", 0f, 0f, TILE_WIDTH - 40, TILE_HEIGHT - 60, 40, ViewKit.INK, 3);
        // the picture and the question stay above the tile's back, whose depth rises while chosen
        Above(drawing, back);
        Above(writing, back);
        // Sized for a tile grown by a quarter, plus 15 units on each side: 300 gives 375 + 30 =
        // 405, and 375 gives 468.75, cut to 468, + 30 = 498. Depth 1 puts it behind the back,
        // which starts at 2.
        var selected = ViewKit.Sprite(o, "Selected", 0f, 0f, (int)(TILE_WIDTH * 1.25f) + 30, (int)(TILE_HEIGHT * 1.25f) + 30, ViewKit.ACCENT, 36f, 1);
        // This lands at (100, 167.5), so the 130 by 60 badge overhangs the tile by 15 units on the
        // right and 10 at the top.
        var isNew = ViewKit.Child(o, "New", TILE_WIDTH / 2f - 50f, TILE_HEIGHT / 2f - 20f);
        ViewKit.Sprite(isNew, "Badge", 0f, 0f, 130, 60, ViewKit.ACCENT, 30f, 5);
        PartyScene.LocalLabel(isNew, "BadgeLabel", "PartyCreationNewLabel", 0f, 0f, 120, 50, 36, ViewKit.CARD, 6);
        var tile = o.AddComponent<PartyUgcPickerScreenCreationView>();
        tile.button = button;
        tile.drawingTexture = drawing;
        tile.writingLabel = writing;
        tile.objectContainer = content.Transform;
        tile.contentObject = content;
        tile.objectContainerWidget = back;
        tile.selectedVisuals = selected.SceneObject;
        tile.newVisuals = isNew;
        return tile;
    }

    // the kit keeps a widget at least two units across: the marker grows into the content, not past its edge
    private static UIWidget Marker(SceneObject zParent, string zName, UIWidget.Pivot zPivot)
    {
        var marker = ViewKit.Child(zParent, zName).AddComponent<UIWidget>();
        marker.pivot = zPivot;
        marker.SetDimensions(0, 0);
        return marker;
    }

    /// <summary>
    /// With the back at 2 the offset of 1 gives 3, the depth Tile sets at first, so nothing jumps
    /// when the follower takes over.
    /// </summary>
    private static void Above(UIWidget zWidget, UIWidget zBack)
    {
        var follow = zWidget.SceneObject.AddComponent<RespectiveDepth>();
        follow.target = zBack;
        follow.thisWidget = zWidget;
        follow.depthOffset = 1;
    }
}
