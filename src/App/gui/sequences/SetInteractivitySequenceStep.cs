/*
 * Enables or disables, as one flag says, the interactive elements found on a list of objects when
 * the step begins.
 */
namespace Brindlecut.Gui;

/// <summary>Switches the interactivity of every interactive element on some objects.</summary>
public class SetInteractivitySequenceStep : InstantEventSequenceStep
{
    public List<SceneObject?> interactiveElements = new();
    public bool elementsShouldBeInteractive;

    protected override void Trigger()
    {
        foreach (var o in interactiveElements)
        {
            // Empty or dead entries are skipped silently, so the rest of the list is still
            // switched.
            if (o == null || !o.IsAlive)
                continue;
            // Looked up on each trigger, so elements added since the last run are included.
            foreach (var element in o.GetComponentInterfaces<IGuiInteractiveElement>())
            {
                if (elementsShouldBeInteractive)
                    element.EnableInteractivity();
                else
                    element.DisableInteractivity();
            }
        }
    }

    public override string GenerateInspectorDisplayMessage() =>
        (elementsShouldBeInteractive ? "Enable interactivity " : "Disable interactivity") + string.Concat(interactiveElements.Select(o => (o?.Name ?? "NONE") + ", "));
}
