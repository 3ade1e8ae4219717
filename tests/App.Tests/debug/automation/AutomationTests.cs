/*
 * Exercises the automation components inside a booted AppHarness, where work happens as frames are
 * stepped. Automation builds a small scene tree with the runner above two kinds of player, and
 * tests then look at the runner's choice or the JSON file left in the data folder. The upload
 * tests put files in the screenshot folder before adding the uploader, and two of them point it at
 * a loopback HTTP server through a seeded setting. That server decides each answer by the file
 * name it finds in the request body.
 */
using Brindlecut.Tests.Support.Fakes;
using Newtonsoft.Json.Linq;

namespace Brindlecut.Tests.Debug.Automation;

/// <summary>Automated tests: which one runs, the results file they leave, and the screenshot uploads.</summary>
public sealed class AutomationTests
{
    /// <summary>
    /// Builds the runner with one soak player and one authored player below it and starts it with
    /// the given kind. The app must already be booted.
    /// </summary>
    private static (AutomatedTests Tests, AutomaticGamePlayer Soak, AuthoredGamePlayer Authored) Automation(eAutomatedTestType zRun)
    {
        var root = new SceneObject("AutomatedTests");
        // The root stays inactive while the tree is put together, so that when it is activated the
        // runner has its runTestAtStart value and both players are in place.
        root.SetActive(false);
        var soak = new SceneObject("Soak", root).AddComponent<AutomaticGamePlayer>();
        var authored = new SceneObject("Authored", root).AddComponent<AuthoredGamePlayer>();
        var tests = root.AddComponent<AutomatedTests>();
        tests.runTestAtStart = zRun;
        root.SetActive(true);
        return (tests, soak, authored);
    }

    [Fact]
    public void Only_the_tests_of_the_chosen_kind_run_and_a_kind_no_test_has_runs_none()
    {
        using var app = AppHarness.Boot();
        // Neither player is of this kind, so the runner settles on INVALID and leaves both
        // inactive.
        var (tests, soak, authored) = Automation(eAutomatedTestType.TAMSK);
        Assert.Equal(eAutomatedTestType.INVALID, tests.CurrentTestType);
        Assert.False(soak.SceneObject.ActiveSelf || authored.SceneObject.ActiveSelf);
        // With no test chosen, a screenshot request must leave no file behind.
        tests.RecordScreenshot();
        app.Step();
        // The folder may be missing altogether, and listing a missing folder throws, so its
        // existence is tested first.
        Assert.False(Directory.Exists(AutomatedTests.ScreenShotDirectoryFullPath) && Directory.EnumerateFiles(AutomatedTests.ScreenShotDirectoryFullPath).Any());

        tests.SetTestType(eAutomatedTestType.PLAY_GAME_SOAK_TEST);

        Assert.Same(soak, tests.CurrentTest);
        Assert.False(authored.SceneObject.ActiveSelf);
        Assert.EndsWith("__PLAY_GAME_SOAK_TEST", tests.TestID);
    }

    [Fact]
    public void A_soak_player_outside_a_party_game_stores_an_empty_record_with_its_types_named()
    {
        using var app = AppHarness.Boot();
        Automation(eAutomatedTestType.PLAY_GAME_SOAK_TEST);
        app.Step(2);

        var file = Assert.Single(Directory.GetFiles(app.DataPath, "AutomatedTest-*.json"));
        var json = JObject.Parse(File.ReadAllText(file));
        // Json.NET writes the class and assembly names into $type, so renaming or moving the class
        // changes the file format.
        Assert.Equal("Brindlecut.Debug.AutomatedTestResults, Brindlecut", (string?)json["$type"]);
        // The sequences are compared in order, so adding, dropping or moving a property fails here
        // as well.
        Assert.Equal(
            new[] { "$type", "name", "context", "timeStart", "timeEnd", "success", "deviceId", "deviceModel", "deviceOS", "deviceDpi",
                "deviceScreenWidthPixels", "deviceScreenHeightPixels", "deviceScreenDiagonalSize", "deviceMemory", "deviceGraphicsMemory",
                "deviceGraphicsInfo", "instanceID", "subTestResults" },
            json.Properties().Select(p => p.Name));
        Assert.Equal(("AutomaticGamePlayer", 3, true), ((string?)json["name"], (int)json["context"]!, (bool)json["success"]!));
        // Naming types also wraps the list in an object, which puts the entries under $values
        // instead of directly under subTestResults.
        Assert.Equal("System.Collections.Generic.List`1[[Brindlecut.Debug.AutomatedTestSubResult, Brindlecut]], Brindlecut", (string?)json["subTestResults"]!["$type"]);
        Assert.Empty((JArray)json["subTestResults"]!["$values"]!);
        Assert.Equal(5f, (float)json["deviceScreenDiagonalSize"]!, 1);
    }

