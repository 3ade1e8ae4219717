namespace Brindlecut.Gui;

/// <summary>The phase of a transitioning overlay, as its controller writes it.</summary>
public interface IWritableTransitioningGuiOverlayState
{
    eTransitionPhase TransitionPhase { get; set; }
}
