namespace Brindlecut.Gui;

/// <summary>A list broken into groups of a fixed size, each group starting a new row or column.</summary>
public class GuiAutomaticLayoutGrid : GuiAutomaticLayoutList
{
    public float spaceBetweenGridGroups;
    public eDirection groupLayoutDirection;
    public int numPerGroup = 1;

    public void SetNumItemsPerGroup(int zNumPerGroup)
    {
        if (zNumPerGroup == numPerGroup)
            return;
        FlagAsDirtySinceLastLayout();
        numPerGroup = zNumPerGroup;
    }

    protected override Vector3 GetStartingPosition() => layoutType switch
    {
        eType.HORIZONTAL => new Vector3(
            layoutDirection == eDirection.NEGATIVE ? -rightSideSpace : leftSideSpace,
            groupLayoutDirection == eDirection.NEGATIVE ? -topBufferSpace : bottomBufferSpace, 0f),
        _ => new Vector3(
            groupLayoutDirection == eDirection.NEGATIVE ? -rightSideSpace : leftSideSpace,
            layoutDirection == eDirection.NEGATIVE ? -topBufferSpace : bottomBufferSpace, 0f),
    };

    // the step between groups uses the size of the group's last child, not its largest
    protected override Vector3 CalculatePositionOfNextChild(Vector3 zFarEdge, Vector2 zChildSize, int zNextIndex)
    {
        if (zNextIndex % Math.Max(1, numPerGroup) != 0)
            return base.CalculatePositionOfNextChild(zFarEdge, zChildSize, zNextIndex);
        var start = GetStartingPosition();
        float groupSign = Sign(groupLayoutDirection);
        return layoutType == eType.HORIZONTAL
            ? new Vector3(start.X, zFarEdge.Y + groupSign * (spaceBetweenGridGroups + zChildSize.Y), 0f)
            : new Vector3(zFarEdge.X + groupSign * (spaceBetweenGridGroups + zChildSize.X), start.Y, 0f);
    }
}