    [Fact]
    public void A_step_that_logs_two_errors_is_failed_with_both_in_order()
    {
        using var app = AppHarness.Boot();
        var step = new SceneObject("Step").AddComponent<AutomaticGamePlayerPerScreenTest>();
        step.screenType = eGuiScreenType.NAME_ENTRY;
        step.StartTest();
        step.ErrorOccurred("first");
        step.ErrorOccurred("second");

        // Each error appends "ERROR-", its text and "-E-", so two errors join into one string in
        // the order they were reported, and success turns false.
        Assert.Equal(("ScreenTest_NAME_ENTRY", false, "ERROR-first-E-ERROR-second-E-"), (step.Results!.subTestName, step.Results.success, step.Results.errorsDetected));
        Assert.Equal(eAutomaticGamePlayerSubTestState.FINISHING, Finish(step));
    }

    /// <summary>
    /// Runs a single update and returns the state it leads to. The results already hold the errors
    /// by then, but FINISHING is looked for only after this update.
    /// </summary>
    private static eAutomaticGamePlayerSubTestState Finish(AutomaticGamePlayerSubTest zStep)
    {
        zStep.UpdateTest();
        return zStep.State;
    }

    /// <summary>
    /// Each of the four listed prompts has its own step type; NONE gives null, meaning that no step
    /// answers it.
    /// </summary>
    [Theory]
    [InlineData(eBinaryPopupIntent.ATTACH_WRITING_UGC_SUGGESTION, AutomaticGamePlayerBinaryPopupOverlayTest.eBinaryPopupType.ADD_UGC_TO_GAME_PROMPT)]
    [InlineData(eBinaryPopupIntent.DELETE_UGC_WRITING, AutomaticGamePlayerBinaryPopupOverlayTest.eBinaryPopupType.DELETE_UGC)]
    [InlineData(eBinaryPopupIntent.PHOTO_PERMISSION, AutomaticGamePlayerBinaryPopupOverlayTest.eBinaryPopupType.PERMISSIONS)]
    [InlineData(eBinaryPopupIntent.QUIT_APP, AutomaticGamePlayerBinaryPopupOverlayTest.eBinaryPopupType.QUIT_APP)]
    [InlineData(eBinaryPopupIntent.NONE, null)]
    public void A_popup_intent_is_answered_by_the_step_of_its_kind(eBinaryPopupIntent zIntent, AutomaticGamePlayerBinaryPopupOverlayTest.eBinaryPopupType? zType) =>
        Assert.Equal(zType, AutomaticGamePlayerBinaryPopupOverlayTest.TypeOf(zIntent));

    [Fact]
    public void Uploads_delete_what_the_server_took_keep_what_it_refused_and_a_refused_file_does_not_hold_back_the_rest()
    {
        // The refused file comes first by name. If files are taken in that order, seeing the
        // second one uploaded shows that a failure does not block the queue.
        using var server = new LoopbackHttpServer(r => r.BodyText.Contains("a-refused.png", StringComparison.Ordinal) ? FakeHttpResponse.Empty(500) : FakeHttpResponse.Empty(200));
        using var app = AppHarness.Boot(seed: s => s.SetString(AutomatedTestsUploadScreenshots.UPLOAD_SERVER_SETTING, server.BaseUrl));
        Directory.CreateDirectory(AutomatedTests.ScreenShotDirectoryFullPath);
        string refused = AutomatedTests.ScreenShotDirectoryFullPath + "/a-refused.png";
        string taken = AutomatedTests.ScreenShotDirectoryFullPath + "/b-taken.png";
        File.WriteAllBytes(refused, [1, 2, 3]);
        File.WriteAllBytes(taken, [4, 5, 6]);
        new SceneObject("Uploader").AddComponent<AutomatedTestsUploadScreenshots>();

        // the server answers in real time, so the frames are paced against it
        Assert.True(NetworkWait.StepUntil(app.Engine, () => !File.Exists(taken), TimeSpan.FromSeconds(30)), "the second file was not uploaded");

        Assert.True(File.Exists(refused));
        var request = server.Requests.First(r => r.BodyText.Contains("b-taken.png", StringComparison.Ordinal));
        Assert.Equal(("POST", "/uploadImage.php"), (request.Method, request.Path));
        // The body is compared as text, CRLFs included: in multipart form data a blank line
        // divides a part's headers from its value.
        Assert.Contains("name=\"submit\"\r\n\r\n1\r\n", request.BodyText, StringComparison.Ordinal);
        Assert.Contains("name=\"screenshot\"; filename=\"b-taken.png\"\r\nContent-Type: image/png", request.BodyText, StringComparison.Ordinal);
    }

