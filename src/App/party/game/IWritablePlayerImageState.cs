namespace Brindlecut.Party;

/// <summary>The side of a player's image reference that the roster controller writes.</summary>
public interface IWritablePlayerImageState : IWritableImageState
{
    int PlayerId { get; set; }
}
