using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Party;

namespace Brindlecut.Tests.Shell;

/// <summary>
/// An overlay that blocks what lies below it, seen by the elements that follow a finger themselves:
/// their touches never pass through a shade's collider, so only the overlay's blocking keeps them still.
/// </summary>
public sealed class BlockingOverlayTests
{
    public static TheoryData<eGuiOverlayType?, GuiOverlayInitialConfiguration?, bool> OverAnAnswer => new()
    {
        { eGuiOverlayType.PAUSE, null, true },
        { eGuiOverlayType.UNARY_POPUP, UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig("UGCLimitReachedDrawingMessage", "UGCLimitReachedPopupButtonLabel", eUnaryPopupIntent.UGC_DISABLED), true },
        { eGuiOverlayType.BINARY_POPUP, BinaryPopupOverlayInitialConfiguration.BuildDisconnectPopupConfig(), true },
        // nothing over the cards: the same flick sends the answer
        { null, null, false },
    };

    [Theory]
    [MemberData(nameof(OverAnAnswer))]
    public void AnAnswerCardUnderAnOverlayThatBlocksCannotBeFlickedAway(eGuiOverlayType? zOverlay, GuiOverlayInitialConfiguration? zConfiguration, bool zBlocks)
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.TextAnswers(app, 3);
        var view = AnswerRoundFixture.Open(app);
        var card = view.answerButtonContainer!.Cards[1];
        app.Tap(card.button!);
        app.Step(30);
        if (zOverlay is { } overlay)
        {
            app.Issue(new GuiOpenOverlayRequest(overlay, zConfiguration));
            app.StepUntil(() => app.OverlayPhase(overlay) == eTransitionPhase.IN, "the overlay in");
        }
        app.ClearDispatched();

        AnswerRoundFixture.Flick(app, card);
        app.Step(60);

        var sent = app.Requests.OfType<ConsoleConnectivitySendInformationStringRequest>().Where(r => r.Type == ConsoleConnectivitySendInformationStringRequest.eType.ANSWER).ToList();
        Assert.Equal(zBlocks ? 0 : 1, sent.Count);
        Assert.Equal(zBlocks, card.FlickConfirmView!.FlickState == eFlickState.WAITING_TO_BE_DRAGGED);
    }
}
