/*
 * Builds three profile screens under a parent object, one public Build method each, and wires
 * their parts to the views and input relayers that run them. Each method makes the screen, its
 * view and its inputs, then the visible parts, and adds the transitions last, because those read
 * the parts' resting positions to work out where to send them. The flows share FLOW_SEC, ABOVE and
 * BELOW, so that one step's exit matches the next one's entry. Helpers make the card template, the
 * spacers, the sliding panels and the on/off sequences.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>Builds the profile flow's screens: the card table, the name entry and the confirmation.</summary>
public static class PartyProfileScene
{
    /// <summary>A card is about a quarter of the phone's width, so two columns and a peek of the next fill it.</summary>
    public const int CARD_WIDTH = 340;

    /// <summary>
    /// This is 1.4 times the width, like the other card sizes here, 520 by 728 and 600 by 840. Keep
    /// the ratio so the card has one shape on each screen.
    /// </summary>
    public const int CARD_HEIGHT = 476;

    /// <summary>Room between cards for their shadows.</summary>
    public const float CELL_WIDTH = 420f;

    /// <summary>With the rows 560 apart, the middle line at -340 between row 0 (0) and row 1 (-560) separates them.</summary>
    public const float CELL_HEIGHT = 560f;

    /// <summary>The chosen card grows by a tenth and lifts above the rest.</summary>
    public const int SELECTED_CARD_WIDTH = 374;

    /// <summary>
    /// Resting cards use depths 4 and 5, so a chosen card draws over its neighbours.
    /// </summary>
    public const int SELECTED_CARD_DEPTH = 40;

    public const int SCROLL_WIDTH = 1150;

    /// <summary>
    /// Two rows of 560 take 1120, and the other 120 is room for a chosen card's shadow. In the
    /// scroll's space the lower row's large shadow reaches -560 - 36 - 276 = -872 and the window
    /// ends at -900; without the extra room it would end at -840 and cut the shadow.
    /// </summary>
    public const int SCROLL_HEIGHT = 1240;

    /// <summary>
    /// Height of the upper row's line. The lower row is then at -180, and the window, centred
    /// between them at 100, spans 720 to -520.
    /// </summary>
    public const float SCROLL_Y = 380f;

    /// <summary>Below this momentum the glide has slowed enough for the table to snap.</summary>
    public const float SNAP_MOMENTUM_LIMIT = 4f;

    /// <summary>Snapping covers most of the way in a fifth of a second.</summary>
    public const float SNAP_LERP_SPEED = 8f;

    /// <summary>
    /// Times the confirm area, the attach panels and the picker's confirm area, so a change here
    /// alters all of them.
    /// </summary>
    public const float CONFIRM_SLIDE_SEC = 0.3f;

    public const float CONFIRM_Y = -820f;

    /// <summary>The confirm area waits below the bottom edge until it is wanted.</summary>
    public const float CONFIRM_HIDDEN_Y = -1400f;

    public static void BuildCardEntry(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.CARD_ENTRY);
        var view = screen.AddComponent<CardEntryScreenView>();
        var relayer = screen.AddComponent<CardEntryScreenUserInputRelayer>();
        var shared = new CardEntryScreenSharedUserInputs { cardEntryScreenView = view };
        var specific = new CardEntryScreenDeviceSpecificUserInputs();
        relayer.sharedInputs = shared;
        // Phone and tablet share this object; its button is filled in below, once it exists.
        relayer.mobileInputs = relayer.tabletInputs = specific;

        var title = PartyScene.LocalLabel(screen, "Title", "PartyCardEntryTitle", 0f, PartyScene.PROFILE_TITLE_Y, PartyScene.CONTENT_WIDTH, PartyScene.PROFILE_TITLE_HEIGHT, PartyScene.PROFILE_TITLE_SIZE, ViewKit.CARD);

        // Half a cell under SCROLL_Y is midway between the two rows: 380 - 280 = 100. The clip
        // region uses the same offset in the scroll's own space, so the part that can be dragged
        // is the part that is seen.
        var touchArea = ViewKit.Child(screen, "ScrollTouchArea", 0f, SCROLL_Y - CELL_HEIGHT / 2f);
        touchArea.AddComponent<BoxCollider>().size = new Vector3(SCROLL_WIDTH, SCROLL_HEIGHT, 0f);
        // the scroll view itself rests at its holder's origin: snapping sets its whole local position
        var holder = ViewKit.Child(screen, "CardScrollHolder", 0f, SCROLL_Y);
        var scrollObject = ViewKit.Child(holder, "CardScroll");
        var panel = scrollObject.AddComponent<UIPanel>();
        // above the screens' panel, so the cards take touches before the scroll's own touch area
        panel.depth = GuiRootScene.SCREEN_PANEL_DEPTH + 1;
        panel.clipping = UIPanel.Clipping.SoftClip;
        panel.baseClipRegion = new Vector4(0f, -CELL_HEIGHT / 2f, SCROLL_WIDTH, SCROLL_HEIGHT);
        var scroll = scrollObject.AddComponent<UIScrollView>();
        scroll.movement = UIScrollView.Movement.Horizontal;
        // Covers drags that start in the gaps between cards; a card carries its own link.
        touchArea.AddComponent<UIDragScrollView>().scrollView = scroll;
        view.scrollView = scroll;
        view.scrollViewCollider = touchArea;
        view.momentumLimit = SNAP_MOMENTUM_LIMIT;
        view.lerpSpeed = SNAP_LERP_SPEED;

        var tableObject = ViewKit.Child(scrollObject, "CardTable", -CELL_WIDTH / 2f, 0f);
        var table = tableObject.AddComponent<CardTable>();
        table.cellWidth = CELL_WIDTH;
        table.cellHeight = CELL_HEIGHT;
        view.cardTable = table;
        view.leftSpacer = Spacer(scrollObject, "LeftSpacer");
        view.rightSpacer = Spacer(scrollObject, "RightSpacer");
        view.cardTemplate = CardTemplate(tableObject, scroll);

        // Hangs from the screen, outside the scroll, so the clip region does not cut the card it
        // carries and it can travel apart from the table.
        var follow = ViewKit.Child(screen, "DetachedCardMovement");
        var movement = follow.AddComponent<CardEntryScreenDetachedCardMovementWidget>();
        movement.myWidget = follow.AddComponent<UIWidget>();
        movement.myShadowWidget = ViewKit.Child(follow, "Shadow").AddComponent<UIWidget>();
        view.cardMovementWidget = movement;

        var areaObject = ViewKit.Child(screen, "ConfirmationArea", 0f, CONFIRM_Y);
        ViewKit.Sprite(areaObject, "AreaBack", 0f, 0f, 1000, 280, ViewKit.CARD, 60f, 20);
        specific.confirmationButton = PartyScene.Button<GuiSimpleButtonView>(areaObject, "ConfirmCardButton", "PartyCardEntryConfirmButtonLabel", 0f, 0f, 760, 180, ViewKit.ACCENT, null, 21);
        areaObject.AddComponent<TransitionController>().timeline = PartyScene.SlideTimeline(areaObject, new Vector3(0f, CONFIRM_Y, 0f), new Vector3(0f, CONFIRM_HIDDEN_Y, 0f), CONFIRM_SLIDE_SEC);
        var area = areaObject.AddComponent<CardEntryScreenConfirmationArea>();
        view.confirmationView.mobile = view.confirmationView.tablet = area;

        // The only card at this point is the switched-off template, so a clear sprite in the
        // middle of the table serves as the transition's widget.
        var backing = ViewKit.Sprite(screen, "Backing", 0f, SCROLL_Y - CELL_HEIGHT / 2f, 10, 10, new Color(0f, 0f, 0f, 0f), 0f, 0);
        ScreenTransitionScene.Add(screen, backing, [title]);
        // on to the portrait: the chosen card is taken out of the table and, carried by the movement widget, flies up
        // after the table and off the top, while the portrait step rises from below
        ScreenTransitionScene.AddFlow(screen, "OutroToPortrait", eGuiScreenTransitionType.CARD_ENTRY_OUTRO_TO_PROFILE_PORTRAIT_FEED_FLOW, eTransitionPhase.TRANSITIONING_OUT, FLOW_SEC,
            [(0f, 0.25f, areaObject, areaObject.Transform.LocalPosition + BELOW), (0f, 0.3f, holder, holder.Transform.LocalPosition + ABOVE), (0.1f, FLOW_SEC, follow, follow.Transform.LocalPosition + ABOVE)],
            [(0f, 0.2f, title)],
            o => ViewKit.Child(o, "DetachCard").AddComponent<CardEntryScreenDetachCardSequenceStep>().screenView = view);
    }

    /// <summary>
    /// A widget with a size but nothing to draw. As a child of the scroll it counts towards the
    /// measured content without being seen.
    /// </summary>
    private static UIWidget Spacer(SceneObject zParent, string zName)
    {
        var spacer = ViewKit.Child(zParent, zName).AddComponent<UIWidget>();
        spacer.SetDimensions(10, CARD_HEIGHT);
        return spacer;
    }

    /// <summary>
    /// Builds the pattern for the table's cards. The picture and both shadows hang from one object,
    /// which is also the scalingObject, so they grow together.
    /// </summary>
    private static CardEntryScreenCardButton CardTemplate(SceneObject zTable, UIScrollView zScroll)
    {
        var o = ViewKit.Child(zTable, "CardButton");
        o.AddComponent<BoxCollider>().size = new Vector3(CARD_WIDTH, CARD_HEIGHT, 0f);
        // The card takes the touch before the scroll's own area does, so without this link a swipe
        // begun on a card would not scroll.
        o.AddComponent<UIDragScrollView>().scrollView = zScroll;
        var small = ViewKit.Sprite(o, "SmallShadow", 10f, -14f, CARD_WIDTH, CARD_HEIGHT, new Color(0f, 0f, 0f, 0.35f), 24f, 4);
        // Sized for the chosen card: 374 + 20 = 394 wide, and 476 * 1.16 = 552 high once the cast
        // drops the fraction. Both shadows share depth 4, just under the picture at 5.
        var large = ViewKit.Sprite(o, "LargeShadow", 24f, -36f, SELECTED_CARD_WIDTH + 20, (int)(CARD_HEIGHT * 1.16f), new Color(0f, 0f, 0f, 0.45f), 30f, 4);
        var texture = ViewKit.Child(o, "CardPicture").AddComponent<UITexture>();
        texture.SetDimensions(CARD_WIDTH, CARD_HEIGHT);
        texture.depth = 5;
        var button = o.AddComponent<CardEntryScreenCardButton>();
        // These three fields take the same texture, so a change made through one shows through the
        // others.
        button.widget = texture;
        button.cardWidget = texture;
        button.cardTexture = texture;
        button.smallShadowWidget = small;
        button.largeShadowWidget = large;
        button.selectedWidth = SELECTED_CARD_WIDTH;
        button.selectedDepth = SELECTED_CARD_DEPTH;
        button.scalingObject = o;
        // Switched off once it is wired, so the blank pattern does not show in the table.
        o.SetActive(false);
        return button;
    }

    /// <summary>
    /// Builds the name step. The confirm button and the leave dialog are made now but start
    /// switched off, so the view and inputs can hold them from the start.
    /// </summary>
    public static void BuildNameEntry(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.NAME_ENTRY);
        var view = screen.AddComponent<NameEntryScreenView>();
        var relayer = screen.AddComponent<NameEntryScreenUserInputRelayer>();
        var shared = new NameEntryScreenSharedUserInputs();
        var specific = new NameEntryScreenDeviceSpecificUserInputs();
        relayer.sharedInputs = shared;
        relayer.mobileInputs = relayer.tabletInputs = specific;

        var title = PartyScene.LocalLabel(screen, "Title", "PartyNameEntryTitle", 0f, PartyScene.PROFILE_TITLE_Y, PartyScene.CONTENT_WIDTH, PartyScene.PROFILE_TITLE_HEIGHT, PartyScene.PROFILE_TITLE_SIZE, ViewKit.CARD);
        var card = ViewKit.Child(screen, "ProfileCard", 0f, 260f);
        var cardTexture = ViewKit.Child(card, "Card").AddComponent<UITexture>();
        cardTexture.SetDimensions(520, 728);
        cardTexture.depth = 2;
        // One depth above the card, so it lies on top. Both are children of ProfileCard, which
        // lets the flows move them as one.
        var photo = ViewKit.Child(card, "Portrait", 0f, 70f).AddComponent<UITexture>();
        photo.SetDimensions(400, 400);
        photo.depth = 3;
        photo.fit = UITexture.Fit.Crop;
        view.cardTexture = cardTexture;
        view.photoTexture = photo;

        var fieldObject = ViewKit.Child(screen, "NameField", 0f, -280f);
        ViewKit.Sprite(fieldObject, "FieldBack", 0f, 0f, 900, 150, ViewKit.CARD, 30f, 4);
        fieldObject.AddComponent<BoxCollider>().size = new Vector3(900f, 150f, 0f);
        fieldObject.AddComponent<GuiRemoteInteractiveElement>();
        var fieldLabel = ViewKit.Label(fieldObject, "Text", "", 0f, 0f, 860, 120, 72, ViewKit.INK, 5);
        // The box is 150 high and has room for one line at this size; together with the character
        // limit this keeps a long name from wrapping out of it.
        fieldLabel.maxLineCount = 1;
        var field = fieldObject.AddComponent<GuiInputFieldView>();
        field.label = fieldLabel;
        field.characterLimit = NameEntryScreenView.MAX_NAME_LENGTH;
        var prompt = fieldObject.AddComponent<InputFieldPromptView>();
        // Field and prompt share one label, so the prompt works from the very text the field
        // shows.
        prompt.field = field;
        prompt.textLabel = fieldLabel;
        // This label lies on the same spot as the typed text, so it must be hidden once there is a
        // name or the two would overlap.
        prompt.placeholder = PartyScene.LocalLabel(fieldObject, "Placeholder", "PartyNameEntryPlaceholder", 0f, 0f, 860, 110, 64, ViewKit.PLACEHOLDER_INK, 5).SceneObject;
        prompt.caret = ViewKit.Sprite(fieldObject, "Caret", 0f, 0f, 8, 96, ViewKit.ACCENT, 3f, 6);
        view.nameInputField = field;
        // The view and the shared inputs get the same field, so both work with one name.
        shared.nameInputField = field;

        var confirm = PartyScene.Button<GuiSimpleButtonView>(screen, "ConfirmNameButton", "PartyNameEntryConfirmButtonLabel", 0f, -560f, 760, 180, ViewKit.ACCENT);
        confirm.SceneObject.SetActive(false);
        specific.confirmationButton = confirm;
        // The sequences hang from the screen and not from the button, so switching the button off
        // does not switch off the sequence that brings it back.
        view.confirmationSequence.mobile = view.confirmationSequence.tablet = Toggle(screen, "ShowConfirm", confirm.SceneObject, true);
        view.removeConfirmationSequence.mobile = view.removeConfirmationSequence.tablet = Toggle(screen, "RemoveConfirm", confirm.SceneObject, false);

        var dialogObject = ViewKit.Child(screen, "DisconnectDialog");
        // Depths 40 to 42 put the dialog over the card, field and caret, which use 2 to 6. The
        // buttons fill -15 to -165 and -185 to -335, and the back ends at -350, so a third button
        // needs a taller back.
        ViewKit.Sprite(dialogObject, "Back", 0f, 0f, 940, 700, ViewKit.CARD, 40f, 40);
        PartyScene.LocalLabel(dialogObject, "Message", "Popup_LeaveGame_Message", 0f, 150f, 840, 260, 60, ViewKit.INK, 41);
        var dialog = dialogObject.AddComponent<NameEntryScreenDisconnectDialogView>();
        dialog.confirmButton = PartyScene.Button<GuiSimpleButtonView>(dialogObject, "LeaveButton", "PartyNameEntryLeaveButtonLabel", 0f, -90f, 760, 150, ViewKit.ACCENT, null, 42);
        dialog.cancelButton = PartyScene.Button<GuiSimpleButtonView>(dialogObject, "StayButton", "PartyNameEntryStayButtonLabel", 0f, -260f, 760, 150, ViewKit.TEAL, null, 42);
        dialogObject.SetActive(false);
        view.disconnectDialog = dialog;

        ScreenTransitionScene.Add(screen, cardTexture, [title]);
        // the card comes down from the portrait step and goes on up to be confirmed
        ScreenTransitionScene.AddFlow(screen, "IntroFromPortrait", eGuiScreenTransitionType.NAME_ENTRY_INTRO_FROM_TAKE_PHOTO_PROFILE_FLOW, eTransitionPhase.TRANSITIONING_IN, FLOW_SEC,
            [(0f, FLOW_SEC, card, card.Transform.LocalPosition + ABOVE), (0.1f, FLOW_SEC, fieldObject, fieldObject.Transform.LocalPosition + BELOW)], [(0.2f, FLOW_SEC, title)]);
        // The field is gone by 0.3 while the card moves on until 0.45, from 260 to 1960. The
        // confirm screen's card also starts above and comes down, so the two read as one card.
        ScreenTransitionScene.AddFlow(screen, "OutroToConfirm", eGuiScreenTransitionType.NAME_ENTRY_OUTRO_TO_CONFIRM_PROFILE_FLOW, eTransitionPhase.TRANSITIONING_OUT, FLOW_SEC,
            [(0f, 0.3f, fieldObject, fieldObject.Transform.LocalPosition + BELOW), (0.05f, FLOW_SEC, card, card.Transform.LocalPosition + ABOVE)], [(0f, 0.2f, title)]);
    }

    /// <summary>
    /// Some parts of the flows have fixed end times, the latest at 0.35. Keep this value above
    /// that, or those parts would outlast the flow.
    /// </summary>
    public const float FLOW_SEC = 0.45f;

    /// <summary>How far the profile flow's parts travel to leave the screen by its top or bottom.</summary>
    public static readonly Vector3 ABOVE = new(0f, 1700f, 0f);

    /// <summary>
    /// Added to a part's resting place: the name field goes from -280 to -1380. On the way out the
    /// sum is where the part ends, on the way in where it starts. Parts sent down already rest low,
    /// so they travel less than those sent up.
    /// </summary>
    public static readonly Vector3 BELOW = new(0f, -1100f, 0f);

    /// <summary>
    /// Wraps a switch in a Sequence that a view can play. Despite the name it does not flip: it
    /// sets the fixed state zEnabled, so playing it twice does the same as once. Building it leaves
    /// the target as it is.
    /// </summary>
    internal static Sequence Toggle(SceneObject zScreen, string zName, SceneObject zTarget, bool zEnabled)
    {
        var o = ViewKit.Child(zScreen, zName);
        var sequence = o.AddComponent<Sequence>();
        var step = ViewKit.Child(o, "Set").AddComponent<SetSceneObjectEnabledSequenceStep>();
        step.sceneObjects.Add(zTarget);
        step.objectsEnabled = zEnabled;
        return sequence;
    }

    public const int PROFILE_CARD_WIDTH = 600;

    public const int PROFILE_CARD_HEIGHT = 840;

    /// <summary>
    /// The 840 high card spans 600 to -240, well clear of the attach buttons, whose top edge is at
    /// -550.
    /// </summary>
    public const float PROFILE_CARD_Y = 180f;

    public const float ATTACH_Y = -640f;

    /// <summary>The attach panels slide in from below the screen's edge.</summary>
    public const float ATTACH_HIDDEN_Y = -1400f;

    public static void BuildConfirmProfile(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.CONFIRM_PROFILE);
        var view = screen.AddComponent<ConfirmProfileScreenView>();
        var relayer = screen.AddComponent<ConfirmProfileScreenUserInputRelayer>();
        var shared = new ConfirmProfileScreenSharedUserInputs();
        var specific = new ConfirmProfileScreenDeviceSpecificUserInputs();
        relayer.sharedInputs = shared;
        relayer.mobileInputs = relayer.tabletInputs = specific;

        PartyScene.Backdrop(screen);
        var title = PartyScene.LocalLabel(screen, "Title", "PartyConfirmProfileTitle", 0f, PartyScene.PROFILE_TITLE_Y, PartyScene.CONTENT_WIDTH, PartyScene.PROFILE_TITLE_HEIGHT, PartyScene.PROFILE_TITLE_SIZE, ViewKit.CARD);
        // The flows move this holder, while the collider and the flick component sit on the card
        // inside it, so the card can be moved without disturbing the holder's place.
        var holder = ViewKit.Child(screen, "ProfileCardHolder", 0f, PROFILE_CARD_Y);
        var cardView = holder.AddComponent<FlickablePlayerProfileCardView>();
        var cardObject = ViewKit.Child(holder, "ProfileCard");
        var back = cardObject.AddComponent<UITexture>();
        back.SetDimensions(PROFILE_CARD_WIDTH, PROFILE_CARD_HEIGHT);
        // The card's layers count up from here: portrait and name plate at 21, the name at 22 so
        // it stays readable on its plate. The attach buttons start at 30 and draw over the card
        // where they meet.
        back.depth = 20;
        cardObject.AddComponent<BoxCollider>().size = new Vector3(PROFILE_CARD_WIDTH, PROFILE_CARD_HEIGHT, 0f);
        var portrait = ViewKit.Child(cardObject, "Portrait", 0f, 90f).AddComponent<UITexture>();
        portrait.SetDimensions(460, 460);
        portrait.depth = 21;
        portrait.fit = UITexture.Fit.Crop;
        ViewKit.Sprite(cardObject, "NamePlate", 0f, -260f, 520, 130, ViewKit.CARD, 24f, 21);
        cardView.nameLabel = ViewKit.Label(cardObject, "Name", "", 0f, -260f, 500, 110, 72, ViewKit.INK, 22);
        cardView.cardUITexture = back;
        cardView.photoUITexture = portrait;
        var flick = cardObject.AddComponent<GuiFlickSoundConfirmView>();
        view.flickableProfileCard = cardView;
        // The view works through the card view on the holder, the inputs through this flick
        // component on the card, so replacing the card means updating both.
        shared.flickableCard = flick;

        // The inputs object goes in because the method stores the two attach buttons on it and
        // returns only the area's view.
        var area = BuildAttachArea(screen, specific);
        view.ugcAttachArea.mobile = view.ugcAttachArea.tablet = area;
        ScreenTransitionScene.Add(screen, back, [title]);
        // the card arrives from the name step above; once confirmed it has been flicked away and the rest follows
        var attach = area.SceneObject;
        // The card starts at 180 + 1700 = 1880 and settles at 180; the attach area sets off 0.15
        // seconds later and lands together with it.
        ScreenTransitionScene.AddFlow(screen, "IntroFromName", eGuiScreenTransitionType.CONFIRM_PROFILE_INTRO_FROM_NAME_ENTRY_PROFILE_FLOW, eTransitionPhase.TRANSITIONING_IN, FLOW_SEC,
            [(0f, FLOW_SEC, holder, holder.Transform.LocalPosition + ABOVE), (0.15f, FLOW_SEC, attach, attach.Transform.LocalPosition + BELOW)], [(0.2f, FLOW_SEC, title)]);
        ScreenTransitionScene.AddFlow(screen, "OutroConfirmed", eGuiScreenTransitionType.CONFIRM_PROFILE_OUTRO_PROFILE_FLOW, eTransitionPhase.TRANSITIONING_OUT, FLOW_SEC,
            [(0f, 0.35f, attach, attach.Transform.LocalPosition + BELOW), (0f, FLOW_SEC, holder, holder.Transform.LocalPosition + ABOVE)], [(0f, 0.2f, title)]);
    }

    /// <summary>
    /// Builds one panel for each state, with and without an attachment. Their buttons share place,
    /// size and depth, so only one panel should be in view at a time. The area stays at the origin
    /// and the panels carry the -640, so a flow can move the whole area while a slide moves one
    /// panel.
    /// </summary>
    private static ConfirmProfileScreenUgcAttachAreaView BuildAttachArea(SceneObject zScreen, ConfirmProfileScreenDeviceSpecificUserInputs zInputs)
    {
        var areaObject = ViewKit.Child(zScreen, "UgcAttachArea");
        var area = areaObject.AddComponent<ConfirmProfileScreenUgcAttachAreaView>();

        var nothing = Panel(areaObject, "NothingAttached");
        var ticket = PartyScene.Button<GuiSimpleButtonView>(nothing.SceneObject, "AttachCreationTicket", "PartyAttachCreationButtonLabel", 0f, 0f, 760, 180, ViewKit.TEAL, null, 30);
        // A child of the ticket button, so it slides and hides with it; depths 33 and 34 keep it
        // over the button's 30.
        var badge = ViewKit.Child(ticket.SceneObject, "NewBadge", 330f, 80f);
        ViewKit.Sprite(badge, "Badge", 0f, 0f, 150, 70, ViewKit.ACCENT, 35f, 33);
        PartyScene.LocalLabel(badge, "BadgeLabel", "PartyCreationNewLabel", 0f, 0f, 130, 60, 40, ViewKit.CARD, 34);
        zInputs.attachCreationTicketButton = ticket;
        area.newCreationsVisuals = [badge];
        area.controlsWhenNothingAttached = nothing;

        var attached = Panel(areaObject, "CreationAttached");
        // Built with an empty caption because a DynamicLocalisedLabel supplies the text at depth
        // 31, one above the button. The id given to that label is only its starting text.
        var remove = ViewKit.Button<GuiSimpleButtonView>(attached.SceneObject, "RemoveAttachment", "", 0f, 0f, 760, 180, ViewKit.ACCENT_DARK, null, 30);
        area.removeAttachmentButtonLabel = PartyScene.DynamicLabel<DynamicLocalisedLabel>(remove.SceneObject, "Caption", 0f, 0f, 720, 160, 64, ViewKit.CARD, 31);
        area.removeAttachmentButtonLabel.initialStringId = ConfirmProfileScreenUgcAttachAreaView.REMOVE_WRITING_LABEL_ID;
        zInputs.removeAttachmentButton = remove;
        zInputs.ugcAttachView = area;
        area.controlsWhenCreationAttached = attached;
        return area;
    }

    /// <summary>
    /// Makes a holder that slides between its shown and hidden places, and creates it at the shown
    /// one. At -1400 a 180 high button reaches up only to -1310.
    /// </summary>
    private static SlidingPanelView Panel(SceneObject zParent, string zName)
    {
        var o = ViewKit.Child(zParent, zName, 0f, ATTACH_Y);
        var controller = o.AddComponent<TransitionController>();
        controller.timeline = PartyScene.SlideTimeline(o, new Vector3(0f, ATTACH_Y, 0f), new Vector3(0f, ATTACH_HIDDEN_Y, 0f), CONFIRM_SLIDE_SEC);
        var panel = o.AddComponent<SlidingPanelView>();
        panel.transitionController = controller;
        return panel;
    }

}
