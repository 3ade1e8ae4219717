namespace Brindlecut.Tests.Activities.Images;

/// <summary>Full collections until an object is gone, for tests of what must not be held.</summary>
internal static class Collected
{
    public static void Now()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    public static void Soon(WeakReference zObject, string zWhatHoldsIt) =>
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Now();
            return !zObject.IsAlive;
        }, 10_000), zWhatHoldsIt);
}