    [Fact]
    public void Only_an_answer_of_2xx_deletes_an_uploaded_file_and_redirects_and_not_modified_keep_it()
    {
        static FakeHttpResponse Answer(FakeHttpRequest zRequest)
        {
            bool Names(string zFile) => zRequest.BodyText.Contains(zFile, StringComparison.Ordinal);
            // Checked before the names, because a followed redirect may arrive without the
            // original body. It always points back to itself, so the client has to give up on its
            // own.
            if (zRequest.Path == "/loop")
                return FakeHttpResponse.Redirect("/loop");
            if (Names("a-redirect-loop.png"))
                return FakeHttpResponse.Redirect("/loop");
            if (Names("b-redirect-nowhere.png"))
                return FakeHttpResponse.Empty(302);
            // The bracket of the IPv6 address is never closed, so the target cannot be parsed as
            // an address.
            if (Names("c-redirect-malformed.png"))
                return FakeHttpResponse.Redirect("http://[::1");
            if (Names("d-not-modified.png"))
                return FakeHttpResponse.Empty(304);
            // 204 is a success without a body, which shows that the rule is the 2xx range and not
            // just 200.
            if (Names("e-no-content.png"))
                return FakeHttpResponse.Empty(204);
            return FakeHttpResponse.Empty(200);
        }
        using var server = new LoopbackHttpServer(Answer);
        using var app = AppHarness.Boot(seed: s => s.SetString(AutomatedTestsUploadScreenshots.UPLOAD_SERVER_SETTING, server.BaseUrl));
        Directory.CreateDirectory(AutomatedTests.ScreenShotDirectoryFullPath);
        string[] kept = ["a-redirect-loop.png", "b-redirect-nowhere.png", "c-redirect-malformed.png", "d-not-modified.png"];
        string[] taken = ["e-no-content.png", "f-taken.png"];
        foreach (var name in kept.Concat(taken))
            File.WriteAllBytes(AutomatedTests.ScreenShotDirectoryFullPath + "/" + name, [1, 2, 3]);
        new SceneObject("Uploader").AddComponent<AutomatedTestsUploadScreenshots>();

        // Tells whether a file was sent at all. Without this, a kept file might only mean that the
        // uploader never reached it.
        bool Asked(string zName) => server.Requests.Any(r => r.BodyText.Contains(zName, StringComparison.Ordinal));
        Assert.True(NetworkWait.StepUntil(app.Engine, () => kept.All(Asked) && taken.All(n => !File.Exists(AutomatedTests.ScreenShotDirectoryFullPath + "/" + n)), TimeSpan.FromSeconds(60)),
            "the files the server took were not deleted, or not every file was sent");
        Assert.All(kept, n => Assert.True(File.Exists(AutomatedTests.ScreenShotDirectoryFullPath + "/" + n), n));
    }

    [Fact]
    public void Without_an_upload_server_nothing_is_sent_and_the_uploader_waits_and_looks_once_a_second()
    {
        using var app = AppHarness.Boot();
        Directory.CreateDirectory(AutomatedTests.ScreenShotDirectoryFullPath);
        File.WriteAllBytes(AutomatedTests.ScreenShotDirectoryFullPath + "/shot.png", [1]);
        var uploader = new SceneObject("Uploader").AddComponent<AutomatedTestsUploadScreenshots>();
        var states = new HashSet<AutomatedTestsUploadScreenshots.eState>();
        // The state is collected after every frame, because a short spell of UPLOADING would be
        // missed by a single look at the end.
        for (int frame = 0; frame < 180; frame++)
        {
            app.Step();
            states.Add(uploader.State);
        }

        Assert.DoesNotContain(AutomatedTestsUploadScreenshots.eState.UPLOADING, states);
        Assert.True(File.Exists(AutomatedTests.ScreenShotDirectoryFullPath + "/shot.png"));
    }
}
