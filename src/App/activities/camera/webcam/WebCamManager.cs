/*
 * Permission is worked out at Start and at each Update and kept in canUseThisFrame, which nearly
 * every other method checks first. The first time it is granted, Initialise lists the devices and
 * makes the feeds, once only. Callers then switch the camera on or off and choose a facing; a
 * start is only queued, and the next Update drains the queue, whereas a stop acts at once. The
 * feeds are held statically, while the queue, device list and current facing belong to the
 * instance.
 */
namespace Brindlecut.Activities;

/// <summary>
/// Owns the phone's two camera feeds: lists the devices once the camera may be used, makes a front
/// and a rear feed, starts a feed only on the frame after it is asked for, falls back to the other
/// camera where one is missing, and raises an event in each frame the current feed has a new frame.
/// Also carries the camera's waits and time-out.
/// </summary>
public class WebCamManager : SingletonSceneBehaviour<WebCamManager>
{
    public const int FIXED_CAMERA_FRONT_FRAME_RATE = 15;
    public const int FIXED_CAMERA_REAR_FRAME_RATE = 30;

    // the feeds belong to the class, as the phone's cameras do
    private static readonly PerAppRun<Feeds> s_feeds = new(() => new Feeds());

    // scene data names
    public WebCamConfig frontWebCamConfig = new();
    public WebCamConfig rearWebCamConfig = new();
    public float cameraChangeWait;
    public float cameraTakePhotoWait;
    public float cameraShutdownTimeLimit;
    public eWebCamEditorHacks hacks = eWebCamEditorHacks.NO_HACKS;

    private readonly WrappedEvent cameraDidUpdateThisFrame = new();
    /// <summary>
    /// Feeds waiting for StartQueuedFeeds; a feed is in here at most once, and stopping it takes it
    /// out again.
    /// </summary>
    private readonly List<WebCamTexture> webCamTexturesToStartNextUpdate = new();
    private readonly List<WebCamDeviceEntry> webCamDevices = new();
    /// <summary>
    /// The last on or off carried out while the camera could be used; SetFacingDirection reads it
    /// to decide whether the new feed should play. Compare enabledIntent, which records every
    /// request.
    /// </summary>
    private bool webCamEnabled;
    private bool enabledIntent;
    private eCameraFacingDirection currentFacingDirection = eCameraFacingDirection.FRONT_FACING;
    private bool initialised;
    private bool canUseThisFrame;

    /// <summary>
    /// The direction is stored beside the device because the forcing hacks may list a device under
    /// a facing it does not report.
    /// </summary>
    public sealed record WebCamDeviceEntry(WebCamDevice device, eCameraFacingDirection direction);

    private sealed class Feeds
    {
        public WebCamTexture? front;
        public WebCamTexture? rear;
    }

    public float CameraChangeWait => cameraChangeWait;

    public float CameraTakePhotoWait => cameraTakePhotoWait;

    public float CameraShutdownTimeLimit => cameraShutdownTimeLimit;

    public bool EnabledIntent => enabledIntent;

    public bool CanUseWebcam => canUseThisFrame;

    public bool Initialised => initialised;

    public eCameraFacingDirection CurrentFacingDirection => currentFacingDirection;

    public IListenableEvent CameraDidUpdateThisFrame => cameraDidUpdateThisFrame;

    public IReadOnlyList<WebCamDeviceEntry> Devices => webCamDevices;

    protected override void Start()
    {
        // Has to come before Initialise, which does nothing while this is false.
        canUseThisFrame = ComputeCanUse();
        Initialise();
    }

    protected override void Update()
    {
        canUseThisFrame = ComputeCanUse();
        // Without permission at Start, this tries again each frame until it is granted.
        if (!initialised)
        {
            Initialise();
            return;
        }
        StartQueuedFeeds();
        if (canUseThisFrame && FeedOf(currentFacingDirection) is { } feed && feed.didUpdateThisFrame)
            cameraDidUpdateThisFrame.Trigger();
    }

    /// <summary>
    /// A missing state manager or a permissions state not yet built counts as not allowed.
    /// </summary>
    private bool ComputeCanUse() =>
        (StateManager.Instance?.PermissionsStateIfBuilt?.IsCameraAllowed ?? false) && hacks != eWebCamEditorHacks.NO_PERMISSION;

