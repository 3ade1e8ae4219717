/*
 * Tests the two stores that work on disk: SettingsStore, which keeps typed entries in one JSON
 * file, and ResourceStore, which finds texts and pictures under a root folder by path without
 * extension. The settings tests write through one store and open a second on the same path, which
 * stands for a restart; damaged files must give up what is readable and be kept under another name
 * once a save replaces them. The resource tests cover lookup, paths that climb out of the root,
 * and pictures whose decoding waits until their pixels are read. The files go into a temporary
 * folder made and deleted around each test.
 */
using System.Text;
using Brindlecut.Engine.Diagnostics;
using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Storage;

namespace Brindlecut.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own folder; the GUID keeps
    /// cases that run at the same time apart. The constructor must create it before a test writes
    /// there.
    /// </summary>
    private readonly string m_folder = Path.Combine(Path.GetTempPath(), "brindlecut-storage-" + Guid.NewGuid().ToString("N"));

    public StorageTests() => Directory.CreateDirectory(m_folder);

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void Settings_survive_a_restart_only_once_saved_and_keep_their_types()
    {
        var path = Path.Combine(m_folder, "settings.json");
        var store = new SettingsStore(path);
        store.SetInt("APP_BOOT_NUMBER", 3);
        store.SetString("OLD_NAME", "Zoë \"the\" quiz");
        store.SetFloat("volume", 0.25f);
        // A second store sees only what is on disk, so the key is missing until Save has run on
        // the first.
        Assert.False(new SettingsStore(path).HasKey("APP_BOOT_NUMBER"));

        store.Save();
        var reopened = new SettingsStore(path);

        Assert.Equal(3, reopened.GetInt("APP_BOOT_NUMBER"));
        Assert.Equal("Zoë \"the\" quiz", reopened.GetString("OLD_NAME"));
        Assert.Equal(0.25f, reopened.GetFloat("volume"));
        // The entry exists but is a string, so asking for an int gives the default 0 instead of a
        // conversion or an error.
        Assert.Equal(0, reopened.GetInt("OLD_NAME"));
        Assert.Equal("fallback", reopened.GetString("missing", "fallback"));
    }

    // Printable ASCII is copied as it stands; each character the serialiser's default encoder escapes,
    // in a text or a key, sends the whole file through the encoder.
    [Theory]
    [InlineData("printable ASCII: 127.0.0.1 a.b:c/d-e_f ~!@#$%^*()=[]{}|;?,")]
    [InlineData("\"")]
    [InlineData("\\")]
    [InlineData("&")]
    [InlineData("'")]
    [InlineData("<")]
    [InlineData(">")]
    [InlineData("+")]
    [InlineData("`")]
    [InlineData("\u007f")]
    [InlineData("\u001f")]
    [InlineData("é")]
    [InlineData("مرحبا \"Zoë\" <b>&'+`\\ \u0001\t\n 🎉")]
    public void A_saved_file_holds_the_bytes_the_serialiser_gives_for_the_same_entries(string zText)
    {
        // The same text is tried as a value and then as a key, since both pass through the
        // escaping. Each round has its own file, so the second store does not load the first one's
        // entries.
        foreach (bool asKey in new[] { false, true })
        {
            var path = Path.Combine(m_folder, asKey ? "key.json" : "text.json");
            var store = new SettingsStore(path);
            var expected = new Dictionary<string, string[]>();
            (string Key, object Value, string Kind, string Text)[] entries =
            [
                ("APP_BOOT_NUMBER", -12, "int", "-12"),
                ("volume", 0.1f, "float", 0.1f.ToString("R", System.Globalization.CultureInfo.InvariantCulture)),
                ("tiny", 1e-7f, "float", 1e-7f.ToString("R", System.Globalization.CultureInfo.InvariantCulture)),
                ("", "", "string", ""),
                asKey ? (zText, "x", "string", "x") : ("OLD_NAME", zText, "string", zText),
            ];
            // The store and the expected dictionary are filled in the same order, because
            // comparing bytes compares the order of entries too.
            foreach (var (key, value, kind, text) in entries)
            {
                switch (value)
                {
                    case int i: store.SetInt(key, i); break;
                    case float f: store.SetFloat(key, f); break;
                    default: store.SetString(key, (string)value); break;
                }
                expected[key] = [kind, text];
            }
            store.Save();

            // Default options matter here: they bring the default encoder and the compact layout
            // that the store's output has to match byte for byte.
            var serialised = System.Text.Json.JsonSerializer.Serialize(expected);
            Assert.Equal(Encoding.UTF8.GetBytes(serialised), File.ReadAllBytes(path));
        }
    }

    [Fact]
    public void A_float_written_with_an_exponent_sign_is_saved_as_the_serialiser_writes_it()
    {
        var path = Path.Combine(m_folder, "settings.json");
        var store = new SettingsStore(path);
        store.SetFloat("huge", 3e38f);
        store.Save();
        var text = 3e38f.ToString("R", System.Globalization.CultureInfo.InvariantCulture);
        // Guards the premise of the test: 3e38f is written as 3E+38, and the plus sign is what the
        // default encoder escapes. Without it the comparison below would still pass but would no
        // longer cover escaping.
        Assert.Contains("+", text);
        var serialised = System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string[]> { ["huge"] = ["float", text] });
        Assert.Equal(Encoding.UTF8.GetBytes(serialised), File.ReadAllBytes(path));
    }

    /// <summary>
    /// Three valid entries without the outer braces, so that cases can put bad entries before or
    /// after them. The truncated case takes the first 30 characters, which end right after "7" and
    /// before its closing bracket, so not even the first entry is complete.
    /// </summary>
    private const string s_goodEntries = "\"APP_BOOT_NUMBER\": [\"int\", \"7\"], \"OLD_SERVER_IP\": [\"string\", \"127.0.0.9\"], \"volume\": [\"float\", \"0.5\"]";

    // The files are made in the test, not carried in the theory's data, which the runner copies around.
    private static byte[] HostileSettingsFile(string zCase) => zCase switch
    {
        "an entry of another kind" => Encoding.UTF8.GetBytes("{" + s_goodEntries + ", \"BAD\": 5}"),
        "entries of the wrong shape" => Encoding.UTF8.GetBytes("{\"a\": [\"int\"], \"b\": [\"int\", 3], \"c\": [\"int\", \"x\"], \"d\": null, \"e\": [\"bool\", \"1\"], " + s_goodEntries + "}"),
        "empty" => [],
        "truncated" => Encoding.UTF8.GetBytes("{" + s_goodEntries[..30]),
        "JSON null" => Encoding.UTF8.GetBytes("null"),
        "a list" => Encoding.UTF8.GetBytes("[1, 2]"),
        "not UTF-8" => [(byte)'{', 0xC3, 0x28, (byte)'}'],
        "oversized" => Encoding.UTF8.GetBytes("{\"big\": [\"string\", \"" + new string('x', StoredFile.MaxBytes) + "\"], " + s_goodEntries + "}"),
        _ => throw new ArgumentException(zCase),
    };

    /// <summary>
    /// Only the case name is passed; HostileSettingsFile turns it into bytes, and a name it does
    /// not know throws. A bad entry inside a readable object costs just that entry, so 3 survive.
    /// When the file as a whole cannot be read, 0 survive: in the UTF-8 case 0xC3 needs a
    /// continuation byte and 0x28 is not one, and the oversized case is well-formed JSON whose one
    /// long value already fills StoredFile.MaxBytes.
    /// </summary>
    public static TheoryData<string, int> HostileSettingsFiles => new()
    {
        // case, how many of the three good entries survive
        { "an entry of another kind", 3 },
        { "entries of the wrong shape", 3 },
        { "empty", 0 },
        { "truncated", 0 },
        { "JSON null", 0 },
        { "a list", 0 },
        { "not UTF-8", 0 },
        { "oversized", 0 },
    };

    [Theory]
    [MemberData(nameof(HostileSettingsFiles))]
    public void A_damaged_settings_file_keeps_what_it_can_and_is_set_aside_before_the_first_save(string zCase, int zSurviving)
    {
        var file = HostileSettingsFile(zCase);
        var path = Path.Combine(m_folder, "settings.json");
        File.WriteAllBytes(path, file);
        var log = new EngineLogger();

        var store = new SettingsStore(path, log);
        Assert.Equal(zSurviving, store.Keys.Count);
        if (zSurviving == 3)
            Assert.Equal((7, "127.0.0.9", 0.5f), (store.GetInt("APP_BOOT_NUMBER"), store.GetString("OLD_SERVER_IP"), store.GetFloat("volume")));
        Assert.Contains(log.Entries, e => e.Type == LogType.Error && e.Message.Contains("settings file", StringComparison.Ordinal));
        // Opening a damaged file must only read it; the bytes on disk change at the first save,
        // not before.
        Assert.Equal(file, File.ReadAllBytes(path));

        store.SetInt("APP_BOOT_NUMBER", 8);
        store.Save();

        Assert.Equal(file, File.ReadAllBytes(path + StoredFile.UnreadableSuffix));
        var reopened = new SettingsStore(path, log);
        Assert.Equal(8, reopened.GetInt("APP_BOOT_NUMBER"));
        // Setting APP_BOOT_NUMBER overwrites one of the three survivors, so 3 stays 3; with no
        // survivors it is the only key, hence at least 1.
        Assert.Equal(Math.Max(zSurviving, 1), reopened.Keys.Count);
        // One damaged file gives one copy; a "-2" copy would mean it had been set aside twice.
        Assert.False(File.Exists(path + StoredFile.UnreadableSuffix + "-2"), zCase);
    }

    [Fact]
    public void A_healthy_file_is_never_set_aside_and_a_second_damage_is_kept_beside_the_first()
    {
        var path = Path.Combine(m_folder, "settings.json");
        var store = new SettingsStore(path);
        store.SetString("OLD_NAME", "Ann");
        store.Save();
        // Loading and saving a readable file must leave settings.json alone in the folder, with no
        // copy beside it.
        new SettingsStore(path).Save();
        Assert.Single(Directory.GetFiles(m_folder));

        // Neither text is JSON, so both saves set the file aside. The second copy gets the suffix
        // "-2", as taking the first name again would destroy the earlier copy.
        File.WriteAllText(path, "first");
        new SettingsStore(path).Save();
        File.WriteAllText(path, "second");
        new SettingsStore(path).Save();

        Assert.Equal("first", File.ReadAllText(path + StoredFile.UnreadableSuffix));
        Assert.Equal("second", File.ReadAllText(path + StoredFile.UnreadableSuffix + "-2"));
    }

    [Fact]
    public void Resources_load_by_path_without_extension_and_a_missing_one_is_none()
    {
        Directory.CreateDirectory(Path.Combine(m_folder, "Profiles"));
        File.WriteAllText(Path.Combine(m_folder, "Profiles", "Buttons.json"), "");
        File.WriteAllText(Path.Combine(m_folder, "Profiles", "Other.txt"), "x");
        var store = new ResourceStore(m_folder);

        // The file exists but is empty, so the result is an empty string; null is kept for a
        // resource that is not found.
        Assert.Equal("", store.LoadText("Profiles/Buttons"));
        Assert.Null(store.LoadText("Profiles/Missing"));
        Assert.Null(store.LoadText("../../../../etc/hostname"));
        Assert.Equal(new[] { "Profiles/Buttons", "Profiles/Other" }, store.ListAll("Profiles"));
    }

    [Theory]
    [InlineData("../ResourcesEvil/x")]
    [InlineData("/../ResourcesEvil/x")]
    [InlineData("Profiles/../../ResourcesEvil/x")]
    [InlineData("../../../../etc/hostname")]
    [InlineData("..")]
    public void A_resource_path_never_reaches_outside_the_resources_folder(string zPath)
    {
        var root = Path.Combine(m_folder, "Resources");
        Directory.CreateDirectory(Path.Combine(root, "Profiles"));
        // The sibling's name begins with the root's own name, so a plain comparison of path
        // prefixes would take it for a folder inside the root. A real x.txt lies there, so the
        // null result cannot come from a missing file.
        Directory.CreateDirectory(Path.Combine(m_folder, "ResourcesEvil"));
        File.WriteAllText(Path.Combine(m_folder, "ResourcesEvil", "x.txt"), "outside");
        var store = new ResourceStore(root + "/");

        Assert.Null(store.LoadText(zPath));
        Assert.False(store.Exists(zPath));
        Assert.Empty(store.ListAll(zPath));
    }

    [Fact]
    public void A_picture_resource_that_does_not_decode_shows_blank_and_is_logged_when_first_shown()
    {
        var png = new Texture2D(5, 7).EncodeToPNG();
        File.WriteAllBytes(Path.Combine(m_folder, "Good.png"), png);
        // A PNG begins with an 8-byte signature and a 25-byte IHDR chunk, 33 bytes together. The
        // cut therefore keeps the width and height but loses the pixel data, so Cut loads with its
        // size known and fails only when decoded.
        File.WriteAllBytes(Path.Combine(m_folder, "Cut.png"), png[..33]);
        File.WriteAllBytes(Path.Combine(m_folder, "Text.png"), "not a picture"u8.ToArray());
        var log = new EngineLogger();
        var store = new ResourceStore(m_folder, log);

        var good = store.LoadTexture("Good")!;
        var cut = store.LoadTexture("Cut")!;

        Assert.Null(store.LoadTexture("Text"));
        Assert.Equal((2, "Good", "Cut"), (store.LoadedTextures, good.Name, cut.Name));
        Assert.Equal(new Color32(0, 0, 0, 0), good.GetPixels32()[0]);
        // Good has been decoded by now and Cut only loaded, so no error may be logged yet. Reading
        // Cut's size must not decode it either; GetPixel does, and logs the single error.
        Assert.DoesNotContain(log.Entries, e => e.Type == LogType.Error);
        Assert.Equal((5, 7), (cut.Width, cut.Height));
        cut.GetPixel(0, 0);
        Assert.Equal("The picture resource Cut does not decode; it shows blank", Assert.Single(log.Entries, e => e.Type == LogType.Error).Message);
    }

    [Fact]
    public void A_resource_path_holding_nul_is_refused_with_a_clear_error()
    {
        var store = new ResourceStore(m_folder);
        var error = Assert.Throws<ArgumentException>(() => store.LoadText("Profiles/Buttons\0.json"));
        // Only the start is compared, because ArgumentException can append the parameter name to
        // its message.
        Assert.StartsWith("A resource path cannot hold a NUL character.", error.Message);
    }
}
