using Brindlecut.Activities;
using Brindlecut.Core;
using Brindlecut.Engine.Diagnostics;
using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Storage;
using Brindlecut.Platform;
using Brindlecut.Tests.Support;
using Brindlecut.Workshop;

// Boots the app on a data folder, says what it read there, then saves without end, each save of each kind
// numbered and announced before and after, until it is killed: the content store, the telemetry state file,
// a layer image and a drawing's picture, each as the app writes them.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: Brindlecut.Tests.SaveLoop DATA_FOLDER");
    return 2;
}
string folder = args[0];
using var app = AppHarness.Boot(configure: o =>
{
    o.PersistentDataPath = folder;
    o.SettingsPath = folder + ".settings.json";
});

const string LAYER = "aaaaaaaa-0000-4000-8000-00000000000a";
const string PICTURE = "bbbbbbbb-0000-4000-8000-00000000000b";
string telemetryPath = DebugAppStateSerialiser.PathOf(DebugAppStateSerialiser.TELEMETRY_STATE_FILE);

int store = app.States.UGCState.GetNumCompleteCreationsOfType(eUgcChallengeType.WRITING);
int telemetry = app.States.AppTelemetryState.ChatStats.Count;
int layer = Version(DebugTextureOnDiskProvider.RawExists(LAYER) ? DebugTextureOnDiskProvider.LoadRaw(LAYER) : null);
int picture = Version(DebugTextureOnDiskProvider.ImageExists(PICTURE) ? DebugTextureOnDiskProvider.LoadImage(PICTURE) : null);
int aside = Directory.GetFiles(folder, "*" + StoredFile.UnreadableSuffix + "*").Length;
int errors = app.Log.Count(e => e.Type is LogType.Error or LogType.Exception);
Console.WriteLine($"read store={store} telemetry={telemetry} layer={layer} picture={picture} aside={aside} errors={errors}");
foreach (var entry in app.Log.Where(e => e.Type is LogType.Error or LogType.Exception))
    Console.WriteLine("logged: " + entry.Message);

var images = DebugTextureProvider.Instance!;
for (int v = Math.Max(store, telemetry) + 1; ; v++)
{
    Console.WriteLine($"begin store {v}");
    while (app.States.UGCState.GetNumCompleteCreationsOfType(eUgcChallengeType.WRITING) < v)
        app.Events.UgcController.SaveCompleteWritingCreationState(Guid.NewGuid().ToString("D"), "U1", "question " + v);
    Console.WriteLine($"end store {v}");

    Console.WriteLine($"begin telemetry {v}");
    while (app.States.AppTelemetryState.ChatStats.Count < v)
        app.States.WritableAppTelemetryState.AddChatStats(new AppTelemetryChatMessageStats("Send", "Text"));
    DebugAppStateSerialisationHelper.SaveState(app.States.AppTelemetryState, telemetryPath);
    Console.WriteLine($"end telemetry {v}");

    // a layer as shelving writes it, and a finished drawing's picture as the content store writes it
    Console.WriteLine($"begin layer {v}");
    var holder = new RawTextureHolder(Picture(v), LAYER);
    images.StoreTexture(holder, LAYER, false);
    holder.SaveToDisk();
    Console.WriteLine($"end layer {v}");

    Console.WriteLine($"begin picture {v}");
    images.StoreBitmapTexture(Picture(v), PICTURE, false);
    images.SaveImageToFile(PICTURE);
    Console.WriteLine($"end picture {v}");
}

// a version is a shade of grey, as far apart as a JPEG keeps them told apart
static Texture2D Picture(int zVersion)
{
    var texture = new Texture2D(480, 640, TextureFormat.RGBA32);
    byte shade = (byte)(zVersion % 16 * 16 + 8);
    var pixels = new Color32[480 * 640];
    Array.Fill(pixels, new Color32(shade, shade, shade, 255));
    texture.SetPixels32(pixels);
    texture.Apply();
    return texture;
}

// the version a picture's shade says, modulo sixteen; -1 when there is no picture
static int Version(Texture2D? zPicture) =>
    zPicture == null ? -1 : zPicture.GetPixels32()[zPicture.Width * zPicture.Height / 2].r / 16;
