namespace Brindlecut.Workshop;

/// <summary>A pass panel with only the hold-to-finish button.</summary>
public class PassPlayPassFinishPassView : SceneComponent
{
    public SpriteFillButtonView? finishButton;

    public void BeforeFirstRefresh() => finishButton?.BeforeFirstRefresh();

    public void RefreshView() => finishButton?.RefreshView();
}
