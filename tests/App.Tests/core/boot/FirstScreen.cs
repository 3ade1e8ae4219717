using Brindlecut.Engine.Diagnostics;

namespace Brindlecut.Tests.core.boot;

/// <summary>What every boot on a bad file must come to: the start-up screen, with nothing thrown on the way.</summary>
public static class FirstScreen
{
    public static void AssertReached(AppHarness zApp, string zCase)
    {
        zApp.StepUntil(() => zApp.States.HasAppState && zApp.CurrentScreen?.ScreenType == eGuiScreenType.STARTUP, "the start-up screen (" + zCase + ")", 30);
        var thrown = zApp.Log.Where(e => e.Type == LogType.Exception).Select(e => e.Message).ToList();
        Assert.True(thrown.Count == 0, zCase + ": " + string.Join("\n", thrown));
    }
}
