/*
 * Drives the party screens shown between a player's turns, in a booted app whose frames are
 * stepped by hand. A test boots to the menu, sets up the party state through the party game
 * controller where it needs one, opens a screen, often with an initial configuration, and then
 * reads the view or the dispatched events. The joker tests also follow time: they step through the
 * animation, gather its sounds and positions, and check which screen is current at the end.
 */
using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Party;

public sealed class HoldingScreensTests
{
    [ExpectLogged("unsupported support type NONE")]
    [Fact]
    public void TheGeneralHoldingScreenHidesAnEmptyMessageAndSwapsItsLabelsBetweenAStringIdAndPlainText()
    {
        using var app = PartyScreensRoad.BootToMenu();
        app.GoTo(eGuiScreenType.GENERAL_HOLDING);
        var view = app.Find<GeneralHoldingScreenView>("Screen_GENERAL_HOLDING");
        app.Step();
        // Opened without a configuration the screen has no message, so the whole container is off,
        // not just its label.
        Assert.False(view.customMessageContainer!.ActiveSelf);

        var withId = new HoldingScreenInitialConfiguration();
        withId.SetCustomText("WaitForNextQuestionInstruction");
        withId.SetCustomTextIsStringId(true);
        // The detour through WAIT makes the holding screen be entered anew with the next
        // configuration. The view found at the start is checked again afterwards, so it has to
        // follow the change itself.
        app.GoTo(eGuiScreenType.WAIT, new WaitScreenInitialConfiguration());
        app.GoTo(eGuiScreenType.GENERAL_HOLDING, withId);
        app.Step();
        var plain = view.customMessageLabel.Value!;
        var localised = view.localisedCustomMessageLabel.Value!;
        Assert.True(view.customMessageContainer.ActiveSelf);
        Assert.True(localised.SceneObject.ActiveSelf);
        Assert.False(plain.SceneObject.ActiveSelf);
        // The start of the words is enough to show that the id was looked up: an id shown raw
        // would begin with "WaitForNext".
        Assert.StartsWith("You're back in!", localised.Label!.text, StringComparison.Ordinal);

        // The string id flag is not set here, so the text is shown as given. The localised label
        // left on by the visit before must go off again.
        var withText = new HoldingScreenInitialConfiguration();
        withText.SetCustomText("Sam is drawing");
        app.GoTo(eGuiScreenType.WAIT, new WaitScreenInitialConfiguration());
        app.GoTo(eGuiScreenType.GENERAL_HOLDING, withText);
        app.Step();
        Assert.True(plain.SceneObject.ActiveSelf);
        Assert.False(localised.SceneObject.ActiveSelf);
        Assert.Equal("Sam is drawing", plain.text);
    }

    [Fact]
    public void TheLookAtTvScreenShowsItsMessage()
    {
        using var app = PartyScreensRoad.BootToMenu();
        app.GoTo(eGuiScreenType.LOOK_AT_TV_HOLDING);
        app.Step();
        Assert.True(app.Find<LookAtTvHoldingScreenView>("Screen_LOOK_AT_TV_HOLDING").lookAtTvContainer!.ActiveInHierarchy);
    }

