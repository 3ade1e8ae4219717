namespace Brindlecut.Gui;

/// <summary>Something that takes part in the interaction chain: it can be switched on and off.</summary>
public interface IGuiInteractiveElement
{
    void EnableInteractivity();

    void DisableInteractivity();

    bool IsInteractivityEnabled { get; }
}
