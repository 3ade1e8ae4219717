/*
 * Copies a configuration by giving CloneInto the original and a new instance to copy into.
 */
namespace Brindlecut.Party;

public static class OtherUgcHoldingScreenInitialConfigurationExtensions
{
    public static OtherUgcHoldingScreenInitialConfiguration Clone(this OtherUgcHoldingScreenInitialConfiguration zOriginal) =>
        HoldingScreenInitialConfiguration.CloneInto(zOriginal, new OtherUgcHoldingScreenInitialConfiguration());
}