    /// <summary>
    /// From 2 to 3 is one joker with the singular message, from 0 to 3 is three with the plural
    /// one. From 3 to 3 nothing was earned, and in the last row jokers are disabled: both still set
    /// up the single token, but no showing runs and the screen stays.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true, true, "JokerAddedMessage", true)]
    [InlineData(0, 3, true, false, "JokerAddedPluralMessage", true)]
    [InlineData(3, 3, true, true, "JokerAddedMessage", false)]
    [InlineData(1, 2, false, true, "JokerAddedMessage", false)]
    public void TheJokerEarnedScreenShowsItsTokensAndLeavesForHoldingOnlyWhenAShowingRan(int zPrevious, int zCurrent, bool zJokersEnabled, bool zSingle, string zStringId, bool zLeaves)
    {
        using var app = PartyScreensRoad.BootToMenu();
        app.Events.PartyGameController.AddPlayer(1, true);
        app.Events.PartyGameController.SetJokersEnabled(zJokersEnabled);
        app.GoTo(eGuiScreenType.JOKER_EARNED, new JokerEarnedScreenInitialConfiguration(zPrevious, zCurrent));
        var area = app.Find<JokerEarnedScreenView>("Screen_JOKER_EARNED").jokerAreaView!;
        Assert.Equal(zSingle, area.singleJokerToken!.ActiveSelf);
        Assert.Equal(!zSingle, area.multipleJokerTokens!.ActiveSelf);
        Assert.Equal(zStringId, area.jokerAddedLabel!.StringId);
        app.ClearDispatched();
        // In the rows that stay, these frames give an unwanted ending the time to show itself.
        app.Step(240);
        var ends = app.Dispatched.OfType<GuiScreenFinishedJokerAnimationEventArgs>().ToList();
        Assert.Equal(zLeaves ? 1 : 0, ends.Count);
        Assert.Equal(zLeaves ? eGuiScreenType.GENERAL_HOLDING : eGuiScreenType.JOKER_EARNED, app.CurrentScreen!.ScreenType);
        if (zLeaves)
            Assert.Equal(GuiScreenFinishedJokerAnimationEventArgs.eType.CHANGE_SCREEN, ends[0].Type);
    }

    [Fact]
    public void TheJokerCounterChangesOnlyOnTheWayInAndAScreenLeftEarlyKeepsTheOldCount()
    {
        using var app = PartyScreensRoad.BootToMenu();
        app.Events.PartyGameController.AddPlayer(1, true);
        app.GoTo(eGuiScreenType.JOKER_EARNED, new JokerEarnedScreenInitialConfiguration(1, 2));
        var counter = new SceneObject("Counter");
        // The actor sits on an object outside the screen, yet shows the counts 1 and 2 of the
        // joker screen's configuration, so that screen has to be opened first.
        var actor = counter.AddComponent<JokerCounterTransitionActor>();
        actor.counterLabel = counter.AddComponent<UILabel>();
        actor.Transition.TransitionDuration = 1f;
        actor.Initialise(false);
        Assert.Equal("1", actor.counterLabel.text);

        // in to 0.3 (the first call turns the clock round), then out from 0.7 to 0.9
        for (int i = 0; i < 2; i++)
            actor.Transition.UpdateTransition(true, 0.3f);
        for (int i = 0; i < 3; i++)
            actor.Transition.UpdateTransition(false, 0.1f);
        Assert.Equal(TransitionState.eState.TRANSITIONING_OUT, actor.Transition.State);
        // The clock stands at 0.9 and the old count is still up: how far the transition has run is
        // not enough, it must also be running inwards.
        Assert.Equal("1", actor.counterLabel.text);

        // The first call turns the clock from 0.9 to 0.1 and the other two bring it to 0.7. The
        // count was still 1 at 0.3, so the change falls somewhere between the two.
        for (int i = 0; i < 3; i++)
            actor.Transition.UpdateTransition(true, 0.3f);
        Assert.Equal("2", actor.counterLabel.text);
    }

