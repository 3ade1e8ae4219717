/*
 * Stores a colour as one byte per channel and converts implicitly both ways, dividing by 255
 * towards Color and going through ToByte on the way back.
 */
namespace Brindlecut.Engine.Graphics;

/// <summary>A colour of four bytes; converts to and from <see cref="Color"/>.</summary>
public struct Color32 : IEquatable<Color32>
{
    public byte r;
    public byte g;
    public byte b;
    public byte a;

    public Color32(byte r, byte g, byte b, byte a)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    public static implicit operator Color(Color32 c) => new(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);

    public static implicit operator Color32(Color c) =>
        new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    /// <summary>
    /// Clamping before the cast keeps out-of-range channels from wrapping: 1.2 becomes 255 and -0.1
    /// becomes 0. Halves round up, so 0.5 gives 127.5 and then 128.
    /// </summary>
    private static byte ToByte(float f) => (byte)Math.Round(Math.Clamp(f, 0f, 1f) * 255f, MidpointRounding.AwayFromZero);

    public bool Equals(Color32 other) => r == other.r && g == other.g && b == other.b && a == other.a;
    public override bool Equals(object? obj) => obj is Color32 c && Equals(c);
    public override int GetHashCode() => HashCode.Combine(r, g, b, a);
    public static bool operator ==(Color32 x, Color32 y) => x.Equals(y);
    public static bool operator !=(Color32 x, Color32 y) => !x.Equals(y);
    public override string ToString() => $"RGBA({r}, {g}, {b}, {a})";
}
