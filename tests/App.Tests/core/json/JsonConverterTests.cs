/*
 * Runs AnimationCurveConverter and ColorJsonConverter through Newtonsoft's own JsonConvert,
 * passing them explicitly on each call. The curve tests compare the exact text written, then read
 * curves back, including one with duplicate key times and some with members missing. The colour
 * test covers a converter that only writes: reading has to work without it.
 */
using Newtonsoft.Json;

namespace Brindlecut.Tests.Core;

public class JsonConverterTests
{
    private static readonly JsonConverter[] s_converters = [new AnimationCurveConverter(), new ColorJsonConverter()];

    public class Profile
    {
        public AnimationCurve? curve;
        public Color colour;
    }

    [Fact]
    public void AnimationCurve_IsWrittenAsKeysAndWrapModesAndReadBack()
    {
        // The second key carries the awkward values: an infinite tangent, which JSON has no number
        // for and which is expected as the string "Infinity", and a tangentMode other than the
        // default.
        var curve = new AnimationCurve(
            new Keyframe(0f, 0f, 0f, 1.5f),
            new Keyframe(1f, 0.1f, -0.5f, float.PositiveInfinity) { tangentMode = 3 })
        {
            preWrapMode = WrapMode.Loop,
            postWrapMode = WrapMode.PingPong,
        };

        var json = JsonConvert.SerializeObject(curve, s_converters);

        Assert.Equal(
            "{\"keys\":[{\"time\":0.0,\"value\":0.0,\"inTangent\":0.0,\"outTangent\":1.5,\"tangentMode\":0}," +
            "{\"time\":1.0,\"value\":0.1,\"inTangent\":-0.5,\"outTangent\":\"Infinity\",\"tangentMode\":3}]," +
            "\"preWrapMode\":2,\"postWrapMode\":4}",
            json);
        var read = JsonConvert.DeserializeObject<AnimationCurve>(json, s_converters)!;
        // Compares whole keys, so the infinite tangent and the tangentMode must survive the round
        // trip too.
        Assert.Equal(curve.keys, read.keys);
        Assert.Equal((WrapMode.Loop, WrapMode.PingPong), (read.preWrapMode, read.postWrapMode));
    }

    [Fact]
    public void AnimationCurve_WithTwoKeysAtOneTimeReadsBackWithTheFirst()
    {
        // The times arrive as 0.5, 0.5, 0.25. The curve must come back sorted by time with the
        // second 0.5 dropped, so the value 2 is lost and two keys remain.
        const string json = "{\"keys\":[{\"time\":0.5,\"value\":1.0,\"inTangent\":0.0,\"outTangent\":0.0,\"tangentMode\":0}," +
            "{\"time\":0.5,\"value\":2.0,\"inTangent\":0.0,\"outTangent\":0.0,\"tangentMode\":0}," +
            "{\"time\":0.25,\"value\":3.0,\"inTangent\":0.0,\"outTangent\":0.0,\"tangentMode\":0}],\"preWrapMode\":8,\"postWrapMode\":1}";

        var read = JsonConvert.DeserializeObject<AnimationCurve>(json, s_converters)!;

        Assert.Equal([(0.25f, 3f), (0.5f, 1f)], read.keys.Select(k => (k.time, k.value)));
        Assert.Equal((WrapMode.ClampForever, WrapMode.Clamp), (read.preWrapMode, read.postWrapMode));
    }

    /// <summary>
    /// Each row lacks one member: keys, then preWrapMode, then the outTangent of a key. None of
    /// them may quietly fall back to a default.
    /// </summary>
    [Theory]
    [InlineData("{\"preWrapMode\":0,\"postWrapMode\":0}")]
    [InlineData("{\"keys\":[],\"postWrapMode\":0}")]
    [InlineData("{\"keys\":[{\"time\":0.0,\"value\":1.0,\"inTangent\":0.0,\"tangentMode\":0}],\"preWrapMode\":0,\"postWrapMode\":0}")]
    public void AnimationCurve_WithAMissingMemberFailsClearly(string json)
    {
        Assert.Throws<JsonSerializationException>(() => JsonConvert.DeserializeObject<AnimationCurve>(json, s_converters));
    }

    [Fact]
    public void Colour_IsWrittenAsFourChannelsAndReadByItsFields()
    {
        var profile = new Profile { colour = new Color(1f, 0.5f, 0.25f, 0f) };

        var json = JsonConvert.SerializeObject(profile, s_converters);

        Assert.Equal("{\"curve\":null,\"colour\":{\"r\":1.0,\"g\":0.5,\"b\":0.25,\"a\":0.0}}", json);
        // The same converters are passed here, but ColorJsonConverter declines to read, so
        // Newtonsoft fills r, g, b and a as ordinary fields.
        Assert.Equal(profile.colour, JsonConvert.DeserializeObject<Profile>(json, s_converters)!.colour);
        // Called directly, because the serializer does not reach ReadJson while CanRead is false.
        // The null reader does no harm, as the method is expected to throw without using it.
        var ex = Assert.Throws<NotImplementedException>(() => new ColorJsonConverter().ReadJson(null!, typeof(Color), null, JsonSerializer.CreateDefault()));
        Assert.Equal("Unnecessary because CanRead is false. The type will skip the converter.", ex.Message);
    }
}
