using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;
using Brindlecut.Gui;

namespace Brindlecut.Host;

// The player on the camera's screens: it waits for a button to light up as a person waits for it,
// takes the portrait with the front camera, and in the mimic and quick-draw rounds takes a photo
// (with an effect in the mimic round) and flicks the polaroid away to send it.
public sealed partial class SimulatedPlayer
{
    /// <summary>The effect the player tries in a mimic round, so the round shows the effects panel at work.</summary>
    public const Activities.eCameraEffect MIMIC_EFFECT = Activities.eCameraEffect.WARP;

    /// <summary>Frames the player gives the effects panel to slide in or out before it touches it again.</summary>
    public const int PANEL_FRAMES = 40;

    /// <summary>Frames of the flash after a capture.</summary>
    public const int FLASH_FRAMES = 50;

    private void ActOnPhotoScreen()
    {
        switch (VisibleScreen)
        {
            case "PROFILE_PORTRAIT_PHOTO":
                if (LitButton("CaptureButton") && TapOnce("CaptureButton", "takes a selfie with the front camera"))
                    break;
                if (LitButton("UsePortraitButton"))
                    TapOnce("UsePortraitButton", "uses the portrait");
                break;
            case "MIMIC_PHOTO":
                if (PickEffect())
                    break;
                TakeAndSendPhoto("the mimic photo");
                break;
            case "QUICK_DRAW_PHOTO":
                TakeAndSendPhoto("the quick-draw photo");
                break;
        }
    }

    // the effects panel opened, one effect picked in it, the panel closed again
    private bool PickEffect()
    {
        if (m_done.Contains(m_screen + "/effect-done"))
            return false;
        if (TapOnce("EffectsButton", "opens the camera effects"))
        {
            WaitFrames(PANEL_FRAMES);
            return true;
        }
        var button = SceneWorld.Current.FindAll<Activities.CameraEffectButtonView>()
            .FirstOrDefault(b => b.CameraEffect == MIMIC_EFFECT && b.SceneObject.ActiveInHierarchy);
        if (button != null && button.IsInteractionAllowed && TapOnce(button.SceneObject, $"picks the {MIMIC_EFFECT} effect"))
        {
            WaitFrames(PANEL_FRAMES);
            return true;
        }
        if (OncePerVisit(m_screen + "/effect-close", "EffectsButton", "closes the camera effects", Tap))
        {
            m_done.Add(m_screen + "/effect-done");
            WaitFrames(PANEL_FRAMES);
            string screen = VisibleScreen ?? "";
            m_pending.Enqueue(() => zSession.Screenshot($"{screen}-effect", $"the {screen} screen with the {MIMIC_EFFECT} effect"));
            return true;
        }
        return false;
    }

    private void TakeAndSendPhoto(string zWhat)
    {
        if (LitButton("CaptureButton") && TapOnce("CaptureButton", "takes " + zWhat))
        {
            // the flash fades before the player looks at the polaroid
            WaitFrames(FLASH_FRAMES);
            return;
        }
        // the polaroid takes touches once it holds the photo
        if (Find("Polaroid") is not { } polaroid || polaroid.GetComponent<GuiFlickConfirmImageView>() is not { IsInteractionAllowed: true })
            return;
        if (m_done.Contains(m_screen + "/flick"))
            return;
        zSession.Screenshot($"{VisibleScreen}-polaroid", $"the {VisibleScreen} screen's polaroid");
        FlickOnce(polaroid, "flicks " + zWhat + " away to send it");
    }

    private static bool LitButton(string zName) => Find(zName)?.GetComponent<GuiSimpleButtonView>() is { IsInteractionAllowed: true };

    private void WaitFrames(int zFrames)
    {
        for (int i = 0; i < zFrames; i++)
            m_pending.Enqueue(() => { });
    }

    // the photo last pictured under each name: only that one, so the photos of earlier games can go
    private readonly Dictionary<string, Texture2D> m_photosWritten = new(StringComparer.Ordinal);

    // each photo the simulated console got from this phone is pictured once, as it arrived there
    private void PictureConsolePhotos()
    {
        if (zSession.Frame % PANEL_FRAMES != 0)
            return;
        foreach (var (name, photo) in PhotosTheConsoleHolds())
        {
            if (m_photosWritten.TryGetValue(name, out var pictured) && ReferenceEquals(pictured, photo))
                continue;
            m_photosWritten[name] = photo;
            zSession.Screenshot(name, photo, "the photo as the simulated console received it");
        }
    }

    // the phone's own portrait, or the stand-in it sends for a skipped profile, carries the image id the phone stored it under
    private static bool SentByThePhone(string zGuid) =>
        zGuid.Length > 0 && Core.StateManager.Instance is { HasAppState: true } states
        && states.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer()?.PlayerPortrait?.TextureId == zGuid;

    /// <summary>The photos the simulated console holds from this phone.</summary>
    public static IEnumerable<(string Name, Texture2D Photo)> PhotosTheConsoleHolds()
    {
        var server = SceneWorld.Current.FindAll<Link.DebugConsoleConnectivityWorker>().FirstOrDefault()?.Server;
        var local = server?.LocalPlayer;
        if (local?.MimicPhoto is { } mimic)
            yield return ("MIMIC_PHOTO-at-console", mimic);
        if (local?.QuickDrawPhoto is { } quick)
            yield return ("QUICK_DRAW_PHOTO-at-console", quick);
        // until the phone sends its photo the console holds a blank stand-in of its own, which no one sent
        if (local?.Picture is { } portrait && SentByThePhone(local.PortraitGUID))
            yield return ("PORTRAIT-at-console", portrait);
    }
}
