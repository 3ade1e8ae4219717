using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlecut.Gui;

/// <summary>
/// The button feedback profiles, read once per run of the app from the text resource
/// "ButtonProfiles/ButtonProfiles" and looked up by name. A missing or unreadable resource
/// leaves the list empty, and the next lookup tries again.
/// </summary>
public static class ButtonInteractionProfileHelper
{
    public const string RESOURCE_PATH = "ButtonProfiles/ButtonProfiles";
    public const string FILE_NAME = "ButtonProfiles.json";

    // Each run of the app (each engine) reads the resource afresh.
    private sealed class Loaded
    {
        public readonly List<ButtonInteractionProfileData> profiles = new();
        public bool haveBeenLoaded;
        public Task<List<ButtonInteractionProfileData>?>? readingAhead;
    }

    private static readonly PerAppRun<Loaded> s_loaded = new(() => new Loaded());

    private static List<ButtonInteractionProfileData> profiles => s_loaded.Value.profiles;

    public static ButtonInteractionProfileData? GetProfile(string zName)
    {
        ReadButtonProfiles(false);
        return profiles.Find(p => string.Equals(p.name, zName, StringComparison.Ordinal));
    }

    public static List<ButtonInteractionProfileData> GetProfiles()
    {
        ReadButtonProfiles(false);
        return profiles;
    }

    public static List<ProfileInfo> GetProfileInfoList()
    {
        ReadButtonProfiles(false);
        return profiles.Select(p => new ProfileInfo(p.name)).ToList();
    }

    /// <summary>Only in the authoring environment, and not while the app plays.</summary>
    public static bool CanReloadProfiles() => GameEngine.Device.IsEditor && !GameEngine.IsRunning;

    /// <summary>
    /// Starts reading the catalogue on a worker, so that the first screen with button feedback does not
    /// build the serialiser's contracts in its frame. A read that fails there is left to the first lookup,
    /// which reads again and logs what went wrong.
    /// </summary>
    public static void ReadAhead()
    {
        var loaded = s_loaded.Value;
        if (loaded.haveBeenLoaded || loaded.readingAhead != null || GameEngine.Device.IsEditor)
            return;
        var resources = GameEngine.Resources;
        var settings = ReadSettings();
        // on the threads that encode pictures, which a game needs soon anyway: the shared pool may not be
        // running yet, and starting it would cost the frame more than the read
        loaded.readingAhead = EncodedTextureHolderThreads.Shared.Run(() =>
        {
            try
            {
                return resources.LoadText(RESOURCE_PATH, CatalogueJson.MAX_TEXT_LENGTH) is { } text
                    ? AppJson.Deserialise<List<ButtonInteractionProfileData>>(text, settings)
                    : null;
            }
            catch (Exception)
            {
                return null;
            }
        });
    }

    public static void ReadButtonProfiles(bool zForce)
    {
        var loaded = s_loaded.Value;
        if (loaded.haveBeenLoaded && !zForce)
            return;
        profiles.Clear();
        var ahead = loaded.readingAhead;
        loaded.readingAhead = null;
        if (!zForce && ahead?.GetAwaiter().GetResult() is { } readAhead)
        {
            loaded.haveBeenLoaded = true;
            profiles.AddRange(WithoutNullEntries(readAhead));
            return;
        }
        string? text = GameEngine.Device.IsEditor ? ReadAuthoringFile() : CatalogueJson.LoadResource(RESOURCE_PATH, "button profile catalogue");
        if (text == null)
            return;
        // a text that does not read is logged once and leaves no profiles; reading it again would only fail again
        s_loaded.Value.haveBeenLoaded = true;
        if (CatalogueJson.Read<List<ButtonInteractionProfileData>>(text, null, ReadSettings(), "button profile catalogue") is { } read)
            profiles.AddRange(WithoutNullEntries(read));
    }

    // a null in any list of the text stands for nothing and would fail every lookup that meets it
    private static IEnumerable<ButtonInteractionProfileData> WithoutNullEntries(List<ButtonInteractionProfileData> zRead)
    {
        foreach (var profile in zRead)
        {
            if (profile == null)
                continue;
            profile.transitionList.RemoveAll(t => t == null);
            foreach (var transition in profile.transitionList)
                transition.targetList.RemoveAll(t => t == null);
            yield return profile;
        }
    }

    /// <summary>Authoring: replaces every profile of the same name with this one and writes the file.</summary>
    public static void Save(ButtonInteractionProfileData zProfile)
    {
        ReadButtonProfiles(true);
        string file = CheckWritableFile();
        profiles.RemoveAll(p => p.name == zProfile.name);
        profiles.Add(zProfile);
        File.WriteAllText(file, AppJson.Serialise(profiles, null, WriteSettings()));
    }

    /// <summary>Authoring: removes every profile of that name and writes the file.</summary>
    public static void Delete(ButtonInteractionProfileData zProfile)
    {
        ReadButtonProfiles(true);
        string file = CheckWritableFile();
        profiles.RemoveAll(p => p.name == zProfile.name);
        File.WriteAllText(file, AppJson.Serialise(profiles, null, WriteSettings()));
    }

    private static string? AuthoringFolder => GameEngine.Resources.Root == null ? null : Path.Combine(GameEngine.Resources.Root, "ButtonProfiles");

    private static string? ReadAuthoringFile()
    {
        var folder = AuthoringFolder;
        if (folder == null)
            return null;
        if (!Directory.Exists(folder))
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        string file = Path.Combine(folder, FILE_NAME);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    // opening for append fails loudly when the file cannot be written, before anything is changed
    private static string CheckWritableFile()
    {
        var folder = AuthoringFolder ?? throw new InvalidOperationException("There is no resources folder to write the button profiles to.");
        Directory.CreateDirectory(folder);
        string file = Path.Combine(folder, FILE_NAME);
        using (File.Open(file, FileMode.Append, FileAccess.Write))
        {
        }
        return file;
    }

    private static JsonSerializerSettings ReadSettings() => new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        NullValueHandling = NullValueHandling.Ignore,
        SerializationBinder = new ButtonProfileTypeBinder(),
        MaxDepth = 32,
        Converters = { new AnimationCurveConverter() },
    };

    private static JsonSerializerSettings WriteSettings() => new()
    {
        TypeNameHandling = TypeNameHandling.Objects,
        SerializationBinder = new ButtonProfileTypeBinder(),
        Formatting = Formatting.Indented,
        Converters = { new AnimationCurveConverter(), new ColorJsonConverter(), new LowerCaseVectorConverter() },
    };

    /// <summary>Writes 2D and 3D vectors with the member names the profile format uses ("x", "y", "z").</summary>
    private sealed class LowerCaseVectorConverter : JsonConverter
    {
        public override bool CanConvert(Type objectType) => objectType == typeof(Vector3) || objectType == typeof(Vector2);

        public override bool CanRead => false;

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
            throw new NotSupportedException();

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
        {
            var o = new JObject();
            if (value is Vector3 v3)
            {
                o["x"] = v3.X;
                o["y"] = v3.Y;
                o["z"] = v3.Z;
            }
            else if (value is Vector2 v2)
            {
                o["x"] = v2.X;
                o["y"] = v2.Y;
            }
            o.WriteTo(writer);
        }
    }
}
