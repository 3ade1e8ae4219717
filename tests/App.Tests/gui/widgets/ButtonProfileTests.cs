/*
 * Tests button feedback profiles, from the JSON catalogue through to the colour, scale and
 * position of a target sprite. ButtonProfileTests writes a fixture catalogue to a temporary
 * resource folder and builds buttons under a root view that refreshes them each frame. It drives
 * them with Down, Hold and Up at a fixed frame length, so that progress can be worked out exactly.
 * ShippedButtonProfileTests sets up a resource folder per test instead, to cover the real
 * catalogue, a refused one and one that appears late. Profiles are looked up through static calls
 * on ButtonInteractionProfileHelper, so each test keeps its WidgetFixture alive while it asks.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Widgets;

/// <summary>Feedback profiles read from a fixture resource folder, animating a button's targets.</summary>
public sealed class ButtonProfileTests : IDisposable
{
    /// <summary>
    /// Two profiles share the name Press, and the second is empty, so a lookup that took the last
    /// one would find no transitions. Target id 0 belongs to the press transition and id 1 to the
    /// toggle one. The in curves are straight lines from 0 to 1; the position's own out curve stays
    /// at 1 until half way and then falls to 0. The authoring test replaces the last entry by its
    /// exact text, so the two have to be changed together.
    /// </summary>
    private const string FIXTURE = """
    [
      { "$type": "ButtonInteractionProfileData, Brindlecut", "name": "Press", "usingToggle": false, "transitionList": [
        { "$type": "TransitionData, Brindlecut", "type": 0, "targetList": [
          { "$type": "ButtonInteractionProfileTargetData, Brindlecut", "name": "Bg", "id": 0, "data": {
            "$type": "ButtonInteractionTargetObjectData, Brindlecut", "inDuration": 0.1, "outDuration": 0.2,
            "colourField": { "$type": "ButtonInteractionProfileTargetColourField, Brindlecut", "usingField": true, "colour": { "r": 0, "g": 0, "b": 0, "a": 1 },
              "fieldCurve": { "keys": [ { "time": 0, "value": 0, "inTangent": 1, "outTangent": 1, "tangentMode": 0 }, { "time": 1, "value": 1, "inTangent": 1, "outTangent": 1, "tangentMode": 0 } ], "preWrapMode": 1, "postWrapMode": 1 },
              "isOutCurveSameAsIn": true },
            "scaleField": { "$type": "ButtonInteractionProfileTargetScaleField, Brindlecut", "usingField": true, "scale": 4,
              "fieldCurve": { "keys": [ { "time": 0, "value": 0, "inTangent": 1, "outTangent": 1, "tangentMode": 0 }, { "time": 1, "value": 1, "inTangent": 1, "outTangent": 1, "tangentMode": 0 } ], "preWrapMode": 1, "postWrapMode": 1 } },
            "positionField": { "$type": "ButtonInteractionProfileTargetPositionField, Brindlecut", "usingField": true, "position": { "x": 0, "y": -10, "z": 0 },
              "fieldCurve": { "keys": [ { "time": 0, "value": 0, "inTangent": 1, "outTangent": 1, "tangentMode": 0 }, { "time": 1, "value": 1, "inTangent": 1, "outTangent": 1, "tangentMode": 0 } ], "preWrapMode": 1, "postWrapMode": 1 },
              "isOutCurveSameAsIn": false,
              "uniqueOutFieldCurve": { "keys": [ { "time": 0, "value": 1, "inTangent": 0, "outTangent": 0, "tangentMode": 0 }, { "time": 0.5, "value": 1, "inTangent": 0, "outTangent": 0, "tangentMode": 0 }, { "time": 1, "value": 0, "inTangent": 0, "outTangent": 0, "tangentMode": 0 } ], "preWrapMode": 1, "postWrapMode": 1 } }
          } } ] },
        { "$type": "TransitionData, Brindlecut", "type": 1, "targetList": [
          { "$type": "ButtonInteractionProfileTargetData, Brindlecut", "name": "Tick", "id": 1, "data": {
            "$type": "ButtonInteractionTargetObjectData, Brindlecut", "inDuration": 0.1, "outDuration": 0.1,
            "colourField": { "$type": "ButtonInteractionProfileTargetColourField, Brindlecut", "usingField": true, "colour": { "r": 0, "g": 1, "b": 0, "a": 1 } } } } ] } ] },
      { "name": "Press", "transitionList": [] }
    ]
    """;

    /// <summary>
    /// The random part keeps tests that run at the same time out of each other's folders.
    /// </summary>
    private readonly string m_resources = Path.Combine(Path.GetTempPath(), "brindlecut-profiles-" + Guid.NewGuid().ToString("N"));
    private readonly WidgetFixture m_ui;
    private readonly TestRoot m_root;

    /// <summary>A root view that refreshes its feedback views the way a screen does.</summary>
    private sealed class TestRoot : GuiRootObjectView
    {
        /// <summary>
        /// Ties the feedback to the frame: every engine step refreshes the views below this root,
        /// with no call from the test.
        /// </summary>
        protected override void Update() => RefreshAutoButtonInteractionViews();

        /// <summary>What a screen does when it becomes current again.</summary>
        public void FirstRefresh() => BeforeFirstRefreshButtonInteractionViews();
    }

    public ButtonProfileTests()
    {
        Directory.CreateDirectory(Path.Combine(m_resources, "ButtonProfiles"));
        File.WriteAllText(Path.Combine(m_resources, "ButtonProfiles", "ButtonProfiles.json"), FIXTURE);
        // The catalogue is on disk before the fixture is given its folder, so the first lookup
        // already finds it.
        m_ui = new WidgetFixture(zResourcesPath: m_resources);
        m_root = new SceneObject("Root", m_ui.Container.SceneObject) { Layer = CameraLayers.UI }.AddComponent<TestRoot>();
    }

    public void Dispose()
    {
        // The fixture goes first, so nothing of the engine is still running on the folder when it
        // is deleted.
        m_ui.Dispose();
        Directory.Delete(m_resources, true);
    }

    /// <summary>
    /// Builds a button of 100 by 50 with one sprite as its target. The target's id 0 is what joins
    /// it to the entry with id 0 in the profile; the name plays no part in the tests' expectations.
    /// </summary>
    private (GuiSimpleButtonView Button, UISprite Target, T View) Button<T>(Vector3 zTargetAt = default) where T : ButtonInteractionView, new()
    {
        var o = new SceneObject("Button", m_root.SceneObject) { Layer = CameraLayers.UI };
        o.AddComponent<BoxCollider>().size = new Vector3(100f, 50f, 0f);
        var button = o.AddComponent<GuiSimpleButtonView>();
        var targetObject = new SceneObject("Bg", o) { Layer = CameraLayers.UI };
        targetObject.Transform.LocalPosition = zTargetAt;
        var target = targetObject.AddComponent<UISprite>();
        target.SetDimensions(100, 50);
        target.color = Color.White;
        var view = o.AddComponent<T>();
        view.chosenProfile = "Press";
        view.targetObjectManager.targetObjectList.Add(new ButtonInteractionTargetObject(0, targetObject, "Bg"));
        // The frame comes after the profile name and the target are set, so the view is complete
        // when it is first refreshed.
        m_ui.Engine.Step();
        return (button, target, view);
    }

    // 0.1 s of frames at 0.025 s each
    private void HoldForTheInDuration(GuiSimpleButtonView zButton)
    {
        // Down moves the progress as well: Down and one Hold already give 0.5 in the half-way
        // test. Down and four Holds therefore run past the 0.1 s, and the progress has to stop at
        // 1.
        m_ui.Clock.FixedDelta = 0.025;
        m_ui.Down(zButton);
        for (int i = 0; i < 4; i++)
            m_ui.Hold(zButton);
    }

    [Fact]
    public void A_held_button_reaches_its_changed_values_after_the_in_duration_and_goes_back_along_its_out_curve()
    {
        var (button, target, view) = Button<ButtonInteractionView>();
        var manager = view.targetObjectManager;
        HoldForTheInDuration(button);
        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.IN, manager.state);
        Assert.Equal(Color.Black, target.color);
        // The profile's scale of 4 is an inset on each side, not a factor. It takes 8 off both
        // lengths: 92 of 100 is 0.92 and 42 of 50 is 0.84.
        Assert.Equal(new Vector3(0.92f, 0.84f, 0f), target.Transform.LocalScale);
        Assert.Equal(-10f, target.Transform.LocalPosition.Y, 4);

        m_ui.Up(button);
        // Up counts as a frame too. Four frames of 0.025 s against the out duration of 0.2 s take
        // the progress from 1 down to 0.5.
        for (int i = 0; i < 3; i++)
            m_ui.Engine.Step();
        // the out curve holds the changed position for the first half of the way back
        Assert.Equal(-10f, target.Transform.LocalPosition.Y, 4);
        // The remaining 0.5 needs four frames at 0.125 each; six leave some to spare.
        m_ui.Engine.RunFrames(6);
        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.OUT, manager.state);
        Assert.Equal(0f, target.Transform.LocalPosition.Y, 4);
        Assert.Equal(Color.White, target.color);
    }

    [Fact]
    public void A_release_half_way_turns_round_from_the_progress_reached()
    {
        var (button, _, view) = Button<ButtonInteractionView>();
        m_ui.Clock.FixedDelta = 0.025;
        m_ui.Down(button);
        m_ui.Hold(button);
        var target = view.targetObjectManager.targetObjectList[0];
        // Two frames of 0.025 s make 0.05 s, half of the in duration of 0.1 s.
        Assert.Equal(0.5f, target.transitionTimerProp, 4);
        m_ui.Up(button);
        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.TRANSITIONING_OUT, view.targetObjectManager.state);
        // The way back runs on the out duration: 0.025 / 0.2 is 0.125, and 0.5 less 0.125 is
        // 0.375. Starting again from 1 would give 0.875.
        Assert.Equal(0.375f, target.transitionTimerProp, 4);
    }

    [Fact]
    public void A_press_again_during_the_release_turns_back_in_and_a_disable_mid_press_puts_the_button_back()
    {
        var (button, target, view) = Button<ButtonInteractionView>();
        var manager = view.targetObjectManager;
        HoldForTheInDuration(button);
        m_ui.Up(button);
        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.TRANSITIONING_OUT, manager.state);

        m_ui.Down(button);
        // The release left the progress at 0.875. One frame inwards adds 0.025 / 0.1, which is
        // 0.25, so the end is reached at once and the sum is capped at 1.
        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.IN, manager.state);
        Assert.Equal(Color.Black, target.color);
        m_ui.Up(button);
        // A full way back takes eight frames, so the next press starts from the normal look.
        m_ui.Engine.RunFrames(10);

        m_ui.Down(button);
        m_ui.Hold(button);
        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.TRANSITIONING_IN, manager.state);
        // Nothing is stepped after this, so the state, the progress and the target's look must all
        // be put back by the disabling itself.
        view.Enabled = false;
        Assert.Equal((ButtonInteractionTargetObjectManager.eTransitionState.OUT, 0f), (manager.state, manager.targetObjectList[0].transitionTimerProp));
        Assert.Equal(Color.White, target.color);
        Assert.Equal(Vector3.Zero, target.Transform.LocalPosition);
    }

    [Fact]
    public void A_frame_of_no_time_with_a_zero_duration_gives_no_NaN_progress()
    {
        var (button, target, view) = Button<ButtonInteractionView>();
        // With no duration and no elapsed time, a plain division would be 0 / 0. The expected
        // outcome is that a zero duration counts as finished, with progress 1 and the changed
        // colour in place.
        view.targetObjectManager.targetObjectList[0].data!.inDuration = 0f;
        // Both the press and the hold take a frame of zero seconds.
        m_ui.Clock.Script(0.0, 0.0);
        m_ui.Down(button);
        m_ui.Hold(button);
        float progress = view.targetObjectManager.targetObjectList[0].transitionTimerProp;
        Assert.False(float.IsNaN(progress));
        Assert.Equal(1f, progress);
        Assert.Equal(Color.Black, target.color);
    }

    [Fact]
    public void A_toggle_view_toggled_while_not_held_moves_only_its_toggle_targets()
    {
        var (_, _, view) = Button<ButtonInteractionToggleView>();
        var tickObject = new SceneObject("Tick", view.SceneObject) { Layer = CameraLayers.UI };
        var tick = tickObject.AddComponent<UISprite>();
        tick.color = Color.White;
        view.toggleTargetObjectManager.targetObjectList.Add(new ButtonInteractionTargetObject(1, tickObject, "Tick"));
        // The tick was added after the frame that Button steps, so the view is made to take up its
        // targets again before it is refreshed.
        view.BeforeFirstRefresh();
        m_ui.Clock.FixedDelta = 0.05;
        // The tick's in duration of 0.1 s needs two frames at 0.05 s; the third is to spare. The
        // button is not pressed at any point, so the press targets have to stay OUT.
        for (int i = 0; i < 3; i++)
        {
            m_ui.Engine.Step();
            view.RefreshView(true);
        }
        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.OUT, view.targetObjectManager.state);
        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.IN, view.toggleTargetObjectManager.state);
        Assert.Equal(Color.Green, tick.color);
        view.ResetTargets();
        // No frame follows ResetTargets, so the colour must be back when the call returns.
        Assert.Equal(Color.White, tick.color);
    }

    [Fact]
    public void A_screen_shown_again_puts_its_pressed_buttons_back_to_their_normal_look()
    {
        var (button, target, view) = Button<ButtonInteractionView>(new Vector3(30f, 40f, 0f));
        HoldForTheInDuration(button);
        // The profile's position is a place, not an offset: from (30, 40) the target goes to (0,
        // -10), not to (30, 30).
        Assert.Equal((Color.Black, new Vector3(0f, -10f, 0f)), (target.color, target.Transform.LocalPosition));

        // The button has not been released. The reset has to come from the screen's first refresh
        // alone, without a frame of the way back.
        m_root.FirstRefresh();

        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.OUT, view.targetObjectManager.state);
        // The target returns to where it stood in the scene, not to the origin. Its scale has a z
        // of 0 here just as it does in the pressed look.
        Assert.Equal((Color.White, new Vector3(30f, 40f, 0f), new Vector3(1f, 1f, 0f)), (target.color, target.Transform.LocalPosition, target.Transform.LocalScale));
    }

    [Fact]
    public void A_feedback_view_whose_button_is_switched_off_leaves_its_targets_elsewhere_as_they_are()
    {
        var (button, _, view) = Button<ButtonInteractionView>();
        // a target outside the button's own object stays on screen when the button goes
        var outside = new SceneObject("Outside", m_root.SceneObject) { Layer = CameraLayers.UI };
        var sprite = outside.AddComponent<UISprite>();
        sprite.SetDimensions(100, 50);
        sprite.color = Color.White;
        var manager = view.targetObjectManager;
        manager.targetObjectList[0] = new ButtonInteractionTargetObject(0, outside, "Bg");
        // The list entry was swapped after the view had taken up its first target. The flag is
        // cleared and BeforeFirstRefresh run so that the new target is taken up before the press.
        manager.setTargetValues = false;
        view.BeforeFirstRefresh();
        HoldForTheInDuration(button);
        Assert.Equal((ButtonInteractionTargetObjectManager.eTransitionState.IN, Color.Black), (manager.state, sprite.color));

        // This switches off the whole object, unlike the disabled view in the mid-press test,
        // which does put its targets back.
        button.SceneObject.SetActive(false);
        // Ten frames of 0.025 s are longer than the out duration of 0.2 s, so a way back, had one
        // begun, would be over and visible.
        m_ui.Engine.RunFrames(10);

        Assert.Equal((ButtonInteractionTargetObjectManager.eTransitionState.IN, Color.Black), (manager.state, sprite.color));
    }

    [Fact]
    public void Saving_in_authoring_replaces_every_profile_of_its_name_and_deleting_removes_them_from_the_file()
    {
        string file = Path.Combine(m_resources, "ButtonProfiles", "ButtonProfiles.json");
        // Save and Delete are authoring calls, so the device is set to editor first.
        m_ui.Engine.DeviceInstance.IsEditor = true;
        // This also makes the helper read the catalogue now, before the file changes beneath it.
        Assert.Equal(2, ButtonInteractionProfileHelper.GetProfiles().Count);
        // the file changes after it was read: a save works on what the file holds now
        File.WriteAllText(file, FIXTURE.Replace("""{ "name": "Press", "transitionList": [] }""", """{ "name": "Other", "transitionList": [] }, { "name": "Press", "transitionList": [] }""", StringComparison.Ordinal));
        // The file now holds Press, Other, Press, while the helper read Press, Press. Saving has
        // to drop both old entries and still keep Other, which it can learn of only from the file.
        var saved = new ButtonInteractionProfileData { name = "Press" };
        var pressed = new TransitionData(TransitionData.eTransitionType.PRESSED);
        var savedTarget = new ButtonInteractionProfileTargetData(3);
        savedTarget.data.inDuration = 0.25f;
        savedTarget.data.colourField.usingField = true;
        savedTarget.data.colourField.colour = new Color(0.5f, 0.25f, 1f, 1f);
        savedTarget.data.positionField.usingField = true;
        savedTarget.data.positionField.position = new Vector3(1f, 2f, 3f);
        // The scale is set without switching its field on, which shows below that values of unused
        // fields are written too.
        savedTarget.data.scaleField.scale = 6;
        pressed.targetList.Add(savedTarget);
        saved.transitionList.Add(pressed);

        ButtonInteractionProfileHelper.Save(saved);

        string text = File.ReadAllText(file);
        // The saved text has to keep the catalogue's own form: type names on the objects, floats
        // with a decimal point, and lists as plain arrays without a wrapper object.
        Assert.Contains("\"$type\": \"ButtonInteractionProfileData, ", text, StringComparison.Ordinal);
        Assert.Contains("\"x\": 1.0", text, StringComparison.Ordinal);
        Assert.DoesNotContain("$values", text, StringComparison.Ordinal);
        // The argument true forces a new read, so the checks see what was written and not the
        // objects that were saved.
        ButtonInteractionProfileHelper.ReadButtonProfiles(true);
        // The saved profile stands at the end, after the entry that was kept.
        Assert.Equal(["Other", "Press"], ButtonInteractionProfileHelper.GetProfiles().Select(p => p.name));
        var read = ButtonInteractionProfileHelper.GetProfile("Press")!.GetTransition(TransitionData.eTransitionType.PRESSED)!.targetList.Single();
        Assert.Equal((3, 0.25f, new Color(0.5f, 0.25f, 1f, 1f), new Vector3(1f, 2f, 3f), 6),
            (read.id, read.data.inDuration, read.data.colourField.colour, read.data.positionField.position, read.data.scaleField.scale));
        // The curve was not set by the test, so this shows that a default curve survives the round
        // trip and still ends at 1.
        Assert.Equal(1f, read.data.colourField.fieldCurve.Evaluate(1f), 4);

        // Cuts off the closing bracket and adds two entries, so the file holds Press twice and a
        // Third that the helper has not read.
        File.WriteAllText(file, File.ReadAllText(file).TrimEnd()[..^1] + """, { "name": "Press", "transitionList": [] }, { "name": "Third", "transitionList": [] } ]""");
        // A new object with nothing but the name is passed, so the match goes by name and not by
        // instance or content.
        ButtonInteractionProfileHelper.Delete(new ButtonInteractionProfileData { name = "Press" });

        ButtonInteractionProfileHelper.ReadButtonProfiles(true);
        Assert.Equal(["Other", "Third"], ButtonInteractionProfileHelper.GetProfiles().Select(p => p.name));
    }

    [Fact]
    public void Lookups_find_the_first_profile_of_a_name_and_list_every_name()
    {
        Assert.Equal(2, ButtonInteractionProfileHelper.GetProfiles().Count);
        // With two profiles of the same name, the earlier one in the file wins.
        Assert.Same(ButtonInteractionProfileHelper.GetProfiles()[0], ButtonInteractionProfileHelper.GetProfile("Press"));
        // Names are matched with regard to case.
        Assert.Null(ButtonInteractionProfileHelper.GetProfile("press"));
        // Duplicates stay in the list; it has one entry per profile, not per distinct name.
        Assert.Equal(new[] { "Press", "Press" }, ButtonInteractionProfileHelper.GetProfileInfoList().Select(p => p.name));
    }
}

public sealed class ShippedButtonProfileTests
{
    /// <summary>
    /// The second half of the test makes the load fail on purpose, and this attribute names the log
    /// message that is expected for it.
    /// </summary>
    [ExpectLogged("The button profile catalogue could not be read")]
    [Fact]
    public void The_shipped_profiles_load_and_a_foreign_type_name_fails_the_whole_load()
    {
        // The block ends the first fixture before the second is made, so the shipped catalogue is
        // not the one in use when the other folder is read.
        using (var ui = new WidgetFixture(zResourcesPath: AppHarness.ResourcesFolder))
        {
            var standard = ButtonInteractionProfileHelper.GetProfile("StandardButton");
            Assert.NotNull(standard);
            Assert.NotNull(standard!.GetTransition(TransitionData.eTransitionType.PRESSED));
            Assert.NotNull(ButtonInteractionProfileHelper.GetProfile("ToggleSwitch")!.GetTransition(TransitionData.eTransitionType.TOGGLE));
        }

        // This catalogue's single entry names a type that is not a profile type. The load is
        // expected to end in a logged message and an empty list, not in an exception at the
        // caller.
        string folder = Path.Combine(Path.GetTempPath(), "brindlecut-badprofiles-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "ButtonProfiles"));
        File.WriteAllText(Path.Combine(folder, "ButtonProfiles", "ButtonProfiles.json"),
            """[ { "$type": "System.IO.FileInfo, System.IO.FileSystem", "fileName": "/etc/passwd" } ]""");
        try
        {
            // Declared inside the try, so it is disposed before the finally block deletes its
            // folder.
            using var ui = new WidgetFixture(zResourcesPath: folder);
            // Lookups are what read the file, so this comes before the log is searched.
            Assert.Empty(ButtonInteractionProfileHelper.GetProfiles());
            Assert.Contains(ui.Engine.LogInstance.Entries, e => e.Message.StartsWith("The button profile catalogue could not be read", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_missing_resource_finds_nothing_and_the_next_lookup_tries_again()
    {
        // The folder exists but holds no file yet, so the resource is missing rather than
        // unreadable.
        string folder = Path.Combine(Path.GetTempPath(), "brindlecut-lateprofiles-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "ButtonProfiles"));
        try
        {
            using var ui = new WidgetFixture(zResourcesPath: folder);
            Assert.Null(ButtonInteractionProfileHelper.GetProfile("Late"));

            File.WriteAllText(Path.Combine(folder, "ButtonProfiles", "ButtonProfiles.json"), """[ { "name": "Late", "transitionList": [] } ]""");

            // The same fixture is still in use and no new read was forced. The earlier miss must
            // therefore not have been remembered as an empty catalogue.
            Assert.NotNull(ButtonInteractionProfileHelper.GetProfile("Late"));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
