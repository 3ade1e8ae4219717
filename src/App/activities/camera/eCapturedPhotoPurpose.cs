namespace Brindlecut.Activities;

/// <summary>What a captured photo is for.</summary>
public enum eCapturedPhotoPurpose
{
    NONE = 0,
    PARTY_PORTRAIT = 1,
    PARTY_DRAWING_CANVAS = 2,
    PARTY_MIMIC = 3,
    UGC_DRAWING_CANVAS = 4,
    PARTY_QUICK_DRAW = 5,
    PASS_PLAY_DRAWING_CANVAS = 6,
}
