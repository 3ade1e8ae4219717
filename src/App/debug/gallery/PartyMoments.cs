/*
 * Builds the table of party game moments for the screen gallery. An entry names a screen and a
 * preparation that puts a game under way through GalleryGame and, for many, raises the command the
 * console would send. An optional follow-up then acts for the player: it taps, draws, chats or
 * waits for the flick hint. The preparation has to run first, because the follow-ups rely on the
 * cards, buttons and roster it brings about. The helpers keep no state of their own; they change
 * the app's state through the stage and StateManager.
 */
using static Brindlecut.Link.RoundTypeEnumUtil;
using Moment = Brindlecut.Debug.ScreenGallery.Moment;

namespace Brindlecut.Debug;

/// <summary>The party game's moments: the profile, the rounds as the console opens them, what the player does on them, the chat of an online game.</summary>
public static class PartyMoments
{
    /// <summary>
    /// Built anew at each call, because GalleryGame.Text picks the language from the current
    /// locale; a static array would keep the language in force when the class was initialised.
    /// </summary>
    private static string[] Answers() =>
        [GalleryGame.Text("A goat in a hat", "ماعز بقبعة"), GalleryGame.Text("The moon", "القمر"), GalleryGame.Text("Grandma's teapot", "إبريق شاي الجدة"), GalleryGame.Text("Nobody knows", "لا أحد يعرف")];

