using System.Text;

namespace Brindlecut.Platform;

/// <summary>The batch text in which several event texts travel together.</summary>
public static class KestrineBatchEvent
{
    public static string Serialize(IReadOnlyList<string> zEvents) => Serialize(zEvents, zEvents.Count);

    /// <summary>The batch of the first <paramref name="zCount"/> event texts.</summary>
    public static string Serialize(IReadOnlyList<string> zEvents, int zCount)
    {
        var builder = new StringBuilder("{ \"count\": ").Append(zCount).Append(", \"events\": [");
        for (int i = 0; i < zCount; i++)
        {
            if (i > 0)
                builder.Append(", ");
            builder.Append(zEvents[i]);
        }
        return builder.Append("] }").ToString();
    }
}
