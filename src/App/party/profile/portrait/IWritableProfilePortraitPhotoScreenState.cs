namespace Brindlecut.Party;

/// <summary>The side of <see cref="ProfilePortraitPhotoScreenState"/> its controller writes.</summary>
public interface IWritableProfilePortraitPhotoScreenState : IWritableGuiScreenState
{
    eProfilePortraitPhotoScreenState Mode { get; set; }
}
