using System.Runtime.InteropServices;

namespace Brindlecut.Tests.Engine.Text;

/// <summary>The system ICU's Arabic shaping (libicuuc's u_shapeArabic), found at run time; absent, it says why.</summary>
internal static class IcuArabicShaping
{
    // ushape.h: shape letters, logical order, the length may shrink for lam-alef
    private const int U_SHAPE_LETTERS_SHAPE = 8;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, CharSet = CharSet.Unicode)]
    private delegate int ShapeArabic([In] char[] zSource, int zSourceLength, [Out] char[] zDestination, int zDestinationSize, uint zOptions, ref int zError);

    private static readonly Lazy<(nint Function, string? Reason)> s_function = new(Find);

    public static string? MissingReason => s_function.Value.Reason;

    public static string Shape(string zText)
    {
        if (s_function.Value.Function == 0)
            throw new InvalidOperationException(MissingReason);
        var function = Marshal.GetDelegateForFunctionPointer<ShapeArabic>(s_function.Value.Function);
        var output = new char[zText.Length * 2 + 8];
        int error = 0;
        int length = function(zText.ToCharArray(), zText.Length, output, output.Length, U_SHAPE_LETTERS_SHAPE, ref error);
        if (error > 0)
            throw new InvalidOperationException("u_shapeArabic failed with ICU error " + error);
        return new string(output, 0, length);
    }

    private static (nint, string?) Find()
    {
        foreach (var name in new[] { "libicuuc.so", "libicuuc.so.78", "libicuuc.so.76", "libicuuc.so.74", "libicuuc.so.72", "libicuuc.so.70", "libicuuc.so.67", "libicuuc.so.66", "libicuuc.so.63" })
        {
            if (!NativeLibrary.TryLoad(name, out var library))
                continue;
            // ICU exports its functions with its major version appended
            foreach (var suffix in new[] { "" }.Concat(Enumerable.Range(50, 40).Select(v => "_" + v)))
            {
                if (NativeLibrary.TryGetExport(library, "u_shapeArabic" + suffix, out var function))
                    return (function, null);
            }
            return (0, name + " has no u_shapeArabic export");
        }
        return (0, "libicuuc (the system ICU) is not installed");
    }
}

/// <summary>A fact that is skipped, with the reason, where the system ICU is absent.</summary>
public sealed class IcuFactAttribute : FactAttribute
{
    public IcuFactAttribute()
    {
        if (IcuArabicShaping.MissingReason is { } reason)
            Skip = reason;
    }
}

/// <summary>A theory that is skipped, with the reason, where the system ICU is absent.</summary>
public sealed class IcuTheoryAttribute : TheoryAttribute
{
    public IcuTheoryAttribute()
    {
        if (IcuArabicShaping.MissingReason is { } reason)
            Skip = reason;
    }
}
