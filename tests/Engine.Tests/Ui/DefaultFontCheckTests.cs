/*
 * Checks that the callback hears the default font's family exactly once, although the font was
 * looked up before it was set and again afterwards.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Engine.Tests.Ui;

public class DefaultFontCheckTests
{
    [Fact]
    public void A_check_runs_once_with_the_family_the_default_font_was_found_as()
    {
        var family = UIText.Typeface(null).FamilyName;
        var seen = new List<string>();

        UIText.CheckDefaultFont(seen.Add);
        UIText.Typeface(null);
        UIText.Typeface(UIText.DEFAULT_FONT);
        UIText.Typeface("");

        Assert.Equal([family], seen);
    }
}
