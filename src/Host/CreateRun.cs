using System.Numerics;
using Brindlecut.Core;
using Brindlecut.Debug;
using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;
using Brindlecut.Gui;
using Brindlecut.Host.Players;
using Brindlecut.Workshop;

namespace Brindlecut.Host;

/// <summary>
/// Plays the workshop through touches: a drawing challenge from its photo to a completed drawing, a question
/// shelved and resumed, a question shared from the challenge screen, a full hub and its limit popup, a completed
/// creation shared from the hub; then lists the content store.
/// </summary>
public sealed class CreateRun(TextWriter zOut, TextWriter? zError = null)
{
    public sealed record Settings(HostSession.Settings Session);

    public const string FIRST_QUESTION = "Who always leaves the lights on?";

    public const string SHARED_QUESTION = "Who sings in the shower?";

    public int Run(Settings zSettings)
    {
        var error = zError ?? zOut;
        using var session = HostSession.Start(zOut, zSettings.Session, error);
        if (session == null)
            return PlayRun.EXIT_BAD_OPTIONS;
        var player = new WorkshopPlayer(session);
        var shares = new List<(string What, byte[] Jpeg, string Caption)>();
        bool done = Play(session, player, shares);
        int errors = session.Finish();
        foreach (var (what, jpeg, caption) in shares)
            session.Summary($"Shared {what}: a {Describe(jpeg)} JPEG of {jpeg.Length:N0} bytes, caption \"{caption}\"");
        ListStore(session);
        session.Summary($"Ran {Plural.Of(session.Frame, "frame")}; {Plural.Of(errors, "error")} logged.");
        foreach (var line in session.Frames.Lines())
            session.Summary(line);
        if (HostInterrupt.Requested)
            return HostInterrupt.EXIT_INTERRUPTED;
        if (!done)
        {
            session.Failure("The workshop run stopped: " + (player.StuckReason ?? "it did not finish") + ".");
            return PlayRun.EXIT_STOPPED;
        }
        return errors == 0 ? PlayRun.EXIT_FINISHED : PlayRun.EXIT_ERRORS;
    }

    private static bool Play(HostSession zSession, WorkshopPlayer zPlayer, List<(string, byte[], string)> zShares)
    {
        if (!zPlayer.ReachMainMenu())
            return false;

        // a drawing: the suggested challenge, its photo, a face drawn over it, confirmed and completed
        if (!zPlayer.OpenHub(eUgcChallengeType.DRAWING) || !zPlayer.TapSpotlight("taps the suggested drawing challenge") || !zPlayer.TakePhotoAndDraw()
            || !zPlayer.ConfirmChallenge() || !zPlayer.Tap("ConfirmButton", "taps Done") || !zPlayer.ReachScreen(eGuiScreenType.UGC_CREATE_HUB))
            return false;
        if (WorkshopPlayer.Content.GetNumCompleteCreationsOfType(eUgcChallengeType.DRAWING) != 1)
            return zPlayer.Missing("a completed drawing in the store");

        // a question: written, left (so it is shelved), resumed from the spotlight, and completed
        if (!zPlayer.OpenHub(eUgcChallengeType.WRITING) || !zPlayer.TapSpotlight("taps the suggested question challenge") || !zPlayer.WriteQuestion(FIRST_QUESTION))
            return false;
        zPlayer.Tap("BackButton", "taps back, leaving the question for later");
        if (!zPlayer.ReachScreen(eGuiScreenType.UGC_CREATE_HUB) || !WorkshopPlayer.Content.ShelvedCreations.HasAShelvedWritingCreation)
            return zPlayer.Missing("the shelved question in the spotlight");
        zSession.Screenshot("hub-writing-shelved", "the writing hub with the shelved question in its spotlight");
        if (!zPlayer.Tap("ContinueButton", "taps Carry on") || !zPlayer.ReachScreen(eGuiScreenType.TEXT_ENTRY) || !zPlayer.ConfirmChallenge()
            || !zPlayer.Tap("ConfirmButton", "taps Done") || !zPlayer.ReachScreen(eGuiScreenType.UGC_CREATE_HUB))
            return false;

        // another question, shared from the challenge screen: the share's success completes it
        if (!zPlayer.TapSpotlight("taps the next suggested question") || !zPlayer.WriteQuestion(SHARED_QUESTION) || !zPlayer.ConfirmChallenge())
            return false;
        if (zPlayer.Share("ShareButton", "SUCCESS") is not { } shared)
            return false;
        zShares.Add(("the question from the challenge screen", shared.Jpeg, shared.Caption));
        if (!zPlayer.ReachScreen(eGuiScreenType.UGC_CREATE_HUB))
            return false;

        // the hub filled by the creation cheat's copies, to the limit, and what starting one more says
        FillHub(zPlayer, eUgcChallengeType.WRITING);
        zSession.Screenshot("hub-writing-full", "the writing hub with many questions");
        if (WorkshopPlayer.Content.GetNumCompleteCreationsOfType(eUgcChallengeType.WRITING) >= StateManager.Instance!.UgcQuestionsLimit)
        {
            zPlayer.TapSpotlight("taps a challenge with the questions at their limit");
            if (!zPlayer.Until(() => StateManager.Instance.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.UNARY_POPUP), "the limit popup", 120))
                return false;
            zPlayer.Frames(40);
            zSession.Screenshot("hub-limit-popup", "the limit popup");
            zPlayer.Tap("DismissButton", "dismisses the limit popup");
            zPlayer.Frames(40);
        }