    /// <summary>
    /// ROCK shares the wood slides with HOME but has an added sound of its own, while DEBUG gets
    /// the same three sounds as HOME.
    /// </summary>
    [Theory]
    [InlineData(Scenario.eScenarioType.HOME, SoundEvent.eSoundEvent.PLAY_JOKER_SLIDE_IN_WOOD, SoundEvent.eSoundEvent.PLAY_JOKER_ADDED_HOME, SoundEvent.eSoundEvent.PLAY_JOKER_SLIDE_OUT_WOOD)]
    [InlineData(Scenario.eScenarioType.TRAVEL, SoundEvent.eSoundEvent.PLAY_JOKER_SLIDE_IN_FORMICA, SoundEvent.eSoundEvent.PLAY_JOKER_ADDED_TRAVEL, SoundEvent.eSoundEvent.PLAY_JOKER_SLIDE_OUT_FORMICA)]
    [InlineData(Scenario.eScenarioType.LOVE, SoundEvent.eSoundEvent.PLAY_JOKER_SLIDE_IN_FABRIC, SoundEvent.eSoundEvent.PLAY_JOKER_ADDED_LOVE, SoundEvent.eSoundEvent.PLAY_JOKER_SLIDE_OUT_FABRIC)]
    [InlineData(Scenario.eScenarioType.ROCK, SoundEvent.eSoundEvent.PLAY_JOKER_SLIDE_IN_WOOD, SoundEvent.eSoundEvent.PLAY_JOKER_ADDED_GOINGOUT, SoundEvent.eSoundEvent.PLAY_JOKER_SLIDE_OUT_WOOD)]
    [InlineData(Scenario.eScenarioType.DEBUG, SoundEvent.eSoundEvent.PLAY_JOKER_SLIDE_IN_WOOD, SoundEvent.eSoundEvent.PLAY_JOKER_ADDED_HOME, SoundEvent.eSoundEvent.PLAY_JOKER_SLIDE_OUT_WOOD)]
    public void TheJokerTokensSlideInAndOutWithTheScenariosSoundsInTurn(Scenario.eScenarioType zScenario, SoundEvent.eSoundEvent zIn, SoundEvent.eSoundEvent zAdded, SoundEvent.eSoundEvent zOut)
    {
        using var app = PartyScreensRoad.BootToMenu();
        app.Events.PartyGameController.AddPlayer(1, true);
        app.Events.PartyGameController.SetJokersEnabled(true);
        app.Events.PartyGameController.ChangeScenario(zScenario);
        app.ClearDispatched();
        app.Change(eGuiScreenType.JOKER_EARNED, zConfig: new JokerEarnedScreenInitialConfiguration(1, 2));
        // Stopping while the screen is still coming in lets the sampling catch the tokens before
        // they reach the middle.
        app.StepUntil(() => app.Screen() is { ScreenType: eGuiScreenType.JOKER_EARNED, TransitionPhase: eTransitionPhase.TRANSITIONING_IN }, "the joker screen coming in");
        var area = app.Engine.WorldInstance.FindAll<JokerEarnedScreenView>(true).Single().jokerAreaView!;
        var tokens = area.singleJokerToken!.Transform;
        var xs = new List<float>();
        // Sampling ends once the joker screen is no longer current, with 240 frames as the limit
        // should it never leave.
        for (int frame = 0; frame < 240 && app.CurrentScreen!.ScreenType == eGuiScreenType.JOKER_EARNED; frame++)
        {
            app.Step();
            // Measured in the area's own space, so that a move of the whole screen is not taken
            // for a slide of the tokens.
            xs.Add(area.Transform.InverseTransformPoint(tokens.Position).X);
        }
        // The filter leans on the order of the enum: only sounds numbered from
        // PLAY_JOKER_ADDED_CREATIVE upwards are kept. Moving members across that point changes
        // what is compared here.
        var sounds = app.Dispatched.OfType<TimelineSoundEventArgs>().Select(s => s.Sound).Where(s => s >= SoundEvent.eSoundEvent.PLAY_JOKER_ADDED_CREATIVE).ToList();
        Assert.Equal([zIn, zAdded, zOut], sounds);
        // in from the right, a rest in the middle, out to the left
        float middle = xs.GroupBy(x => MathF.Round(x)).MaxBy(g => g.Count())!.Key;
        // The middle is the rounded x that occurs in the most frames, which is where the tokens
        // rest. The samples must reach more than 100 units beyond it on both sides.
        Assert.True(xs.Max() > middle + 100f && xs.Min() < middle - 100f, "the tokens did not cross the screen: " + string.Join(" ", xs.Select(x => x.ToString("0"))));
        // The rightmost sample has to come before the leftmost, which settles the direction.
        Assert.True(xs.IndexOf(xs.Max()) < xs.IndexOf(xs.Min()));
    }

