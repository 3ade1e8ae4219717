using Brindlecut.Engine.Rendering;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>
/// One creation in front of its own camera, off screen: a drawing as a photo with its strokes over it, or a
/// question as text. It is captured only at the second end-of-frame pass after it was prepared, once the new
/// content has been laid out.
/// </summary>
public class SocialShareUgcImageView : SceneComponent
{
    public const int FRAMES_TO_WAIT_BEFORE_CAPTURE = 1;

    public enum eState
    {
        NONE = 0,
        PREPARING_FOR_CAPTURE = 1,
        READY_TO_CAPTURE = 2,
    }

    public Camera? cameraForCapture;
    public SceneObject? drawingCreationOwner;
    public UITexture? drawingCreationBaseTextureDisplay;
    public UITexture? drawingCreationForegroundTextureDisplay;
    public SceneObject? writingCreationOwner;
    public UILabel? writingCreationLabel;
    public List<UIPanel> panelsToRefresh = new();
    public eState currentState;
    public int framesSincePreparationsBegan;

    public bool IsReadyForCapture => currentState == eState.READY_TO_CAPTURE;

    public void PrepareToCaptureDrawingCreationImage(string? zBaseImageId, string? zForegroundImageId)
    {
        Begin();
        var store = DebugTextureProvider.Instance;
        if (drawingCreationBaseTextureDisplay != null)
            drawingCreationBaseTextureDisplay.mainTexture = store?.GetTexture(zBaseImageId)?.Texture2D;
        if (drawingCreationForegroundTextureDisplay != null)
        {
            drawingCreationForegroundTextureDisplay.mainTexture = zForegroundImageId == null ? null : store?.GetTexture(zForegroundImageId)?.Texture2D;
            // an empty texture widget is drawn as a plain panel, which would cover the picture
            drawingCreationForegroundTextureDisplay.SceneObject.SetActive(zForegroundImageId != null);
        }
        drawingCreationOwner?.SetActive(true);
        RefreshPanels();
    }

    public void PrepareToCaptureWritingCreationImage(string zQuestionText)
    {
        Begin();
        if (writingCreationLabel != null)
            writingCreationLabel.text = GuiInputFieldHelper.BreakDownLongWords(zQuestionText);
        writingCreationOwner?.SetActive(true);
        RefreshPanels();
    }

    private void Begin()
    {
        currentState = eState.PREPARING_FOR_CAPTURE;
        framesSincePreparationsBegan = 0;
    }

    private void RefreshPanels()
    {
        if (panelsToRefresh.Count == 0)
            panelsToRefresh.AddRange(SceneObject.GetComponentsInChildren<UIPanel>(includeInactive: true));
        // the panels lay their widgets out now, so the capture shows the new content
        foreach (var panel in panelsToRefresh)
        {
            panel.ForceLateUpdate();
            panel.ForceLateUpdate();
        }
    }

    protected override void LateUpdate()
    {
        if (currentState != eState.PREPARING_FOR_CAPTURE)
            return;
        if (framesSincePreparationsBegan < FRAMES_TO_WAIT_BEFORE_CAPTURE)
            framesSincePreparationsBegan++;
        else
            currentState = eState.READY_TO_CAPTURE;
    }

    /// <summary>The picture as JPEG of quality 100; none, with an error, before the view is ready.</summary>
    public byte[]? CaptureImage(int zWidth, int zHeight)
    {
        if (currentState != eState.READY_TO_CAPTURE || cameraForCapture == null)
        {
            Dbg.LogError("attempt to capture when not ready");
            return null;
        }
        using var bitmap = WidgetRenderer.Render([cameraForCapture], zWidth, zHeight);
        var texture = new Texture2D(zWidth, zHeight, TextureFormat.RGB24);
        texture.LoadImage(WidgetRenderer.Encode(bitmap));
        return texture.EncodeToJPG(100);
    }

    public void HideAllDisplays()
    {
        writingCreationOwner?.SetActive(false);
        if (writingCreationLabel != null)
            writingCreationLabel.text = "";
        drawingCreationOwner?.SetActive(false);
        if (drawingCreationBaseTextureDisplay != null)
            drawingCreationBaseTextureDisplay.mainTexture = null;
        if (drawingCreationForegroundTextureDisplay != null)
            drawingCreationForegroundTextureDisplay.mainTexture = null;
        currentState = eState.NONE;
    }
}
