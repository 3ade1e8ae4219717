/*
 * Drives the text entry screen through a writing challenge, from typing and dismissing the
 * keyboard to confirming, shelving and resuming the question. Open starts the writing creation
 * first and then changes screen, and the fixture waits until the screen is fully in and clears the
 * recorded requests. The helpers therefore see only what the test itself caused. Confirming
 * depends on order: the keyboard must go before the screen can leave its writing mode and show the
 * button.
 */
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Party;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Activities.TextEntryScreen;

/// <summary>The text entry screen as the workshop's writing challenge opens it: the question is the creation's, confirmed with a button.</summary>
public class TextEntryChallengeTests
{
    private const string CHALLENGE = "U1";

    /// <summary>
    /// The creation must exist before the screen change, because the screen takes its question from
    /// it. The configuration is cloned so that the shared ChallengeTextEntry instance is not the
    /// one handed to the screen.
    /// </summary>
    private static TextEntryScreenFixture Open() => new(app =>
    {
        app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, CHALLENGE));
        app.Issue(new GuiChangeScreenRequest(eGuiScreenType.TEXT_ENTRY, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            TextEntryScreenInitialConfiguration.Clone(TextEntryScreenInitialConfiguration.ChallengeTextEntry), GuiChangeScreenRequest.eChangePriority.NORMAL));
    });

    /// <summary>
    /// The cast gives null when no writing creation is active, which is how a test sees that the
    /// question has been shelved.
    /// </summary>
    private static UgcActiveWritingCreationState? Writing(TextEntryScreenFixture zFixture) =>
        zFixture.App.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState as UgcActiveWritingCreationState;

    /// <summary>
    /// Reads the recorded requests in order, so the list starts again whenever the dispatched
    /// requests are cleared.
    /// </summary>
    private static List<string> Stored(TextEntryScreenFixture zFixture) =>
        zFixture.App.Requests.OfType<UgcSetTextOnActiveWritingCreationRequest>().Select(r => r.QuestionText).ToList();

    private static GuiSimpleButtonView ConfirmButtonView(TextEntryScreenFixture zFixture) =>
        zFixture.App.Find<TextEntryScreenUserInputRelayer>("Screen_TEXT_ENTRY").mobileInputs!.confirmationButton!;

    private static SceneObject ConfirmButton(TextEntryScreenFixture zFixture) => ConfirmButtonView(zFixture).SceneObject;

    // the keyboard dismissed without its done key: the field lets go
    private static void Dismiss(TextEntryScreenFixture zFixture)
    {
        zFixture.Field.RemoveFocus();
        zFixture.Field.EnsureKeyboardClosed();
        zFixture.App.Step(3);
    }

    [Fact]
    public void TheQuestionStartsFromTheCreationsTextAndEachKeyStoresTheWholeOfIt()
    {
        using var f = Open();
        // the prompt a new question starts with stands in the empty field as its placeholder: nothing typed counts yet
        string prompt = Writing(f)!.QuestionText;
        // The creation's prompt ends in a space, while the placeholder label below shows it
        // without one.
        Assert.Equal("Write your answer here ", prompt);
        Assert.Equal("", f.Field.value);
        // The full 80 remain because the placeholder does not count as typed text.
        Assert.Equal(("80", "/80"), (f.View.charsRemainingLabel!.text, f.View.charsMaxLimitLabel!.text));
        Assert.Equal(("Write your answer here", true), (f.View.placeholderLabel!.SceneObject.GetComponent<Brindlecut.Engine.Ui.UILabel>()!.text, f.View.placeholderLabel.SceneObject.ActiveInHierarchy));
        Assert.True(f.Field.isSelected);
        Assert.False(f.Card.IsInteractivityEnabled);
        // the card sits high, leaving room for the challenge under it
        var card = f.View.flickableCard!;
        Assert.Equal(card.highPositionMarker!.Position.Y, card.Transform.Position.Y, 0.01f);
        // the challenge's name and description sit under the raised card
        var info = f.View.infoView.Value!;
        Assert.True(info.SceneObject.ActiveSelf);
        Assert.Equal((CHALLENGE + "_ChallengeName", CHALLENGE + "_ChallengeDescription"), (info.challengeNameLabel!.StringId, info.challengeDescriptionLabel!.StringId));
        ShellShots.Take("text-entry-challenge");
        int edits = 0;
        // Registered after the screen has settled, so only the keys typed below are counted.
        f.View.TextEditedEvent.RegisterListener(() => edits++);

        foreach (var key in new[] { "W", "h", "\b", "?" })
            f.App.Type(key);
        f.App.Step(2);
        // Each key stores the whole text, not the change: W, then Wh, then W after the backspace,
        // then W?. That makes four requests and four edits.
        Assert.Equal(["W", "Wh", "W", "W?"], Stored(f));
        Assert.Equal("W?", Writing(f)!.QuestionText);
        Assert.False(f.View.placeholderLabel.SceneObject.ActiveInHierarchy);
        Assert.Equal(4, edits);
        // The same screen serves party rounds, so a challenge must not also send its text as a
        // game answer.
        Assert.Empty(f.App.Requests.OfType<PartyGameAnswerTextUpdateRequest>());
    }

    [Fact]
    public void TheQuestionTypedBeforeIsOnTheCardAsItSlidesIn()
    {
        // Boots by hand because the fixture returns only once the screen is fully in, too late to
        // see what the card shows while it slides.
        using var app = PartyScreensRoad.BootToMenu();
        app.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, CHALLENGE));
        var writing = (UgcActiveWritingCreationState)app.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState!;
        app.Issue(new UgcSetTextOnActiveWritingCreationRequest("Why do owls hoot?"));
        app.Issue(new GuiChangeScreenRequest(eGuiScreenType.TEXT_ENTRY, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            TextEntryScreenInitialConfiguration.Clone(TextEntryScreenInitialConfiguration.ChallengeTextEntry), GuiChangeScreenRequest.eChangePriority.NORMAL));

        app.StepUntil(() => app.CurrentScreen is TextEntryScreenState { IsMidTransition: true }, "the text entry screen sliding in");
        app.Step();

        Assert.Equal("Why do owls hoot?", app.Find<TextEntryScreenView>("Screen_TEXT_ENTRY").answerField!.value);
        // Filling the field must not write the prompt or an empty text back over the creation.
        Assert.Equal("Why do owls hoot?", writing.QuestionText);
    }

    /// <summary>
    /// The prompt counts as no answer with or without its trailing space, even when the player
    /// types it out.
    /// </summary>
    public static TheoryData<string, bool> Questions => new()
    {
        { "", false },
        { "Write your answer here", false },
        { "Write your answer here ", false },
        { "Why do owls hoot?", true },
    };

    [Theory]
    [MemberData(nameof(Questions))]
    public void OnlyAValidQuestionConfirmsOnceTheKeyboardHasGoneAndBringsTheButtonIn(string zQuestion, bool zValid)
    {
        using var f = Open();
        // One backspace for each character in the field clears it first, so the result does not
        // depend on what it opened with.
        f.App.Type(new string('\b', f.Field.value.Length) + zQuestion);
        f.App.Step(2);
        // nothing typed leaves the prompt the question started with
        Assert.Equal(zQuestion.Length == 0 ? "Write your answer here " : zQuestion, Writing(f)!.QuestionText);
        // The text is already stored here, yet the button stays hidden until the keyboard has
        // gone, even for a valid question.
        Assert.False(ConfirmButton(f).ActiveSelf);

        Dismiss(f);
        // An invalid question gives no change to wait for, so both outcomes get the same fixed
        // number of steps before the mode is read.
        f.App.Step(20);
        Assert.Equal(zValid ? eTextEntryScreenMode.CONFIRMING : eTextEntryScreenMode.WRITING, f.Screen.CurrentMode);
        Assert.Equal(zValid, ConfirmButton(f).ActiveSelf);
        // a challenge is never flicked away, and brings up no flick tutorial
        Assert.False(f.Card.IsInteractivityEnabled);
        Assert.NotEqual(eTutorialType.FLICK_CONFIRM_SEND, f.App.AppState.TutorialState.ActiveTutorialType);
    }

    [Fact]
    public void TheConfirmButtonShelvesTheQuestionAndReturnsToTheChallengeWhereItIsPickedUpAgain()
    {
        using var f = Open();
        f.App.Type(new string('\b', f.Field.value.Length) + "Why do owls hoot?");
        Dismiss(f);
        f.App.Step(20);
        // Leaves only what the tap causes, so the exact list below can be compared.
        f.App.ClearDispatched();
        f.App.Tap(ConfirmButtonView(f));
        var issued = f.App.Requests.Where(r => r is UGCRequest or GuiChangeScreenRequest or SoundPlayRequest)
            .Select(r => r is UgcShelveActiveCreationRequest ? "shelve" : PartyScreensRoad.Describe(r)).ToList();
        // Shelving comes before the screen change, so the question is already put away when the
        // challenge screen is asked for.
        Assert.Equal(["shelve", "screen UGC_CHALLENGE", "play CONFIRM_BUTTON_CLICKED"], issued);
        var config = (UGCChallengeScreenInitialConfiguration)f.App.Requests.OfType<GuiChangeScreenRequest>().Single().InitialConfiguration!;
        Assert.Equal((eUgcChallengeType.WRITING, false), (config.Type, config.ShowInfo));
        Assert.Null(Writing(f));
        Assert.Equal("Why do owls hoot?", f.App.States.UGCState.ShelvedCreations.ShelvedWritingCreation?.QuestionText);

        f.App.StepUntil(() => f.App.CurrentScreen?.ScreenType == eGuiScreenType.UGC_CHALLENGE, "the challenge screen");
        // back on the challenge resumes the shelved question where it was left
        f.App.Issue(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, CHALLENGE));
        f.App.Issue(new GuiChangeScreenRequest(eGuiScreenType.TEXT_ENTRY, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            TextEntryScreenInitialConfiguration.Clone(TextEntryScreenInitialConfiguration.ChallengeTextEntry), GuiChangeScreenRequest.eChangePriority.NORMAL));
        f.App.StepUntil(() => f.App.IsShowing(eGuiScreenType.TEXT_ENTRY), "the text entry screen again");
        // A new creation would leave the field empty under its prompt, so the old text here shows
        // that the shelved one was taken up.
        Assert.Equal("Why do owls hoot?", f.Field.value);
        // The question has 17 characters, and 80 - 17 = 63, so the counter follows restored text
        // as well as typed text.
        Assert.Equal("63", f.View.charsRemainingLabel!.text);
    }
}