    private void Initialise()
    {
        if (!canUseThisFrame)
            return;
        // Set before the work, so an empty device list or a feed that fails to be made does not
        // cause another attempt each frame.
        initialised = true;
        ListDevices();
        CreateFeed(eCameraFacingDirection.FRONT_FACING, frontWebCamConfig);
        CreateFeed(eCameraFacingDirection.REAR_FACING, rearWebCamConfig);
        // The facing starts as front; on a phone with only a rear camera it becomes rear here.
        // With no camera at all it stays as it is.
        if (GetSupportedFacingDirection(currentFacingDirection) is { } supported)
            currentFacingDirection = supported;
    }

    private void ListDevices()
    {
        webCamDevices.Clear();
        foreach (var device in SimulatedCameras.Current.Devices)
        {
            var facing = device.GetFacingDirection();
            // Each continue goes on to the next device, skipping the plain Add below the switch.
            switch (hacks)
            {
                case eWebCamEditorHacks.REAR_ONLY when facing != eCameraFacingDirection.REAR_FACING:
                case eWebCamEditorHacks.FRONT_ONLY when facing != eCameraFacingDirection.FRONT_FACING:
                case eWebCamEditorHacks.NO_CAMERAS:
                    continue;
                case eWebCamEditorHacks.FORCE_REAR:
                    // Only the first device is listed, as rear whatever it reports: a front and a
                    // rear device give one entry, the front device marked as rear.
                    if (!HasEntry(eCameraFacingDirection.REAR_FACING))
                        webCamDevices.Add(new WebCamDeviceEntry(device, eCameraFacingDirection.REAR_FACING));
                    continue;
                case eWebCamEditorHacks.FORCE_FRONT:
                    if (!HasEntry(eCameraFacingDirection.FRONT_FACING))
                        webCamDevices.Add(new WebCamDeviceEntry(device, eCameraFacingDirection.FRONT_FACING));
                    continue;
            }
            webCamDevices.Add(new WebCamDeviceEntry(device, facing));
        }
    }

    private void CreateFeed(eCameraFacingDirection zFacing, WebCamConfig zConfig)
    {
        if (!canUseThisFrame)
            return;
        // Where several devices share a facing, the first listed is used.
        var entry = webCamDevices.FirstOrDefault(e => e.direction == zFacing);
        if (entry == null)
            return;
        int fps = zFacing == eCameraFacingDirection.FRONT_FACING ? FIXED_CAMERA_FRONT_FRAME_RATE : FIXED_CAMERA_REAR_FRAME_RATE;
        try
        {
            var feed = SimulatedCameras.Current.CreateFeed(entry.device.name, zConfig.Width, zConfig.Height, fps);
            feed.wrapMode = TextureWrapMode.Repeat;
            SetFeed(zFacing, feed);
        }
        catch (Exception e)
        {
            // the facing then has no feed
            Dbg.Log("No feed for the " + zFacing + " camera: " + e.Message);
        }
    }

    private static void SetFeed(eCameraFacingDirection zFacing, WebCamTexture zFeed)
    {
        if (zFacing == eCameraFacingDirection.FRONT_FACING)
            s_feeds.Value.front = zFeed;
        else
            s_feeds.Value.rear = zFeed;
    }

    private static WebCamTexture? FeedOf(eCameraFacingDirection zFacing) =>
        zFacing == eCameraFacingDirection.FRONT_FACING ? s_feeds.Value.front : s_feeds.Value.rear;

    private void StartQueuedFeeds()
    {
        while (webCamTexturesToStartNextUpdate.Count > 0)
        {
            var feed = webCamTexturesToStartNextUpdate[0];
            // Taken out before it is started, so a feed whose start throws is not tried again
            // until someone asks for it anew.
            webCamTexturesToStartNextUpdate.RemoveAt(0);
            if (!feed.isPlaying)
                Guarded(feed.Play, "start");
        }
    }

