namespace Brindlecut.Party;

/// <summary>The side of <see cref="MimicPhotoScreenState"/> its controller writes.</summary>
public interface IWritableMimicPhotoScreenState : IWritableGuiScreenState
{
    string? PolaroidTextureId { get; set; }
}
