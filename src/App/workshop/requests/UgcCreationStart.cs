/*
 * Issues the start request for a writing or drawing creation and then changes to the screen where
 * it is made. The start handler resumes a shelved creation of the type if there is one, so callers
 * wanting a new one must deal with the shelf first.
 */
namespace Brindlecut.Workshop;

/// <summary>Starting a creation for a challenge, as the hub and the discard popup both do: the request, then its screen.</summary>
public static class UgcCreationStart
{
    public static void StartNew(IInputHandlerEventProcessorProvider zSystem, eUgcChallengeType zType, string zChallengeId)
    {
        switch (zType)
        {
            case eUgcChallengeType.WRITING:
                zSystem.ProcessRequest(new UgcStartWritingCreationRequest(eUgcCreationGenesis.CHALLENGE, zChallengeId));
                ShellRequests.ChangeScreen(zSystem, eGuiScreenType.TEXT_ENTRY, TextEntryScreenInitialConfiguration.Clone(TextEntryScreenInitialConfiguration.ChallengeTextEntry));
                break;
            case eUgcChallengeType.DRAWING:
                zSystem.ProcessRequest(new UgcStartDrawingCreationRequest(eUgcCreationGenesis.CHALLENGE, zChallengeId));
                zSystem.ProcessRequest(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.REAR_FACING));
                zSystem.ProcessRequest(new CameraChangeIntentRequest(eCameraIntent.UGC));
                var photo = TakePhotoScreenInitialConfiguration.ChallengeDrawingPhoto;
                // Builds a separate configuration from the preset's three modes, so the screen is
                // not handed the preset object itself.
                ShellRequests.ChangeScreen(zSystem, eGuiScreenType.TAKE_PHOTO, new TakePhotoScreenInitialConfiguration(photo.MainAreaMode, photo.CaptureAreaMode, photo.NavigationAreaMode));
                break;
            default:
                zType.LogUnhandledError();
                break;
        }
    }
}
