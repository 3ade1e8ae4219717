namespace Brindlecut.Gui;

/// <summary>
/// Builds one view per data item by cloning a template under a layout list, and destroys them
/// again; a change of count always rebuilds every view.
/// </summary>
public sealed class GuiLayoutViewBuilder<TView> where TView : GuiLayoutElement
{
    private readonly List<TView> views = new();

    public List<TView> Views => views;

    public void Build(GuiAutomaticLayoutList zList, TView? zTemplate, int zCount, Action<TView> zBuilt, Action<TView>? zDestroyed)
    {
        Destroy(zList, zDestroyed);
        if (zTemplate == null)
        {
            MissingReference.Log(zList, "Layout view has no template");
            return;
        }
        for (int i = 0; i < zCount; i++)
        {
            var clone = SceneObject.Instantiate(zTemplate.SceneObject, zList.SceneObject);
            clone.SetActive(true);
            var view = clone.GetComponent<TView>();
            if (view == null)
                continue;
            zBuilt(view);
            views.Add(view);
            zList.RegisterChildElement(view);
        }
    }

    public void Destroy(GuiAutomaticLayoutList zList, Action<TView>? zDestroyed)
    {
        zList.ClearChildElements();
        foreach (var view in views)
        {
            SceneObject.Destroy(view.SceneObject);
            zDestroyed?.Invoke(view);
        }
        views.Clear();
    }
}
