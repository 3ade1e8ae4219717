namespace Brindlecut.Party;

/// <summary>The card table's resting points: the boundaries between neighbouring columns, so that two columns sit in the middle.</summary>
public static class CardEntryScreenPoints
{
    /// <summary>
    /// Adds a point for each boundary between columns, from the first two cards' spacing; appends
    /// without emptying the list. Gives the x step from the first card to the second (the scroll
    /// offset), or -1 with fewer than two cards.
    /// </summary>
    public static float Find(IReadOnlyList<Vector2> zCardPositions, List<Vector2> zInto)
    {
        if (zCardPositions.Count < 2)
            return -1f;
        var d = zCardPositions[0] - zCardPositions[1];
        for (int i = 0; i < zCardPositions.Count / 2 - 1; i++)
        {
            if (d == Vector2.Zero)
                break;
            zInto.Add(new Vector2(zCardPositions[i].X - d.X / 2f, 0f));
        }
        return d.X;
    }

    /// <summary>The one or two boundaries beside a card's column: the nearest, and another exactly as near.</summary>
    public static List<int> ClosestPointsToCard(float zCardX, IReadOnlyList<Vector2> zPoints)
    {
        var result = new List<int>();
        if (zPoints.Count == 0)
            return result;
        int first = 0;
        float best = float.MaxValue;
        for (int i = 0; i < zPoints.Count; i++)
        {
            float c = Cost(zCardX, zPoints[i]);
            if (c < best)
            {
                best = c;
                first = i;
            }
        }
        result.Add(first);
        int second = -1;
        for (int i = 0; i < zPoints.Count; i++)
        {
            if (i != first && Cost(zCardX, zPoints[i]) == best)
                second = i;
        }
        if (second >= 0)
            result.Add(second);
        return result;
    }

    private static float Cost(float zCardX, Vector2 zPoint) => MathF.Ceiling(MathF.Abs(zCardX - MathF.Abs(zPoint.X)));
}
