namespace Brindlecut.Core;

public static class ReadOnlyCollectionExtensions
{
    /// <summary>The first element the predicate holds for, or the default value.</summary>
    public static T? Find<T>(this IReadOnlyCollection<T> zCollection, Predicate<T> zMatch)
    {
        foreach (var element in zCollection)
        {
            if (zMatch(element))
                return element;
        }
        return default;
    }
}
