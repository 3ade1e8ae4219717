/*
 * Copies a party continue configuration by building a new one from its screen mode.
 */
namespace Brindlecut.Gui;

public static class PartyContinueScreenInitialConfigrationExtensions
{
    public static PartyContinueScreenInitialConfiguration Clone(this PartyContinueScreenInitialConfiguration zOriginal) => new(zOriginal.ScreenMode);
}
