using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Brindlecut.Engine.Graphics;

/// <summary>
/// A row of pixels from one channel order into another, a whole pixel a word: RGBA is the engine's
/// straight order, ARGB the same word turned a byte, RGB24 three bytes with an opaque alpha to come.
/// </summary>
internal static class PixelRows
{
    private const uint OPAQUE = 0xFF000000u;

    /// <summary>Pixels held in a texture format as straight RGBA; a channel the format lacks is opaque.</summary>
    public static void ToRgba(TextureFormat zFormat, ReadOnlySpan<byte> zPixels, Span<byte> zRgba)
    {
        switch (zFormat)
        {
            case TextureFormat.RGB24:
                Rgb24ToRgba(zPixels, zRgba);
                break;
            case TextureFormat.RGBA32:
                zPixels.CopyTo(zRgba);
                break;
            default:
                ArgbToRgba(zPixels, zRgba);
                break;
        }
    }

    /// <summary>Straight RGBA as pixels held in a texture format.</summary>
    public static void FromRgba(TextureFormat zFormat, ReadOnlySpan<byte> zRgba, Span<byte> zPixels)
    {
        switch (zFormat)
        {
            case TextureFormat.RGB24:
                RgbaToRgb24(zRgba, zPixels);
                break;
            case TextureFormat.RGBA32:
                zRgba.CopyTo(zPixels);
                break;
            default:
                RgbaToArgb(zRgba, zPixels);
                break;
        }
    }

    public static void RgbaToArgb(ReadOnlySpan<byte> zRgba, Span<byte> zArgb) => Turn(zRgba, zArgb, 8);

    public static void ArgbToRgba(ReadOnlySpan<byte> zArgb, Span<byte> zRgba) => Turn(zArgb, zRgba, 24);

    // each pixel's word turned left by a number of bits, four words a step
    private static void Turn(ReadOnlySpan<byte> zFrom, Span<byte> zTo, int zLeft)
    {
        var from = MemoryMarshal.Cast<byte, uint>(zFrom);
        var to = MemoryMarshal.Cast<byte, uint>(zTo);
        if (to.Length < from.Length)
            throw new ArgumentException("The row to write is shorter than the row read.", nameof(zTo));
        int i = 0;
        if (Vector128.IsHardwareAccelerated)
        {
            ref uint f = ref MemoryMarshal.GetReference(from);
            ref uint t = ref MemoryMarshal.GetReference(to);
            for (; i + 4 <= from.Length; i += 4)
            {
                var words = Vector128.LoadUnsafe(ref f, (nuint)i);
                (words << zLeft | words >>> (32 - zLeft)).StoreUnsafe(ref t, (nuint)i);
            }
        }
        for (; i < from.Length; i++)
            to[i] = BitOperations.RotateLeft(from[i], zLeft);
    }

    public static void Rgb24ToRgba(ReadOnlySpan<byte> zRgb, Span<byte> zRgba) => Rgb24ToWords(zRgb, zRgba, false);

    /// <summary>RGB24 pixels as ARGB words, the alpha opaque: one pass, with no RGBA row in between.</summary>
    public static void Rgb24ToArgb(ReadOnlySpan<byte> zRgb, Span<byte> zArgb) => Rgb24ToWords(zRgb, zArgb, true);

    // the three bytes of each pixel spread into a word, alpha first (ARGB) or last (RGBA)
    private static void Rgb24ToWords(ReadOnlySpan<byte> zRgb, Span<byte> zWords, bool zAlphaFirst)
    {
        var to = MemoryMarshal.Cast<byte, uint>(zWords);
        int n = Math.Min(to.Length, zRgb.Length / 3);
        ref byte from = ref MemoryMarshal.GetReference(zRgb);
        int i = 0;
        if (Ssse3.IsSupported)
        {
            // four pixels a shuffle; a 16-byte read while 16 bytes are there to read
            var spread = zAlphaFirst
                ? Vector128.Create((byte)0x80, 0, 1, 2, 0x80, 3, 4, 5, 0x80, 6, 7, 8, 0x80, 9, 10, 11)
                : Vector128.Create((byte)0, 1, 2, 0x80, 3, 4, 5, 0x80, 6, 7, 8, 0x80, 9, 10, 11, 0x80);
            var alpha = Vector128.Create(zAlphaFirst ? 0xFFu : OPAQUE).AsByte();
            ref byte into = ref MemoryMarshal.GetReference(zWords);
            for (; i + 4 <= n && i * 3 + 16 <= zRgb.Length; i += 4)
                (Ssse3.Shuffle(Vector128.LoadUnsafe(ref from, (nuint)(i * 3)), spread) | alpha).StoreUnsafe(ref into, (nuint)(i * 4));
        }
        for (; i < n; i++)
        {
            uint rgb = (uint)(Unsafe.Add(ref from, i * 3) | Unsafe.Add(ref from, i * 3 + 1) << 8 | Unsafe.Add(ref from, i * 3 + 2) << 16);
            to[i] = zAlphaFirst ? rgb << 8 | 0xFFu : rgb | OPAQUE;
        }
    }

    public static void RgbaToRgb24(ReadOnlySpan<byte> zRgba, Span<byte> zRgb)
    {
        var from = MemoryMarshal.Cast<byte, uint>(zRgba);
        int n = Math.Min(from.Length, zRgb.Length / 3);
        ref byte to = ref MemoryMarshal.GetReference(zRgb);
        int i = 0;
        // a word written for three bytes, the fourth overwritten by the next pixel
        for (; i < n - 1; i++)
            Unsafe.WriteUnaligned(ref Unsafe.Add(ref to, i * 3), from[i]);
        for (; i < n; i++)
        {
            uint p = from[i];
            zRgb[i * 3] = (byte)p;
            zRgb[i * 3 + 1] = (byte)(p >> 8);
            zRgb[i * 3 + 2] = (byte)(p >> 16);
        }
    }
}
