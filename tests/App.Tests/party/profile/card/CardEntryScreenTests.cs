/*
 * Checks the card table in two layers: the pure geometry that finds resting points between
 * columns, and the live screen that scrolls and snaps to them. The geometry tests build positions
 * for a given number of cards and pass them to CardEntryScreenPoints, while the screen tests boot
 * the app and let the table settle before they act. Choosing a card moves the card, its shadows
 * and the table together, and a finger on the table or a glide still running changes what a choice
 * or a tap does. Scroll positions are compared through the view's own ScrollPositioning, so the
 * tests do not depend on where the table's origin lies.
 */
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Party;

public sealed class CardEntryScreenTests
{
    private const float W = 420f;
    private const float H = 560f;

    /// <summary>
    /// Lays the cards in two rows: the column count is half the number of cards, rounded down, and
    /// at least one. So 5 cards give 2 columns, 10 give 5, and a single card still gets 1 instead
    /// of 0.
    /// </summary>
    private static List<Vector2> TablePositions(int zCards)
    {
        int columns = Math.Max(zCards / 2, 1);
        return Enumerable.Range(0, zCards).Select(i => CardTable.PositionOf(i, columns, W, H)).Select(p => new Vector2(p.X, p.Y)).ToList();
    }

    /// <summary>
    /// Columns are W apart, so the first boundary lies at W / 2 and each further one W later. Seven
    /// cards make 3 columns and therefore 2 boundaries; two or three cards make a single column and
    /// have none.
    /// </summary>
    [Theory]
    [InlineData(2, new float[0])]
    [InlineData(3, new float[0])]
    [InlineData(4, new[] { W / 2 })]
    [InlineData(5, new[] { W / 2 })]
    [InlineData(7, new[] { W / 2, W * 1.5f })]
    [InlineData(10, new[] { W / 2, W * 1.5f, W * 2.5f, W * 3.5f })]
    public void TheRestingPointsLieOnTheBoundariesBetweenNeighbouringColumns(int zCards, float[] zExpectedX)
    {
        var points = new List<Vector2>();
        float offset = CardEntryScreenPoints.Find(TablePositions(zCards), points);
        Assert.Equal(zExpectedX, points.Select(p => p.X).ToArray());
        Assert.All(points, p => Assert.Equal(0f, p.Y));
        // with two columns or more the offset is minus one column; with one column the second card sits below the first
        Assert.Equal(zCards >= 4 ? -W : 0f, offset);
    }

    /// <summary>
    /// Find adds to the list it is given and does not clear it, so whoever reuses a list must empty
    /// it first or end up with doubled points.
    /// </summary>
    [Fact]
    public void SearchingAgainAppendsSoTwoOrFourCardsEndWithTwoEqualPointsAndTwoCardsWithNone()
    {
        var four = new List<Vector2>();
        CardEntryScreenPoints.Find(TablePositions(4), four);
        CardEntryScreenPoints.Find(TablePositions(4), four);
        Assert.Equal([new Vector2(W / 2, 0f), new Vector2(W / 2, 0f)], four);

        var two = new List<Vector2>();
        CardEntryScreenPoints.Find(TablePositions(2), two);
        CardEntryScreenPoints.Find(TablePositions(2), two);
        Assert.Empty(two);
        // With a single card there is no second position to measure from, and the result is -1
        // instead of an offset.
        Assert.Equal(-1f, CardEntryScreenPoints.Find(TablePositions(1), two));
    }

    /// <summary>
    /// Ten cards stand in 5 columns. Card 2 sits at 840, between boundary 1 at 630 and boundary 2
    /// at 1050; card 7 is in the same column one row down and gets the same pair. The outermost
    /// columns have a neighbour on one side only, so cards 0 and 4 get one candidate each.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 })]
    [InlineData(2, new[] { 1, 2 })]
    [InlineData(4, new[] { 3 })]
    [InlineData(7, new[] { 1, 2 })]
    public void ACardsCandidatePointsAreTheBoundariesBesideItsColumn(int zCardIndex, int[] zExpected)
    {
        var positions = TablePositions(10);
        var points = new List<Vector2>();
        CardEntryScreenPoints.Find(positions, points);
        Assert.Equal(zExpected, CardEntryScreenPoints.ClosestPointsToCard(positions[zCardIndex].X, points).ToArray());
    }

