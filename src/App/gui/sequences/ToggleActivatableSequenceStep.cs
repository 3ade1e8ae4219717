/*
 * Switches a list of scene objects on or off, in list order, when the step triggers; one flag sets
 * the direction for the whole list.
 */
namespace Brindlecut.Gui;

/// <summary>Activates or deactivates the first activatable of each object.</summary>
public class ToggleActivatableSequenceStep : InstantEventSequenceStep
{
    public List<SceneObject?> activatables = new();
    public bool activate;

    protected override void Trigger()
    {
        foreach (var o in activatables)
        {
            // A null or dead entry, or one without an IActivatable, gives null here and is passed
            // over.
            var activatable = o is { IsAlive: true } ? o.GetComponentInterface<IActivatable>() : null;
            if (activatable == null)
                continue;
            if (activate)
                activatable.Activate();
            else
                activatable.Deactivate();
        }
    }

    public override string GenerateInspectorDisplayMessage() => activate ? "Activate" : "Deactivate";
}
