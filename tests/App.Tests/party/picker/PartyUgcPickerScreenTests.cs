using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Party;

public sealed class PartyUgcPickerScreenTests
{
    private static string Id(int zN) => $"{zN:00000000}-0000-0000-0000-000000000001";

    /// <summary>Three creations: two never used (one made after the picker was last opened), one used before.</summary>
    private static AppHarness WithCreations(DateTime zLastOpened)
    {
        var app = PartyScreensRoad.BootToMenu();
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

    // the grids are at most 1340 wide, centred on a wider screen
    [Theory]
    [InlineData(1600f, -800f + 130f)]
    [InlineData(1000f, -500f)]
    public void OnAWideScreenTheGridsKeepTheirWidestAndAreCentred(float zScreenWidth, float zContainerX)
    {
        using var app = WithCreations(new DateTime(2026, 12, 1));
        app.GoTo(eGuiScreenType.PARTY_UGC_PICKER);
        var view = app.Find<PartyUgcPickerScreenView>("Screen_PARTY_UGC_PICKER");
        view.screenWidth = zScreenWidth;
        app.Step();
        Assert.Equal(zContainerX, view.creationContainer!.Transform.LocalPosition.X, 2);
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