    /// <summary>Opens the card screen and lets the table come to rest.</summary>
    private static CardEntryScreenView OpenAtRest(AppHarness zApp)
    {
        zApp.GoTo(eGuiScreenType.CARD_ENTRY, new CardEntryScreenInitialConfiguration());
        var view = zApp.Find<CardEntryScreenView>("Screen_CARD_ENTRY");
        // Sixty steps let the opening snap finish; positions read sooner would still be changing.
        zApp.Step(60);
        return view;
    }

    [Fact]
    public void ChoosingACardLiftsItTowardsTheMiddleSnapsTheTableAndChoosingAnotherPutsItBack()
    {
        using var app = PartyScreensRoad.BootToMenu();
        var view = OpenAtRest(app);
        Assert.Equal(CardTextureProvider.Instance!.Cards.Count, view.CardButtons.Count);
        // Four boundaries mean five columns, which the card indices used below rely on.
        Assert.Equal(4, view.Points.Count);
        var scroll = view.scrollView!;
        // at rest with nothing chosen the table snaps to the first boundary
        Assert.Equal(view.ScrollPositioning.ScrollPositionOf(view.Points[0]), scroll.Transform.LocalPosition.X, 1);

        // With five columns, indices 2 and 7 are the two cards of column 2, one above the other.
        var upper = view.CardButtons[2];
        var lower = view.CardButtons[7];
        // Taken before anything is chosen, because the lift is later measured from this resting
        // place.
        var lowerRest = lower.Transform.LocalPosition;
        // The choice is made on the controller and not by a tap, so the tap filtering has no part
        // in this test.
        app.Events.GuiController.Screens.CardEntryScreenController.SetCardChosen(upper.CardId);
        app.Step(90);
        // The top card moves by minus its selected offset and the bottom card, further down, by
        // plus its own: opposite directions, both towards the middle of the table.
        Assert.Equal(-upper.selectedYPosition, upper.Transform.LocalPosition.Y - upper.OriginalPosition.Y);
        Assert.Equal(upper.SelectedDepth, upper.cardWidget!.depth);
        // both shadows lie just under their card
        Assert.Equal((upper.SelectedDepth - 1, upper.SelectedDepth - 1), (upper.largeShadowWidget!.depth, upper.smallShadowWidget!.depth));
        Assert.Equal(upper.SelectedWidth, upper.CardTexture!.width);
        Assert.True(upper.LargeShadowIntendedState);
        // A card that is already chosen takes no further input until another one replaces it.
        Assert.False(upper.IsInteractionAllowed);
        // a card of column 2 rests beside boundary 1 or 2, whichever was nearer
        float x = scroll.Transform.LocalPosition.X;
        // The card's column is equally far from both boundaries, so either is a valid stop; half a
        // unit of tolerance covers the end of the easing.
        Assert.Contains(new[] { 1, 2 }, i => MathF.Abs(view.ScrollPositioning.ScrollPositionOf(view.Points[i]) - x) < 0.5f);
        Assert.True(view.confirmationView.Value!.Transition!.Timeline.TransitionState == TransitionState.eState.IN);

        // The second choice is made while the first card is still lifted. The screen has to return
        // the old card exactly to its original position and small shadow while it lifts the new
        // one.
        app.Events.GuiController.Screens.CardEntryScreenController.SetCardChosen(lower.CardId);
        app.Step(60);
        Assert.Equal(upper.OriginalPosition, upper.Transform.LocalPosition);
        Assert.Equal(lowerRest.Y + lower.selectedYPosition, lower.Transform.LocalPosition.Y);
        Assert.True(upper.SmallShadowIntendedState);
    }

