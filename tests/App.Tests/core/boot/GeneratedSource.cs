using System.IO.Compression;
using System.Reflection.Metadata;
using System.Text;

namespace Brindlecut.Tests.core.boot;

/// <summary>
/// The text a source generator wrote into the app, as the compiler embedded it in the app's symbols:
/// what was really compiled, whichever configuration built it.
/// </summary>
internal static class GeneratedSource
{
    private static readonly Guid EMBEDDED_SOURCE = new("0E8A571B-6926-466E-B4AD-8AB04611F5FE");

    public static string Of(string zFileName)
    {
        string symbols = Path.ChangeExtension(typeof(AppMasterScene).Assembly.Location, ".pdb");
        using var stream = File.OpenRead(symbols);
        using var provider = MetadataReaderProvider.FromPortablePdbStream(stream);
        var reader = provider.GetMetadataReader();
        foreach (var handle in reader.Documents)
        {
            string name = reader.GetString(reader.GetDocument(handle).Name);
            if (Path.GetFileName(name) != zFileName)
                continue;
            foreach (var information in reader.GetCustomDebugInformation(handle))
            {
                var entry = reader.GetCustomDebugInformation(information);
                if (reader.GetGuid(entry.Kind) == EMBEDDED_SOURCE)
                    return Decode(reader.GetBlobBytes(entry.Value));
            }
        }
        throw new InvalidOperationException($"{symbols} embeds no {zFileName}; the app was built without its generator.");
    }

    // A length of zero before the text: stored as it is; any other: the length once inflated.
    private static string Decode(byte[] zBlob)
    {
        int length = BitConverter.ToInt32(zBlob, 0);
        byte[] bytes;
        if (length == 0)
            bytes = zBlob[4..];
        else
        {
            bytes = new byte[length];
            using var inflate = new DeflateStream(new MemoryStream(zBlob, 4, zBlob.Length - 4), CompressionMode.Decompress);
            inflate.ReadExactly(bytes);
        }
        return new UTF8Encoding(false).GetString(bytes).TrimStart('\uFEFF').Replace("\r", "");
    }
}