    /// <summary>
    /// Logs an exception from starting or stopping a feed and carries on, so one failing camera
    /// does not break off Update or a change of facing.
    /// </summary>
    private static void Guarded(Action zAct, string zWhat)
    {
        try
        {
            zAct();
        }
        catch (Exception e)
        {
            Dbg.Log("The camera could not " + zWhat + ": " + e.Message);
        }
    }

    /// <summary>
    /// Says whether a device is listed, not whether its feed was made: after a failed CreateFeed
    /// this is true while GetWebCamTexture gives null.
    /// </summary>
    public bool DoesWebcamExist(eCameraFacingDirection zFacing) => canUseThisFrame && HasEntry(zFacing);

    // a loop, not a lambda: this is asked every frame and a capture would be allocated each time
    private bool HasEntry(eCameraFacingDirection zFacing)
    {
        foreach (var entry in webCamDevices)
        {
            if (entry.direction == zFacing)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The asked facing if it has a camera, else the other one, else null. On a phone with only a
    /// rear camera, front gives rear. Null also while the camera may not be used.
    /// </summary>
    public eCameraFacingDirection? GetSupportedFacingDirection(eCameraFacingDirection zFacing)
    {
        if (DoesWebcamExist(zFacing))
            return zFacing;
        var other = Other(zFacing);
        return DoesWebcamExist(other) ? other : null;
    }

    /// <summary>
    /// May return the other camera's feed through the fallback; a caller that needs exactly this
    /// facing checks DoesWebcamExist first, as the two Ensure methods do.
    /// </summary>
    public WebCamTexture? GetWebCamTexture(eCameraFacingDirection zFacing) =>
        canUseThisFrame && GetSupportedFacingDirection(zFacing) is { } supported ? FeedOf(supported) : null;

    public void SetWebCamEnabled(bool zOn)
    {
        // Kept even when the camera cannot be used and the rest is skipped.
        enabledIntent = zOn;
        if (!canUseThisFrame)
            return;
        if (zOn)
            EnsureWebCamIsPlaying(currentFacingDirection);
        else
            EnsureWebCamIsStopped(currentFacingDirection);
        webCamEnabled = zOn;
    }

    public void SetFacingDirection(eCameraFacingDirection zFacing)
    {
        if (!canUseThisFrame)
            return;
        if (!DoesWebcamExist(zFacing))
            zFacing = Other(zFacing);
        // Asking for a missing camera while its substitute is current ends here, so the running
        // feed is not interrupted.
        if (zFacing == currentFacingDirection)
            return;
        // The old feed stops now and the new one starts at the next Update, so the two are not run
        // together by a switch.
        EnsureWebCamIsStopped(currentFacingDirection);
        if (webCamEnabled)
            EnsureWebCamIsPlaying(zFacing);
        else
            EnsureWebCamIsStopped(zFacing);
        currentFacingDirection = zFacing;
    }

    /// <summary>
    /// True means the feed is playing or queued to start, not that it has a picture yet; false
    /// means no permission, camera or feed.
    /// </summary>
    public bool EnsureWebCamIsPlaying(eCameraFacingDirection zFacing)
    {
        if (!canUseThisFrame || !DoesWebcamExist(zFacing) || GetWebCamTexture(zFacing) is not { } feed)
            return false;
        if (!feed.isPlaying && !webCamTexturesToStartNextUpdate.Contains(feed))
            webCamTexturesToStartNextUpdate.Add(feed);
        return true;
    }

    public void EnsureWebCamIsStopped(eCameraFacingDirection zFacing)
    {
        if (!canUseThisFrame || !DoesWebcamExist(zFacing) || GetWebCamTexture(zFacing) is not { } feed)
            return;
        if (feed.isPlaying)
            Guarded(feed.Stop, "stop");
        // Done even when the feed is not playing, so a start asked for earlier in the same frame
        // is cancelled.
        webCamTexturesToStartNextUpdate.Remove(feed);
    }

    public bool IsWebCamPlaying(eCameraFacingDirection zFacing) => GetWebCamTexture(zFacing)?.isPlaying ?? false;

    private static eCameraFacingDirection Other(eCameraFacingDirection zFacing) =>
        zFacing == eCameraFacingDirection.FRONT_FACING ? eCameraFacingDirection.REAR_FACING : eCameraFacingDirection.FRONT_FACING;
}
