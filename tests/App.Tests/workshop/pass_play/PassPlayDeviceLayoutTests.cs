/*
 * Plays one pass-and-play game on a phone and one on a tablet, and checks on the pass, photo and
 * finished screens that the widgets in use come from the layout of that device. Boot picks the
 * device profile, and the single theory then walks the screens in game order, since each is
 * reached by playing the one before. On each screen AssertOnlyHoldersOf looks at the device
 * holders that are left, and AssertOf looks at the widgets the views and input relayers point to.
 * Sizes are compared with the constants in PassPlayScene for the same device.
 */
using Brindlecut.Engine.Platform;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Workshop;

/// <summary>Each pass-and-play screen shows, and takes touches on, the layout of the device it runs on.</summary>
public class PassPlayDeviceLayoutTests
{
    public static TheoryData<eDeviceType> Devices => [eDeviceType.MOBILE, eDeviceType.TABLET];

    /// <summary>
    /// The tablet is described by its pixels and density: 1536 by 2048 has a diagonal of 2560
    /// pixels, which at 264 dpi is about 9.7 inches. The phone is the profile's defaults. The
    /// theory checks first that the app reads the intended device type from these.
    /// </summary>
    private static AppHarness Boot(eDeviceType zDevice) => AppHarness.Boot(o => o.Device = zDevice == eDeviceType.TABLET
        ? new DeviceProfile { ScreenWidth = 1536, ScreenHeight = 2048, Dpi = 264f }
        : new DeviceProfile());

    /// <summary>The device holder the component's layout lies in; none for what both devices share.</summary>
    private static GuiViewDeviceSpecificContainer? HolderOf(SceneComponent zComponent)
    {
        // Climbs from the component's own object to the root and stops at the first holder, so
        // with nested holders the nearest one counts.
        for (var o = zComponent.SceneObject; o != null; o = o.Parent)
        {
            if (o.GetComponent<GuiViewDeviceSpecificContainer>() is { } holder)
                return holder;
        }
        return null;
    }

    /// <summary>
    /// Fails on a missing or destroyed component before looking at its holder. A component outside
    /// any holder yields an empty list, which doesn't equal the one expected device, so widgets
    /// shared by both devices must not be passed in.
    /// </summary>
    private static void AssertOf(eDeviceType zDevice, params SceneComponent?[] zComponents)
    {
        foreach (var component in zComponents)
        {
            Assert.NotNull(component);
            Assert.True(component!.IsAlive, component.SceneObject.Name + " is gone");
            Assert.Equal([zDevice], HolderOf(component)?.supportedDeviceTypes ?? []);
        }
    }

    /// <summary>The screen keeps its own device's holders and no other.</summary>
    private static void AssertOnlyHoldersOf(AppHarness zApp, eGuiScreenType zScreen, eDeviceType zDevice)
    {
        var view = zApp.Engine.WorldInstance.FindAll<GuiScreenView>(includeInactive: true).First(v => v.ScreenType == zScreen);
        // Inactive holders are included, so a hidden layout of the other device is caught too,
        // while destroyed ones are left out. The check for an empty list matters because
        // Assert.All passes when there is nothing to look at.
        var holders = view.SceneObject.GetComponentsInChildren<GuiViewDeviceSpecificContainer>(includeInactive: true).Where(h => h.IsAlive).ToList();
        Assert.NotEmpty(holders);
        Assert.All(holders, h => Assert.Equal([zDevice], h.supportedDeviceTypes));
    }

