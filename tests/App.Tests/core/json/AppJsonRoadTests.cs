using System.Text.RegularExpressions;

namespace Brindlecut.Tests.Core;

/// <summary>
/// Newtonsoft.Json's reflective reading and writing is reached only through <see cref="AppJson"/>,
/// whose answers to the trimmer's warnings hold for the product's own types; a call made elsewhere
/// brings those warnings back into the ahead-of-time build.
/// </summary>
public sealed partial class AppJsonRoadTests
{
    [GeneratedRegex(@"JsonConvert\.(SerializeObject|DeserializeObject|PopulateObject)|JsonSerializer\.Create|new JsonSerializer\b|new StringEnumConverter\b|\.ToObject<|JToken\.FromObject|new XmlSerializer\b")]
    private static partial Regex ReflectiveCall();

    // a contract resolver must declare its own constructor, which answers the base constructor's warning
    [GeneratedRegex(@"class\s+(\w+)\s*:\s*DefaultContractResolver\b")]
    private static partial Regex ContractResolver();

    [Fact]
    public void Reflective_json_calls_go_through_the_one_door()
    {
        var offenders = new List<string>();
        foreach (var (relative, text) in ProductSources())
        {
            if (relative == "App/core/json/AppJson.cs")
                continue;
            offenders.AddRange(ReflectiveCall().Matches(text).Select(m => relative + ": " + m.Value));
            foreach (Match resolver in ContractResolver().Matches(text))
            {
                string name = resolver.Groups[1].Value;
                if (!Regex.IsMatch(text, @"UnconditionalSuppressMessage\(""Trimming"", ""IL2026""[^\n]*\]\s*\n\s*\[UnconditionalSuppressMessage\(""AOT"", ""IL3050""[^\n]*\]\s*\n\s*\w+\s+" + name + @"\("))
                    offenders.Add(relative + ": " + name + " needs its own constructor answering the trimmer and AOT warnings");
            }
        }
        Assert.True(offenders.Count == 0, "reflective JSON outside AppJson:\n" + string.Join("\n", offenders));
    }

    private static IEnumerable<(string Relative, string Text)> ProductSources()
    {
        string src = Path.Combine(WritableStateRoadTests.RepositoryRoot(), "src");
        foreach (var file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(src, file).Replace(Path.DirectorySeparatorChar, '/');
            if (!relative.Contains("/obj/", StringComparison.Ordinal) && !relative.Contains("/bin/", StringComparison.Ordinal))
                yield return (relative, File.ReadAllText(file));
        }
    }
}
