/*
 * Tests the party picker, where a player chooses one of their creations to attach to the profile.
 * Two helpers fill the UGC state and start a text entry round; one of them also opens the screen.
 * The picker splits the creations into a never used and a used area, each with a title and a grid,
 * stacked in one scrolling column. Some tests measure that column by the corners of its elements,
 * others follow a choice from the tap on a tile through the requests to the party game state.
 */
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Party;

public sealed class PartyUgcPickerScreenTests
{
    /// <summary>
    /// Pads the number to eight digits to give the text the shape of a GUID: Id(2) is
    /// 00000002-0000-0000-0000-000000000001. The padding also lets the ids sort by number, which
    /// the check of the new creations uses.
    /// </summary>
    private static string Id(int zN) => $"{zN:00000000}-0000-0000-0000-000000000001";

    /// <summary>Three creations: two never used (one made after the picker was last opened), one used before.</summary>
    private static AppHarness WithCreations(DateTime zLastOpened, DeviceProfile? zDevice = null)
    {
        // A null option leaves the harness on its own device. A given device has to go in at boot,
        // before any screen is laid out.
        var app = PartyScreensRoad.BootToMenu(zDevice == null ? null : o => o.Device = zDevice);
        var content = app.States.WritableUGCState ??= new UGCState();
        content.AddCompleteCreation(Creations.Writing(Id(1), "c", "Who snores?", new DateTime(2026, 11, 1)));
        content.AddCompleteCreation(Creations.Writing(Id(2), "c", "Best pizza?", new DateTime(2026, 12, 10)));
        var used = Creations.Drawing(Id(3), "c", "", new DateTime(2026, 12, 5));
        content.AddCompleteCreation(used);
        app.Events.UgcController.RecordCreationUsedInPartyGame(Id(3));
        // With a last opening on December 1, the creations of December 5 and 10 are newer and the
        // one of November 1 is not.
        app.Events.UgcController.RecordPickerOpened(zLastOpened);
        AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 0, true);
        return app;
    }

    /// <summary>More creations than the panel shows on a phone: twelve never used (four rows of three) and five used (two rows).</summary>
    private static (AppHarness App, PartyUgcPickerScreenView View) OpenWithManyCreations()
    {
        var app = PartyScreensRoad.BootToMenu();
        var content = app.States.WritableUGCState ??= new UGCState();
        // Creation i is dated i days after November 1, so a higher number is newer. Numbers 13 to
        // 17 are then marked as used, which leaves 1 to 12 for the first area.
        for (int i = 1; i <= 17; i++)
            content.AddCompleteCreation(Creations.Writing(Id(i), "c", "Question " + i, new DateTime(2026, 11, 1).AddDays(i)));
        for (int i = 13; i <= 17; i++)
            app.Events.UgcController.RecordCreationUsedInPartyGame(Id(i));
        AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 0, true);
        app.GoTo(eGuiScreenType.PARTY_UGC_PICKER);
        // The column is laid out and the tiles outside the panel are switched off during these
        // frames, so the tests can measure at once.
        app.Step(3);
        return (app, app.Find<PartyUgcPickerScreenView>("Screen_PARTY_UGC_PICKER"));
    }

    /// <summary>
    /// Y grows upwards, so the top is the greater corner, and a gap is the bottom of the upper
    /// element minus the top of the lower one.
    /// </summary>
    private static float Top(GuiLayoutElement zElement, Transform zSpace) => zElement.GetMaxCorner(zSpace).Y;

    private static float Bottom(GuiLayoutElement zElement, Transform zSpace) => zElement.GetMinCorner(zSpace).Y;

    // the two areas stacked with the column's spacing, each grid in rows under its title, the padding at the foot
    [Fact]
    public void TheAreasStackWithTheColumnsSpacingAndTheBottomPaddingMarksTheFoot()
    {
        var (app, view) = OpenWithManyCreations();
        // The underscore is an ordinary variable here, not a discard: it disposes the app when the
        // test ends.
        using var _ = app;
        var container = view.creationContainer!;
        var scroll = view.scrollView!.Transform;
        var neverUsed = container.neverUsedCreationsList!;
        var used = container.usedCreationsList!;
        Assert.Equal(12, neverUsed.creationGrid!.Views.Count);
        // Five used creations take six places, because the last row of three is filled up with an
        // empty tile. The twelve above need no filling.
        Assert.Equal(6, used.creationGrid!.Views.Count);
        // The last argument counts decimals, so the two values have to agree to one decimal, which
        // leaves room for float rounding.
        Assert.Equal(container.spaceBetweenElements, Bottom(neverUsed, scroll) - Top(used, scroll), 1);
        foreach (var area in new[] { neverUsed, used })
        {
            var grid = area.creationGrid!;
            var tiles = grid.Views;
            Assert.Equal(area.gridGap, Bottom(area.title!, scroll) - Top(tiles[0], scroll), 1);
            // With three tiles to a row, tile 3 lies right below tile 0, and tile 2 ends the row
            // of tile 0.
            Assert.Equal(grid.spaceBetweenGridGroups, Bottom(tiles[0], scroll) - Top(tiles[3], scroll), 1);
            Assert.Equal(Top(tiles[0], scroll), Top(tiles[2], scroll), 1);
            // the grid reports the corners of its last layout: its rows and its side spaces
            Assert.Equal(Bottom(tiles[^1], scroll), Bottom(grid, scroll), 1);
            Assert.Equal(Top(tiles[0], scroll), Top(grid, scroll), 1);
        }
        // The foot is checked against the last tile and then against the container, so the
        // container's own corners must end where its tiles do.
        Assert.Equal(Bottom(used.creationGrid.Views[^1], scroll), view.bottomPadding!.LocalPosition.Y, 1);
        Assert.Equal(Bottom(container, scroll), view.bottomPadding.LocalPosition.Y, 1);
    }

    // the tiles scrolled out of the panel are switched off, and on again when scrolled back; the scroll still knows the whole column
    [Fact]
    public void TilesOutsideThePanelAreSwitchedOffAndOnAgainWhenScrolledBack()
    {
        var (app, view) = OpenWithManyCreations();
        using var _ = app;
        var scrollView = view.scrollView!;
        var container = view.creationContainer!;
        var first = container.neverUsedCreationsList!.creationGrid!.Views;
        var last = container.usedCreationsList!.creationGrid!.Views;
        // the panel shows three rows of the first area: its fourth row is off, the second area too
        Assert.True(first[0].SceneObject.ActiveSelf);
        // Index 8 is the last tile of the third row and index 9 the first of the fourth.
        Assert.True(first[8].SceneObject.ActiveSelf);
        Assert.False(first[9].SceneObject.ActiveSelf);
        // Checked through the hierarchy, so it holds whether the tile itself or the area above it
        // is switched off.
        Assert.False(last[0].SceneObject.ActiveInHierarchy);
        Assert.True(container.neverUsedCreationsList.title!.SceneObject.ActiveSelf);

        // An amount of 1 jumps to the foot of the column and 0 back to its top. The frames after
        // it let the tiles be switched.
        scrollView.SetDragAmount(0f, 1f, true);
        app.Step(2);
        Assert.False(first[0].SceneObject.ActiveSelf);
        Assert.False(container.neverUsedCreationsList.title.SceneObject.ActiveSelf);
        Assert.True(last[^1].SceneObject.ActiveInHierarchy);
        // the foot of the column rests at the foot of the panel, and the content still spans from its top to its foot
        var clip = scrollView.panel!.finalClipRegion;
        // The clip region holds its centre in X and Y and its size in Z and W, so Y minus half of
        // W is the lower edge of the panel.
        Assert.Equal(clip.Y - clip.W / 2f, Bottom(last[^1], scrollView.Transform), 1);
        // Forces the bounds to be measured again while the upper tiles are off. If they shrank to
        // the tiles still on, the scroll would take the column for shorter than it is.
        scrollView.InvalidateBounds();
        Assert.Equal(Top(container, scrollView.Transform), scrollView.bounds.Max.Y, 1);
        Assert.Equal(Bottom(container, scrollView.Transform), scrollView.bounds.Min.Y, 1);
        // A zero offset means the content already rests within its limits and nothing would pull
        // it back.
        Assert.Equal(Vector3.Zero, scrollView.ConstrainOffset());

        scrollView.SetDragAmount(0f, 0f, true);
        app.Step(2);
        Assert.True(first[0].SceneObject.ActiveSelf);
        Assert.True(container.neverUsedCreationsList.title.SceneObject.ActiveSelf);
        Assert.False(last[^1].SceneObject.ActiveInHierarchy);
    }

    // a frame where nothing changed lays nothing out; a change does
    [Fact]
    public void TheColumnIsLaidOutOnlyWhenSomethingInItChanged()
    {
        var (app, view) = OpenWithManyCreations();
        using var _ = app;
        var tile = view.creationContainer!.neverUsedCreationsList!.creationGrid!.Views[1];
        var placed = tile.Transform.LocalPosition;
        // The tile is pushed aside as a probe: a layout would put it back, so the push lasts only
        // as long as none runs.
        tile.Transform.LocalPosition = placed + new Vector3(5f, 0f, 0f);
        app.Step(2);
        Assert.Equal(placed.X + 5f, tile.Transform.LocalPosition.X, 2);
        // Flagging a single tile has to reach the whole column, since one frame later the tile is
        // back in its place.
        tile.FlagAsDirtySinceLastLayout();
        app.Step();
        Assert.Equal(placed, tile.Transform.LocalPosition);
    }

    [ExpectLogged("Refused an image file name that is not an image id", "The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void UnusedCreationsComeFirstNewestFirstAndOnlyThoseChangedSinceTheLastOpeningAreNew()
    {
        using var app = WithCreations(new DateTime(2026, 12, 1));
        app.GoTo(eGuiScreenType.PARTY_UGC_PICKER);
        var view = app.Find<PartyUgcPickerScreenView>("Screen_PARTY_UGC_PICKER");
        var container = view.creationContainer!;
        // Id(1) was added first but is the older one, so the order comes from the dates and not
        // from the adding.
        Assert.Equal([Id(2), Id(1)], container.NeverUsedCreations.Select(c => c.state.UGCId).ToArray());
        Assert.Equal([Id(3)], container.UsedCreations.Select(c => c.state.UGCId).ToArray());
        // Being new does not depend on being unused: Id(3) was used before and still counts, as
        // its date is after the last opening. The ids are sorted so that the order of the set does
        // not matter.
        Assert.Equal([Id(2), Id(3)], view.NewCreations.OrderBy(s => s).ToArray());
        // the opening is recorded after the new set was taken
        Assert.Contains(app.Requests, r => r is RecordUgcPickerOpenedRequest);
        Assert.Equal(GameEngine.Time.Now.Date, UGCDateTime.AsDateTime(app.States.UGCState.TimePickerLastOpened).Date);
        Assert.Equal(3, container.neverUsedCreationsList!.numColumnsInGrid);
        var tiles = container.neverUsedCreationsList.creationGrid!.Views;
        Assert.Equal("Best pizza?", tiles[0].writingView!.questionLabel!.text);
        // Tile 0 is Id(2), which is in the new set, and tile 1 is Id(1), which is not.
        Assert.True(tiles[0].newVisuals!.ActiveSelf);
        Assert.False(tiles[1].newVisuals!.ActiveSelf);
    }

    [ExpectLogged("Refused an image file name that is not an image id", "The image store looks for no file of an id that is not an image id")]
    [Fact]
    public void ChoosingACreationHighlightsItStopsItBeingNewBringsTheConfirmAreaAndConfirmAttachesIt()
    {
        using var app = WithCreations(new DateTime(2026, 12, 1));
        app.GoTo(eGuiScreenType.PARTY_UGC_PICKER);
        var view = app.Find<PartyUgcPickerScreenView>("Screen_PARTY_UGC_PICKER");
        var tiles = view.creationContainer!.neverUsedCreationsList!.creationGrid!.Views;
        var tile = tiles[0];
        // the row's third place is an empty tile that cannot be chosen
        var blank = tiles[2];
        Assert.True(blank.noCreationView!.SceneObject.ActiveSelf);
        Assert.False(blank.writingView!.SceneObject.ActiveSelf);
        app.ClearDispatched();
        app.Tap(blank.button!);
        Assert.DoesNotContain(app.Requests, r => r is PartyUgcPickerScreenSetChosenCreationRequest);
        app.Tap(tile.button!);
        // The order counts: the choice is requested before the sound. Other requests raised by the
        // tap are filtered out.
        Assert.Equal(["PartyUgcPickerScreenSetChosenCreationRequest", "SoundPlayRequest"],
            app.Requests.Where(r => r is PartyUgcPickerScreenSetChosenCreationRequest or SoundPlayRequest).Select(r => r.GetType().Name).ToArray());
        app.Step();
        Assert.Equal(Id(2), ((PartyUgcPickerScreenState)app.CurrentScreen!).ChosenUgcCreationId);
        // The id leaves the new set on being chosen, without the picker being opened again.
        Assert.DoesNotContain(Id(2), view.NewCreations);
        Assert.True(tile.selectedVisuals!.ActiveSelf);
        Assert.Equal(tile.objectSelectedScale, tile.objectContainer!.LocalScale);
        // the grown tile draws over its neighbours
        Assert.Equal(10, tile.objectContainerWidget!.depth);
        Assert.Equal(1, tiles[1].objectContainerWidget!.depth);
        // The area comes in over several frames, and the confirm button is tapped only once it is
        // in.
        app.StepUntil(() => view.confirmationArea.Value!.IsIn, "the confirm area in");

        app.ClearDispatched();
        app.TapButton("ConfirmCreationButton");
        app.StepUntil(() => app.IsShowing(eGuiScreenType.CONFIRM_PROFILE), "back on the confirm-profile screen");
        // The choice lived in the picker's screen state until now; confirming carries it into the
        // party game state, where it outlasts the picker.
        Assert.Equal(Id(2), app.AppState.PartyGameState.SelectedUGCId);
        Assert.Contains(app.Requests, r => r is ChangeActiveTutorialTypeRequest { TutorialType: eTutorialType.FLICK_CONFIRM_SEND });
    }

    [Fact]
    public void AnAreaWithNoCreationIsNotShown()
    {
        using var app = PartyScreensRoad.BootToMenu();
        var content = app.States.WritableUGCState ??= new UGCState();
        content.AddCompleteCreation(Creations.Writing(Id(1), "c", "Who snores?", new DateTime(2026, 11, 1)));
        AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 0, true);
        app.GoTo(eGuiScreenType.PARTY_UGC_PICKER);
        var view = app.Find<PartyUgcPickerScreenView>("Screen_PARTY_UGC_PICKER");
        app.Step(2);
        var container = view.creationContainer!;
        Assert.True(container.neverUsedCreationsList!.SceneObject.ActiveSelf);
        // The only creation was never used, so the used area is empty and goes off as a whole,
        // title included.
        Assert.False(container.usedCreationsList!.SceneObject.ActiveSelf);
        // nor does it take room: the column ends with the shown area
        var scroll = view.scrollView!.Transform;
        Assert.Equal(Bottom(container.neverUsedCreationsList, scroll), view.bottomPadding!.LocalPosition.Y, 1);
    }

    // the picker lays out over the screen it is on: the grids take its width up to 1340 and are centred on it
    [ExpectLogged("Refused an image file name that is not an image id", "The image store looks for no file of an id that is not an image id")]
    [Theory]
    [InlineData(1080, 1920, 440f, 1152f, 3)] // phone
    [InlineData(1080, 2400, 440f, 1152f, 3)] // tall phone: the root grows, the width stays
    [InlineData(1536, 2048, 264f, 1536f, 5)] // tablet
    [InlineData(1600, 2048, 264f, 1600f, 5)] // a wide screen: 130 of padding each side
    [InlineData(2560, 1600, 220f, 3276.8f, 5)] // landscape
    public void TheGridsTakeTheScreensWidthUpTo1340AndAreCentredOnIt(int zWidth, int zHeight, float zDpi, float zScreenWidth, int zColumns)
    {
        // The expected screen width is in layout units, not pixels: 1080 by 1920 gives 1080 * 2048
        // / 1920 = 1152, and 2560 by 1600 gives 2560 * 2048 / 1600 = 3276.8. The tall phone keeps
        // 1152 instead of shrinking by that rule.
        using var app = WithCreations(new DateTime(2026, 12, 1), new DeviceProfile { ScreenWidth = zWidth, ScreenHeight = zHeight, Dpi = zDpi });
        app.GoTo(eGuiScreenType.PARTY_UGC_PICKER);
        var view = app.Find<PartyUgcPickerScreenView>("Screen_PARTY_UGC_PICKER");
        app.Step();
        // A phone's 1152 is used in full, while the tablet's 1536 is cut to 1340, leaving 98 on
        // each side.
        float gridWidth = Math.Min(zScreenWidth, 1340f);
        var container = view.creationContainer!;
        var area = container.neverUsedCreationsList!;
        var grid = area.creationGrid!;
        Assert.Equal(zColumns, area.numColumnsInGrid);
        // the scroll panel spans the screen, its clip centre and height kept
        var clip = view.scrollView!.panel!.baseClipRegion;
        Assert.Equal(new Vector4(0f, -PartyPickerScene.LIST_HEIGHT / 2f, zScreenWidth, PartyPickerScene.LIST_HEIGHT), clip);
        // The container's x is the left edge of the grids, so centring puts it at minus half the
        // width: -576 for 1152 and -670 for 1340.
        Assert.Equal(-gridWidth / 2f, container.Transform.LocalPosition.X, 1);
        // a full row's outer tiles sit as far from either edge of the screen; the title over the middle
        float tile = grid.CalculateCreationWidth(gridWidth, zColumns);
        float firstCentre = (grid.Views[0].GetMinCorner(view.Transform).X + grid.Views[0].GetMaxCorner(view.Transform).X) / 2f;
        // Worked out from the first tile instead of measured: three columns are two steps of a
        // tile's width plus the gap.
        float lastCentre = firstCentre + (zColumns - 1) * (tile + grid.spaceBetweenElements);
        // The two centres add up to zero when they mirror each other about the middle of the
        // screen, where x is 0.
        Assert.Equal(0f, firstCentre + lastCentre, 1);
        Assert.Equal(0f, view.Transform.InverseTransformPoint(area.title!.Transform.Position).X, 1);
    }

    /// <summary>
    /// The device type alone does not decide: a tablet gets five columns at an aspect of 0.75 but
    /// four at 0.6.
    /// </summary>
    [Theory]
    [InlineData(eDeviceType.TABLET, 0.75f, 5)]
    [InlineData(eDeviceType.TABLET, 0.6f, 4)]
    [InlineData(eDeviceType.MOBILE, 0.56f, 3)]
    public void TheGridsColumnCountSuitsTheDeviceAndItsAspect(eDeviceType zDevice, float zAspect, int zColumns)
    {
        using var app = AppHarness.Boot();
        // A bare area without title or grid will do, as the count is worked out from the two
        // arguments.
        var area = new SceneObject("Area").AddComponent<PartyUgcPickerScreenCreationAreaView>();
        Assert.Equal(zColumns, area.DetermineNumCreationColumnsInGrid(zDevice, zAspect));
    }

    [Fact]
    public void AConfirmWithAnotherScreenStatePlaysOnlyTheSound()
    {
        using var app = WithCreations(new DateTime(2026, 12, 1));
        // Makes another screen current, so that the confirm event meets a state that is not the
        // picker's and holds no chosen creation.
        app.GoTo(eGuiScreenType.WAIT, new WaitScreenInitialConfiguration());
        app.ClearDispatched();
        app.Events.HandleReceivedEvent(new PartyUgcPickerScreenConfirmClickedEventArgs());
        // The filter lets attachment and screen change requests through on purpose, so that either
        // of them would fail the comparison.
        Assert.Equal(["SoundPlayRequest"], app.Requests.Where(r => r is SoundPlayRequest or PartyGameSetProfileUgcAttachmentRequest or GuiChangeScreenRequest).Select(r => r.GetType().Name).ToArray());
    }
}
