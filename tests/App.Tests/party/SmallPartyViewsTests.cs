/*
 * Checks small views of the party screens: a colour fade, the joker centre, a sequence step that
 * waits for a popup, and the name screen's disconnect dialog. Views built on a bare SceneObject
 * have no screen to drive them, so those tests call Prepare, Activate or RefreshView themselves.
 * The popup and name screen tests start from the menu, because overlay requests and controllers
 * must act there and frames must pass before the result shows.
 */
using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Party;

public sealed class SmallPartyViewsTests
{
    [Fact]
    public void TheFadeBlendsLabelAndSpriteAlongItsCurveAndStopsPlayingAtTheEnd()
    {
        using var app = AppHarness.Boot();
        // With 0.1 s a step and a fade of 0.4 s, two steps reach the middle, where the colour must
        // lie between 0.3 and 0.7. Five more make 0.7 s, well past the end.
        app.Clock.FixedDelta = 0.1;
        var o = new SceneObject("Fade");
        var view = o.AddComponent<HoldingScreenTransitioningView>();
        view.label = new SceneObject("Label", o).AddComponent<UILabel>();
        view.sprite = new SceneObject("Sprite", o).AddComponent<UISprite>();
        (view.from, view.to, view.duration) = (new Color(0f, 0f, 0f, 1f), new Color(1f, 1f, 1f, 1f), 0.4f);
        Assert.Equal(HoldingScreenTransitioningView.eState.NOT_PLAYING, view.state);
        // The label starts on the target colour and the object is switched off, so the checks
        // after Prepare show that it resets the colour, and the later one that the object was
        // switched on.
        view.label.color = view.to;
        o.SetActive(false);

        view.Prepare();
        // Both colours are at the start value before any refresh, so the first visible frame does
        // not show the old colour.
        Assert.Equal((HoldingScreenTransitioningView.eState.PLAYING, 0f, view.from, view.from), (view.state, view.transition, view.label.color, view.sprite.color));
        app.Step();
        view.RefreshView();
        app.Step();
        view.RefreshView();
        Assert.True(o.ActiveSelf);
        Assert.Equal(HoldingScreenTransitioningView.eState.PLAYING, view.state);
        Assert.InRange(view.label.color.r, 0.3f, 0.7f);
        Assert.Equal(view.label.color, view.sprite.color);
        // Some of these refreshes come after the fade has ended; they must leave the target colour
        // alone and not start it again.
        for (int i = 0; i < 5; i++)
        {
            app.Step();
            view.RefreshView();
        }
        Assert.Equal((HoldingScreenTransitioningView.eState.NOT_PLAYING, view.to, view.to), (view.state, view.label.color, view.sprite.color));
    }

    [Fact]
    public void AZeroLengthFadeEndsAtItsTargetColour()
    {
        using var app = AppHarness.Boot();
        var view = new SceneObject("Fade").AddComponent<HoldingScreenTransitioningView>();
        // No sprite is set here, so the fade has to work with the label alone.
        view.label = new SceneObject("Label", view.SceneObject).AddComponent<UILabel>();
        (view.from, view.to, view.duration) = (new Color(0f, 0f, 0f, 1f), new Color(1f, 0f, 0f, 1f), 0f);
        // No step is taken between the two calls. With a duration of 0 no time can pass, and a
        // single refresh must still reach the target and stop.
        view.Prepare();
        view.RefreshView();
        Assert.Equal((HoldingScreenTransitioningView.eState.NOT_PLAYING, view.to), (view.state, view.label.color));
    }

    [Fact]
    public void TheJokerCentreIsHiddenWhenPreparedAndShownOnlyWhileActive()
    {
        using var app = AppHarness.Boot();
        var view = new SceneObject("Centre").AddComponent<JokerAreaCenterView>();
        Assert.Equal(JokerAreaCenterView.eEffectState.NOT_PLAYING, view.state);
        view.Prepare();
        Assert.False(view.SceneObject.ActiveSelf);
        // The test refreshes before it expects the centre to be visible, whereas Deactivate has to
        // hide it at once, with no refresh.
        view.Activate();
        view.RefreshView();
        Assert.True(view.SceneObject.ActiveSelf);
        view.Deactivate();
        Assert.False(view.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheWaitForTheTwoButtonPopupEndsOnlyOnceThePopupIsGone()
    {
        using var app = PartyScreensRoad.BootToMenu();
        var step = new SceneObject("Wait").AddComponent<WaitForBinaryPopupToCloseSequenceStep>();
        // With no popup open the step counts as finished, so a sequence that reaches it then is
        // not held up.
        Assert.True(step.HasFinished);
        app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_POPUP, BinaryPopupOverlayInitialConfiguration.BuildDisconnectPopupConfig()));
        Assert.False(step.HasFinished);
        app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.BINARY_POPUP));
        // The close request need not remove the popup at once, so the test waits until its overlay
        // state no longer exists, which is the point where the step must report finished.
        app.StepUntil(() => !app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.BINARY_POPUP), "the popup gone");
        Assert.True(step.HasFinished);
    }

    /// <summary>
    /// All four pairs of before and wanted are listed, so the outcome is shown to depend on the
    /// argument alone and not on the earlier visibility.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void TheDisconnectDialogIsShownExactlyWhenAskedWhateverItWasBefore(bool zBefore, bool zShow)
    {
        using var app = AppHarness.Boot();
        var dialog = new SceneObject("Dialog").AddComponent<NameEntryScreenDisconnectDialogView>();
        dialog.SceneObject.SetActive(zBefore);
        dialog.RefreshView(zShow);
        Assert.Equal(zShow, dialog.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheNameScreenShowsItsLeaveDialogWhileItsStateAsksForIt()
    {
        using var app = PartyScreensRoad.BootToMenu();
        AnswerRoundFixture.InGame(app, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY, 0, true);
        app.GoTo(eGuiScreenType.NAME_ENTRY, NameEntryScreenInitialConfiguration.nothing);
        var dialog = app.Find<NameEntryScreenView>("Screen_NAME_ENTRY").disconnectDialog!;
        app.Step();
        Assert.False(dialog.SceneObject.ActiveSelf);
        var controller = app.Events.GuiController.Screens.NameEntryScreenController;
        // The call goes to the controller, not to the dialog. The view picks the change up as
        // frames run, so a step has to follow each call before the dialog is checked.
        controller.ShowDisconnectDialog();
        app.Step();
        Assert.True(dialog.SceneObject.ActiveSelf);
        Assert.NotNull(dialog.ConfirmButton);
        Assert.NotNull(dialog.CancelButton);
        controller.HideDisconnectDialog();
        app.Step();
        Assert.False(dialog.SceneObject.ActiveSelf);
    }
}
