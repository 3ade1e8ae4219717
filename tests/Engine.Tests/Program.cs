using System.Numerics;
using System.Reflection;

namespace Brindlecut.Engine.Tests;

/// <summary>
/// The test runner loads this assembly as a library. Run on its own
/// (<c>dotnet Brindlecut.Engine.Tests.dll CLASS</c>) it runs that class's facts and inline rows
/// in its own process, so that a test can run them again under other runtime settings, such as a
/// narrower vector width than this machine's.
/// </summary>
internal static class Program
{
    public static int Main(string[] zArgs)
    {
        if (zArgs.Length != 1 || typeof(Program).Assembly.GetType(zArgs[0]) is not { } type)
        {
            Console.Error.WriteLine("usage: Brindlecut.Engine.Tests.dll TEST-CLASS");
            return 2;
        }
        Console.WriteLine("lanes " + Vector<int>.Count + ", accelerated " + Vector.IsHardwareAccelerated);
        int ran = 0, failed = 0;
        foreach (var method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            if (method.GetCustomAttribute<FactAttribute>() is null)
                continue;
            var rows = method.GetCustomAttributes<InlineDataAttribute>().SelectMany(a => a.GetData(method)).DefaultIfEmpty([]);
            foreach (var row in rows)
            {
                ran++;
                try
                {
                    method.Invoke(Activator.CreateInstance(type), row);
                }
                catch (TargetInvocationException e)
                {
                    failed++;
                    Console.WriteLine("FAIL " + method.Name + "(" + string.Join(", ", row) + "): " + e.InnerException!.Message);
                }
            }
        }
        Console.WriteLine("ran " + ran + ", failed " + failed);
        return ran > 0 && failed == 0 ? 0 : 1;
    }
}
