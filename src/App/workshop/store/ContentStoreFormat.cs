using System.Text;
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>
/// The content store's text: one indented JSON object with "Class, Brindlecut" type names on every object,
/// read back through an allow-list of the store's own classes. The bytes are UTF-16 little-endian with a mark.
/// </summary>
public static class ContentStoreFormat
{
    /// <summary>Largest store read; the creation limits keep a real one far below this.</summary>
    public const int MAX_BYTES = 32 * 1024 * 1024;

    public static readonly UnicodeEncoding Encoding = new(bigEndian: false, byteOrderMark: true);

    public static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.Objects,
        SerializationBinder = new ClassNameTypeBinder("a content store class", typeof(UGCState), typeof(UgcCompleteDrawingCreationState),
            typeof(UgcCompleteWritingCreationState), typeof(UgcShelvedCreationStateContainer), typeof(UgcShelvedDrawingCreationState),
            typeof(UgcShelvedWritingCreationState), typeof(ImageState), typeof(UgcChallengeSuggestionStateContainer),
            typeof(UgcDrawingChallengeSuggestionState), typeof(UgcWritingChallengeSuggestionState), typeof(UGCDateTime)),
        ContractResolver = ContentStoreContractResolver.Instance,
        // members may come in any order, "$type" among them
        MetadataPropertyHandling = MetadataPropertyHandling.ReadAhead,
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        MaxDepth = 32,
    };

    // a member read as null keeps the value the class's constructor gives it, as an absent one does:
    // an object written as null is one whose constructor leaves it null, and a list, a date or a text
    // written as null would fail every query that meets it
    private static readonly JsonSerializerSettings s_readSettings = new()
    {
        TypeNameHandling = Settings.TypeNameHandling,
        SerializationBinder = Settings.SerializationBinder,
        ContractResolver = Settings.ContractResolver,
        MetadataPropertyHandling = Settings.MetadataPropertyHandling,
        ConstructorHandling = Settings.ConstructorHandling,
        ObjectCreationHandling = Settings.ObjectCreationHandling,
        NullValueHandling = NullValueHandling.Ignore,
        MaxDepth = Settings.MaxDepth,
    };

    public static string Serialise(UGCState zState)
    {
        var text = new StringWriter(System.Globalization.CultureInfo.InvariantCulture) { NewLine = "\n" };
        using (var writer = new JsonTextWriter(text) { Formatting = Formatting.Indented, Indentation = 2 })
            AppJson.Serialise(writer, zState, typeof(UGCState), Settings);
        return text.ToString();
    }

    public static byte[] Encode(UGCState zState)
    {
        var body = Encoding.GetBytes(Serialise(zState));
        var preamble = Encoding.GetPreamble();
        var bytes = new byte[preamble.Length + body.Length];
        preamble.CopyTo(bytes, 0);
        body.CopyTo(bytes, preamble.Length);
        return bytes;
    }

    /// <summary>The text of stored bytes: UTF-16 unless a byte-order mark says otherwise; the mark is dropped.</summary>
    public static string Decode(byte[] zBytes)
    {
        using var reader = new StreamReader(new MemoryStream(zBytes), Encoding, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>The state in the text; raises a <see cref="JsonException"/> when it holds none (and whatever the serialiser raises).</summary>
    public static UGCState Parse(string zText) =>
        AppJson.Deserialise<UGCState>(zText, s_readSettings) ?? throw new JsonSerializationException("The text holds no content state.");
}
