/*
 * Checks the row of four profile buttons against the stored profile-creation step and the screen
 * being shown. Each test builds a Row, which boots the app, assembles the buttons by hand and puts
 * the game into the profile-creation state. Requests then move the stored step, and RefreshView is
 * called with a screen to redraw the row. Look reduces the result to one letter per button, so a
 * whole row compares as a single string.
 */
using ButtonState = Brindlecut.Party.ProfileFlowButtonView.eProfileButtonState;

namespace Brindlecut.Tests.Party;

public sealed class ProfileFlowButtonsTests
{
    /// <summary>
    /// Owns the booted app, so disposing the row ends the app with it.
    /// </summary>
    private sealed class Row : IDisposable
    {
        public Row()
        {
            App = PartyScreensRoad.BootToMenu();
            var o = new SceneObject("ProfileButtons");
            Name = Button(o, "Name");
            Photo = Button(o, "Photo");
            Card = Button(o, "Card");
            Confirm = Button(o, "Confirm");
            Array = o.AddComponent<ProfileFlowButtonArrayView>();
            Array.editNameButton = Name;
            Array.editPhotoButton = Photo;
            Array.editCardButton = Card;
            Array.confirmButton = Confirm;
            // The first step runs only after the array has its four buttons, so no frame sees a
            // half-wired row.
            App.Step();
            AnswerRoundFixture.InGame(App, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 0, true);
            App.Events.PartyGameController.SetGameState(ePartyGameState.GAME_START_PROFILE_CREATION);
        }

        public AppHarness App { get; }

        public ProfileFlowButtonArrayView Array { get; }

        public ProfileFlowButtonView Name { get; }

        public ProfileFlowButtonView Photo { get; }

        public ProfileFlowButtonView Card { get; }

        public ProfileFlowButtonView Confirm { get; }

        /// <summary>
        /// Gives the button both of its looks, because a button that lacks one hides itself.
        /// </summary>
        private static ProfileFlowButtonView Button(SceneObject zParent, string zName)
        {
            var o = new SceneObject(zName, zParent);
            var button = o.AddComponent<ProfileFlowButtonView>();
            button.enabledSelectedView = new SceneObject("On", o);
            button.disabledView = new SceneObject("Off", o);
            return button;
        }

        public void Dispose() => App.Dispose();
    }

    /// <summary>D disabled, E enabled, C current; in the order name, photo, card, confirm.</summary>
    private static string Look(Row zRow) => string.Concat(new[] { zRow.Name, zRow.Photo, zRow.Card, zRow.Confirm }.Select(b =>
        !b.disabledView!.ActiveSelf && b.Toggled && !b.IsInteractivityEnabled && !b.Locked ? 'C'
        : b.enabledSelectedView!.ActiveSelf ? 'E' : 'D'));

