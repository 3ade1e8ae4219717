namespace Brindlecut.Party;

/// <summary>The mimic screen's feed and polaroid: there is a photo once the capture activity holds one.</summary>
public class MimicPhotoScreenMainFeedAreaView : AbstractPhotoScreenFlickableMainFeedView
{
    public override bool CheckIfPhotoHasBeenTaken() =>
        StateManager.Instance!.AppState.ActivityStateContainer.ActivityState is CapturePhotoActivityState photo && !string.IsNullOrEmpty(photo.CapturedPhoto.TextureId);
}

/// <summary>The quick-draw screen's feed and polaroid: there is a photo once the screen state names one.</summary>
public class QuickDrawPhotoScreenMainFeedAreaView : AbstractPhotoScreenFlickableMainFeedView
{
    public override bool CheckIfPhotoHasBeenTaken() =>
        StateManager.Instance!.AppState.GuiState.CurrentScreen is QuickDrawPhotoScreenState state && !string.IsNullOrEmpty(state.PolaroidTextureId);
}

/// <summary>The quick-draw instruction, turned for right-to-left reading where the locale needs it.</summary>
public class QuickDrawInfoView : SceneComponent
{
    // scene data names
    public Engine.Ui.UILabel? quickDrawDetails;

    private string? m_shown;

    public void RefreshView(QuickDrawPhotoScreenState zState)
    {
        if (quickDrawDetails == null || m_shown == zState.Description)
            return;
        m_shown = zState.Description;
        RTLHelper.EnsureCorrectAlignmentAndWrapping(quickDrawDetails);
        RTLHelper.SetLabelText(zState.Description ?? "", quickDrawDetails);
    }
}
