namespace Brindlecut.Debug;

/// <summary>The pictures a player who skips the profile entry gets as portrait; each one handed out is a copy of its own.</summary>
public class SkipProfileSelfiesHolder : SingletonSceneBehaviour<SkipProfileSelfiesHolder>
{
    public List<Texture2D> selfies = new();

    /// <summary>A copy of the selfie at the index wrapped around the list (negative indices count from the end); none without selfies.</summary>
    public Texture2D? GetSelfie(int zIndex)
    {
        if (selfies.Count == 0)
            return null;
        var source = ListUtil.GetFromArrayWrap(selfies, zIndex);
        var copy = new Texture2D(source.Width, source.Height, source.Format, source.MipmapCount > 1, source.IsLinear) { WrapMode = source.WrapMode, Name = source.Name };
        copy.LoadRawTextureData(source.RawData);
        copy.Apply(false);
        return copy;
    }

    /// <summary>A copy of a selfie chosen uniformly at random; none without selfies.</summary>
    public Texture2D? GetRandomSelfie() => selfies.Count == 0 ? null : GetSelfie(GameEngine.Random.Range(0, selfies.Count));
}
