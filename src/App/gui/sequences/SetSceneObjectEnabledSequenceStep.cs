/*
 * Sets the listed objects active or inactive when the step begins, skipping empty and dead
 * entries.
 */
namespace Brindlecut.Gui;

/// <summary>Switches scene objects on or off.</summary>
public class SetSceneObjectEnabledSequenceStep : InstantEventSequenceStep
{
    public List<SceneObject?> sceneObjects = new();
    public bool objectsEnabled;

    /// <summary>
    /// Subclasses override this to work the value out when the step runs, in place of the authored
    /// flag.
    /// </summary>
    protected virtual bool ObjectsEnabled => objectsEnabled;

    protected override void Trigger()
    {
        // Read once, so the whole list gets the same value.
        bool enabled = ObjectsEnabled;
        foreach (var o in sceneObjects)
        {
            if (o != null && o.IsAlive)
                o.SetActive(enabled);
        }
    }

    public override string GenerateInspectorDisplayMessage() =>
        (objectsEnabled ? "Enable " : "Disable ") + string.Concat(sceneObjects.Select(o => (o?.Name ?? "NONE") + ", "));
}
