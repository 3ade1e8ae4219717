/*
 * Taps the buttons of the create hub in a booted app and checks which events come out.
 * BootOnTheHub prepares the creations, opens the hub and lets it settle; TapAndCollect clears the
 * recorded events, taps a button by name and returns only the hub's own input events. The chosen
 * creation's buttons need one more step, an event that selects the creation and opens its single
 * view. The last test moves the page strip in place of a tap and checks the order of the sound and
 * the choice.
 */
using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Workshop;

/// <summary>The hub's own buttons, tapped: each raises its own event, the share with the button's place on the screen.</summary>
public sealed class CreateHubButtonTests
{
    /// <summary>A drawing shelved for T1 and one completed for T2, so both the shelf's and the chosen creation's buttons stand.</summary>
    private static AppHarness BootOnTheHub(out UgcCompleteDrawingCreationState zCompleted, bool zShelved = true)
    {
        var app = AppHarness.Boot();
        // The shelf is filled before the hub opens, so the hub shows the state wanted from its
        // first frame.
        if (zShelved)
            WorkshopRequestTests.ShelveDrawing(app, "T1");
        zCompleted = app.AddDrawing("T2", Color.Red);
        app.OpenHub(eUgcChallengeType.DRAWING);
        // The tutorial overlay is closed, and frames are run, before any test taps the hub.
        app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.TUTORIAL));
        app.Step(30);
        return app;
    }

    /// <summary>
    /// Clearing first leaves out what booting and opening raised. Filtering by the common base
    /// class keeps each hub input event, so a caller's Assert.Single also fails when a tap raises a
    /// second event of another kind.
    /// </summary>
    private static List<UgcCreateHubScreenUserInputEventArgs> TapAndCollect(AppHarness zApp, string zButton)
    {
        zApp.ClearDispatched();
        zApp.TapOn(eGuiScreenType.UGC_CREATE_HUB, zButton);
        zApp.Step(2);
        return zApp.Dispatched.OfType<UgcCreateHubScreenUserInputEventArgs>().ToList();
    }

    [Theory]
    [InlineData("ContinueButton", typeof(UgcCreateHubScreenContinueShelvedCreationEventArgs))]
    [InlineData("DeleteShelvedButton", typeof(UgcCreateHubScreenDeleteShelvedCreationEventArgs))]
    [InlineData("AnotherButton", typeof(UgcCreateHubScreenRefreshSuggestedChallengeEventArgs))]
    public void The_shelf_and_suggestion_buttons_raise_their_own_events_once_a_tap(string zButton, Type zRaised)
    {
        // the suggestion's buttons stand where the shelf's do, shown only while nothing is shelved
        using var app = BootOnTheHub(out _, zShelved: zButton != "AnotherButton");
        var raised = Assert.Single(TapAndCollect(app, zButton));
        Assert.IsType(zRaised, raised);
        if (raised is UgcCreateHubScreenContinueShelvedCreationEventArgs carryOn)
        {
            // a card, which the handler answers with the ticket's click; one button serves both types here
            Assert.Equal(eButtonType.CARD, carryOn.ButtonType);
            Assert.Single(app.Requests.OfType<SoundPlayRequest>(), r => r.SoundEvent == SoundEvent.eSoundEvent.TICKET_CLICKED);
            // The shelved creation is a drawing, so continuing it must ask once for the drawing
            // flow.
            Assert.Single(app.Requests.OfType<UgcStartDrawingCreationRequest>());
        }
    }

    [Theory]
    [InlineData("ShareButton", typeof(UgcCreateHubScreenShareUgcEventArgs))]
    [InlineData("DeleteButton", typeof(UgcCreateHubScreenDeleteUgcEventArgs))]
    [InlineData("SaveButton", typeof(UgcCreateHubScreenSaveToCameraRollEventArgs))]
    public void The_chosen_creations_buttons_raise_their_own_events_share_with_the_buttons_place(string zButton, Type zRaised)
    {
        using var app = BootOnTheHub(out var completed);
        app.Events.HandleReceivedEvent(new UgcCreateHubScreenSetChosenIndividualCreationEventArgs(completed.UGCId));
        app.Step(20);
        // Checks that the single view is showing before the tap, so a failure to open it isn't
        // mistaken for a dead button.
        Assert.True(app.Hub().individualView!.SceneObject.ActiveSelf);

        var raised = Assert.Single(TapAndCollect(app, zButton));
        Assert.IsType(zRaised, raised);
        if (raised is UgcCreateHubScreenShareUgcEventArgs share)
        {
            var button = app.On<UgcCreationShareButtonView>(eGuiScreenType.UGC_CREATE_HUB, zButton);
            var rect = WidgetKitHelper.MeasureScreenRect(button.widgetToSourceRectFrom!);
            // Rules out a match between two empty rectangles, which would let the comparison below
            // pass without a real position.
            Assert.True(rect.width > 0f);
            Assert.Equal(rect, share.ButtonScreenRect);
        }
    }

    [Fact]
    public void A_swipe_to_another_page_plays_the_slide_sound_before_it_chooses_that_pages_creation()
    {
        using var app = BootOnTheHub(out var red, zShelved: false);
        var green = app.AddDrawing("T3", Color.Green);
        app.Step(2);
        app.Issue(new UgcCreateHubOpenCreationIndividualViewRequest(red.UGCId));
        app.Step(2);
        var view = app.Hub().individualView!;
        var pages = view.CreationsListView!;
        int next = pages.Views.FindIndex(p => p.UgcId == green.UGCId);
        // FindIndex gives -1 for a missing page and 0 for the first one. Either would make the
        // swipe meaningless, so the green page must come later.
        Assert.True(next > 0);

        // Opening the single view may raise events of its own, so the record is cleared just
        // before the strip moves.
        app.ClearDispatched();
        var strip = view.CreationContainerView!.scrollView!.Transform;
        // A page stands in the middle when the strip's X cancels the list's X plus the page's X.
        // With a list at 76 and a page at 1000, the strip goes to -1076.
        strip.LocalPosition = new Vector3(-(pages.Transform.LocalPosition.X + pages.Views[next].Transform.LocalPosition.X), strip.LocalPosition.Y, 0f);
        app.Step(3);
        // Other events become null and OfType drops them, while the order of the rest is kept. The
        // comparison therefore fails on swapped events and also on an extra sound or choice.
        var raised = app.Dispatched.Select(e => e switch
        {
            RelayerSoundEventArgs s => "sound " + s.SoundEvent,
            UgcCreateHubScreenSetChosenIndividualCreationEventArgs c => "choose " + c.CreationId,
            _ => null,
        }).OfType<string>();
        Assert.Equal(["sound " + SoundEvent.eSoundEvent.INTRO_SLIDES_CHANGE_SLIDE, "choose " + green.UGCId], raised);
    }
}
