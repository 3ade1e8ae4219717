/*
 * Checks small debug components and helpers, with a fresh AppHarness for each test. Components go
 * on new scene objects and are called directly, switched on and off, or given a frame by stepping
 * the app, and their output is compared with fixed values. PlayerImagesViewTests follows one
 * texture from the texture provider through the question state to the published images, the
 * gallery and the dump folder.
 */
namespace Brindlecut.Tests.Debug.Tools;

/// <summary>The small debug tools whose rules a tester relies on.</summary>
public sealed class SmallDebugToolTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// The wait is the frame budget less the time used, rounded to whole milliseconds. At 30 a
    /// second the budget is 33.3 ms: less 20 gives 13, less 40 gives -7. A target of 2 is raised to
    /// 5, so 200 less 100 gives 100.
    /// </summary>
    [Theory]
    [InlineData(30, 0.020f, 13)]
    [InlineData(30, 0.040f, -7)]
    [InlineData(2, 0.1f, 100)]
    public void The_slow_down_aims_for_what_a_frame_leaves_of_the_target_and_never_below_five_a_second(int zTarget, float zFrame, int zMs)
    {
        var slow = new SceneObject("SlowDown").AddComponent<DebugSlowDown>();
        slow.targetFPS = zTarget;
        var started = DateTime.Now;

        Assert.Equal(zMs, slow.Wait(zFrame));

        // Wait really blocks for the time it returns, with 1 ms of tolerance. A negative result is
        // cut to 0 here, so that row asks for no delay.
        Assert.True(DateTime.Now - started >= TimeSpan.FromMilliseconds(Math.Max(0, zMs - 1)));
        // The floor is written back to the field and not only used in the sum; the row that starts
        // at 2 shows it.
        Assert.True(slow.targetFPS >= 5);
    }

    [Fact]
    public void Locale_stepping_goes_in_declaration_order_and_wraps_at_both_ends()
    {
        // Enum.GetValues sorts by unsigned value, which equals declaration order as long as the
        // values rise down the enum.
        var all = Enum.GetValues<LocaleCode>();

        Assert.Equal(all[0], DebugLocalisationTool.Neighbour(all[^1], 1));
        Assert.Equal(all[^1], DebugLocalisationTool.Neighbour(all[0], -1));
        Assert.Equal(LocaleCode.FRANCE, DebugLocalisationTool.Neighbour(LocaleCode.GBR, 1));
        // 999 is no declared locale. The step still returns a locale, the first one, as a lookup
        // index of -1 plus 1 would give.
        Assert.Equal(all[0], DebugLocalisationTool.Neighbour((LocaleCode)999, 1));
    }

    [Fact]
    public void The_version_label_reads_the_debug_prefix_then_v_dot_and_the_version_with_no_blank()
    {
        var label = new SceneObject("Version").AddComponent<Brindlecut.Engine.Ui.UILabel>();
        var show = new SceneObject("Show").AddComponent<DebugShowVersionType>();
        show.versionLabel = label;
        m_app.Step();

        Assert.Equal(DisplayTextConstants.DEBUG_PREFIX + "v." + VersionUtil.AppVersion, label.text);
        // Also catches a version that itself starts with a blank, which the comparison above would
        // let through.
        Assert.DoesNotContain("v. ", label.text);
    }

    [Fact]
    public void The_connect_button_cycles_its_texts_and_without_texts_shows_nothing()
    {
        var holder = new SceneObject("Connect");
        var button = holder.AddComponent<DebugConnectButton>();
        button.label = new SceneObject("Label", holder).AddComponent<Brindlecut.Engine.Ui.UILabel>();
        // The button moves on when its object is switched on, so each off and on pair stands for
        // one showing.
        holder.SetActive(false);
        holder.SetActive(true);
        // With no texts set, the index stays at 0, so the first text given later is not skipped.
        Assert.Equal(("", 0), (button.label.text, button.index));

        button.labels = ["one", "two"];
        var shown = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            holder.SetActive(false);
            holder.SetActive(true);
            shown.Add(button.label.text);
        }

        // The third showing wraps from index 1 back to 0.
        Assert.Equal(new[] { "one", "two", "one" }, shown);
    }

    [Fact]
    public void The_activation_list_calls_its_pairs_in_order_only_for_its_own_mode()
    {
        var list = new SmartActivationList { mode = eTakePhotoScreenCaptureAreaMode.DRAWING_FEED };
        var calls = new List<string>();
        // The flag given at registration is what the callback receives, so "a" joined to true
        // reads "aTrue".
        list.RegisterThing(v => calls.Add("a" + v), true);
        list.RegisterThing(v => calls.Add("b" + v), false);

        list.Go(eTakePhotoScreenCaptureAreaMode.DRAWING_CONFIRMATION);
        Assert.Empty(calls);
        list.Go(eTakePhotoScreenCaptureAreaMode.DRAWING_FEED);
        Assert.Equal(new[] { "aTrue", "bFalse" }, calls);
    }

    /// <summary>
    /// With three selfies, 4 wraps to 1 and -1 wraps to 2. The C# remainder of -1 by 3 is -1, so a
    /// plain remainder would not do for negative indices.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(-1, 2)]
    [InlineData(2, 2)]
    public void A_selfie_index_wraps_round_the_list_and_each_selfie_handed_out_is_a_copy(int zIndex, int zPicked)
    {
        var holder = new SceneObject("Selfies").AddComponent<SkipProfileSelfiesHolder>();
        for (int i = 0; i < 3; i++)
        {
            // Widths of 2, 3 and 4 let the picked selfie be known by its size as well as its name.
            var selfie = new Texture2D(2 + i, 2, TextureFormat.ARGB32) { Name = "selfie " + i };
            holder.selfies.Add(selfie);
        }

        var given = holder.GetSelfie(zIndex)!;

        Assert.Equal("selfie " + zPicked, given.Name);
        Assert.Equal(2 + zPicked, given.Width);
        Assert.NotSame(holder.selfies[zPicked], given);
    }

    [Fact]
    public void The_share_action_shares_the_first_completed_creation_and_without_one_issues_nothing()
    {
        var cheat = new SceneObject("ShareCheat").AddComponent<DebugShareUgcCheat>();
        m_app.Step();
        // Clears what start-up and the first frame dispatched, so the requests seen later come
        // from the cheat.
        m_app.ClearDispatched();
        cheat.TriggerUgcShareCheat();
        Assert.Empty(m_app.Requests.OfType<ShareCompleteUgcCreationRequest>());

        m_app.Events.UgcController.SaveCompleteWritingCreationState("w-1", "U1", "Who snores?");
        m_app.Events.UgcController.SaveCompleteWritingCreationState("w-2", "U2", "Who sings?");
        cheat.TriggerUgcShareCheat();

        // Single covers both calls: the first, without a creation, added nothing, and the second
        // shared one of the two.
        var share = Assert.Single(m_app.Requests.OfType<ShareCompleteUgcCreationRequest>());
        Assert.Equal(m_app.States.UGCState.CompleteCreations[0].UGCId, share.UgcCreationId);
        Assert.Equal(new Rect(50f, 50f, 100f, 100f), share.PopoverScreenRect);
    }
}

