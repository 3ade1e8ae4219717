using Brindlecut.Engine.Native;
using Brindlecut.Engine.Rendering;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Looks;

/// <summary>Boots the app on a phone or tablet in a language, shows one moment of the gallery at rest and checks what it shows.</summary>
public static class GalleryRig
{
    public static readonly DeviceProfile TABLET = new() { ScreenWidth = 1536, ScreenHeight = 2048, Dpi = 264f };

    public static AppHarness Show(string zMoment, string? zLocale, bool zTablet)
    {
        var moment = ScreenGallery.MOMENTS.Single(m => m.Name == zMoment);
        // the simulated phone reports its locale as Android does
        if (zLocale != null)
            SimulatedAndroid.PrepareNextRun(phone => phone.Answer(DeviceInfoPluginAndroid.JAVA_INTERFACE_CLASS, DeviceInfoPluginAndroid.GET_LANGUAGE_CODE_METHOD_NAME, zLocale));
        var app = AppHarness.Boot(o =>
        {
            if (zTablet)
                o.Device = TABLET;
        });
        try
        {
            ScreenGallery.Play(app.Events, moment, () => app.Step());
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }

    /// <summary>What is wrong with the screen as it is drawn now, in a picture of half the device's size.</summary>
    public static List<LayoutCheck.Finding> Check(string? zLocale)
    {
        var device = GameEngine.Device;
        var problem = zLocale == null ? null : ArabicTextProblem();
        return LayoutCheck.Run(device.ScreenWidth / 2, device.ScreenHeight / 2, label => MissingMarker(label) ?? problem?.Invoke(label), zOwner: OwnerOf);
    }

    // the screen or overlay a drawn object is part of
    private static object? OwnerOf(SceneObject zObject)
    {
        for (var o = zObject; o != null; o = o.Parent)
        {
            if (o.GetComponent<GuiRootObjectView>() is { } view)
                return view;
        }
        return null;
    }

    private static string? MissingMarker(UILabel zLabel) =>
        zLabel.text.Contains(LocalisationHelper.FAIL_MESSAGE_PREFIX, StringComparison.Ordinal) || zLabel.text.Contains("NOT FOUND", StringComparison.Ordinal)
            ? "a missing-text marker"
            : null;

    // a text of the English table that the Arabic table says otherwise was put on screen without the table
    private static Func<UILabel, string?> ArabicTextProblem()
    {
        var english = Table("appText_en.loc");
        var arabic = Table("appText_ar.loc").Values.ToHashSet();
        var untranslated = english.Where(e => e.Value.Any(char.IsAsciiLetter) && !arabic.Contains(e.Value)).GroupBy(e => e.Value).ToDictionary(g => g.Key, g => g.First().Key);
        return label => untranslated.TryGetValue(label.text.Trim(), out var id) ? $"the English text of {id} in the Arabic app"
            : label.text.Any(IsUnshapedArabicLetter) ? "Arabic letters not shaped and ordered for display (they show backwards and apart)"
            : null;
    }

    // the display conversion gives every joining letter its presentation form (the hamza joins nothing and stays)
    private static bool IsUnshapedArabicLetter(char zChar) => zChar is >= '\u0622' and <= '\u064A';

    private static Dictionary<string, string> Table(string zFile)
    {
        var table = new Dictionary<string, string>();
        foreach (var line in File.ReadLines(Path.Combine(AppHarness.ResourcesFolder, "Localisation", zFile)).Skip(1))
        {
            int tab = line.IndexOf('\t');
            if (tab > 0)
                table[line[..tab]] = line[(tab + 1)..];
        }
        return table;
    }
}
