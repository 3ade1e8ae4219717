namespace Brindlecut.Activities;

/// <summary>
/// A debugging aid: lists of textures that code under investigation registers and deregisters,
/// emptied by the "FlushTextures" debug entry.
/// </summary>
public class DebugTextureTracking : SingletonSceneBehaviour<DebugTextureTracking>
{
    public const string FLUSH_CHEAT = "FlushTextures";

    private readonly List<Texture2D> registeredTextures = new();
    private readonly List<Texture2D> deregisteredTextures = new();

    public IReadOnlyList<Texture2D> RegisteredTextures => registeredTextures;

    public IReadOnlyList<Texture2D> DeregisteredTextures => deregisteredTextures;

    protected override void Start() => StaticCheatObject.RegisterForCheat(FLUSH_CHEAT, Flush, KeyCode.Alpha5);

    public static void RegisterTexture(Texture2D zTexture) => Instance?.registeredTextures.Add(zTexture);

    public static void DeregisterTexture(Texture2D zTexture) => Instance?.deregisteredTextures.Add(zTexture);

    public void Flush()
    {
        registeredTextures.Clear();
        deregisteredTextures.Clear();
    }
}
