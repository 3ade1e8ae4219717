/*
 * Builds the waiting screens, one public method per screen type, none of which depends on another
 * having run. Each method creates its screen, adds the matching view, lays out labels and sprites,
 * and stores in the view's fields the widgets it has to reach later. The joker screen goes further
 * and composes a timed sequence of slides, a fade and sounds, with Token and JokerSound making its
 * repeated pieces. Hourglass draws the general holding screen's picture from plain strips. The
 * methods share nothing but constants.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>Builds the screens a player waits on: general holding, joined, wait, look at the TV, other players' turns and the joker earned.</summary>
public static class PartyHoldingScene
{
    /// <summary>A joker token: a small upright card, big enough to read its J from across the sofa.</summary>
    public const int TOKEN_WIDTH = 260;

    public const int TOKEN_HEIGHT = 360;

    /// <summary>How far apart the tokens of a several-joker award fan out.</summary>
    public const float TOKEN_SPREAD = 190f;

    /// <summary>The joker animation: long enough to see the token land, short enough not to hold the game up.</summary>
    public const float JOKER_SHOW_SEC = 1.6f;

    /// <summary>
    /// Length of each of the two slides. The tokens rest for what is left of the show, 1.6 - 2 ×
    /// 0.35 = 0.9 seconds, so JOKER_SHOW_SEC must stay above twice this value.
    /// </summary>
    public const float JOKER_SLIDE_SEC = 0.35f;

    /// <summary>
    /// The fade starts when the tokens land and ends at 0.35 + 0.25 = 0.6 seconds, well before they
    /// leave at 1.25.
    /// </summary>
    public const float JOKER_LABEL_FADE_SEC = 0.25f;

    /// <summary>From off the screen's right edge across to its left.</summary>
    public const float JOKER_SLIDE_DISTANCE = 1200f;

    /// <summary>
    /// Serves as both a sound's timeline slot and its actor's own duration, which keeps the two
    /// equal.
    /// </summary>
    private const float JOKER_SOUND_SEC = 0.05f;

    public static void BuildGeneralHolding(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.GENERAL_HOLDING);
        var view = screen.AddComponent<GeneralHoldingScreenView>();
        var panel = PartyScene.TitledPanel(screen, "PartyHoldingTitle");
        Hourglass(panel.SceneObject, 0f, 120f);
        PartyScene.LocalLabel(panel.SceneObject, "Hint", "PartyHoldingHint", 0f, -150f, 900, 120, 56, ViewKit.INK);
        var container = ViewKit.Child(panel.SceneObject, "CustomMessage", 0f, -270f);
        // The plain and the localised label have the same place and size, so text in both at once
        // would overprint; a message should go into one and leave the other blank.
        var plain = ViewKit.Label(container, "Message", "", 0f, 0f, 900, 110, 52, ViewKit.ACCENT_DARK);
        var localised = PartyScene.DynamicLabel<DynamicLocalisedLabel>(container, "LocalisedMessage", 0f, 0f, 900, 110, 52, ViewKit.ACCENT_DARK);
        view.customMessageContainer = container;
        // Phone and tablet point at the same label, so a change made through either shows on both.
        // The other screens here fill such pairs the same way.
        view.customMessageLabel.mobile = view.customMessageLabel.tablet = plain;
        view.localisedCustomMessageLabel.mobile = view.localisedCustomMessageLabel.tablet = localised;
    }

    public static void BuildJoinedGame(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.JOINED_GAME);
        screen.AddComponent<JoinedGameScreenView>();
        var panel = PartyScene.TitledPanel(screen, "PartyJoinedTitle");
        ViewKit.Sprite(panel.SceneObject, "Badge", 0f, 110f, 300, 300, ViewKit.TEAL, 150f, 2);
        PartyScene.LocalLabel(panel.SceneObject, "Tick", "PartyJoinedTickLabel", 0f, 110f, 260, 200, 130, ViewKit.CARD, 3);
        PartyScene.LocalLabel(panel.SceneObject, "Hint", "PartyJoinedHint", 0f, -190f, 900, 140, 60, ViewKit.INK);
    }

    public static void BuildWait(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.WAIT);
        screen.AddComponent<WaitScreenView>();
        // the blank wait: only a quiet line so the phone does not look broken
        var note = PartyScene.LocalLabel(screen, "Note", "PartyWaitTitle", 0f, 0f, PartyScene.CONTENT_WIDTH, 140, 64, ViewKit.CARD);
        var card = ViewKit.Sprite(screen, "Strip", 0f, -120f, 500, 12, ViewKit.CARD, 6f);
        // There is no titled panel on this screen, so the strip stands in as the card that the
        // transition works on, with the note as its text.
        ScreenTransitionScene.Add(screen, card, [note]);
    }

    public static void BuildLookAtTv(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.LOOK_AT_TV_HOLDING);
        var view = screen.AddComponent<LookAtTvHoldingScreenView>();
        var panel = PartyScene.TitledPanel(screen, "PartyLookAtTvTitle");
        var tv = ViewKit.Child(panel.SceneObject, "LookAtTv", 0f, 90f);
        ViewKit.Sprite(tv, "Screen", 0f, 0f, 560, 340, ViewKit.INK, 30f, 2);
        ViewKit.Sprite(tv, "Picture", 0f, 0f, 500, 280, ViewKit.TEAL, 16f, 3);
        ViewKit.Sprite(tv, "Stand", 0f, -210f, 220, 30, ViewKit.INK, 10f, 2);
        PartyScene.LocalLabel(panel.SceneObject, "Hint", "PartyLookAtTvHint", 0f, -230f, 900, 140, 56, ViewKit.INK);
        // The view gets just the drawn television. The hint is a child of the panel, so hiding or
        // moving this container leaves the hint in place.
        view.lookAtTvContainer = tv;
    }

    public static void BuildOtherPhotoHolding(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.OTHER_PHOTO_HOLDING);
        var view = screen.AddComponent<OtherPhotoHoldingScreenView>();
        var panel = PartyScene.TitledPanel(screen, "PartyHoldingTitle");
        var camera = ViewKit.Child(panel.SceneObject, "Camera", 0f, 150f);
        ViewKit.Sprite(camera, "Body", 0f, 0f, 380, 240, ViewKit.INK, 40f, 2);
        ViewKit.Sprite(camera, "Lens", 0f, 0f, 150, 150, ViewKit.ACCENT, 75f, 3);
        var message = PartyScene.DynamicLabel<SlottedDynamicLocalisedLabel>(panel.SceneObject, "Message", 0f, -100f, 900, 160, 56, ViewKit.INK);
        // The id comes from the view's own constant, so the label's first text and the view cannot
        // drift apart.
        message.initialStringId = OtherPhotoHoldingScreenView.OTHER_PERSON_TAKING_PHOTO_MESSAGE_ID;
        var divider = ViewKit.Sprite(panel.SceneObject, "Divider", 0f, -200f, 700, 8, ViewKit.ACCENT, 4f, 2);
        var instruction = PartyScene.LocalLabel(panel.SceneObject, "Instruction", "PartyLookAtTvTitle", 0f, -270f, 900, 90, 48, ViewKit.ACCENT_DARK);
        view.messageLabel.mobile = view.messageLabel.tablet = message;
        view.dividingSprite.mobile = view.dividingSprite.tablet = divider.SceneObject;
        view.instructionOwner.mobile = view.instructionOwner.tablet = instruction.SceneObject;
    }

    public static void BuildOtherUgcHolding(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.OTHER_UGC_HOLDING);
        var view = screen.AddComponent<OtherUgcHoldingScreenView>();
        var panel = PartyScene.TitledPanel(screen, "PartyOtherUgcTitle");
        ViewKit.Sprite(panel.SceneObject, "Ticket", 0f, 120f, 520, 260, ViewKit.ACCENT, 24f, 2);
        ViewKit.Sprite(panel.SceneObject, "TicketStub", 0f, 120f, 440, 190, ViewKit.CARD, 16f, 3);
        // Starts blank; the text comes through the view, which holds a single label here rather
        // than a phone and tablet pair.
        view.messageLabel = ViewKit.Label(panel.SceneObject, "Message", "", 0f, -190f, 900, 200, 56, ViewKit.INK);
    }

    public static void BuildJokerEarned(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.JOKER_EARNED);
        var view = screen.AddComponent<JokerEarnedScreenView>();
        PartyScene.Backdrop(screen);
        var panel = PartyScene.TitledPanel(screen, "PartyJokerEarnedTitle");
        var areaObject = ViewKit.Child(panel.SceneObject, "JokerArea");
        var area = areaObject.AddComponent<JokerAreaView>();
        // the tokens slide in across the table and on out the other side; two objects so each slide keeps its own place
        var arriving = ViewKit.Child(areaObject, "Tokens", 0f, 80f);
        // Nested inside the arriving object, so its offsets are relative to wherever that one has
        // come to rest.
        var leaving = ViewKit.Child(arriving, "TokensLeaving");
        var single = ViewKit.Child(leaving, "SingleJoker");
        Token(single, 0f, 0f, 0f);
        var multiple = ViewKit.Child(leaving, "MultipleJokers");
        // The outer tokens are 380 apart and 260 wide, so they don't touch and can share depths 4
        // to 6. The middle one overlaps both by 70 and takes 6 to 8, which puts its card over
        // their faces.
        Token(multiple, -TOKEN_SPREAD, -20f, 2);
        Token(multiple, TOKEN_SPREAD, -20f, 2);
        Token(multiple, 0f, 0f, 4);
        area.singleJokerToken = single;
        area.multipleJokerTokens = multiple;
        area.jokerAddedLabel = PartyScene.DynamicLabel<DynamicLocalisedLabel>(areaObject, "Added", 0f, -250f, 900, 120, 64, ViewKit.INK);
        var sequenceObject = ViewKit.Child(areaObject, "Showing");
        area.showingJokerSequence = sequenceObject.AddComponent<Sequence>();
        var step = ViewKit.Child(sequenceObject, "Timeline").AddComponent<TransitionControllerSequenceStep>();
        step.intendedTransitionState = DebugTransition.eState.IN;
        // Entry times below are start and end seconds on this one timeline, and the last slide
        // ends exactly at this duration. Move both together, or the slide gets cut short or leaves
        // a pause.
        step.timeline.TransitionDuration = JOKER_SHOW_SEC;
        var entries = step.timeline.entries;
        // Slide takes the end position first and the start second: the tokens come from x 1200 to
        // x 0. The 80 repeats the height given to the Tokens object above, so change both
        // together.
        entries.Add(new TransitionTimelineEntry(0f, JOKER_SLIDE_SEC, ScreenTransitionScene.Slide(arriving, new Vector3(0f, 80f, 0f), new Vector3(JOKER_SLIDE_DISTANCE, 80f, 0f), JOKER_SLIDE_SEC)));
        entries.Add(new TransitionTimelineEntry(0f, JOKER_SOUND_SEC, JokerSound(sequenceObject, JokerEarnedSoundTransitionActor.eMode.SLIDE_IN)));
        float added = JOKER_SLIDE_SEC;
        // The localised label sits on the same scene object as the UILabel it drives, and the fade
        // needs that UILabel. The lookup is not checked for null.
        var fade = ScreenTransitionScene.Fade(area.jokerAddedLabel.SceneObject.GetComponent<UILabel>()!, JOKER_LABEL_FADE_SEC);
        entries.Add(new TransitionTimelineEntry(added, added + JOKER_LABEL_FADE_SEC, fade));
        entries.Add(new TransitionTimelineEntry(added, added + JOKER_SOUND_SEC, JokerSound(sequenceObject, JokerEarnedSoundTransitionActor.eMode.ADDED)));
        // Counted back from the end: 1.6 - 0.35 = 1.25 seconds, so the outward slide finishes as
        // the show does.
        float away = JOKER_SHOW_SEC - JOKER_SLIDE_SEC;
        // Moves the inner object from zero to x -1200. The outer one still holds the height of 80,
        // so y stays 0 here.
        entries.Add(new TransitionTimelineEntry(away, JOKER_SHOW_SEC, ScreenTransitionScene.Slide(leaving, new Vector3(-JOKER_SLIDE_DISTANCE, 0f, 0f), Vector3.Zero, JOKER_SLIDE_SEC)));
        entries.Add(new TransitionTimelineEntry(away, away + JOKER_SOUND_SEC, JokerSound(sequenceObject, JokerEarnedSoundTransitionActor.eMode.SLIDE_OUT)));
        view.jokerAreaView = area;
    }

    public static void BuildQuickDrawHolding(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.QUICK_DRAW_HOLDING);
        var view = screen.AddComponent<QuickDrawHoldingScreenView>();
        var panel = PartyScene.TitledPanel(screen, "PartyQuickDrawTitle", PartyScene.PANEL_WIDTH, 1000);
        var drawing = ViewKit.Child(panel.SceneObject, "Drawing", 0f, 150f).AddComponent<UITexture>();
        drawing.SetDimensions(520, 520);
        drawing.depth = 3;
        // The drawing area is a fixed 520 square, and the fit mode settles how a picture of
        // another shape sits in it.
        drawing.fit = UITexture.Fit.Whole;
        view.quickDrawDrawing = drawing;
        var remaining = PartyScene.DynamicLabel<DynamicLocalisedLabel>(panel.SceneObject, "Remaining", 0f, -200f, 900, 100, 56, ViewKit.ACCENT_DARK);
        view.remainingLabel.mobile = view.remainingLabel.tablet = remaining;
        var ticketObject = ViewKit.Child(panel.SceneObject, "Ticket", 0f, -360f);
        ViewKit.Sprite(ticketObject, "TicketBack", 0f, 0f, 860, 150, ViewKit.ACCENT, 24f, 2);
        var ticket = ticketObject.AddComponent<QuickDrawHoldingScreenTicketView>();
        var instruction = ViewKit.Label(ticketObject, "Instruction", "", 0f, 0f, 820, 130, 52, ViewKit.CARD, 3);
        ticket.instructionLabel.mobile = ticket.instructionLabel.tablet = instruction;
        view.ticketView = ticket;
    }

    private static JokerEarnedSoundTransitionActor JokerSound(SceneObject zParent, JokerEarnedSoundTransitionActor.eMode zMode)
    {
        // The mode is part of the name, as in SoundSLIDE_IN, which tells the three sound objects
        // under the same parent apart.
        var sound = ViewKit.Child(zParent, "Sound" + zMode).AddComponent<JokerEarnedSoundTransitionActor>();
        sound.mode = zMode;
        sound.soundType = eSoundAction.PLAY;
        sound.Transition.TransitionDuration = JOKER_SOUND_SEC;
        return sound;
    }

    /// <summary>
    /// Draws one token as card, face and letter on three consecutive depths starting at 2 +
    /// zDepthBase. The base is cut to a whole number, so a fraction would be lost.
    /// </summary>
    private static void Token(SceneObject zParent, float zX, float zY, float zDepthBase)
    {
        int depth = 2 + (int)zDepthBase;
        ViewKit.Sprite(zParent, "Token", zX, zY, TOKEN_WIDTH, TOKEN_HEIGHT, ViewKit.ACCENT, 30f, depth);
        // 40 smaller each way, which leaves a border of 20 all round.
        ViewKit.Sprite(zParent, "TokenFace", zX, zY, TOKEN_WIDTH - 40, TOKEN_HEIGHT - 40, ViewKit.CARD, 20f, depth + 1);
        ViewKit.Label(zParent, "TokenLetter", "J", zX, zY, TOKEN_WIDTH - 60, TOKEN_HEIGHT - 80, 200, ViewKit.ACCENT_DARK, depth + 2);
    }

    /// <summary>Steps of each bulb of the sandglass: enough for its sides to read as slopes.</summary>
    public const int GLASS_STEPS = 8;

    /// <summary>
    /// With 8 steps each bulb is 8 × 13 = 104 high. The strips are drawn one unit taller than this,
    /// so neighbours overlap and no seam shows.
    /// </summary>
    public const int GLASS_STEP_HEIGHT = 13;

    /// <summary>A sandglass: two glass bulbs narrowing to a neck between two caps, sand running from the upper into the lower.</summary>
    private static void Hourglass(SceneObject zParent, float zX, float zY)
    {
        // See-through ink, so the glass reads lighter than the solid caps.
        var glass = new Color(ViewKit.INK.r, ViewKit.INK.g, ViewKit.INK.b, 0.3f);
        float bulb = GLASS_STEPS * GLASS_STEP_HEIGHT;
        for (int i = 0; i < GLASS_STEPS; i++)
        {
            // step 0 is at the neck, the last at the caps
            int width = 26 + i * 170 / (GLASS_STEPS - 1);
            // Distance from the neck to the strip's middle, 6.5 for step 0 and 97.5 for step 7;
            // adding or subtracting it mirrors the bulbs. Widths run from 26 to 196 in whole
            // numbers, and GLASS_STEPS must stay above 1 because the width divides by one less.
            float offset = (i + 0.5f) * GLASS_STEP_HEIGHT;
            ViewKit.Sprite(zParent, "UpperGlass" + i, zX, zY + offset, width, GLASS_STEP_HEIGHT + 1, glass, 0f, 2);
            ViewKit.Sprite(zParent, "LowerGlass" + i, zX, zY - offset, width, GLASS_STEP_HEIGHT + 1, glass, 0f, 2);
            // the upper bulb has emptied from the top, the lower has filled from the bottom
            if (i < GLASS_STEPS / 2)
                ViewKit.Sprite(zParent, "UpperSand" + i, zX, zY + offset, Math.Max(10, width - 24), GLASS_STEP_HEIGHT + 1, ViewKit.ACCENT, 0f, 3);
            // Sand fills steps 3 to 7 here and 0 to 3 above. It is 24 narrower than the glass, but
            // at least 10, since step 0 would otherwise leave just 26 - 24 = 2.
            if (i >= GLASS_STEPS / 2 - 1)
                ViewKit.Sprite(zParent, "LowerSand" + i, zX, zY - offset, Math.Max(10, width - 24), GLASS_STEP_HEIGHT + 1, ViewKit.ACCENT, 0f, 3);
        }
        // Centred 26 below the neck and 52 high, so it runs from the neck to 52 below it. The
        // lower sand begins about 39 below, so the stream ends inside it with no gap.
        ViewKit.Sprite(zParent, "Stream", zX, zY - bulb / 4f, 8, (int)(bulb / 2f), ViewKit.ACCENT, 0f, 3);
        // Half the cap's height is 12, so its inner edge meets the bulb's end at 104. Depth 4 puts
        // the caps over the glass and sand, hiding the last strip's slight overrun.
        ViewKit.Sprite(zParent, "GlassTop", zX, zY + bulb + 12f, 240, 24, ViewKit.INK, 12f, 4);
        ViewKit.Sprite(zParent, "GlassBottom", zX, zY - bulb - 12f, 240, 24, ViewKit.INK, 12f, 4);
    }
}
