/*
 * Boots the app into profile creation, moves between its screens and measures the sliding parts in
 * mid-flight and again at rest. InProfileCreation sets up the app, Part finds the transform to
 * measure, and the tests step frames by hand between checks. The outgoing screen stays current
 * until its outro ends, so the checks follow that order: old screen in TRANSITIONING_OUT, then new
 * screen in TRANSITIONING_IN, then fully shown. Home positions have to be read before the change
 * starts, because the slides move the same transforms.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Party;

/// <summary>The profile flow's own transitions move its card on from step to step, and each change still completes.</summary>
public sealed class ProfileFlowTransitionsTests
{
    /// <summary>
    /// The profile state is set last, on an app that is already in a game. The caller owns the
    /// harness and must dispose it, which the tests do with using var.
    /// </summary>
    private static AppHarness InProfileCreation()
    {
        var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 0, true);
        app.Events.PartyGameController.SetGameState(ePartyGameState.GAME_START_PROFILE_CREATION);
        return app;
    }

    /// <summary>
    /// The name is matched on the object that carries the ObjectSlideTransitionActor, so an object
    /// of the right name without that actor is not found. First throws when nothing matches, so a
    /// renamed scene object fails here and not in a later position check.
    /// </summary>
    private static Transform Part(AppHarness zApp, eGuiScreenType zScreen, string zName) =>
        zApp.Engine.WorldInstance.FindAll<GuiScreenView>().First(v => v.ScreenType == zScreen).SceneObject.GetComponentsInChildren<ObjectSlideTransitionActor>(true).First(a => a.SceneObject.Name == zName).Transform;

    [Fact]
    public void FromNameToConfirmTheCardGoesUpAndTheConfirmCardComesDownIntoPlace()
    {
        using var app = InProfileCreation();
        app.GoTo(eGuiScreenType.NAME_ENTRY);
        var nameCard = Part(app, eGuiScreenType.NAME_ENTRY, "ProfileCard");
        var nameHome = nameCard.LocalPosition;
        // The holder is only looked up once its intro is running and it is already displaced, so
        // its rest position comes from the scene constant.
        var holderHome = new Vector3(0f, PartyProfileScene.PROFILE_CARD_Y, 0f);
        // Drops what GoTo dispatched, so the finished-outro and finished-intro events found at the
        // end belong to this change.
        app.ClearDispatched();

        app.Issue(new GuiChangeScreenRequest(eGuiScreenType.CONFIRM_PROFILE, eGuiScreenTransitionType.NAME_ENTRY_OUTRO_TO_CONFIRM_PROFILE_FLOW,
            eGuiScreenTransitionType.CONFIRM_PROFILE_INTRO_FROM_NAME_ENTRY_PROFILE_FLOW, null, GuiChangeScreenRequest.eChangePriority.NORMAL));
        app.Step(14);
        Assert.Equal((eGuiScreenType.NAME_ENTRY, eTransitionPhase.TRANSITIONING_OUT), (app.Screen().ScreenType, app.Screen().TransitionPhase));
        // Both ends are narrowed by 1, so a card that has not started and one that has jumped
        // straight to its end both fail.
        Assert.InRange(nameCard.LocalPosition.Y, nameHome.Y + 1f, nameHome.Y + PartyProfileScene.ABOVE.Y - 1f);

        app.StepUntil(() => app.Screen().ScreenType == eGuiScreenType.CONFIRM_PROFILE, "the name outro's end", 120);
        app.Step(14);
        var holder = Part(app, eGuiScreenType.CONFIRM_PROFILE, "ProfileCardHolder");
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, app.Screen().TransitionPhase);
        // The same band is travelled the other way: the holder starts above its home and must have
        // left the top without having landed yet.
        Assert.InRange(holder.LocalPosition.Y, holderHome.Y + 1f, holderHome.Y + PartyProfileScene.ABOVE.Y - 1f);
        app.StepUntil(() => app.IsShowing(eGuiScreenType.CONFIRM_PROFILE), "confirm fully in", 120);
        // The comparison is exact, so the slide has to end on the home position itself and not
        // merely near it.
        Assert.Equal(holderHome, holder.LocalPosition);
        Assert.Contains(app.Dispatched, d => d is GuiScreenFinishedOutroAnimationEventArgs);
        Assert.Contains(app.Dispatched, d => d is GuiScreenFinishedIntroAnimationEventArgs);

        // a later way back to the name step finds its card in place
        app.GoTo(eGuiScreenType.NAME_ENTRY);
        Assert.Equal(nameHome, nameCard.LocalPosition);
    }

    [Fact]
    public void ConfirmingPlaysTheConfirmOutroAndTheProfileGoesAtItsEnd()
    {
        using var app = InProfileCreation();
        app.GoTo(eGuiScreenType.CONFIRM_PROFILE);
        var attach = Part(app, eGuiScreenType.CONFIRM_PROFILE, "UgcAttachArea");
        var attachHome = attach.LocalPosition;
        app.ClearDispatched();

        // Only the confirm event goes in. The code that handles it picks the next screen and the
        // outro, unlike the other tests, which name their transitions in a request.
        app.Events.HandleReceivedEvent(new PartyGameProfileFlowControlEventArgs(PartyGameProfileFlowControlEventArgs.eProfileFlowEventType.CONFIRM));
        app.Step(14);
        Assert.Equal((eGuiScreenType.CONFIRM_PROFILE, eTransitionPhase.TRANSITIONING_OUT), (app.Screen().ScreenType, app.Screen().TransitionPhase));
        // This part leaves downwards, so BELOW.Y is negative and forms the lower bound; again 1 is
        // kept clear of both ends.
        Assert.InRange(attach.LocalPosition.Y, attachHome.Y + PartyProfileScene.BELOW.Y + 1f, attachHome.Y - 1f);
        // Checked in the middle of the outro: the profile must not be sent yet. Together with the
        // Single below, this pins the sending to once, after this point.
        Assert.Empty(app.Dispatched.OfType<PartyGameProfileSendToServerArgs>());

        app.StepUntil(() => app.IsShowing(eGuiScreenType.GENERAL_HOLDING), "the holding screen", 240);
        Assert.Single(app.Dispatched.OfType<PartyGameProfileSendToServerArgs>());
        Assert.Equal(attachHome, attach.LocalPosition);
    }

    [Fact]
    public void LeavingTheCardsForThePortraitCarriesTheChosenCardOffTheTopAndTheNextVisitStartsAfresh()
    {
        using var app = InProfileCreation();
        app.GoTo(eGuiScreenType.CARD_ENTRY, new CardEntryScreenInitialConfiguration());
        // The same view object is used for both visits below, so anything it keeps from the first
        // visit would show up in the second.
        var view = app.Engine.WorldInstance.FindAll<CardEntryScreenView>(true).Single();
        // The buttons may not be there as soon as the screen is, and index 2 below needs at least
        // three of them.
        app.StepUntil(() => view.CardButtons.Count > 0, "the cards");
        int cards = view.CardButtons.Count;
        // The choice is written straight into the screen state further down, with no tap involved.
        var chosen = view.CardButtons[2];
        ((IWritableCardEntryScreenState)app.CurrentScreen!).ChosenCardId = chosen.CardId;
        // Lets the table settle first, so that the resting height is not taken from a card still
        // on the move.
        app.Step(60);
        // Height is measured in the view's space because the chosen card gets a new parent during
        // the outro, and its own local position would then refer to something else.
        float OnScreen(SceneComponent zPart) => view.Transform.InverseTransformPoint(zPart.Transform.Position).Y;
        float restingY = OnScreen(chosen.Widget!);

        app.Issue(new GuiChangeScreenRequest(eGuiScreenType.PROFILE_PORTRAIT_PHOTO, eGuiScreenTransitionType.CARD_ENTRY_OUTRO_TO_PROFILE_PORTRAIT_FEED_FLOW,
            eGuiScreenTransitionType.PROFILE_PORTRAIT_FEED_INTRO_FROM_CARD_ENTRY_FLOW, ProfileFlowHelper.PhotoScreenInitialConfig(), GuiChangeScreenRequest.eChangePriority.NORMAL));
        // Within three frames the chosen card is out of the list and sits directly under the view,
        // so it can travel apart from the other cards.
        app.Step(3);
        Assert.Same(chosen, view.DetachedCard);
        Assert.Same(view.SceneObject, chosen.SceneObject.Parent);
        Assert.DoesNotContain(chosen, view.CardButtons);
        app.Step(14);
        Assert.Equal((eGuiScreenType.CARD_ENTRY, eTransitionPhase.TRANSITIONING_OUT), (app.Screen().ScreenType, app.Screen().TransitionPhase));
        Assert.True(OnScreen(chosen.Widget!) > restingY + 1f, "the chosen card did not rise");

        app.StepUntil(() => app.IsShowing(eGuiScreenType.PROFILE_PORTRAIT_PHOTO), "portrait fully in", 240);
        // The detached card is destroyed once the change is over, and the view must let go of it
        // too, as the view itself lives on.
        Assert.False(chosen.IsAlive);
        Assert.Null(view.DetachedCard);

        // the way back finds a whole table
        app.GoTo(eGuiScreenType.CARD_ENTRY, new CardEntryScreenInitialConfiguration());
        app.StepUntil(() => view.CardButtons.Count > 0, "the cards again");
        // One card was destroyed, so an equal count shows that the list was filled again and not
        // merely shown again.
        Assert.Equal(cards, view.CardButtons.Count);
        Assert.Null(view.DetachedCard);
    }

    /// <summary>
    /// zSide is the sign of the side the part comes from: -1 for below, 1 for above. Multiplying by
    /// it lets one check serve both rows: at Y = -5 the first row gives 5 and passes, while the
    /// second gives -5 and fails.
    /// </summary>
    [Theory]
    [InlineData(eGuiScreenTransitionType.PROFILE_PORTRAIT_FEED_INTRO_FROM_CARD_ENTRY_FLOW, "MainFeedArea", -1f)]
    [InlineData(eGuiScreenTransitionType.PROFILE_PORTRAIT_POLAROID_INTRO_FROM_CARD_ENTRY_FLOW, "MainFeedArea", 1f)]
    public void ThePortraitIntrosBringTheirPartInFromTheirSide(eGuiScreenTransitionType zIntro, string zPart, float zSide)
    {
        using var app = InProfileCreation();
        app.GoTo(eGuiScreenType.CARD_ENTRY, new CardEntryScreenInitialConfiguration());
        // The outro is the plain one, so only the intro under test differs between the rows.
        app.Issue(new GuiChangeScreenRequest(eGuiScreenType.PROFILE_PORTRAIT_PHOTO, GuiRoad.VANILLA, zIntro, ProfileFlowHelper.PhotoScreenInitialConfig(), GuiChangeScreenRequest.eChangePriority.NORMAL));
        app.StepUntil(() => app.Screen().ScreenType == eGuiScreenType.PROFILE_PORTRAIT_PHOTO, "the outro's end", 120);
        app.Step(14);
        var part = Part(app, eGuiScreenType.PROFILE_PORTRAIT_PHOTO, zPart);
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, app.Screen().TransitionPhase);
        Assert.True(part.LocalPosition.Y * zSide > 1f);
        app.StepUntil(() => app.IsShowing(eGuiScreenType.PROFILE_PORTRAIT_PHOTO), "portrait fully in", 120);
        Assert.Equal(Vector3.Zero, part.LocalPosition);

        app.Issue(new GuiChangeScreenRequest(eGuiScreenType.NAME_ENTRY, eGuiScreenTransitionType.PROFILE_PORTRAIT_OUTRO_TO_NAME_ENTRY_PROFILE_FLOW,
            eGuiScreenTransitionType.NAME_ENTRY_INTRO_FROM_TAKE_PHOTO_PROFILE_FLOW, null, GuiChangeScreenRequest.eChangePriority.NORMAL));
        app.Step(14);
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, app.Screen().TransitionPhase);
        // The outro goes down in both rows, so the part that came in from above does not return
        // the way it came.
        Assert.True(part.LocalPosition.Y < -1f);
        app.StepUntil(() => app.IsShowing(eGuiScreenType.NAME_ENTRY), "name fully in", 240);
    }
}
