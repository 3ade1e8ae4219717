namespace Brindlecut.Gui;

/// <summary>A layout list that owns one cloned view per data item.</summary>
public class GuiLayoutBaseListView<ViewObjectClass, ViewDataClass> : GuiAutomaticLayoutList where ViewObjectClass : GuiLayoutElement
{
    public ViewObjectClass? template;
    private readonly GuiLayoutViewBuilder<ViewObjectClass> builder = new();

    public List<ViewObjectClass> Views => builder.Views;

    /// <summary>Rebuilds when the count differs and answers whether it did; contents are the subclass's.</summary>
    public bool BuildViewsIfNeeded(int zCount)
    {
        if (zCount == builder.Views.Count)
            return false;
        BuildViews(zCount);
        return true;
    }

    public void BuildViews(int zCount) => builder.Build(this, template, zCount, OnViewBuilt, null);

    public void EnsureExisitngViewsDestroyed() => builder.Destroy(this, null);

    protected virtual void OnViewBuilt(ViewObjectClass zView)
    {
    }
}
