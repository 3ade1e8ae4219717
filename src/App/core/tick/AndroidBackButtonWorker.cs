/*
 * Polls the Escape key each frame and raises a quit-game event unless a registered view can take
 * the press or the screen is in mid-transition.
 */
namespace Brindlecut.Core;

/// <summary>Turns the phone's back key into the main menu's quit event when no on-screen back button takes it.</summary>
public class AndroidBackButtonWorker : SingletonSceneBehaviour<AndroidBackButtonWorker>
{
    private readonly WrappedEvent<InputEventArgs> onBackButton = new();
    private readonly List<AndroidBackButtonView> existingButtons = new();

    public IListenableEvent<InputEventArgs> OnBackButton => onBackButton;

    public void RegisterButton(AndroidBackButtonView zView)
    {
        if (!existingButtons.Contains(zView))
            existingButtons.Add(zView);
    }

    protected override void Update()
    {
        var screen = StateManager.Instance?.AppState.GuiState.CurrentScreen;
        // A null screen, or one of another type, leaves the key available.
        bool keyAvailable = screen is not TransitioningGuiScreenState { IsMidTransition: true };
        // Entries are never removed, so IsAlive comes first and keeps a dead view's SceneObject
        // from being read.
        bool buttonActive = existingButtons.Exists(b => b.IsAlive && b.SceneObject.ActiveInHierarchy && b.IsInteractive);
        if (keyAvailable && !buttonActive && GameEngine.Input.GetKeyDown(KeyCode.Escape))
            onBackButton.Trigger(new MainMenuScreenInputEvent(MainMenuScreenInputEvent.eType.QUIT_GAME));
    }
}