    [Fact]
    public void ReEnteringWithAChosenCardOpensScrolledToItAndTheConfirmAreaWaitsForTheIntroToEnd()
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 0, true);
        // The profile must be started first, so that the card given next is stored with the local
        // player and the screen can read it back on entry.
        app.Issue(new PartyGameProfileCreationStartRequest());
        // the fourth card of the top row: column 3, between boundaries 2 and 3
        var chosen = CardTextureProvider.Instance!.GetCardFromIndex(3).CardId;
        app.Issue(new PartyGameCardEntryEndRequest(chosen));
        // Only the change of screen is asked for here; the stepping is left to the test, because
        // the frames of the intro are what it watches.
        app.Change(eGuiScreenType.CARD_ENTRY, zConfig: new CardEntryScreenInitialConfiguration());
        var view = app.Engine.WorldInstance.FindAll<CardEntryScreenView>(true).Single();
        app.StepUntil(() => view.CardButtons.Count > 0, "the cards built");
        var confirm = view.confirmationView.Value!.Transition!.Timeline;
        // Read before the intro is played through, so the table has to open at the chosen card and
        // not glide there afterwards.
        float x = view.scrollView!.Transform.LocalPosition.X;
        Assert.Contains(new[] { 2, 3 }, i => MathF.Abs(view.ScrollPositioning.ScrollPositionOf(view.Points[i]) - x) < 0.5f);

        // Counts the frames of the intro. Without the check that follows, a screen that was
        // already in would skip the loop and the test would pass without having looked at the
        // confirm area once.
        int intro = 0;
        while (app.CurrentScreen is CardEntryScreenState { TransitionPhase: eTransitionPhase.TRANSITIONING_IN })
        {
            Assert.Equal(TransitionState.eState.OUT, confirm.TransitionState);
            app.Step();
            intro++;
        }
        Assert.True(intro > 0);
        app.StepUntil(() => confirm.TransitionState == TransitionState.eState.IN, "the confirm area in after the intro");
        Assert.Equal(chosen, ((CardEntryScreenState)app.CurrentScreen!).ChosenCardId);
    }

    [Fact]
    public void AFingerOnTheTableCancelsTheSnapToAChosenCardAndTheTableRestsNearWhereItWasLeft()
    {
        using var app = PartyScreensRoad.BootToMenu();
        var view = OpenAtRest(app);
        var scroll = view.scrollView!;
        // the last column's card pulls the table towards the last boundary
        app.Events.GuiController.Screens.CardEntryScreenController.SetCardChosen(view.CardButtons[4].CardId);
        // Two steps start the pull towards the last boundary but leave it unfinished, so the
        // finger lands on a moving table.
        app.Step(2);
        var from = app.ScreenOf(view.CardButtons[1]);
        app.Touch(0, from, TouchPhase.Began);
        for (int i = 1; i <= 3; i++)
            app.Touch(0, from + new Vector2(40f * i, 0f), TouchPhase.Moved);
        // The finger rests for twenty frames before it lifts, so the table is let go from a
        // standstill and not flung.
        for (int i = 0; i < 20; i++)
            app.Touch(0, from + new Vector2(120f, 0f), TouchPhase.Stationary);
        app.Touch(0, from + new Vector2(120f, 0f), TouchPhase.Ended);
        float left = scroll.Transform.LocalPosition.X;
        var nearest = view.Points.MinBy(p => MathF.Abs(view.ScrollPositioning.ScrollPositionOf(p) - left));
        // Guards the test itself: if the last boundary were also the nearest one, a snap that had
        // run on would look the same as one that was cancelled.
        Assert.NotEqual(view.Points[^1], nearest);
        app.Step(150);
        Assert.Equal(view.ScrollPositioning.ScrollPositionOf(nearest), scroll.Transform.LocalPosition.X, 1);
    }

    [Fact]
    public void ATapOnACardIsPassedOnButATapWhileTheTableStillGlidesIsDropped()
    {
        using var app = PartyScreensRoad.BootToMenu();
        var view = OpenAtRest(app);
        var card = view.CardButtons[1];
        app.ClearDispatched();
        app.Tap(card);
        var tap = Assert.Single(app.Dispatched.OfType<CardEntryScreenCardButtonClickedEventArgs>());
        Assert.Equal(card.CardId, tap.CardId);
        Assert.Contains(app.Requests, r => r is SoundPlayRequest { SoundEvent: SoundEvent.eSoundEvent.PROFILE_CARD_SELECT });

        // a fast swipe across the table, then a tap at once: the glide has not ended
        var from = app.ScreenOf(view.CardButtons[1]);
        // Four moves of 120 and an immediate release, with no pause, leave the table gliding.
        // ScrollMoving is asserted next so that the dropped tap really happens during a glide.
        app.Touch(0, from, TouchPhase.Began);
        for (int i = 1; i <= 4; i++)
            app.Touch(0, from + new Vector2(-120f * i, 0f), TouchPhase.Moved);
        app.Touch(0, from + new Vector2(-480f, 0f), TouchPhase.Ended);
        Assert.True(view.ScrollMoving);
        app.ClearDispatched();
        app.Tap(view.CardButtons[2]);
        Assert.Empty(app.Dispatched.OfType<CardEntryScreenCardButtonClickedEventArgs>());
        // Once the glide has run out the same card is tapped again and passes, which shows that
        // the movement and not the card caused the drop.
        app.Step(120);
        Assert.False(view.ScrollMoving);
        app.Tap(view.CardButtons[2]);
        Assert.Single(app.Dispatched.OfType<CardEntryScreenCardButtonClickedEventArgs>());
    }
}
