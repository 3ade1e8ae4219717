/*
 * Shows the drawing's texture on the polaroid during confirmation. Each refresh tries again, so a
 * texture that reaches DebugTextureProvider late still appears. Hiding the polaroid is left to the
 * main area view.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>The polaroid that shows the photo just taken.</summary>
public class PassPlayTakePhotoScreenPolaroidAreaView : SceneComponent
{
    public UITexture? polaroidTexture;

    public void RefreshView(ePassPlayTakePhotoScreenFlowState zFlow, string? zDrawingId)
    {
        if (zFlow != ePassPlayTakePhotoScreenFlowState.SHOWING_CONFIRMATION)
            return;
        SceneObject.EnsureActive(true);
        if (polaroidTexture == null || DebugTextureProvider.Instance is not { } store || !store.HasTexture(zDrawingId))
            return;
        var texture = store.GetTexture(zDrawingId)!.GuaranteedGetTexture();
        // Skips marking the widget as changed at every refresh while the picture stays the same.
        if (ReferenceEquals(polaroidTexture.mainTexture, texture))
            return;
        polaroidTexture.mainTexture = texture;
        polaroidTexture.MarkAsChanged();
    }
}
