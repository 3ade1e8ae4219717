namespace Brindlecut.Gui;

/// <summary>An on-screen back button that takes the phone's back key while it is showing and enabled.</summary>
public class AndroidBackButtonView : SceneComponent
{
    public GuiAbstractButtonView? button;
    public bool buttonEnabled = true;

    public bool IsInteractive => buttonEnabled && SceneObject.ActiveInHierarchy;

    /// <summary>Views that own a back button call this each refresh.</summary>
    public void RefreshView(bool zShouldBeEnabled) => buttonEnabled = zShouldBeEnabled;

    protected override void Start() => AndroidBackButtonWorker.Instance?.RegisterButton(this);

    // the button then raises its usual click, which its screen relays as back
    protected override void Update()
    {
        if (buttonEnabled && button != null && GameEngine.Input.GetKeyDown(KeyCode.Escape))
            button.ExternalOnClick();
    }
}
