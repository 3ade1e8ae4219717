/*
 * Copies a holding configuration into a new object, so that setting its text leaves the original
 * unchanged.
 */
namespace Brindlecut.Party;

public static class HoldingScreenInitialConfigrationExtensions
{
    public static HoldingScreenInitialConfiguration Clone(this HoldingScreenInitialConfiguration zOriginal) =>
        HoldingScreenInitialConfiguration.CloneInto(zOriginal, new HoldingScreenInitialConfiguration());
}
