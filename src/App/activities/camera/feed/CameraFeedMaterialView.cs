namespace Brindlecut.Activities;

/// <summary>Gives the effect materials the playing feed of the chosen camera, or blanks them.</summary>
public class CameraFeedMaterialView : SceneComponent
{
    public void RefreshView(bool zCameraOn, eCameraFacingDirection zFacing)
    {
        var manager = WebCamManager.Instance;
        var materials = CameraFeedMaterialManager.Instance;
        if (materials == null)
            return;
        if (zCameraOn && manager != null && manager.CanUseWebcam && manager.DoesWebcamExist(zFacing)
            && manager.GetWebCamTexture(zFacing) is { isPlaying: true } feed)
        {
            materials.EnsureAllMaterialTexturesMatchCamera(feed, zFacing);
            // the front camera's picture is always mirrored left to right
            materials.ApplyCorrectionToAllMaterials(feed, zFacing == eCameraFacingDirection.FRONT_FACING);
            return;
        }
        materials.EnsureAllMaterialsBlanked();
    }
}
