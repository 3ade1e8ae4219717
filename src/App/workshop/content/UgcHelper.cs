namespace Brindlecut.Workshop;

/// <summary>Checks on creation ids.</summary>
public static class UgcHelper
{
    public const string NO_CREATION_ID = "00000000-0000-0000-0000-000000000000";

    public static bool IsUgcGuidValid(string? zId) => !string.IsNullOrEmpty(zId) && zId != NO_CREATION_ID;
}
