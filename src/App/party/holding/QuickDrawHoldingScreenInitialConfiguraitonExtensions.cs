/*
 * Copies a configuration through CloneInto; ShowToGo has no setter, so the constructor carries it
 * over.
 */
namespace Brindlecut.Party;

public static class QuickDrawHoldingScreenInitialConfiguraitonExtensions
{
    public static QuickDrawHoldingScreenInitialConfiguration Clone(this QuickDrawHoldingScreenInitialConfiguration zOriginal) =>
        HoldingScreenInitialConfiguration.CloneInto(zOriginal, new QuickDrawHoldingScreenInitialConfiguration(zOriginal.ShowToGo));
}
