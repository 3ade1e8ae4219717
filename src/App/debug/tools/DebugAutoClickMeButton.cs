namespace Brindlecut.Debug;

/// <summary>Clicks its button every frame until a click gets through.</summary>
public class DebugAutoClickMeButton : SceneComponent
{
    // set in the scene
    public GuiSimpleButtonView? button;
    public bool click;

    protected override void Awake() => button?.ButtonClickedEvent.RegisterListener(OnClicked);

    protected override void OnDestroy() => button?.ButtonClickedEvent.RemoveListener(OnClicked);

    protected override void Start() => ClickWhileAsked();

    protected override void Update() => ClickWhileAsked();

    private void ClickWhileAsked()
    {
        if (click)
            button?.ExternalOnClick();
    }

    private void OnClicked() => click = false;
}