        // a completed creation opened and shared from the hub
        if (!zPlayer.OpenHub(eUgcChallengeType.DRAWING))
            return false;
        FillHub(zPlayer, eUgcChallengeType.DRAWING);
        zSession.Screenshot("hub-drawing-full", "the drawing hub with many drawings");
        var first = WorkshopPlayer.Content.GetCompleteCreationsOfType(eUgcChallengeType.DRAWING)[0];
        if (!TapTile(zPlayer, first.UGCId))
            return false;
        zPlayer.Frames(60);
        zSession.Screenshot("hub-single-creation", "the single-creation view of the first drawing");
        if (zPlayer.Share("ShareButton", "SUCCESS") is not { } fromHub)
            return false;
        zShares.Add(("the first drawing from the hub", fromHub.Jpeg, fromHub.Caption));
        zPlayer.Tap("BackButton", "taps back to close the drawing");
        zPlayer.Frames(30);
        return true;
    }

    // the development switch that has the hub copy its last creation into every challenge it shows
    private static void FillHub(WorkshopPlayer zPlayer, eUgcChallengeType zType)
    {
        var cheat = CheatAddUgc.Instance ?? new SceneObject("CheatAddUgc").AddComponent<CheatAddUgc>();
        int limit = zType == eUgcChallengeType.DRAWING ? StateManager.Instance!.UgcDrawingLimit : StateManager.Instance!.UgcQuestionsLimit;
        for (int i = 0; i < 3 && WorkshopPlayer.Content.GetNumCompleteCreationsOfType(zType) < limit; i++)
        {
            cheat.AddUgc();
            zPlayer.Frames(2);
        }
        zPlayer.Frames(30);
    }

    private static bool TapTile(WorkshopPlayer zPlayer, string zUgcId)
    {
        var hub = SceneWorld.Current.FindFirstActive<UgcCreateHubScreenView>();
        var tile = hub?.mainListView?.browseView?.scenarioList?.Views.SelectMany(s => s.ChallengeList?.Views ?? []).SelectMany(c => c.CreationList?.Views ?? [])
            .FirstOrDefault(t => t.UgcId == zUgcId);
        if (tile?.drawingView is not { } visuals)
            return zPlayer.Missing("the first drawing's tile");
        // in a full hub the tile can lie many screens away: a player flings the column towards it while it is
        // far, drags it the rest of the way, and lets it come to rest before looking again
        var device = GameEngine.Device;
        float height = device.ScreenHeight;
        float margin = height * 0.1f;
        int stalls = 0;
        for (int swipe = 0; swipe < MAX_SCROLL_SWIPES && stalls < 3; swipe++)
        {
            float y = WorkshopPlayer.ScreenOf(visuals.SceneObject).Y;
            if (y >= margin && y <= height - margin)
                return zPlayer.Tap(visuals.SceneObject, "taps the first drawing's tile");
            // the column moves up when the finger does: a tile below the screen comes up with an upward swipe
            float towards = height * 0.5f - y;
            bool far = MathF.Abs(towards) > height;
            float length = far ? height * 0.6f : MathF.Abs(towards) * 0.8f;
            var from = new Vector2(device.ScreenWidth * 0.5f, height * 0.5f - MathF.Sign(towards) * length / 2);
            zPlayer.Swipe(from, from + new Vector2(0, MathF.Sign(towards) * length), far ? "flings the hub towards the first drawing" : "scrolls the hub to the first drawing", far ? 2 : 12);
            SettleScroll(zPlayer, visuals.SceneObject);
            float moved = MathF.Abs(WorkshopPlayer.ScreenOf(visuals.SceneObject).Y - y);
            stalls = moved < 1f ? stalls + 1 : 0;
        }
        return zPlayer.Missing("the first drawing's tile on the screen");
    }

    /// <summary>Swipes a player makes for one tile before giving up: enough for a column thousands of challenges long.</summary>
    public const int MAX_SCROLL_SWIPES = 4000;

    // until the column comes to rest, as a player waits for it before tapping
    private static void SettleScroll(WorkshopPlayer zPlayer, SceneObject zTile)
    {
        float last = WorkshopPlayer.ScreenOf(zTile).Y;
        for (int i = 0; i < 240; i++)
        {
            zPlayer.Frames(1);
            float now = WorkshopPlayer.ScreenOf(zTile).Y;
            if (MathF.Abs(now - last) < 0.5f && i >= 2)
                return;
            last = now;
        }
    }

    private static string Describe(byte[] zJpeg)
    {
        var picture = new Texture2D(2, 2, TextureFormat.RGB24);
        return picture.LoadImage(zJpeg) ? $"{picture.Width} x {picture.Height}" : "unreadable";
    }

    private static void ListStore(HostSession zSession)
    {
        if (StateManager.Instance?.LoadedUGCState is not { } content)
            return;
        zSession.Summary($"The content store holds {Plural.Of(content.CompleteCreations.Count, "completed creation")}:");
        foreach (var creation in content.CompleteCreations)
        {
            string what = creation switch
            {
                UgcCompleteDrawingCreationState d => "drawing " + d.DrawingId,
                UgcCompleteWritingCreationState w => "question \"" + w.QuestionText + "\"",
                _ => creation.ChallengeType.ToString(),
            };
            zSession.Summary($"  {creation.ChallengeId,-4} {what}");
        }
        var shelf = content.ShelvedCreations;
        zSession.Summary(shelf.HasAShelvedCreation ? "and a shelved " + (shelf.HasAShelvedDrawingCreation ? "drawing" : "question") : "and nothing shelved");
    }
}
