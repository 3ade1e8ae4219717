using Brindlecut.Engine.Graphics;

namespace Brindlecut.Engine.Text;

/// <summary>
/// One character of a font's glyph texture at one size. <see cref="Uv"/> is its rectangle in
/// texture coordinates with v counted down from the top edge, as the glyph rows are laid into the
/// texture; <see cref="Advance"/> is how far the pen moves after it, in pixels.
/// </summary>
public readonly record struct CharacterEntry(char Character, int Size, Rect Uv, float Advance);
