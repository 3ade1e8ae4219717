using System.Collections;

namespace Brindlecut.Platform;

/// <summary>
/// How the editor simulations of the plug-ins answer: the screen blocker shows what the phone
/// would have done while the answer waits, as the phone's own sheet or picker would keep the
/// player busy.
/// </summary>
internal static class PluginSimulation
{
    public static void AnswerAfter(float zSeconds, Action zAnswer)
    {
        DebugPluginScreenBlocker.ShowUntilTime = GameEngine.Time.Time + zSeconds;
        SurrogateSceneBehaviour.Instance.StartRoutine(AnswerAfterWait(zSeconds, zAnswer));
    }

    private static IEnumerator AnswerAfterWait(float zSeconds, Action zAnswer)
    {
        yield return new WaitSeconds(zSeconds);
        zAnswer();
    }
}
