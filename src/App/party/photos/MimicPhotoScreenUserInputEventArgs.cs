namespace Brindlecut.Party;

/// <summary>The mimic photo screen's buttons.</summary>
public enum eMimicPhotoScreenButtonType
{
    NONE = 0,
    CAPTURE = 1,
    EFFECTS_PANEL = 2,
}

/// <summary>Base of the events of the mimic photo screen.</summary>
public abstract class MimicPhotoScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public sealed override void PerformInputHandlerHandshake(GuiScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(MimicPhotoScreenInputHandler zInputHandler);
}

/// <summary>A button of the mimic photo screen.</summary>
public sealed class MimicPhotoScreenGenericButtonClickedEventArgs(eMimicPhotoScreenButtonType zType) : MimicPhotoScreenUserInputEventArgs
{
    public eMimicPhotoScreenButtonType Type { get; } = zType;

    public override void PerformInputHandlerHandshake(MimicPhotoScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}

/// <summary>The mimic polaroid was flicked away.</summary>
public sealed class MimicPhotoScreenConfirmButtonClickedEventArgs : MimicPhotoScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(MimicPhotoScreenInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
