namespace Brindlecut.Debug;

/// <summary>Base of the prototype screens; each names its own screen type.</summary>
public abstract class PrototypeScreenView : GuiTransitioningScreenView<PrototypeScreenState>
{
}