    [Fact]
    public void AJokerAnimationEndingWhileTheScreenLeavesAsksForNoSecondScreenChange()
    {
        using var app = PartyScreensRoad.BootToMenu();
        app.Events.PartyGameController.AddPlayer(1, true);
        app.GoTo(eGuiScreenType.JOKER_EARNED, new JokerEarnedScreenInitialConfiguration(0, 1));
        // The change is asked for while the joker animation still has frames to run, so its ending
        // falls into the way out or later.
        app.Change(eGuiScreenType.LOOK_AT_TV_HOLDING);
        app.ClearDispatched();
        app.StepUntil(() => app.IsShowing(eGuiScreenType.LOOK_AT_TV_HOLDING), "the TV holding screen");
        app.Step(120);
        // An empty list passes as well: the animation may end with no event or with one that asks
        // for nothing, but not with a request to change the screen.
        Assert.All(app.Dispatched.OfType<GuiScreenFinishedJokerAnimationEventArgs>(), e => Assert.Equal(GuiScreenFinishedJokerAnimationEventArgs.eType.NO_ACTION_PLEASE, e.Type));
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, app.CurrentScreen!.ScreenType);
    }

    [ExpectLogged("unsupported support type NONE")]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOtherPhotoHoldingScreenNamesThePlayerAndKeepsItsInstructionOutsideAnOnlineGame(bool zOnline)
    {
        using var app = PartyScreensRoad.BootToMenu();
        if (zOnline)
        {
            // An online party game takes both a running round and the online flag; by the state's
            // predicates the flag alone does not make one.
            AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.MIMIC_THIS, 0, true);
            app.Events.PartyGameController.SetPartyGameOnlineStatus(true);
        }
        var configuration = new OtherPhotoHoldingScreenInitialConfiguration();
        configuration.SetCustomText("Sam");
        app.GoTo(eGuiScreenType.OTHER_PHOTO_HOLDING, configuration);
        app.Step();
        var view = app.Find<OtherPhotoHoldingScreenView>("Screen_OTHER_PHOTO_HOLDING");
        Assert.Contains("Someone else", view.messageLabel.Value!.Label!.text, StringComparison.Ordinal);
        Assert.Equal(!zOnline, view.instructionOwner.Value!.ActiveSelf);
        Assert.Equal(!zOnline, view.dividingSprite.Value!.ActiveSelf);
    }

    /// <summary>
    /// Counts without words, here 0 and 6, hide the label instead of showing an unknown string id.
    /// </summary>
    [Theory]
    [InlineData(0, null)] // the screen shown before any drawing round has set a count
    [InlineData(3, "DrawingsToGoMessage3")]
    [InlineData(5, "DrawingsToGoMessage5")]
    [InlineData(6, null)]
    public void The_quick_draw_holding_screen_counts_only_the_drawings_to_go_it_has_words_for(int zRemaining, string? zShown)
    {
        using var app = PartyScreensRoad.BootToMenu();
        app.Events.PartyGameController.SetQuickDrawRemainingDrawings(zRemaining);
        app.GoTo(eGuiScreenType.QUICK_DRAW_HOLDING, QuickDrawHoldingScreenInitialConfiguration.WithToGoText);
        app.Step();

        var remaining = app.Find<QuickDrawHoldingScreenView>("Screen_QUICK_DRAW_HOLDING").remainingLabel.Value!;
        Assert.Equal(zShown != null, remaining.SceneObject.ActiveInHierarchy);
        // Comparing the id and the text together shows that the label was also localised, not
        // merely given its id.
        if (zShown != null)
            Assert.Equal((zShown, LocalisationManager.Instance!.GetLocalisedText(zShown)), (remaining.StringId, remaining.Label!.text));
    }
}