/// <summary>
/// Uses answer index 2 as the one picture present, with the other indices as the empty cases, and
/// checks each way out of the view for both.
/// </summary>
public sealed class PlayerImagesViewTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Single throws when a label is missing or registered twice, so a null result means that the
    /// entry exists but has no picture.
    /// </summary>
    private static Texture2D? Published(string zLabel) => StaticImageObject.Images().Single(i => i.label == zLabel).GetImageFunc(zLabel);

    [Fact]
    public void An_answer_image_the_question_holds_is_published_saved_and_dumped_and_one_it_lacks_gives_nothing()
    {
        var picture = new Texture2D(16, 16, TextureFormat.ARGB32);
        // The provider's id is the link: the question state stores it, and the view finds the
        // texture through it.
        string id = DebugTextureProvider.Instance!.StoreBitmapTexture(picture, false);
        m_app.States.WritableQuestionResourcesState.SetAnswerImage(id, 2, "Owl");
        var view = new SceneObject("PlayerImages").AddComponent<PlayerImagesView>();
        m_app.Step();

        Assert.Same(DebugTextureProvider.Instance.GetTexture(id)!.Texture2D, Published("Answer images 2"));
        foreach (var none in new[] { "Answer images 1", "Answer images 6", "editting foreground", "editting background", "player portrait" })
            Assert.Null(Published(none));

        view.SaveAnswerImageToCameraRoll(3);
        view.SaveAnswerImageToCameraRoll(2);
        // Index 3 has no image and must not reach the gallery, so the single call comes from index
        // 2.
        Assert.Single(Brindlecut.Engine.Native.SimulatedAndroid.Current.CallsOf("SaveToGallery"));

        var folder = GameEngine.PersistentDataPath + StaticImageObject.DUMP_FOLDER;
        // The folder may be missing or hold earlier dumps, so the test compares counts instead of
        // expecting one file.
        int dumps = Directory.Exists(folder) ? Directory.GetFiles(folder).Length : 0;
        view.DumpAnswerImageJpeg(1);
        view.DumpAnswerImageJpeg(2);
        var written = Directory.GetFiles(folder);
        Assert.Equal(dumps + 1, written.Length);
        // The newest file by write time is taken as the new dump; its width of 16 matches the
        // stored picture.
        Assert.True(Texture2D.TryReadImageSize(File.ReadAllBytes(written.OrderBy(File.GetLastWriteTimeUtc).Last()), out int width, out _) && width == 16);
    }
}
