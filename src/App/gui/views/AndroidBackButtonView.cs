namespace Brindlecut.Gui;

/// <summary>An on-screen back button that takes the phone's back key while it is showing and interactive.</summary>
public class AndroidBackButtonView : SceneComponent
{
    public bool IsInteractive { get; set; } = true;

    protected override void Start() => AndroidBackButtonWorker.Instance?.RegisterButton(this);
}
