namespace Brindlecut.Activities;

/// <summary>The edit and confirm buttons under a captured photo; no confirm while the photo is of a drawing canvas for the console.</summary>
public class ConfirmationOwnerView : GuiInteractiveElementViewContainer
{
    public ButtonInteractionToggleView? editButton;
    public GuiSimpleButtonView? confirmButton;

    public void BeforeFirstRefresh() => editButton?.BeforeFirstRefresh();

    public void RefreshView(bool zIsImageEditActive, bool zShouldButtonBeAvailable)
    {
        if (editButton != null)
        {
            editButton.SceneObject.EnsureActive(zShouldButtonBeAvailable);
            if (zShouldButtonBeAvailable)
                editButton.RefreshView(zIsImageEditActive);
        }
        confirmButton?.SceneObject.EnsureActive(StateManager.Instance?.AppState.PartyGameState.GameState != ePartyGameState.DRAWING_TAKE_PHOTO);
    }

    public void Activate() => SceneObject.EnsureActive(true);
}
