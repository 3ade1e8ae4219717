namespace Brindlecut.Platform;

/// <summary>The workshop actions reported by name.</summary>
public enum eKestrineUGCEventType
{
    Create = 1,
    ViewInGallery = 2,
    DeleteExisting = 3,
    DiscardShelved = 4,
    ShelfCurrent = 5,
    RestoreShelved = 6,
    Shared = 7,
}
