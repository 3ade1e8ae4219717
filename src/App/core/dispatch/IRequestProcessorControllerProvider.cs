/*
 * Gives request processors their way to the parts that do the work, with EventProcessorSystem as
 * the implementation. It offers no way to issue a request, so a processor that holds only this
 * interface acts on controllers and workers and starts no further request through it.
 */
namespace Brindlecut.Core;

/// <summary>What request processors may reach: the controllers and the scene workers.</summary>
public interface IRequestProcessorControllerProvider
{
    /// <summary>
    /// In EventProcessorSystem a controller read before Awake has made it throws rather than
    /// returning null.
    /// </summary>
    GuiController GuiController { get; }

    CameraController CameraController { get; }

    PartyGameController PartyGameController { get; }

    ActivityController ActivityController { get; }

    QuestionResourcesController QuestionResourcesController { get; }

    /// <summary>The active console link worker, chosen afresh on every call.</summary>
    ConsoleConnectivityWorker ConsoleConnectivityWorker { get; }

    /// <summary>
    /// A worker whose scene reference is unset throws on reading, with the field's name.
    /// </summary>
    CameraRollWorker CameraRollWorker { get; }

    UGCController UgcController { get; }

    SoundWorker SoundWorker { get; }

    AppImageContainerController AppImageContainerController { get; }

    TelemetryWorker TelemetryWorker { get; }

    SocialShareWorker SocialShareWorker { get; }

    ChatLogWorker ChatLogWorker { get; }

    DebugAppController DebugAppController { get; }

    PassPlayController PassPlayController { get; }

    PassPlayWorker PassPlayWorker { get; }

    TutorialWorker TutorialWorker { get; }

    TutorialController TutorialController { get; }

    PermissionsWorker PermissionsWorker { get; }
}
