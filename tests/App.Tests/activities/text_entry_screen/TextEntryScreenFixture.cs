using Brindlecut.Engine.Input;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Party;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Activities.TextEntryScreen;

/// <summary>A party game's text round as the console opens it, with the text entry screen fully in.</summary>
internal sealed class TextEntryScreenFixture : IDisposable
{
    public AppHarness App { get; }

    public TextEntryScreenFixture(bool zArabic = false)
    {
        App = PartyScreensRoad.BootToMenu();
        if (zArabic)
            LocalisationSetUp.SpawnedManager!.SetLanguage("ar", "SA");
        AnswerRoundFixture.InGame(App, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 2, true);
        App.Events.HandleReceivedEvent(new TextEntryDirectCommandEventArgs("What is in the box?"));
        Settle();
    }

    /// <summary>The screen as another road opens it: a workshop writing challenge.</summary>
    public TextEntryScreenFixture(Action<AppHarness> zOpen)
    {
        App = PartyScreensRoad.BootToMenu();
        zOpen(App);
        Settle();
    }

    private void Settle()
    {
        App.StepUntil(() => App.IsShowing(eGuiScreenType.TEXT_ENTRY), "the text entry screen fully in");
        App.Step(3);
        App.ClearDispatched();
    }

    public TextEntryScreenView View => App.Find<TextEntryScreenView>("Screen_TEXT_ENTRY");

    public TextEntryScreenState Screen => (TextEntryScreenState)App.CurrentScreen!;

    public GuiInputFieldView Field => View.answerField!;

    public GuiFlickTextEntryScreenView Card => App.Find<GuiFlickTextEntryScreenView>("TextCard");

    /// <summary>Where a finger takes the card to flick it: under the text.</summary>
    public Vector2 Grip => App.ScreenOf(App.Find<BoxCollider>("TextCardGrip"));

    public List<string> Updates => App.Requests.OfType<PartyGameAnswerTextUpdateRequest>().Select(r => r.Answer).ToList();

    /// <summary>A finger put down on the card and pushed up by the steps, then lifted.</summary>
    public void Drag(float zStep, int zSteps)
    {
        var at = Grip;
        App.Touch(0, at, TouchPhase.Began);
        for (int i = 1; i <= zSteps; i++)
            App.Touch(0, at + new Vector2(0f, zStep * i), TouchPhase.Moved);
        App.Touch(0, at + new Vector2(0f, zStep * zSteps), TouchPhase.Ended);
    }

    public void Dispose() => App.Dispose();
}