    /// <summary>
    /// The table is built once, but its texts and pictures sit inside delegates and are made only
    /// when a moment is played. OwnWay is true for the entries whose preparation raises the
    /// console's command, and left out where the preparation only sets up state.
    /// </summary>
    public static readonly Moment[] MOMENTS =
    [
        Game(eGuiScreenType.JOINED_GAME), Game(eGuiScreenType.PROFILE_PORTRAIT_PHOTO), Game(eGuiScreenType.NAME_ENTRY), Game(eGuiScreenType.CONFIRM_PROFILE),
        Game(eGuiScreenType.PARTY_UGC_PICKER), Game(eGuiScreenType.JOKER_EARNED), Game(eGuiScreenType.GENERAL_HOLDING), Game(eGuiScreenType.OTHER_PHOTO_HOLDING),
        Game(eGuiScreenType.OTHER_UGC_HOLDING), Game(eGuiScreenType.LOOK_AT_TV_HOLDING), Game(eGuiScreenType.QUICK_DRAW_HOLDING), Game(eGuiScreenType.PARTY_CONTINUE),
        new("CARD_ENTRY", eGuiScreenType.CARD_ENTRY, s => Profile(s, false), OwnWay: true),
        new("CHOOSE_PLAYER_ANSWER+OPTIONS", eGuiScreenType.CHOOSE_PLAYER_ANSWER, s => Pictures(s, eRoundType.PICTURE_ANSWER_IMAGE),
            s => s.Issue(new OptionsOverlayRequest(OptionsOverlayRequest.eType.GO_FULL_SCREEN)), true),
        new("CHOOSE_PLAYER_ANSWER+TUTORIAL", eGuiScreenType.CHOOSE_PLAYER_ANSWER, s => Pictures(s, eRoundType.PICTURE_ANSWER_IMAGE), s =>
        {
            // The active tutorial type is set before the overlay is opened, and both requests name
            // the same tutorial, so change them together.
            s.Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.FLICK_CONFIRM_ANSWER));
            s.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.TUTORIAL, new TutorialOverlayInitialConfiguration(eTutorialType.FLICK_CONFIRM_ANSWER, true, eGuiOverlayTransitionType.STANDARD_VANILLA)));
        }, true),
        new("GENERAL_HOLDING+DISCONNECTED_POPUP", eGuiScreenType.GENERAL_HOLDING, InGame, s => s.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.DISCONNECTED_POPUP, null))),
        new("GENERAL_HOLDING+BINARY_POPUP-leave", eGuiScreenType.GENERAL_HOLDING, InGame,
            s => s.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_POPUP, new BinaryPopupOverlayInitialConfiguration(eBinaryPopupIntent.DISCONNECT)))),
        new("CARD_ENTRY+CHAT+TUTORIAL", eGuiScreenType.CARD_ENTRY, s => Profile(s, true), OwnWay: true),
        // the chat's tutorial put away, the bar stands over the profile's crumbs as the player goes on
        new("CARD_ENTRY+CHAT", eGuiScreenType.CARD_ENTRY, s => Profile(s, true), CloseTutorial, true),
        new("CONFIRM_PROFILE+SLIDE_TO_CONFIRM", eGuiScreenType.CONFIRM_PROFILE, InGame, WaitForHint),
        new("CHOOSE_PLAYER_ANSWER", eGuiScreenType.CHOOSE_PLAYER_ANSWER, s => Pictures(s, eRoundType.PICTURE_ANSWER_IMAGE), OwnWay: true),
        new("CHOOSE_PLAYER_ANSWER-card", eGuiScreenType.CHOOSE_PLAYER_ANSWER, s => Pictures(s, eRoundType.PICTURE_ANSWER_IMAGE), Highlight, true),
        // the player waits with a card highlighted: the hint comes, under a card of the top row, of the bottom row, of a middle row
        new("CHOOSE_PLAYER_ANSWER-card+SLIDE_TO_CONFIRM", eGuiScreenType.CHOOSE_PLAYER_ANSWER, s => Pictures(s, eRoundType.PICTURE_ANSWER_IMAGE), s => Hinted(s, "1"), true),
        new("CHOOSE_PLAYER_ANSWER-last+SLIDE_TO_CONFIRM", eGuiScreenType.CHOOSE_PLAYER_ANSWER, s => Pictures(s, eRoundType.PICTURE_ANSWER_IMAGE), s => Hinted(s, "4"), true),
        new("CHOOSE_PLAYER_ANSWER-eight+SLIDE_TO_CONFIRM", eGuiScreenType.CHOOSE_PLAYER_ANSWER, s => Pictures(s, eRoundType.PICTURE_ANSWER_IMAGE, zCount: 8), s => Hinted(s, "5"), true),
        // the top row's cards rise and grow toward the joker token, the right one under it
        new("CHOOSE_PLAYER_ANSWER-right+SLIDE_TO_CONFIRM", eGuiScreenType.CHOOSE_PLAYER_ANSWER, s => Pictures(s, eRoundType.PICTURE_ANSWER_IMAGE), s => Hinted(s, "2"), true),
        new("CHOOSE_PLAYER_ANSWER-eight-left+SLIDE_TO_CONFIRM", eGuiScreenType.CHOOSE_PLAYER_ANSWER, s => Pictures(s, eRoundType.PICTURE_ANSWER_IMAGE, zCount: 8), s => Hinted(s, "1"), true),
        new("CHOOSE_PLAYER_ANSWER-eight-right+SLIDE_TO_CONFIRM", eGuiScreenType.CHOOSE_PLAYER_ANSWER, s => Pictures(s, eRoundType.PICTURE_ANSWER_IMAGE, zCount: 8), s => Hinted(s, "3"), true),
        new("CHOOSE_PLAYER_ANSWER-joker", eGuiScreenType.CHOOSE_PLAYER_ANSWER, s => Pictures(s, eRoundType.PICTURE_ANSWER_IMAGE), s =>
        {
            // The card is highlighted and given 60 frames to settle before the joker is switched
            // on, so the toggle meets a screen that already has a chosen card.
            Highlight(s);
            s.Step(GalleryStage.SETTLE_FRAMES);
            s.Raise(new GuiUseJokerToggleInputEventArgs(true));
        }, true),
        new("CHOOSE_PLAYER_ANSWER-portraits", eGuiScreenType.CHOOSE_PLAYER_ANSWER, Portraits, s => Hinted(s, "1"), true),
        new("CHOOSE_PLAYER_ANSWER-texts", eGuiScreenType.CHOOSE_PLAYER_ANSWER, Texts, s => Hinted(s, "2"), true),
        new("CHOOSE_PLAYER_ANSWER-no-joker", eGuiScreenType.CHOOSE_PLAYER_ANSWER, s => Pictures(s, eRoundType.PICTURE_ANSWER_IMAGE, 0), Highlight, true),
        new("DRAWING+TUTORIAL", eGuiScreenType.DRAWING, Drawing, OwnWay: true),
        new("DRAWING+TUTORIAL-step2", eGuiScreenType.DRAWING, Drawing, s => s.Tap(s.Find<GuiSimpleButtonView>("TutorialContinueButton")!), true),
        new("DRAWING-drawn", eGuiScreenType.DRAWING, Drawing, s =>
        {
            // An open tutorial is put away before the finger goes down. DrawFace then looks for a
            // canvas that takes touches and draws nothing when it finds none.
            CloseTutorial(s);
            DrawFace(s);
        }, true),
        new("DRAWING-done+SLIDE_TO_CONFIRM", eGuiScreenType.DRAWING, Drawing, s =>
        {
            CloseTutorial(s);
            DrawFace(s);
            // The button must be active by now: Find returns null otherwise, and Tap needs a
            // component to work out where to touch.
            s.Tap(s.Find<GuiSimpleButtonView>("DoneButton")!);
            WaitForHint(s);
        }, true),
        new("TEXT_ENTRY", eGuiScreenType.TEXT_ENTRY, TextRound, OwnWay: true),
        new("TEXT_ENTRY-typed+SLIDE_TO_CONFIRM", eGuiScreenType.TEXT_ENTRY, TextRound, s =>
        {
            CloseTutorial(s);
            // The answer is set whole by a request; only the newline that ends the entry goes
            // through the injected keyboard.
            s.Issue(new PartyGameAnswerTextUpdateRequest(GalleryGame.Text("A very sleepy llama", "لاما نعسانة جدًا")));
            // done on the keyboard: the card is offered for the flick
            s.Type("\n");
            WaitForHint(s);
        }, true),
        new("PROFILE_PORTRAIT_PHOTO-taken", eGuiScreenType.PROFILE_PORTRAIT_PHOTO, InGame, s => s.TapWhenShown("CaptureButton")),
        new("MIMIC_PHOTO", eGuiScreenType.MIMIC_PHOTO, Mimic, null, true),
        new("MIMIC_PHOTO+CAMERA_EFFECTS_PANEL", eGuiScreenType.MIMIC_PHOTO, Mimic, s =>
        {
            CloseTutorial(s);
            // TapWhenShown waits up to 300 frames for the button. Its result is dropped, so if the
            // button never shows, the moment goes on without the tap.
            s.TapWhenShown("EffectsButton");
        }, true),
        // the photo taken, the player waits: the hint comes under the print
        new("MIMIC_PHOTO-taken+SLIDE_TO_CONFIRM", eGuiScreenType.MIMIC_PHOTO, Mimic, TakeAndWait, true),
        new("QUICK_DRAW_PHOTO-taken+SLIDE_TO_CONFIRM", eGuiScreenType.QUICK_DRAW_PHOTO, QuickDraw, TakeAndWait, true),
        new("QUICK_DRAW_PHOTO", eGuiScreenType.QUICK_DRAW_PHOTO, QuickDraw, null, true),
        new("QUICK_DRAW_HOLDING-drawing", eGuiScreenType.QUICK_DRAW_HOLDING, s =>
        {
            GalleryGame.InGame(s, eRoundType.QUICK_DRAW, zState: ePartyGameState.WAIT_BETWEEN_QUESTION);
            // The {0} is sent unformatted, with the name as a separate last argument, so both
            // language versions have to carry the placeholder.
            s.Raise(new QuickDrawHoldingScreenDirectCommandEventArgs(false, GalleryGame.StorePicture(240, 320, new Color32(90, 170, 100, 255)), "Quick draw", GalleryGame.Text("{0} draws a cat", "{0} يرسم قطة"), "Bo"));
        }, null, true),
        new("OTHER_UGC_HOLDING-choosing", eGuiScreenType.OTHER_UGC_HOLDING, s =>
        {
            GalleryGame.InGame(s, eRoundType.EITHER_UGC, zState: ePartyGameState.WAIT_BETWEEN_QUESTION);
            s.Raise(new UGCHoldingScreenDirectCommandEventArgs(GalleryGame.Text("Bo is choosing a creation for this round", "بو يختار إبداعًا لهذه الجولة"), 2, false));
        }, null, true),
        new("PARTY_UGC_PICKER-creations", eGuiScreenType.PARTY_UGC_PICKER, s =>
        {
            WorkshopMoments.Creations(s, eUgcChallengeType.DRAWING);
            WorkshopMoments.Creations(s, eUgcChallengeType.WRITING);
            // InGame runs after the creations are prepared, so the round and game state it sets
            // are the ones the moment is left with.
            GalleryGame.InGame(s, eRoundType.PICTURE_ANSWER_IMAGE, zState: ePartyGameState.GAME_START_PROFILE_CREATION);
        }),
        new("GENERAL_HOLDING+CHAT-bar", eGuiScreenType.GENERAL_HOLDING, Online, s => Say(s, 2, GalleryGame.Text("Hi! Good luck this round", "مرحبًا! حظًا موفقًا في هذه الجولة"))),
        new("NAME_ENTRY+CHAT-bar", eGuiScreenType.NAME_ENTRY, Online, s => Say(s, 3, GalleryGame.Text("Loud and clear!", "واضح تمامًا!"))),
        new("GENERAL_HOLDING+CHAT-full", eGuiScreenType.GENERAL_HOLDING, Online, s =>
        {
            // The three lines arrive in this order, five frames apart through Say, and the log is
            // opened in full only after the last of them.
            Say(s, 2, GalleryGame.Text("Hi! Good luck this round", "مرحبًا! حظًا موفقًا في هذه الجولة"));
            Say(s, GalleryGame.LOCAL_PLAYER, GalleryGame.Text("Hello from Pip", "تحية من بيب"));
            Say(s, 3, GalleryGame.Text("That drawing was something else, honestly the best one tonight", "تلك الرسمة كانت مذهلة، بصراحة أفضل رسمة الليلة"));
            s.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.SHOW_FULL));
        }),
        new("GENERAL_HOLDING+CHAT-warning", eGuiScreenType.GENERAL_HOLDING, Online, s =>
        {
            Say(s, 2, GalleryGame.Text("Hi! Good luck this round", "مرحبًا! حظًا موفقًا في هذه الجولة"));
            s.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.SHOW_FULL));
            s.Step();
            // The warning is switched on directly at the overlay's controller, not by an event,
            // one frame after the log was told to open in full.
            s.Events.GuiController.Overlays.ChatLogController.SetReturnToGameWarningVisibility(true);
        }),
        new("GENERAL_HOLDING+CHAT-recording", eGuiScreenType.GENERAL_HOLDING, Online, s =>
        {
            Say(s, 2, GalleryGame.Text("Hi! Good luck this round", "مرحبًا! حظًا موفقًا في هذه الجولة"));
            // No stop event follows, so the moment is left with the recording under way.
            s.Raise(new ChatLogOverlayAudioMessageInputEventArgs(ChatLogOverlayAudioMessageInputEventArgs.eType.START_RECORDING_AUDIO_MESSAGE));
        }),
        new("GENERAL_HOLDING+CHAT-sent", eGuiScreenType.GENERAL_HOLDING, Online, s =>
        {
            Say(s, 2, GalleryGame.Text("Hi! Good luck this round", "مرحبًا! حظًا موفقًا في هذه الجولة"));
            s.Raise(new ChatLogOverlayAudioMessageInputEventArgs(ChatLogOverlayAudioMessageInputEventArgs.eType.START_RECORDING_AUDIO_MESSAGE));
            // The recording is given 60 frames before the stop event, so start and stop do not
            // fall in the same frame.
            s.Step(GalleryStage.SETTLE_FRAMES);
            s.Raise(new ChatLogOverlayAudioMessageInputEventArgs(ChatLogOverlayAudioMessageInputEventArgs.eType.STOP_RECORDING_AUDIO_MESSAGE));
        }),
    ];

    // a screen of the game shown on its own, with the game it belongs to under way
    private static Moment Game(eGuiScreenType zScreen) => new(zScreen.ToString(), zScreen, InGame);

    /// <summary>
    /// For moments that need only a running game: a picture round with GalleryGame's defaults,
    /// which are offline, two jokers and the QUESTION_ANSWERS state.
    /// </summary>
    private static void InGame(GalleryStage zStage) => GalleryGame.InGame(zStage, eRoundType.PICTURE_ANSWER_IMAGE);

    private static void Profile(GalleryStage zStage, bool zOnline)
    {
        GalleryGame.InGame(zStage, eRoundType.PICTURE_ANSWER_IMAGE, zOnline: zOnline, zState: ePartyGameState.GAME_START_PROFILE_CREATION);
        zStage.Raise(new EditProfileCreationDirectCommandEventArgs(false));
        // InGame has already set the online status at the controller; here the same value comes
        // again as a received event. Both take zOnline, so they cannot disagree.
        zStage.Raise(new PartyGameOnlineStateEventArgs(zOnline));
    }

    private static void Online(GalleryStage zStage)
    {
        GalleryGame.InGame(zStage, eRoundType.PICTURE_ANSWER_IMAGE, zOnline: true);
        // Writes the microphone permission straight into the app's state; no permission request is
        // issued here. The recording moments are prepared by this method.
        StateManager.Instance!.WritablePermissionsState.SetPermissionState(eAppPermissionType.MIC, eAppPermissionState.ALLOWED);
    }

    private static void Say(GalleryStage zStage, int zPlayer, string zText)
    {
        // The player must be in the roster that InGame filled, ids 1 to 4, because the message
        // takes its names, UUID and slot from there. Calling this before InGame would leave
        // nothing to read.
        var player = StateManager.Instance!.AppState.PartyGameState.CurrentPlayerDetailsState.GetPlayerDetailState(zPlayer)!;
        zStage.Issue(new ChatLogReceiveTextMessageRequest(zPlayer, zText, 1, player.NimblName, player.PlayerUUID, player.DisplayName, player.SlotId));
        zStage.Step(5);
    }

    private static void Pictures(GalleryStage zStage, eRoundType zRound, int zJokers = 2, int zCount = 4)
    {
        GalleryGame.InGame(zStage, zRound, zJokers);
        var colours = new Color32[] { new(60, 120, 200, 255), new(220, 120, 60, 255), new(90, 170, 100, 255), new(170, 90, 170, 255) };
        // Colours repeat after four: with eight cards, picture 4 takes colour 4 % 4 = 0 and looks
        // like picture 0. ToList stores the pictures once, now; a lazy sequence would store them
        // again each time it was walked.
        var ids = Enumerable.Range(0, zCount).Select(i => GalleryGame.StorePicture(160, 120, colours[i % colours.Length])).ToList();
        zStage.Raise(new AnswerQuestionDirectCommandEventArgs(zRound, GalleryGame.Text("Which one is the odd one out?", "أيها المختلف عن البقية؟"), true, ids));
    }

    private static void Portraits(GalleryStage zStage)
    {
        GalleryGame.InGame(zStage, eRoundType.PLAYER_PORTRAIT);
        var roster = StateManager.Instance!.AppState.PartyGameState.CurrentPlayerDetailsState;
        // The cards reuse the portraits InGame stored for the three other players, so InGame has
        // to come first and the local player is not among the choices. A portrait without an image
        // id gives an empty string.
        var ids = GalleryGame.OTHERS.Select(o => roster.GetPlayerDetailState(o.Id)!.PlayerPortrait!.TextureId ?? "").ToList();
        zStage.Raise(new AnswerQuestionDirectCommandEventArgs(eRoundType.PLAYER_PORTRAIT, GalleryGame.Text("Who would win a staring contest?", "من سيفوز في مسابقة التحديق؟"), true, ids));
    }

    private static void Texts(GalleryStage zStage)
    {
        GalleryGame.InGame(zStage, eRoundType.TEXT_ENTRY);
        // the player's own answer is among the cards, as the one they typed
        zStage.Raise(new PlayerTextEntryReceivedEventArgs(GalleryGame.LOCAL_PLAYER, Answers()[GalleryGame.LOCAL_PLAYER]));
        // The remainder gives each player a different text: Bo (2) takes answer 2, Cy (3) answer 3
        // and Dee (4) answer 4 % 4 = 0, while the local player has taken answer 1.
        foreach (var (id, _, _) in GalleryGame.OTHERS)
            zStage.Raise(new PlayerTextEntryReceivedEventArgs(id, Answers()[id % 4]));
        // The command's own list is empty. The texts were delivered by the events above, so it has
        // to come after them.
        zStage.Raise(new AnswerQuestionDirectCommandEventArgs(eRoundType.TEXT_ENTRY, GalleryGame.Text("What is in the box?", "ماذا في الصندوق؟"), true, []));
    }

    /// <summary>
    /// Answers are numbered from 1 and passed as strings, so this picks the first card. It does not
    /// step any frames; Hinted is the variant that waits for the hint.
    /// </summary>
    private static void Highlight(GalleryStage zStage) => zStage.Raise(new ChooseAnswerScreenAnswerButtonClickedEventArgs("1"));

    private static void Hinted(GalleryStage zStage, string zAnswer)
    {
        zStage.Raise(new ChooseAnswerScreenAnswerButtonClickedEventArgs(zAnswer));
        // Waits at most 600 frames, StepUntil's default. The outcome is not passed on, so a hint
        // that never shows does not stop the moment.
        WaitForHint(zStage);
    }

    // a round as the console opens it: the game in that state, then the console's command (made once the game is on,
    // so the pictures it stores are the game's)
    private static void Round(GalleryStage zStage, eRoundType zRound, ePartyGameState zState, Func<InputEventArgs> zCommand)
    {
        // Callers choose only the round and the state; jokers and the offline status stay at
        // GalleryGame's defaults.
        GalleryGame.InGame(zStage, zRound, zState: zState);
        zStage.Raise(zCommand());
    }

    /// <summary>
    /// Index 1 is also the one InGame uses for Bo (id 2 less 1), so the photo to mimic looks like
    /// Bo's portrait, stored a second time.
    /// </summary>
    private static void Mimic(GalleryStage zStage) =>
        Round(zStage, eRoundType.MIMIC_THIS, ePartyGameState.MIMIC_PHOTO, () => new MimicThisDirectCommandEventArgs(GalleryGame.StorePortrait(1)));

    /// <summary>
    /// The QUICK_DRAW round is also used by the holding moment above; the game state,
    /// QUICK_DRAW_PHOTO here and WAIT_BETWEEN_QUESTION there, tells the two phases apart.
    /// </summary>
    private static void QuickDraw(GalleryStage zStage) =>
        Round(zStage, eRoundType.QUICK_DRAW, ePartyGameState.QUICK_DRAW_PHOTO,
            () => new QuickDrawTakePhotoDirectCommandEventArgs(GalleryGame.Text("Take a photo of something round", "التقط صورة لشيء مستدير")));

    private static void TakeAndWait(GalleryStage zStage)
    {
        // The order matters: the tutorial is put away before the capture tap, and the hint is
        // awaited only once the photo has been asked for.
        CloseTutorial(zStage);
        zStage.TapWhenShown("CaptureButton");
        WaitForHint(zStage);
    }

    /// <summary>Waits, as a player who does not flick at once, until the flick hint shows.</summary>
    public static void WaitForHint(GalleryStage zStage) =>
        zStage.StepUntil(() => GameEngine.World.FindAll<SlideToConfirmConfigurableAnimatedTutorialView>().Any(v => v.SceneObject.ActiveInHierarchy));

    // the console sends a player's photo to draw on
    private static void Drawing(GalleryStage zStage) =>
        Round(zStage, eRoundType.PLAYER_DRAWING, ePartyGameState.DRAWING_DRAWING, () => new DrawingGenericDirectCommandEventArgs(GalleryGame.StorePortrait(2)));

    /// <summary>
    /// Asks the same question as Texts, so the entry screen and the later choice among answers
    /// belong to one round.
    /// </summary>
    private static void TextRound(GalleryStage zStage) =>
        Round(zStage, eRoundType.TEXT_ENTRY, ePartyGameState.TEXT_ENTRY, () => new TextEntryDirectCommandEventArgs(GalleryGame.Text("What is in the box?", "ماذا في الصندوق؟")));

    /// <summary>The player reads the tutorial that opened by itself and puts it away.</summary>
    public static void CloseTutorial(GalleryStage zStage)
    {
        // Acts only on a tutorial whose mode is OPEN. With none, or one in another mode, it
        // returns without stepping a frame, so moments can call it whether or not a tutorial came
        // up.
        if (zStage.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) is TutorialOverlayState { TutorialMode: eTutorialVisualMode.OPEN })
        {
            zStage.Raise(new EndTutorialOverlayEvent());
            // Gives the closing 60 frames, so the caller's next touch does not come while the
            // overlay is still on its way out.
            zStage.Step(GalleryStage.SETTLE_FRAMES);
        }
    }

    /// <summary>A face drawn with a finger on the canvas that takes touches.</summary>
    public static void DrawFace(GalleryStage zStage)
    {
        // Being active is not enough: a canvas that merely shows a drawing is passed over, and the
        // first one with interactivity enabled is used.
        var canvas = GameEngine.World.FindAll<DrawingView>().FirstOrDefault(v => v.SceneObject.ActiveInHierarchy && v.IsInteractivityEnabled);
        if (canvas == null)
            return;
        // Turns a point in the canvas's own coordinates into the screen pixel Stroke needs: local
        // to world, then through the camera that draws the canvas's layer. The face below is
        // therefore laid out around the canvas's origin, whatever its place or scale on screen.
        Vector2 At(float zX, float zY)
        {
            var world = canvas.Transform.TransformPoint(new Vector3(zX, zY, 0f));
            var camera = Engine.Ui.UICamera.FindCameraForLayer(canvas.SceneObject.Layer)!.cachedCamera!;
            var p = camera.WorldToScreenPoint(world);
            return new Vector2(p.X, p.Y);
        }
        // The head is a circle of radius 200 in steps of 360 / 24 = 15 degrees. It takes 25
        // points, not 24, so that the last falls on the first and closes the outline.
        zStage.Stroke(Enumerable.Range(0, 25).Select(i => At(200f * MathF.Cos(i * MathF.Tau / 24f), 200f * MathF.Sin(i * MathF.Tau / 24f))).ToArray());
        // Each eye is a stroke of its own, 30 units tall and 70 to the side; joining them in one
        // call would draw a line between them.
        zStage.Stroke(At(-70f, 60f), At(-70f, 90f));
        zStage.Stroke(At(70f, 60f), At(70f, 90f));
        // The mouth runs from 1.15π to 1.85π, 207 to 333 degrees, on a circle of radius 120 around
        // (0, 10). The middle point, i = 4, lies at 270 degrees and y = 10 - 120 = -110, while the
        // ends lie near y = -44, so the curve is a smile.
        zStage.Stroke(Enumerable.Range(0, 9).Select(i => At(120f * MathF.Cos(MathF.PI * (1.15f + 0.7f * i / 8f)), 10f + 120f * MathF.Sin(MathF.PI * (1.15f + 0.7f * i / 8f)))).ToArray());
    }
}
