namespace Brindlecut.Party;

/// <summary>The side of <see cref="QuickDrawPhotoScreenState"/> its controller writes.</summary>
public interface IWritableQuickDrawPhotoScreenState : IWritableGuiScreenState
{
    string? PolaroidTextureId { get; set; }

    string? Description { get; set; }
}
