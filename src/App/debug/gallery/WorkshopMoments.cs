/*
 * Lists gallery moments that walk from the main menu into the workshop or pass-and-play by
 * tapping, rather than by asking for the screen. ScreenGallery.Play runs a moment's first action
 * from the settled menu, waits for the target screen, then runs the second action on it. The
 * helpers below are legs of those walks and build on each other: DrawingChallenge or PassPlay
 * leads to a photo screen, UsePhotoOn goes on from there to drawing, and DrawOnIt draws. Creations
 * must run before the ticket is tapped, so that the hub opens with something in it.
 */
using Moment = Brindlecut.Debug.ScreenGallery.Moment;

namespace Brindlecut.Debug;

/// <summary>The workshop's moments as a player meets them from the main menu's tickets, with creations in the hub, and pass-and-play.</summary>
public static class WorkshopMoments
{
    /// <summary>
    /// A method, so the texts are picked when a creation is stored and not when the class is
    /// initialised. Creations indexes the result from 0 to 2, so keep at least three entries.
    /// </summary>
    private static string[] Questions() =>
    [
        GalleryGame.Text("Which animal would make the worst flatmate?", "أي حيوان سيكون أسوأ شريك سكن؟"),
        GalleryGame.Text("What is the best thing to shout at a cake?", "ما أفضل ما يمكن أن تصرخ به في وجه كعكة؟"),
        GalleryGame.Text("Who forgot to feed the goldfish?", "من نسي إطعام السمكة الذهبية؟"),
    ];

    /// <summary>
    /// One colour for each picture, indexed by the loop in Creations, so it needs at least three
    /// entries.
    /// </summary>
    private static readonly Color32[] s_colours = [new(200, 90, 80, 255), new(70, 130, 200, 255), new(90, 170, 100, 255)];

    /// <summary>
    /// Each entry passes true for OwnWay: Play gives the taps up to OWN_WAY_FRAMES to bring the
    /// screen in, and shows it directly only if they don't.
    /// </summary>
    public static readonly Moment[] MOMENTS =
    [
        new("UGC_CREATE_HUB+TUTORIAL", eGuiScreenType.UGC_CREATE_HUB, s => s.TapWhenShown("DrawingTicket"), null, true),
        new("UGC_CREATE_HUB-drawings", eGuiScreenType.UGC_CREATE_HUB, s =>
        {
            Creations(s, eUgcChallengeType.DRAWING);
            s.TapWhenShown("DrawingTicket");
        }, PartyMoments.CloseTutorial, true),
        new("UGC_CREATE_HUB-questions", eGuiScreenType.UGC_CREATE_HUB, s =>
        {
            Creations(s, eUgcChallengeType.WRITING);
            s.TapWhenShown("WritingTicket");
        }, PartyMoments.CloseTutorial, true),
        new("UGC_CREATE_HUB-creation", eGuiScreenType.UGC_CREATE_HUB, s =>
        {
            Creations(s, eUgcChallengeType.DRAWING);
            s.TapWhenShown("DrawingTicket");
        }, s =>
        {
            PartyMoments.CloseTutorial(s);
            // Taps the first drawing tile that is active and has a box collider found through its
            // parents. When none matches, no tap is made and the moment stays on the plain hub.
            if (GameEngine.World.FindAll<UgcDrawingCreationVisualsView>().FirstOrDefault(v => v.SceneObject.ActiveInHierarchy && v.SceneObject.GetComponentInParent<BoxCollider>() != null) is { } tile)
                s.Tap(tile);
        }, true),
        new("TAKE_PHOTO", eGuiScreenType.TAKE_PHOTO, DrawingChallenge, null, true),
        new("TAKE_PHOTO-taken", eGuiScreenType.TAKE_PHOTO, DrawingChallenge, s => s.TapWhenShown("CaptureButton"), true),
        new("DRAWING-challenge", eGuiScreenType.DRAWING, s =>
        {
            DrawingChallenge(s);
            UsePhotoOn(s, eGuiScreenType.TAKE_PHOTO);
        }, DrawOnIt, true),
        new("UGC_CHALLENGE", eGuiScreenType.UGC_CHALLENGE, s =>
        {
            DrawingChallenge(s);
            UsePhotoOn(s, eGuiScreenType.TAKE_PHOTO);
            // UsePhotoOn returns right after its last tap, so the drawing screen has to be awaited
            // here before anything is drawn. DRAWING-challenge leaves that wait to Play, because
            // there the drawing screen is the target itself.
            s.StepUntil(() => s.IsShowing(eGuiScreenType.DRAWING));
            s.Step(GalleryStage.SETTLE_FRAMES);
            DrawOnIt(s);
            s.TapWhenShown("DoneButton");
        }, null, true),
        new("TEXT_ENTRY-question", eGuiScreenType.TEXT_ENTRY, s =>
        {
            // The same walk as DrawingChallenge, but through the writing ticket, so the spotlight
            // leads to text entry instead of a photo.
            s.TapWhenShown("WritingTicket");
            s.StepUntil(() => s.IsShowing(eGuiScreenType.UGC_CREATE_HUB));
            PartyMoments.CloseTutorial(s);
            s.Step(GalleryStage.SETTLE_FRAMES);
            s.TapWhenShown("SpotlightTicket");
        }, null, true),
        new("PASS_PLAY_PASS", eGuiScreenType.PASS_PLAY_PASS, s => s.TapWhenShown("PassPlayTicket"), null, true),
        new("PASS_PLAY_TAKE_PHOTO", eGuiScreenType.PASS_PLAY_TAKE_PHOTO, PassPlay, null, true),
        new("DRAWING-pass-and-play", eGuiScreenType.DRAWING, s =>
        {
            PassPlay(s);
            UsePhotoOn(s, eGuiScreenType.PASS_PLAY_TAKE_PHOTO);
        }, DrawOnIt, true),
    ];

