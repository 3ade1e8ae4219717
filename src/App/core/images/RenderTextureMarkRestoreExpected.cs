namespace Brindlecut.Core;

/// <summary>On a camera that draws into a render texture it does not clear: says so before each frame is drawn.</summary>
public class RenderTextureMarkRestoreExpected : SceneComponent
{
    public RenderTexture? renderTexture;

    protected override void OnBeforeRender() => renderTexture?.MarkRestoreExpected();
}
