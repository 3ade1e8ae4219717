/*
 * Follows a share from its request to the answer of the simulated Android share sheet. A test
 * issues a share request, steps frames until ShareImageWithCaption has been called, reads the
 * arguments of that call and then plays the sheet's part through Answer. Between request and
 * answer the gui stays blocked. SUCCESS leads to a recorded share and, from the challenge screen,
 * to a completed creation, while ABORT only releases the gui. The simulated device keeps its list
 * of calls for the whole test, so a second share is recognised by the count.
 */
using Brindlecut.Engine.Native;
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Workshop;

public class SharingTests
{
    /// <summary>
    /// Assert.Single makes this fail on no call as well as on two, so it also proves that the sheet
    /// was opened once. In the list, index 1 is the jpeg, 2 the caption and 3 a further line of
    /// text.
    /// </summary>
    private static IReadOnlyList<object?> ShareCall() => Assert.Single(SimulatedAndroid.Current.CallsOf("ShareImageWithCaption")).Args;

    /// <summary>
    /// Sends the message to the receiver object by name, as the native side would, then runs one
    /// frame so the app can act on it.
    /// </summary>
    private static void Answer(AppHarness zApp, string zResult)
    {
        SimulatedAndroid.SendMessage(SocialSharePluginReceiver.OBJECT_NAME, "OnShareCompleted", zResult);
        zApp.Step();
    }

    [Fact]
    public void A_drawing_is_shared_as_a_square_picture_with_its_challenges_caption_and_the_gui_waits_for_the_answer()
    {
        using var app = AppHarness.Boot();
        var store = DebugTextureProvider.Instance!;
        string picture = store.StoreBitmapTexture(TwoColours(), false);
        app.Events.UgcController.SaveCompleteDrawingCreationState("d-1", "T1", picture);

        app.Issue(new ShareCompleteUgcCreationRequest("d-1", new Rect(0f, 0f, 10f, 10f)));
        Assert.True(app.Gui.HasBlockingAsyncProcesses);
        // never captured in the frame of its preparation
        Assert.Empty(SimulatedAndroid.Current.CallsOf("ShareImageWithCaption"));
        app.StepUntil(() => SimulatedAndroid.Current.CallsOf("ShareImageWithCaption").Any(), "the share sheet", 10);

        var args = ShareCall();
        var jpeg = Assert.IsType<byte[]>(args[1]);
        // A jpeg stream starts with the bytes FF D8, so this tells the format before anything is
        // decoded.
        Assert.Equal([0xFF, 0xD8], jpeg[..2]);
        var decoded = new Texture2D(2, 2, TextureFormat.RGB24);
        Assert.True(decoded.LoadImage(jpeg));
        Assert.Equal((630, 630), (decoded.Width, decoded.Height));
        // the picture itself shows, its two halves apart, not a blank panel over it
        Assert.True(decoded.GetPixel(100, 315).b > 0.6f && decoded.GetPixel(530, 315).b < 0.4f);
        Assert.Equal("'Draw a creature hiding in this photo.'. I drew this in Brindlecut! https://brindlecut.example/play", args[2]);
        Assert.Equal("Look what I made in Brindlecut", args[3]);
        // Opening the sheet does not end the process: the gui is released only after the answer
        // below.
        Assert.True(app.Gui.HasBlockingAsyncProcesses);

        Answer(app, "ABORT");
        Assert.False(app.Gui.HasBlockingAsyncProcesses);
        Assert.Single(app.States.UGCState.CompleteCreations);
    }

    private static Texture2D TwoColours()
    {
        var picture = new Texture2D(64, 48, TextureFormat.ARGB32);
        // The blue parts, 0.9 and 0.2, lie far apart. The caller samples x 100 and x 530 of the
        // 630 wide picture against limits of 0.6 and 0.4, which leaves room for jpeg loss.
        picture.FillWithColors(new Color(0.2f, 0.5f, 0.9f), new Color(0.9f, 0.8f, 0.2f));
        return picture;
    }

    [Fact]
    public void A_share_with_nothing_to_picture_ends_at_once_and_releases_the_gui()
    {
        using var app = AppHarness.Boot();
        // No creation has this id, so there is nothing to prepare and no sheet that could ever
        // answer. The process must end by itself or the gui would stay blocked.
        app.Issue(new ShareCompleteUgcCreationRequest("nobody", new Rect(0f, 0f, 10f, 10f)));
        app.Step(3);
        Assert.False(app.Gui.HasBlockingAsyncProcesses);
        Assert.Empty(SimulatedAndroid.Current.CallsOf("ShareImageWithCaption"));
        Assert.Contains(app.Requests, r => r is ClearGuiBlockingAsyncProcessRequest);
        Assert.DoesNotContain(app.Requests, r => r is UgcRecordSharedRequest);
    }