    /// <summary>Takes a photo once the screen shows and uses it as the drawing's background.</summary>
    private static void UsePhotoOn(GalleryStage zStage, eGuiScreenType zScreen)
    {
        // The screen is a parameter because the workshop and pass-and-play have different photo
        // screens whose buttons share the same names.
        zStage.StepUntil(() => zStage.IsShowing(zScreen));
        zStage.Step(GalleryStage.SETTLE_FRAMES);
        zStage.TapWhenShown("CaptureButton");
        zStage.TapWhenShown("UsePhotoButton");
    }

    /// <summary>
    /// Expects the drawing screen to be in already; the tutorial is closed first so that the
    /// strokes are made without it open.
    /// </summary>
    private static void DrawOnIt(GalleryStage zStage)
    {
        PartyMoments.CloseTutorial(zStage);
        PartyMoments.DrawFace(zStage);
    }

    /// <summary>Three finished creations of the type, from the catalogue's first challenges.</summary>
    public static void Creations(GalleryStage zStage, eUgcChallengeType zType)
    {
        // With no catalogue or no challenges of the type the list is empty, the loop below stops
        // at once and nothing is stored.
        var challenges = UGCChallengeDataList.Instance?.GetAllChallengesOfType(zType) ?? [];
        var store = DebugTextureProvider.Instance!;
        for (int i = 0; i < 3 && challenges.Count > 0; i++)
        {
            // Wraps round when the catalogue is short: with two challenges the three creations use
            // 0, 1 and 0. The fresh Guid given to each keeps them separate even when they share a
            // challenge.
            string challenge = challenges[i % challenges.Count].appChallengeId;
            if (zType == eUgcChallengeType.DRAWING)
            {
                string image = GalleryGame.StorePicture(240, 320, s_colours[i]);
                // The picture is written out before the creation that refers to it by name is
                // saved.
                store.SaveImageToFile(image);
                zStage.Events.UgcController.SaveCompleteDrawingCreationState(Guid.NewGuid().ToString(), challenge, image);
            }
            else
            {
                zStage.Events.UgcController.SaveCompleteWritingCreationState(Guid.NewGuid().ToString(), challenge, Questions()[i]);
            }
        }
    }

    /// <summary>
    /// Ends with the tap on the spotlight and doesn't wait for the photo screen; the caller, or
    /// Play, does that.
    /// </summary>
    private static void DrawingChallenge(GalleryStage zStage)
    {
        zStage.TapWhenShown("DrawingTicket");
        zStage.StepUntil(() => zStage.IsShowing(eGuiScreenType.UGC_CREATE_HUB));
        PartyMoments.CloseTutorial(zStage);
        zStage.Step(GalleryStage.SETTLE_FRAMES);
        zStage.TapWhenShown("SpotlightTicket");
    }

    /// <summary>
    /// Goes through the pass screen to the first player's photo, again returning right after the
    /// last tap.
    /// </summary>
    private static void PassPlay(GalleryStage zStage)
    {
        zStage.TapWhenShown("PassPlayTicket");
        zStage.StepUntil(() => zStage.IsShowing(eGuiScreenType.PASS_PLAY_PASS));
        zStage.Step(GalleryStage.SETTLE_FRAMES);
        zStage.TapWhenShown("NextPlayerButton");
    }
}
