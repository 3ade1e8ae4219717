/*
 * Lays out one titled group of creation tiles. BeforeFirstRefresh fixes the column count from the
 * device and screen shape, and RefreshView then passes that count, the records and the width to
 * the grid. The layout pass refreshes the grid first and afterwards hangs it below the title. Taps
 * on tiles surface through OnCreationClicked, which is the grid's own event.
 */
namespace Brindlecut.Party;

/// <summary>One of the picker's two areas: a title over a grid whose column count suits the device.</summary>
public class PartyUgcPickerScreenCreationAreaView : GuiLayoutElement
{
    public const float SCREEN_ASPECT_MIDDLE = 0.67f;

    public WidgetLayoutElement? title;
    public PartyUgcPickerScreenCreationGridView? creationGrid;
    public int numColumnsTabletWideAspect = 5;
    public int numColumnsTabletNarrowAspect = 4;
    public int numColumnsMobile = 3;
    public int numColumnsInGrid = 1;

    /// <summary>The gap between the title and its grid.</summary>
    public float gridGap = 40f;

    /// <summary>
    /// Null when no grid is assigned, so listeners have to allow for that.
    /// </summary>
    public IListenableEvent<PartyUgcPickerScreenCreationClickedEventArgs>? OnCreationClicked => creationGrid?.OnOpenCreationButtonClicked;

    public override Vector2 LocalMinCorner => BoundingCorner(CachedTransform, true, title, creationGrid);

    public override Vector2 LocalMaxCorner => BoundingCorner(CachedTransform, false, title, creationGrid);

    /// <summary>
    /// A change inside the grid also makes the area dirty, so a layout pass limited to dirty
    /// elements still reaches it.
    /// </summary>
    public override bool IsConsideredDirtySinceLastLayout => base.IsConsideredDirtySinceLastLayout || (creationGrid?.IsConsideredDirtySinceLastLayout ?? false);

    /// <summary>
    /// Has to run before RefreshView, or the grid is given the field's starting value of one
    /// column. The count is not worked out again on later refreshes.
    /// </summary>
    public void BeforeFirstRefresh() => numColumnsInGrid = DetermineNumCreationColumnsInGrid(DeviceInformation.DeviceType, ScreenAspect());

    /// <summary>
    /// With the starting values, a tablet of 768 by 1024 has aspect 0.75 and gets 5 columns, one of
    /// 800 by 1280 has 0.625 and gets 4, and any other device gets 3. An aspect of exactly 0.67
    /// counts as narrow.
    /// </summary>
    public int DetermineNumCreationColumnsInGrid(eDeviceType zDevice, float zAspect) => zDevice == eDeviceType.TABLET
        ? zAspect > SCREEN_ASPECT_MIDDLE ? numColumnsTabletWideAspect : numColumnsTabletNarrowAspect
        : numColumnsMobile;

    /// <summary>
    /// A height of zero gives 0 instead of a division by zero, which a tablet then treats as
    /// narrow.
    /// </summary>
    private static float ScreenAspect() => GameEngine.Device.ScreenHeight == 0 ? 0f : GameEngine.Device.ScreenWidth / (float)GameEngine.Device.ScreenHeight;

    public void RefreshView(IReadOnlyList<PartyUgcPickerScreenViewCreationInfo> zRecords, float zWidth)
    {
        // the title stays over the middle of the grid, however wide the screen makes it
        if (title != null)
        {
            var p = title.CachedTransform.LocalPosition;
            // Moving only on a real change keeps an unchanged width from flagging the area dirty
            // at each refresh.
            if (p.X != zWidth / 2f)
            {
                title.SetPosition(new Vector3(zWidth / 2f, p.Y, p.Z));
                FlagAsDirtySinceLastLayout();
            }
        }
        creationGrid?.RefreshView(zRecords, numColumnsInGrid, zWidth);
    }

    public override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
        base.PerformLayoutRefresh(zOnlyPerformOnChildrenIfDirty);
        // The grid caches its corners during its own layout, so this must come before GetMaxCorner
        // is read below.
        creationGrid?.RefreshLayout(zOnlyPerformOnChildrenIfDirty);
        // the grid hangs under the title, however tall its first row is
        if (title != null && creationGrid != null)
        {
            float top = title.GetMinCorner(CachedTransform).Y - gridGap;
            var p = creationGrid.CachedTransform.LocalPosition;
            // Shifts the grid by the distance between its present top and the wanted one. If the
            // wanted top is -90 and the grid sits at 0 with its top at 10, it moves to -100, which
            // puts its top at -90.
            creationGrid.SetPosition(new Vector3(p.X, p.Y + top - creationGrid.GetMaxCorner(CachedTransform).Y, p.Z));
        }
    }

    public override void RefreshVisibilityBasedOnRect(Rect zVisibleArea)
    {
        title?.RefreshVisibilityBasedOnRect(zVisibleArea);
        creationGrid?.RefreshVisibilityBasedOnRect(zVisibleArea);
        base.RefreshVisibilityBasedOnRect(zVisibleArea);
    }
}
