namespace Brindlecut.Activities;

/// <summary>
/// The camera-effects test feed: which effect of its list is shown, stepped through by next and
/// previous. This phone has no live feed to bend, so it shows its stand-in picture.
/// </summary>
public class CameraFXTestFeedView : SceneComponent
{
#pragma warning disable IDE1006 // scene data names
    public List<string> effectNames = new();
    public Texture2D? noWebCamTexture;
#pragma warning restore IDE1006

    private int currentCameraEffect;

    public int CurrentEffectIndex => currentCameraEffect;

    public void MoveToNextEffect() => currentCameraEffect = effectNames.Count == 0 ? 0 : (currentCameraEffect + 1) % effectNames.Count;

    public void MoveToPreviousEffect() => currentCameraEffect = currentCameraEffect - 1 < 0 ? Math.Max(0, effectNames.Count - 1) : currentCameraEffect - 1;

    public string GetCurrentEffectName() => effectNames.Count == 0 ? "" : effectNames[currentCameraEffect];
}
