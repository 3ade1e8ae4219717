/*
 * Boots the app into gallery screens, with or without an overlay opened on top, and checks the
 * contrast of the labels found there. Both theories draw their rows from ScreenGallery, reach a
 * settled screen through ShowAtRest and finish in AssertEveryLabelReads. That last step takes no
 * app argument and measures whatever is showing, so the harness has to stay undisposed until it
 * returns.
 */
using Brindlecut.Engine.Rendering;

namespace Brindlecut.Tests.Gui.Looks;

/// <summary>Every text of the shell's and the party game's screens stands out from what is drawn behind it.</summary>
public sealed class ScreenContrastTests
{
    public static TheoryData<eGuiScreenType> Screens()
    {
        var data = new TheoryData<eGuiScreenType>();
        foreach (var type in ScreenGallery.SCREENS)
            data.Add(type);
        return data;
    }

    public static TheoryData<string> Overlays()
    {
        var data = new TheoryData<string>();
        foreach (var moment in ScreenGallery.OVERLAYS)
            data.Add(moment.Name);
        return data;
    }

    [ExpectLogged("No answer resources found")]
    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_label_of_the_screen_at_rest_reads_against_what_is_behind_it(eGuiScreenType zScreen)
    {
        using var app = ShowAtRest(zScreen);

        AssertEveryLabelReads(zScreen.ToString());
    }

    [ExpectLogged("No answer resources found")]
    [Theory]
    [MemberData(nameof(Overlays))]
    public void Every_label_of_an_overlay_or_popup_reads_against_the_screen_under_it(string zMoment)
    {
        // The row carries only a name, so names must be unique: Single throws on a duplicate as
        // well as on a missing one.
        var moment = ScreenGallery.OVERLAYS.Single(m => m.Name == zMoment);
        using var app = ShowAtRest(moment.Screen);
        moment.Open(app.Events);
        // Waits a second and a half, at sixty steps a second, so that what Open started is
        // measured in place.
        app.Step(90);

        AssertEveryLabelReads(zMoment);
    }

    private static AppHarness ShowAtRest(eGuiScreenType zScreen)
    {
        var app = AppHarness.Boot();
        ScreenGallery.Show(app.Events, zScreen);
        app.StepUntil(() => app.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN } shown && shown.ScreenType == zScreen, $"{zScreen} in");
        // its controls take their looks, and a flick hint its place, in the next second
        app.Step(60);
        return app;
    }

    private static void AssertEveryLabelReads(string zWhat)
    {
        var findings = LabelContrast.Measure(540, 960);

        // With no labels found the check below would pass without having looked at anything.
        Assert.NotEmpty(findings);
        var unreadable = findings.Where(f => !f.Passes).ToList();
        if (unreadable.Count > 0)
            Assert.Fail($"{unreadable.Count} labels of {zWhat} do not stand out:\n" + string.Join("\n", unreadable));
    }
}
