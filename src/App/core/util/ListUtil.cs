namespace Brindlecut.Core;

/// <summary>Generic list and enumeration operations shared across the app.</summary>
public static class ListUtil
{
    /// <summary>The element seen most often; a tie goes to the one seen first; the default value for an empty list.</summary>
    public static T? Mode<T>(List<T> list) where T : notnull
    {
        var counts = new Dictionary<T, int>();
        foreach (var element in list)
            counts[element] = counts.GetValueOrDefault(element) + 1;

        T? best = default;
        int bestCount = 0;
        foreach (var element in list)
        {
            int count = counts[element];
            if (count > bestCount)
            {
                best = element;
                bestCount = count;
            }
        }
        return best;
    }

    /// <summary>The first occurrence of each distinct element, in list order.</summary>
    public static List<T> Uniques<T>(List<T> list) => Uniques(list, EqualityComparer<T>.Default.Equals);

    /// <summary>Walks the list, keeping each element for which compare(kept, element) holds for no kept element.</summary>
    public static List<T> Uniques<T>(List<T> list, Func<T, T, bool> compare)
    {
        var result = new List<T>();
        foreach (var element in list)
        {
            if (!result.Exists(kept => compare(kept, element)))
                result.Add(element);
        }
        return result;
    }

    public static int CountUniques<T>(List<T> list, Func<T, T, bool> compare) => Uniques(list, compare).Count;

    public static int CountOccurrences<T>(List<T> list, Func<T, T, bool> compare, T blueprint) =>
        CountOccurrences(list, element => compare(element, blueprint));

    public static int CountOccurrences<T>(List<T> list, Predicate<T> predicate) =>
        CountOccurrences((IReadOnlyCollection<T>)list, predicate);

    public static int CountOccurrences<T>(IReadOnlyCollection<T> collection, Predicate<T> predicate)
    {
        int count = 0;
        foreach (var element in collection)
        {
            if (predicate(element))
                count++;
        }
        return count;
    }

    public static List<T> SubList<T>(List<T> list, Predicate<T> predicate) => list.FindAll(predicate);

    public static T[] AddToArray<T>(T[] array, T item)
    {
        var result = new T[array.Length + 1];
        Array.Copy(array, result, array.Length);
        result[array.Length] = item;
        return result;
    }

    public static List<T> NewList<T>() => new();

    /// <summary><paramref name="num"/> copies of the value; empty when num is not positive.</summary>
    public static List<T> NewList<T>(T defaultValue, int num)
    {
        var result = new List<T>(Math.Max(num, 0));
        for (int i = 0; i < num; i++)
            result.Add(defaultValue);
        return result;
    }

    /// <summary>Each element as a <typeparamref name="TTo"/>; null stays null, any other mismatch raises an invalid cast.</summary>
    public static List<TTo?> CastList<TFrom, TTo>(List<TFrom> list) where TTo : class
    {
        var result = new List<TTo?>(list.Count);
        foreach (var element in list)
            result.Add((TTo?)(object?)element);
        return result;
    }

    public static T? GetLast<T>(List<T> list) => GetLast((IReadOnlyCollection<T>)list);

    public static T? GetLast<T>(IReadOnlyCollection<T> collection) => collection.Count == 0 ? default : collection.Last();

    /// <summary>
    /// The element at the index; the first element for an index past the end; the default value
    /// for a negative index or an empty list.
    /// </summary>
    public static T? GetFromArray<T>(List<T> list, int index)
    {
        if (index < 0 || list.Count == 0)
            return default;
        return index < list.Count ? list[index] : list[0];
    }

    /// <summary>The element at the index wrapped into the list, so -1 is the last. The list must not be empty.</summary>
    public static T GetFromArrayWrap<T>(List<T> list, int index)
    {
        int count = list.Count;
        if (index >= 0)
            return list[index % count];
        return list[(index + (Math.Abs(index) / count + 1) * count) % count];
    }

    /// <summary>Appends the element unless an entry already equals it by the entry's own equality.</summary>
    public static void AddToListIfUnique<T>(List<T> list, T element)
    {
        foreach (var entry in list)
        {
            if (entry!.Equals(element))
                return;
        }
        list.Add(element);
    }

    /// <summary>Fisher-Yates, in place, from the engine's seeded source.</summary>
    public static void Shuffle<T>(List<T> list)
    {
        for (int k = list.Count - 1; k >= 0; k--)
        {
            int r = GameEngine.Random.Range(0, k + 1);
            (list[r], list[k]) = (list[k], list[r]);
        }
    }

    public static void AddToDictionaryOfLists<TKey, TValue>(Dictionary<TKey, List<TValue>> dictionary, TKey key, TValue value)
        where TKey : notnull
    {
        if (dictionary.TryGetValue(key, out var values))
            values.Add(value);
        else
            dictionary[key] = new List<TValue> { value };
    }

    public static T RandomEnum<T>() where T : struct, Enum => RandomFrom(Enum.GetValues<T>());

    /// <summary>A uniform member equal to no excluded value; every value excluded is a caller error.</summary>
    public static T RandomEnumExclusive<T>(T[]? excludes) where T : struct, Enum
    {
        if (excludes == null || excludes.Length == 0)
            return RandomEnum<T>();
        var allowed = Array.FindAll(Enum.GetValues<T>(), value => Array.IndexOf(excludes, value) < 0);
        return RandomFrom(allowed);
    }

    /// <summary>A uniform element; the list must not be empty.</summary>
    public static T RandomElement<T>(List<T> list) => RandomFrom(list);

    /// <summary>Stores the value in the first null slot, or appends it when there is none.</summary>
    public static void AddToNullFilledList<T>(List<T?> list, T value) where T : class
    {
        int slot = list.IndexOf(null);
        if (slot >= 0)
            list[slot] = value;
        else
            list.Add(value);
    }

    /// <summary>Same list, or same count and pairwise equal elements (two nulls are equal).</summary>
    public static bool Same<T>(List<T>? a, List<T>? b)
    {
        if (ReferenceEquals(a, b))
            return true;
        if (a == null || b == null || a.Count != b.Count)
            return false;
        for (int i = 0; i < a.Count; i++)
        {
            var x = a[i];
            var y = b[i];
            if (x == null ? y != null : !x.Equals(y))
                return false;
        }
        return true;
    }

    public static string ToString<T>(List<T>? list)
    {
        if (list == null)
            return "Null List";
        var text = new System.Text.StringBuilder();
        text.Append("List<").Append(typeof(T).FullName).Append(">(").Append(list.Count).Append(')');
        for (int i = 0; i < list.Count; i++)
            text.Append("\n [").Append(i).Append("] - ").Append(list[i]?.ToString() ?? "null");
        return text.ToString();
    }

    private static T RandomFrom<T>(IReadOnlyList<T> values) => values[GameEngine.Random.Range(0, values.Count)];
}
