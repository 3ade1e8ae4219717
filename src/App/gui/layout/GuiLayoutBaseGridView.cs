/*
 * Ties a grid to a view builder that clones the template and registers each clone as a grid child.
 * Subclasses fill views in OnViewBuilt, and a refresh must follow to place them.
 */
namespace Brindlecut.Gui;

/// <summary>A layout grid that owns one cloned view per data item.</summary>
public class GuiLayoutBaseGridView<ViewObjectClass, ViewDataClass> : GuiAutomaticLayoutGrid where ViewObjectClass : GuiLayoutElement
{
    public ViewObjectClass? template;
    private readonly GuiLayoutViewBuilder<ViewObjectClass> builder = new();

    public List<ViewObjectClass> Views => builder.Views;

    /// <summary>
    /// An equal count keeps the existing views untouched, so changed data must be applied to them
    /// separately.
    /// </summary>
    public void BuildViewsIfNeeded(int zCount)
    {
        if (zCount != builder.Views.Count)
            BuildViews(zCount);
    }

    public void BuildViews(int zCount) => builder.Build(this, template, zCount, OnViewBuilt, OnViewDestroyed);

    public void EnsureExisitngViewsDestroyed() => builder.Destroy(this, OnViewDestroyed);

    /// <summary>
    /// Runs before the view joins Views and the grid's children.
    /// </summary>
    protected virtual void OnViewBuilt(ViewObjectClass zView)
    {
    }

    protected virtual void OnViewDestroyed(ViewObjectClass zView)
    {
    }
}
