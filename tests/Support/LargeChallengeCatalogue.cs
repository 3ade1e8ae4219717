namespace Brindlecut.Tests.Support;

/// <summary>A copy of a resources folder whose challenge catalogue holds many drawing challenges, spread over the ten scenarios.</summary>
public static class LargeChallengeCatalogue
{
    /// <summary>Copies every file under <paramref name="zFrom"/> to <paramref name="zTo"/>, then writes the catalogue into the copy's "Workshop" folder.</summary>
    public static void CopyWith(string zFrom, string zTo, string zResources, int zDrawingChallenges)
    {
        foreach (var file in Directory.EnumerateFiles(zFrom, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(zTo, Path.GetRelativePath(zFrom, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        var drawings = string.Join(",", Enumerable.Range(1, zDrawingChallenges).Select(i => $"{{ \"appChallengeId\": \"T{i}\", \"scenario\": {(i - 1) % 10 + 1} }}"));
        var writings = string.Join(",", Enumerable.Range(1, 10).Select(i => $"{{ \"appChallengeId\": \"U{i}\", \"scenario\": {i} }}"));
        File.WriteAllText(Path.Combine(zTo, zResources, "Workshop", "UGCChallengeData.json"),
            $"{{ \"versionNumber\": 3, \"drawingCreationsLimit\": 20, \"questionCreationsLimit\": 20, \"drawingChallenges\": [{drawings}], \"writingChallenges\": [{writings}] }}");
    }
}
