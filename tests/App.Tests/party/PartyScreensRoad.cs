using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Party;

/// <summary>Ways onto the party screens: a booted app past its start-up, then a screen opened as the console would open it.</summary>
internal static class PartyScreensRoad
{
    /// <summary>Boots with the intro already seen and waits for the main menu, so nothing lies over the party screens.</summary>
    public static AppHarness BootToMenu(Action<EngineOptions>? zConfigure = null)
    {
        var app = AppHarness.Boot(zConfigure);
        app.StepUntil(() => app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES) is TransitioningGuiOverlayState { TransitionPhase: eTransitionPhase.IN }
            || app.IsShowing(eGuiScreenType.INITIAL), "the start-up done");
        if (app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES))
            app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        app.StepUntil(() => app.IsShowing(eGuiScreenType.INITIAL) && !app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES), "the main menu");
        return app;
    }

    /// <summary>New creations bring the suggestion to attach one over the confirm-profile screen; the player declines it.</summary>
    public static void DeclineAttachSuggestion(AppHarness zApp)
    {
        zApp.StepUntil(() => zApp.OverlayPhase(eGuiOverlayType.BINARY_POPUP) == eTransitionPhase.IN, "the suggestion to attach a creation");
        Assert.True(((BinaryPopupOverlayState)zApp.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.BINARY_POPUP)!).IsAttachIntent);
        zApp.Tap(zApp.Engine.WorldInstance.FindAll<BinaryPopupCancelButton>().Single(b => b.SceneObject.ActiveInHierarchy));
        zApp.StepUntil(() => !zApp.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.BINARY_POPUP), "the suggestion gone");
        zApp.Step(10);
    }

    /// <summary>Fails unless every expected entry appears in the actual list, in that order (others may come between).</summary>
    public static void AssertInOrder(IReadOnlyList<string> zExpected, IReadOnlyList<string> zActual)
    {
        int at = 0;
        foreach (var entry in zActual)
        {
            if (at < zExpected.Count && entry == zExpected[at])
                at++;
        }
        Assert.True(at == zExpected.Count, $"Expected in order: {string.Join(", ", zExpected)}\nActual: {string.Join(", ", zActual)}");
    }

    public static string Describe(Request zRequest) => zRequest switch
    {
        SoundPlayRequest s => "play " + s.SoundEvent,
        SoundStopRequest s => "stop " + s.SoundEvent,
        SoundPlayAtPropRequest s => $"play {s.SoundEvent} at {s.Proportion:0.##}",
        ConsoleConnectivityActionRequest a => "console " + a.Type,
        GuiChangeScreenRequest c => "screen " + c.ScreenType,
        _ => zRequest.GetType().Name,
    };
}
