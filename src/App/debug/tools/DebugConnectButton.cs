namespace Brindlecut.Debug;

/// <summary>Shows the next of its texts each time it is switched on.</summary>
public class DebugConnectButton : SceneComponent
{
    // set in the scene
    public List<string> labels = new();
    public Brindlecut.Engine.Ui.UILabel? label;
    public int index;

    protected override void OnEnable()
    {
        if (labels.Count == 0)
            return;
        if (label != null)
            label.text = labels[index % labels.Count];
        index = (index + 1) % labels.Count;
    }
}
