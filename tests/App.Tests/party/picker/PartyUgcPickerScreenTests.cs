using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Party;

public sealed class PartyUgcPickerScreenTests
{
    private static string Id(int zN) => $"{zN:00000000}-0000-0000-0000-000000000001";

    /// <summary>Three creations: two never used (one made after the picker was last opened), one used before.</summary>
    private static AppHarness WithCreations(DateTime zLastOpened, DeviceProfile? zDevice = null)
    {
        var app = PartyScreensRoad.BootToMenu(zDevice == null ? null : o => o.Device = zDevice);
        var content = app.States.WritableUGCState ??= new UGCState();
        content.AddCompleteCreation(Creations.Writing(Id(1), "c", "Who snores?", new DateTime(2026, 11, 1)));
        content.AddCompleteCreation(Creations.Writing(Id(2), "c", "Best pizza?", new DateTime(2026, 12, 10)));
        var used = Creations.Drawing(Id(3), "c", "", new DateTime(2026, 12, 5));
        content.AddCompleteCreation(used);
        app.Events.UgcController.RecordCreationUsedInPartyGame(Id(3));
        app.Events.UgcController.RecordPickerOpened(zLastOpened);
        AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 0, true);
        return app;
    }

    [Fact]
    public void UnusedCreationsComeFirstNewestFirstAndOnlyThoseChangedSinceTheLastOpeningAreNew()
    {
        using var app = WithCreations(new DateTime(2026, 12, 1));
        app.GoTo(eGuiScreenType.PARTY_UGC_PICKER);
        var view = app.Find<PartyUgcPickerScreenView>("Screen_PARTY_UGC_PICKER");
        var container = view.creationContainer!;
        Assert.Equal([Id(2), Id(1)], container.NeverUsedCreations.Select(c => c.state.UGCId).ToArray());
        Assert.Equal([Id(3)], container.UsedCreations.Select(c => c.state.UGCId).ToArray());
        Assert.Equal([Id(2), Id(3)], view.NewCreations.OrderBy(s => s).ToArray());
        // the opening is recorded after the new set was taken
        Assert.Contains(app.Requests, r => r is RecordUgcPickerOpenedRequest);
        Assert.Equal(GameEngine.Time.Now.Date, UGCDateTime.AsDateTime(app.States.UGCState.TimePickerLastOpened).Date);
        Assert.Equal(3, container.neverUsedCreationsList!.numColumnsInGrid);
        var tiles = container.neverUsedCreationsList.creationGrid!.Views;
        Assert.Equal("Best pizza?", tiles[0].writingLabel!.text);
        Assert.True(tiles[0].newVisuals!.ActiveSelf);
        Assert.False(tiles[1].newVisuals!.ActiveSelf);
    }

    [Fact]
    public void ChoosingACreationHighlightsItStopsItBeingNewBringsTheConfirmAreaAndConfirmAttachesIt()
    {
        using var app = WithCreations(new DateTime(2026, 12, 1));
        app.GoTo(eGuiScreenType.PARTY_UGC_PICKER);
        var view = app.Find<PartyUgcPickerScreenView>("Screen_PARTY_UGC_PICKER");
        var tile = view.creationContainer!.neverUsedCreationsList!.creationGrid!.Views[0];
        app.ClearDispatched();
        app.Tap(tile.button!);
        Assert.Equal(["PartyUgcPickerScreenSetChosenCreationRequest", "SoundPlayRequest"],
            app.Requests.Where(r => r is PartyUgcPickerScreenSetChosenCreationRequest or SoundPlayRequest).Select(r => r.GetType().Name).ToArray());
        app.Step();
        Assert.Equal(Id(2), ((PartyUgcPickerScreenState)app.CurrentScreen!).ChosenUgcCreationId);
        Assert.DoesNotContain(Id(2), view.NewCreations);
        Assert.True(tile.selectedVisuals!.ActiveSelf);
        Assert.Equal(tile.objectSelectedScale, tile.objectContainer!.LocalScale);
        app.StepUntil(() => view.confirmationArea.Value!.IsIn, "the confirm area in");

        app.ClearDispatched();
        app.TapButton("ConfirmCreationButton");
        app.StepUntil(() => app.IsShowing(eGuiScreenType.CONFIRM_PROFILE), "back on the confirm-profile screen");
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
        var container = app.Find<PartyUgcPickerScreenView>("Screen_PARTY_UGC_PICKER").creationContainer!;
        Assert.True(container.neverUsedCreationsList!.SceneObject.ActiveSelf);
        Assert.False(container.usedCreationsList!.SceneObject.ActiveSelf);
    }

    // the picker lays out over the screen it is on: the grids take its width up to 1340 and are centred on it
    [Theory]
    [InlineData(1080, 1920, 440f, 1152f, 3)] // phone
    [InlineData(1080, 2400, 440f, 1152f, 3)] // tall phone: the root grows, the width stays
    [InlineData(1536, 2048, 264f, 1536f, 5)] // tablet
    [InlineData(1600, 2048, 264f, 1600f, 5)] // a wide screen: 130 of padding each side
    [InlineData(2560, 1600, 220f, 3276.8f, 5)] // landscape
    public void TheGridsTakeTheScreensWidthUpTo1340AndAreCentredOnIt(int zWidth, int zHeight, float zDpi, float zScreenWidth, int zColumns)
    {
        using var app = WithCreations(new DateTime(2026, 12, 1), new DeviceProfile { ScreenWidth = zWidth, ScreenHeight = zHeight, Dpi = zDpi });
        app.GoTo(eGuiScreenType.PARTY_UGC_PICKER);
        var view = app.Find<PartyUgcPickerScreenView>("Screen_PARTY_UGC_PICKER");
        app.Step();
        float gridWidth = Math.Min(zScreenWidth, 1340f);
        var container = view.creationContainer!;
        var area = container.neverUsedCreationsList!;
        var grid = area.creationGrid!;
        Assert.Equal(zColumns, area.numColumnsInGrid);
        // the scroll panel spans the screen, its clip centre and height kept
        var clip = view.scrollView!.panel!.baseClipRegion;
        Assert.Equal(new Vector4(0f, -PartyPickerScene.LIST_HEIGHT / 2f, zScreenWidth, PartyPickerScene.LIST_HEIGHT), clip);
        Assert.Equal(-gridWidth / 2f, container.Transform.LocalPosition.X, 1);
        // a full row's outer tiles sit as far from either edge of the screen; the title over the middle
        float tile = grid.CalculateCreationWidth(gridWidth, zColumns);
        float firstCentre = view.Transform.InverseTransformPoint(grid.Views[0].Transform.Position).X;
        float lastCentre = firstCentre + (zColumns - 1) * (tile + grid.spaceBetweenElements);
        Assert.Equal(0f, firstCentre + lastCentre, 1);
        Assert.Equal(0f, view.Transform.InverseTransformPoint(area.title!.Transform.Position).X, 1);
    }

    [Theory]
    [InlineData(eDeviceType.TABLET, 0.75f, 5)]
    [InlineData(eDeviceType.TABLET, 0.6f, 4)]
    [InlineData(eDeviceType.MOBILE, 0.56f, 3)]
    public void TheGridsColumnCountSuitsTheDeviceAndItsAspect(eDeviceType zDevice, float zAspect, int zColumns)
    {
        using var app = AppHarness.Boot();
        var area = new SceneObject("Area").AddComponent<PartyUgcPickerScreenCreationAreaView>();
        Assert.Equal(zColumns, area.DetermineNumCreationColumnsInGrid(zDevice, zAspect));
    }

    [Fact]
    public void AConfirmWithAnotherScreenStatePlaysOnlyTheSound()
    {
        using var app = WithCreations(new DateTime(2026, 12, 1));
        app.GoTo(eGuiScreenType.WAIT, new WaitScreenInitialConfiguration());
        app.ClearDispatched();
        app.Events.HandleReceivedEvent(new PartyUgcPickerScreenConfirmClickedEventArgs());
        Assert.Equal(["SoundPlayRequest"], app.Requests.Where(r => r is SoundPlayRequest or PartyGameSetProfileUgcAttachmentRequest or GuiChangeScreenRequest).Select(r => r.GetType().Name).ToArray());
    }
}
