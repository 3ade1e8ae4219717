/*
 * Translates a state into which of two views shows and whether the button takes clicks. SetState
 * does the work and remembers in locked whether the button has ever been current, so the same
 * ENABLED state can give two results. Update passes toggled on to the interaction view.
 */
namespace Brindlecut.Party;

/// <summary>
/// One edit button of the profile flow. An enabled button stays pressed-looking and unusable until
/// it has once been the current step's button; after that it is live whenever it is enabled.
/// </summary>
public class ProfileFlowButtonView : GuiSimpleButtonView
{
    public enum eProfileButtonState
    {
        DISABLED = 0,
        ENABLED = 1,
        CURRENT_MODE = 2,
    }

    public SceneObject? enabledSelectedView;
    public SceneObject? disabledView;

    private ButtonInteractionToggleView? interactionView;
    private bool toggled;
    /// <summary>
    /// After Awake this only goes from true to false, at the first CURRENT_MODE; a later DISABLED
    /// does not lock the button again.
    /// </summary>
    private bool locked = true;

    public bool Toggled => toggled;

    public bool Locked => locked;

    protected override void Awake()
    {
        base.Awake();
        interactionView = GetComponent<ButtonInteractionToggleView>();
        interactionView?.BeforeFirstRefresh();
        locked = true;
    }

    public void SetState(eProfileButtonState zState)
    {
        // Without both views the object is hidden and the state ignored; Show relies on this check
        // when it uses them.
        if (enabledSelectedView == null || disabledView == null)
        {
            SceneObject.SetActive(false);
            return;
        }
        switch (zState)
        {
            case eProfileButtonState.DISABLED:
                Show(false);
                DisableInteractivity();
                break;
            // Taken only while locked. The sequence ENABLED, CURRENT_MODE, ENABLED therefore gives
            // unclickable, unclickable, clickable.
            case eProfileButtonState.ENABLED when locked:
                toggled = true;
                Show(true);
                DisableInteractivity();
                break;
            case eProfileButtonState.ENABLED:
                toggled = false;
                Show(true);
                EnableInteractivity();
                break;
            case eProfileButtonState.CURRENT_MODE:
                toggled = true;
                Show(true);
                DisableInteractivity();
                locked = false;
                break;
        }
    }

    private void Show(bool zEnabled)
    {
        enabledSelectedView!.EnsureActive(zEnabled);
        disabledView!.EnsureActive(!zEnabled);
    }

    protected override void Update()
    {
        base.Update();
        interactionView?.RefreshView(toggled);
    }
}