    [Fact]
    public void Only_a_share_the_sheet_confirms_is_recorded_and_the_share_lock_is_closed_after_any()
    {
        using var app = AppHarness.Boot();
        app.Events.UgcController.SaveCompleteWritingCreationState("w-1", "U1", "Who snores?");
        // Opened by hand so that the false checked at the end can only come from the share having
        // closed it.
        DebugSocialShareLockdown.IsAllowedToShareImages = true;
        app.Issue(new ShareCompleteUgcCreationRequest("w-1", new Rect(0f, 0f, 10f, 10f)));
        app.StepUntil(() => SimulatedAndroid.Current.CallsOf("ShareImageWithCaption").Any(), "the share sheet", 10);
        Assert.Equal("'Write a question about surviving in the wild.'. I wrote this in Brindlecut! https://brindlecut.example/play", ShareCall()[2]);

        Answer(app, "SUCCESS");
        // The pattern looks into the request as well: a recorded share of another challenge's
        // creation would not match.
        Assert.Contains(app.Requests, r => r is UgcRecordSharedRequest { Creation.ChallengeId: "U1" });
        Assert.False(DebugSocialShareLockdown.IsAllowedToShareImages);
    }

    [Fact]
    public void The_hub_shares_the_creation_it_names_not_the_first_one_stored()
    {
        using var app = AppHarness.Boot();
        app.AddQuestion("U1", "Who snores?");
        // Stored second on purpose, so a lookup that just took the first creation would share the
        // wrong one.
        var named = app.AddQuestion("U2", "Who sings?");
        DebugSocialShareLockdown.IsAllowedToShareImages = true;
        app.Issue(new ShareCompleteUgcCreationRequest(named.UGCId, new Rect(0f, 0f, 10f, 10f)));
        app.StepUntil(() => SimulatedAndroid.Current.CallsOf("ShareImageWithCaption").Any(), "the share sheet", 10);
        Assert.Equal(UgcSocialShareHelper.GenerateCaptionForUgcCreation(named), ShareCall()[2]);
        // Guards the line above: if both questions gave the same caption, the first comparison
        // would prove nothing.
        Assert.NotEqual(UgcSocialShareHelper.GenerateCaptionForUgcCreation(app.States.UGCState.CompleteCreations[0]), ShareCall()[2]);
    }

    [Theory]
    [InlineData("SUCCESS")]
    [InlineData("ABORT")]
    public void A_share_from_the_challenge_screen_completes_its_creation_only_when_the_sheet_confirms(string zAnswer)
    {
        using var app = AppHarness.Boot();
        app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, "U1"));
        app.Issue(new UgcSetTextOnActiveWritingCreationRequest("Who snores?"));
        app.Issue(new UgcShelveActiveCreationRequest());
        // Read now because a confirmed share empties the shelf, after which the id could no longer
        // be taken from there.
        string id = app.States.UGCState.ShelvedCreations.ShelvedWritingCreation!.UGCId;
        app.GoTo(eGuiScreenType.UGC_CHALLENGE, new UGCChallengeScreenInitialConfiguration(eUgcChallengeType.WRITING));
        DebugSocialShareLockdown.IsAllowedToShareImages = true;
        app.Issue(new ShareShelvedUgcCreationRequest(eUgcChallengeType.WRITING, new Rect(0f, 0f, 10f, 10f)));
        app.StepUntil(() => SimulatedAndroid.Current.CallsOf("ShareImageWithCaption").Any(), "the share sheet", 10);
        var screen = (UGCChallengeScreenState)app.CurrentScreen!;
        // Drops what opening the screen and the sheet dispatched, so the screen and tutorial
        // requests counted below come from the answer alone.
        app.ClearDispatched();

        Answer(app, zAnswer);
        app.Step(2);
        bool done = zAnswer == "SUCCESS";
        // the screen takes the creation's id while it is still on the shelf
        Assert.Equal(done, screen.CompletedCreationId == id);
        Assert.False(app.Gui.HasBlockingAsyncProcesses);
        // On SUCCESS the creation moves from the shelf to the complete ones under the same id. On
        // ABORT it stays shelved and no complete one appears.
        Assert.Equal(done ? [id] : [], app.States.UGCState.CompleteCreations.Select(c => c.UGCId));
        Assert.Equal(!done, app.States.UGCState.ShelvedCreations.ShelvedWritingCreation != null);
        Assert.Equal(done ? [eGuiScreenType.UGC_CREATE_HUB] : [], app.Requests.OfType<GuiChangeScreenRequest>().Select(c => c.ScreenType));
        Assert.Equal(done ? [eTutorialType.CREATE_HUB] : [], app.Requests.OfType<ChangeActiveTutorialTypeRequest>().Select(t => t.TutorialType));
    }

    [Fact]
    public void A_finished_share_stops_listening_to_the_sheet_and_a_second_share_ends_once()
    {
        using var app = AppHarness.Boot();
        var question = app.AddQuestion("U1", "Who snores?");
        DebugSocialShareLockdown.IsAllowedToShareImages = true;
        for (int share = 1; share <= 2; share++)
        {
            app.Issue(new ShareCompleteUgcCreationRequest(question.UGCId, new Rect(0f, 0f, 10f, 10f)));
            // Calls add up over the loop, so the second round waits for a count of 2. Waiting for
            // any call would end at once on the first round's.
            app.StepUntil(() => SimulatedAndroid.Current.CallsOf("ShareImageWithCaption").Count() == share, "the share sheet", 10);
            app.ClearDispatched();
            Answer(app, "SUCCESS");
            // If the first share were still listening, the second round would record two shares
            // here.
            Assert.Single(app.Requests.OfType<UgcRecordSharedRequest>());

            // a word from the sheet with no share running is no one's answer
            app.ClearDispatched();
            Answer(app, "SUCCESS");
            Assert.Empty(app.Dispatched.OfType<SocialShareCompletedEventArgs>());
        }
    }
}
