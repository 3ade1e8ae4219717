/*
 * Copies a start configuration by building a new one from its screen mode.
 */
namespace Brindlecut.Party;

public static class PartyContinueScreenInitialConfigrationExtensions
{
    public static PartyContinueScreenInitialConfiguration Clone(this PartyContinueScreenInitialConfiguration zOriginal) => new(zOriginal.ScreenMode);
}
