using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Shell;

/// <summary>The Wi-Fi notice's text and the flick hint's placement over screens and overlays.</summary>
public sealed class NoticeAndHintTests
{
    private static UILabel NoticeLabel(AppHarness zApp) => zApp.Find<WifiConnectivityOverlayView>("Overlay_WIFI_CONNECTIVITY").label!.Label!;

    [Theory]
    [InlineData(eWifiConnectivityOverlayStatus.WIFI_SSID, "Home[u]net", "Connected to Home[\u200Bu]net")]
    [InlineData(eWifiConnectivityOverlayStatus.WIFI_UNKNOWN_SSID, null, "Connected to Wi-Fi")]
    [InlineData(eWifiConnectivityOverlayStatus.DISCONNECTED, null, "Wi-Fi disconnected")]
    public void TheNoticeNamesTheNetworkOnceItOpensAndASecondShowChangesNothing(eWifiConnectivityOverlayStatus zStatus, string? zSsid, string zShown)
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.Events.HandleReceivedEvent(new WifiConnectivityOverlayEventArgs(WifiConnectivityOverlayEventArgs.eEventType.SHOW_OVERLAY, zStatus, zSsid));
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.WIFI_CONNECTIVITY) == eTransitionPhase.IN, "the notice in");
        Assert.Equal(zShown, NoticeLabel(app).text);

        app.Events.HandleReceivedEvent(new WifiConnectivityOverlayEventArgs(WifiConnectivityOverlayEventArgs.eEventType.SHOW_OVERLAY, eWifiConnectivityOverlayStatus.DISCONNECTED, null));
        app.Step(5);
        Assert.Equal(zShown, NoticeLabel(app).text);
    }

    [Fact]
    public void TheHintOverTheStillSlidesUsesTheSlidesEntryAndStartsAfterItsDelay()
    {
        using var app = AppHarness.Boot();
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.SLIDE_TO_CONFIRM) == eTransitionPhase.IN, "the hint over the slides");
        var view = app.Find<SlideToConfirmOverlayView>("Overlay_SLIDE_TO_CONFIRM");
        var hint = view.overlayAnimatedConfigurableView!;

        app.StepUntil(() => hint.SceneObject.ActiveSelf, "the hint started", (int)(ShellOverlayScene.HINT_DELAY * 60) + 5);

        Assert.False(view.animatedConfigurableView!.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(0f, -380f, 0f), hint.Transform.LocalPosition);
        Assert.False(hint.cardBg!.ActiveSelf);
    }

    [Fact]
    public void AScreenHintTakesTheConstructionsPlaceSizeAndBackdrop()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var o = new SceneObject("Hint");
        var hint = o.AddComponent<SlideToConfirmConfigurableAnimatedTutorialView>();
        hint.containerWidget = o.AddComponent<UIWidget>();
        hint.containerWidget.SetDimensions(400, 500);
        hint.cardBg = new SceneObject("Card", o);
        hint.polaroidBg = new SceneObject("Polaroid", o);
        var entry = new SlideToConfirmOverlayView.PerScreenConfig { widgetPos = new Vector2(5f, 6f) };
        var construction = FlickTutorialConstruction.BuildFromScreenCorners(Vector2.Zero, Vector2.One);
        construction.pos = new Vector2(20.7f, 40.3f);
        construction.width = 200;
        construction.height = 250;
        construction.type = eFlickTutorialBackgroundType.POLAROID;

        SlideToConfirmOverlayView.Configure(hint, construction, entry);

        Assert.Equal((new Vector2(20.7f, 40.3f), new Vector3(0.5f, 0.5f, 1f)), (entry.widgetPos, entry.scale));
        Assert.Equal((false, true), (hint.cardBg.ActiveSelf, hint.polaroidBg.ActiveSelf));

        var onlyBackdrop = new FlickTutorialConstruction { manipulateBG = true, type = eFlickTutorialBackgroundType.CARD, pos = new Vector2(99f, 99f) };
        SlideToConfirmOverlayView.Configure(hint, onlyBackdrop, entry);
        Assert.Equal(new Vector2(20.7f, 40.3f), entry.widgetPos);
        Assert.True(hint.cardBg.ActiveSelf);
    }
}