    [Theory]
    [MemberData(nameof(Devices))]
    public void The_device_type_picks_its_layouts_widgets_and_their_buttons_play_the_game(eDeviceType zDevice)
    {
        using var app = Boot(zDevice);
        Assert.Equal(zDevice, DeviceInformation.DeviceType);
        var layout = zDevice == eDeviceType.TABLET ? PassPlayScene.TABLET : PassPlayScene.PHONE;
        app.StartFromMainMenu();

        var pass = app.Engine.WorldInstance.FindFirstActive<PassPlayPassScreenView>()!;
        var passRelayer = pass.SceneObject.GetComponent<PassPlayPassScreenUserInputRelayer>()!;
        AssertOnlyHoldersOf(app, eGuiScreenType.PASS_PLAY_PASS, zDevice);
        AssertOf(zDevice, pass.startContinueButton.Value, pass.finishButton.Value, passRelayer.DeviceSpecificInputs!.nextPlayerButton, passRelayer.DeviceSpecificInputs.finishButton,
            pass.timedPassView!.countdownNum.Value, pass.timedPassView.timerFillSequence.Value, pass.timedPassView.freezeVisual.Value,
            pass.timedDrawingView!.timerFillSequence.Value, pass.timedDrawingView.freezeVisual.Value);
        // The view and the input relayer each hold their own reference to the finish button. They
        // must be the same object, or the button shown would differ from the one listened to.
        Assert.Same(passRelayer.DeviceSpecificInputs.finishButton, pass.finishButton.Value);
        Assert.Equal(layout.ButtonWidth, passRelayer.DeviceSpecificInputs.nextPlayerButton!.SceneObject.GetComponentInChildren<UISprite>()!.width);
        Assert.Equal(layout.FigureFont, pass.timedPassView.countdownNum.Value!.fontSize);

        // the start button the player sees is the device's, and it moves the game on
        app.TakeThePhoto(zSettle: false);
        // The photo step was asked not to settle, so this screen is examined before the test waits
        // for the drawing screen. The lookup includes inactive objects and so doesn't depend on
        // the screen still being active.
        var photo = app.Engine.WorldInstance.FindAll<PassPlayTakePhotoScreenView>(includeInactive: true).Single();
        var photoInputs = photo.SceneObject.GetComponent<PassPlayTakePhotoScreenUserInputRelayer>()!.DeviceSpecificInputs!;
        AssertOnlyHoldersOf(app, eGuiScreenType.PASS_PLAY_TAKE_PHOTO, zDevice);
        AssertOf(zDevice, photo.mainAreaView, photo.captureAreaView, photo.ticketView!.challengeDescriptionLabel.Value, photo.feedSequence.Value, photo.confirmationSequence.Value,
            photoInputs.captureButton, photoInputs.effectsPanelButton, photoInputs.switchCameraButton, photoInputs.confirmPicButton, photoInputs.cancelButton);
        Assert.Same(photoInputs.captureButton, photo.captureAreaView!.captureButton);
        Assert.Equal(layout.FeedWidth, photo.mainAreaView!.feedDisplay!.uiTextures[0].width);
        app.Settle(eGuiScreenType.DRAWING);
        Assert.Equal(PassPlayState.eGameFlowState.DRAWING, app.Game()!.State);

        // The tutorial holds the turn's timer, so it has to be closed before the turn can be
        // waited out.
        app.CloseTutorial();
        app.WaitOutTheTurn();
        app.HoldFinish();
        app.Settle(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING);
        var finished = app.Engine.WorldInstance.FindFirstActive<PassPlayFinishedDrawingScreenView>()!;
        var finishedInputs = finished.SceneObject.GetComponent<PassPlayFinishedDrawingScreenUserInputRelayer>()!.DeviceSpecificInputs!;
        AssertOnlyHoldersOf(app, eGuiScreenType.PASS_PLAY_FINISHED_DRAWING, zDevice);
        AssertOf(zDevice, finished.ticketView.Value, finishedInputs.shareButton, finishedInputs.startAgainButton, finishedInputs.learnMoreButton);
        // The heading is laid out 80 units narrower than the card, so its expected width follows
        // the device's card width.
        Assert.Equal(layout.CardWidth - 80, finished.ticketView.Value!.challengeHeadingLabel!.SceneObject.GetComponent<UILabel>()!.width);
        Assert.NotEqual("", finished.ticketView.Value.challengeHeadingLabel.SceneObject.GetComponent<UILabel>()!.text);
    }
}
