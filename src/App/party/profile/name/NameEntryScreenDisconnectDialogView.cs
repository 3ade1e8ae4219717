namespace Brindlecut.Party;

/// <summary>The name step's leave-the-game dialog: shown exactly while the screen state asks for it.</summary>
public class NameEntryScreenDisconnectDialogView : SceneComponent
{
    public GuiSimpleButtonView? confirmButton;
    public GuiSimpleButtonView? cancelButton;

    public GuiSimpleButtonView? ConfirmButton => confirmButton;

    public GuiSimpleButtonView? CancelButton => cancelButton;

    public void RefreshView(bool zShow)
    {
        if (SceneObject.ActiveSelf != zShow)
            SceneObject.SetActive(zShow);
    }
}
