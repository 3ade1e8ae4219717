namespace Brindlecut.Link;

/// <summary>The four 64-part blocks of an acknowledgement, as one value.</summary>
public struct PartBitmaps
{
    public const int MaxParts = 256;

    public ulong Parts0_63;
    public ulong Parts64_127;
    public ulong Parts128_191;
    public ulong Parts192_255;

    public PartBitmaps(ulong parts0_63, ulong parts64_127, ulong parts128_191, ulong parts192_255)
    {
        Parts0_63 = parts0_63;
        Parts64_127 = parts64_127;
        Parts128_191 = parts128_191;
        Parts192_255 = parts192_255;
    }

    public readonly bool IsEmpty => (Parts0_63 | Parts64_127 | Parts128_191 | Parts192_255) == 0;

    /// <summary>Whether the bit of a part is set (the part is missing).</summary>
    public readonly bool Has(int partIdx) => (Block(partIdx) & (1UL << (partIdx % 64))) != 0;

    public void Set(int partIdx)
    {
        ulong bit = 1UL << (partIdx % 64);
        if (partIdx < 64)
            Parts0_63 |= bit;
        else if (partIdx < 128)
            Parts64_127 |= bit;
        else if (partIdx < 192)
            Parts128_191 |= bit;
        else
            Parts192_255 |= bit;
    }

    /// <summary>Block by block AND: a part stays missing only when both say so.</summary>
    public void IntersectWith(in PartBitmaps other)
    {
        Parts0_63 &= other.Parts0_63;
        Parts64_127 &= other.Parts64_127;
        Parts128_191 &= other.Parts128_191;
        Parts192_255 &= other.Parts192_255;
    }

    public static PartBitmaps FromPending(List<int> pendingPartIDs)
    {
        var bitmaps = new PartBitmaps();
        foreach (int idx in pendingPartIDs)
            bitmaps.Set(idx);
        return bitmaps;
    }

    private readonly ulong Block(int partIdx) =>
        partIdx < 64 ? Parts0_63 : partIdx < 128 ? Parts64_127 : partIdx < 192 ? Parts128_191 : Parts192_255;
}