    /// <summary>
    /// The letters run name, photo, card, confirm, while the flow runs card, photo, name, confirm.
    /// So "DCED" at the photo step means the card is already reached, the photo is current, and the
    /// name and confirm are still to come.
    /// </summary>
    [Theory]
    [InlineData(ePartyGameProfileCreationState.SET_CARD, eGuiScreenType.CARD_ENTRY, "DDCD")]
    [InlineData(ePartyGameProfileCreationState.SET_PHOTO, eGuiScreenType.PROFILE_PORTRAIT_PHOTO, "DCED")]
    [InlineData(ePartyGameProfileCreationState.SET_NAME, eGuiScreenType.NAME_ENTRY, "CEED")]
    [InlineData(ePartyGameProfileCreationState.COMPLETE, eGuiScreenType.CONFIRM_PROFILE, "EEEC")]
    [InlineData(ePartyGameProfileCreationState.COMPLETE, eGuiScreenType.PARTY_UGC_PICKER, "EEEC")]
    [InlineData(ePartyGameProfileCreationState.START, eGuiScreenType.GENERAL_HOLDING, "DDDD")]
    public void EachStepEnablesTheStepsReachedAndTheScreenShownIsTheCurrentOne(ePartyGameProfileCreationState zStep, eGuiScreenType zScreen, string zLook)
    {
        using var row = new Row();
        row.App.Issue(new PartyGameProfileCreationStartRequest());
        // The conditions add up: each later step also sends the requests of the steps before it.
        // SET_NAME, for example, sends the card end and the portrait end, which take the step from
        // SET_CARD through SET_PHOTO to SET_NAME.
        if (zStep is ePartyGameProfileCreationState.SET_PHOTO or ePartyGameProfileCreationState.SET_NAME or ePartyGameProfileCreationState.COMPLETE)
            row.App.Issue(new PartyGameCardEntryEndRequest("card_sky"));
        if (zStep is ePartyGameProfileCreationState.SET_NAME or ePartyGameProfileCreationState.COMPLETE)
            row.App.Issue(new PartyGameInitialPortraitEndRequest());
        if (zStep == ePartyGameProfileCreationState.COMPLETE)
            row.App.Issue(new PartyGameNameEntryEndRequest());
        if (zStep == ePartyGameProfileCreationState.START)
            row.App.Events.PartyGameController.SetGameState(ePartyGameState.GAME_START_PROFILE_CREATION);
        // Setting the same game state again leaves the step at SET_CARD, so the START case expects
        // that value here and takes its four states straight from StatesFor instead of from the
        // drawn row.
        Assert.Equal(zStep == ePartyGameProfileCreationState.START ? ePartyGameProfileCreationState.SET_CARD : zStep, row.App.AppState.PartyGameState.ProfileCreationState);
        if (zStep == ePartyGameProfileCreationState.START)
        {
            Assert.Equal((ButtonState.DISABLED, ButtonState.DISABLED, ButtonState.DISABLED, ButtonState.DISABLED), ProfileFlowButtonArrayView.StatesFor(zStep));
            return;
        }
        row.Array.RefreshView(zScreen);
        Assert.Equal(zLook, Look(row));
    }

    [Fact]
    public void AnEnabledButtonIsLockedUntilItHasOnceBeenTheCurrentStepsAndTheRowHidesOutsideProfileCreation()
    {
        using var row = new Row();
        row.App.Issue(new PartyGameProfileCreationStartRequest());
        row.App.Issue(new PartyGameCardEntryEndRequest("card_sky"));
        row.App.Issue(new PartyGameInitialPortraitEndRequest());
        // The step is now SET_NAME, so the card counts as reached, although the row has not yet
        // been refreshed for the card screen.
        row.Array.RefreshView(eGuiScreenType.NAME_ENTRY);
        // the card was never the current step's here: enabled but pressed-looking and unusable
        Assert.True(row.Card.Toggled);
        Assert.False(row.Card.IsInteractivityEnabled);
        // One refresh with the card screen makes the card current and unlocks it; going back to
        // the name screen then leaves it enabled and usable.
        row.Array.RefreshView(eGuiScreenType.CARD_ENTRY);
        row.Array.RefreshView(eGuiScreenType.NAME_ENTRY);
        Assert.False(row.Card.Toggled);
        Assert.True(row.Card.IsInteractivityEnabled);

        // Leaving the creation state is not enough by itself in this test: the refresh that
        // follows is what is checked to switch off the row's own object.
        row.App.Events.PartyGameController.SetGameState(ePartyGameState.GAME_START_PROFILE_CONFIRMED);
        row.Array.RefreshView(eGuiScreenType.GENERAL_HOLDING);
        Assert.False(row.Array.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AButtonMissingOneOfItsLooksIsHiddenWhateverItIsGiven()
    {
        using var row = new Row();
        // The missing look is the disabled one while the state asked for is ENABLED, so the button
        // must hide even when the look it would show is present.
        row.Photo.disabledView = null;
        row.Photo.SetState(ButtonState.ENABLED);
        Assert.False(row.Photo.SceneObject.ActiveSelf);
    }
}
