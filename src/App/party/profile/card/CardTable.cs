namespace Brindlecut.Party;

/// <summary>Lays its children out in rows of a column count, left to right and top down, from its own origin.</summary>
public class CardTable : SceneComponent
{
    public int columns = 1;
    public float cellWidth = 300f;
    public float cellHeight = 400f;

    public Vector3 PositionOf(int zIndex) => PositionOf(zIndex, columns, cellWidth, cellHeight);

    public static Vector3 PositionOf(int zIndex, int zColumns, float zCellWidth, float zCellHeight)
    {
        int columns = Math.Max(zColumns, 1);
        return new Vector3(zIndex % columns * zCellWidth, -(zIndex / columns) * zCellHeight, 0f);
    }

    /// <summary>Places the active children in child order.</summary>
    public void Reposition()
    {
        int index = 0;
        foreach (var child in SceneObject.Children)
        {
            if (child.ActiveSelf)
                child.Transform.LocalPosition = PositionOf(index++);
        }
    }
}
