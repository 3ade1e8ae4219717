namespace Brindlecut.Party;

/// <summary>The side of an image reference its owner writes; setting the id stores nothing in the image store.</summary>
public interface IWritableImageState
{
    string? TextureId { get; set; }
}
