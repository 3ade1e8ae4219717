/*
 * Copies a configuration by passing it and a new empty one to the base class's CloneInto.
 */
namespace Brindlecut.Party;

public static class LookAtTvHoldingScreenInitialConfigurationExtensions
{
    public static LookAtTvHoldingScreenInitialConfiguration Clone(this LookAtTvHoldingScreenInitialConfiguration zOriginal) =>
        HoldingScreenInitialConfiguration.CloneInto(zOriginal, new LookAtTvHoldingScreenInitialConfiguration());
}
