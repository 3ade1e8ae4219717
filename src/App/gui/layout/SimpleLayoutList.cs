namespace Brindlecut.Gui;

/// <summary>A list of the layout elements of its direct children, registered in child order when created.</summary>
public class SimpleLayoutList : GuiAutomaticLayoutList
{
    protected override void Awake()
    {
        foreach (var child in SceneObject.Children)
        {
            var element = child.GetComponent<GuiLayoutElement>();
            if (element != null)
                RegisterChildElement(element);
        }
    }
}
