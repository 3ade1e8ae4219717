/*
 * Checks camera calculations and the effect renderer by passing in values and comparing what comes
 * back. Rows of data drive the on/off rule, the angle snapping and the feed corners, while the
 * last test draws a small picture through the effect shader and compares bytes. The on/off test
 * boots a game engine because the log is part of what it checks. Corners reaches its test through
 * MemberData, so the order of its columns must match that test's parameters.
 */
using Brindlecut.Engine.Media;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The camera's pure rules: when it counts as on, how a feed's angle snaps, and the corners that show a feed upright in an effect's window.</summary>
public sealed class CameraRulesTests
{
    /// <summary>
    /// The shutdown setting decides the answer for ON_WITH_SHUTDOWN: TURNED_OFF gives false,
    /// ON_CAN_TIMEOUT gives true. STAY_ON is true under all four settings, and STAY_OFF is false
    /// even under the two on settings. NONE counts as off and also leaves a log entry, so that
    /// entry is declared as expected.
    /// </summary>
    [ExpectLogged("unrecognised camera availability NONE")]
    [Theory]
    [InlineData(eCameraAvailability.STAY_ON, eCameraShutdownSetting.NONE, true)]
    [InlineData(eCameraAvailability.STAY_ON, eCameraShutdownSetting.TURNED_OFF, true)]
    [InlineData(eCameraAvailability.STAY_ON, eCameraShutdownSetting.ON_CAN_TIMEOUT, true)]
    [InlineData(eCameraAvailability.STAY_ON, eCameraShutdownSetting.ON_CANNOT_TIMEOUT, true)]
    [InlineData(eCameraAvailability.ON_WITH_SHUTDOWN, eCameraShutdownSetting.NONE, false)]
    [InlineData(eCameraAvailability.ON_WITH_SHUTDOWN, eCameraShutdownSetting.TURNED_OFF, false)]
    [InlineData(eCameraAvailability.ON_WITH_SHUTDOWN, eCameraShutdownSetting.ON_CAN_TIMEOUT, true)]
    [InlineData(eCameraAvailability.ON_WITH_SHUTDOWN, eCameraShutdownSetting.ON_CANNOT_TIMEOUT, true)]
    [InlineData(eCameraAvailability.STAY_OFF, eCameraShutdownSetting.ON_CAN_TIMEOUT, false)]
    [InlineData(eCameraAvailability.STAY_OFF, eCameraShutdownSetting.ON_CANNOT_TIMEOUT, false)]
    [InlineData(eCameraAvailability.NONE, eCameraShutdownSetting.ON_CANNOT_TIMEOUT, false)]
    public void The_camera_is_on_for_these_availabilities_and_settings_only(eCameraAvailability zAvailability, eCameraShutdownSetting zSetting, bool zOn)
    {
        using var engine = GameEngine.Boot();
        Assert.Equal(zOn, CameraHelper.AvailabilityEquatesToOn(zAvailability, zSetting));
        // Works in both directions: the entry must be there for NONE and absent for the other
        // availabilities, so a stray warning fails the row.
        Assert.Equal(zAvailability == eCameraAvailability.NONE, engine.LogInstance.Entries.Any(e => e.Message.StartsWith("unrecognised camera availability NONE", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The rows fit a division by 89.9, cut toward zero and wrapped to four quarters. 899 / 89.9 is
    /// 10, which wraps to 2, a half turn; dividing by 90 would give 9, which wraps to 1. 89 stays
    /// below one step and gives ZERO, and -90 cuts to -1, which wraps round to TWO_SEVENTY.
    /// </summary>
    [Theory]
    [InlineData(0, eClockwiseWebCamRotation.ZERO)]
    [InlineData(45, eClockwiseWebCamRotation.ZERO)]
    [InlineData(89, eClockwiseWebCamRotation.ZERO)]
    [InlineData(90, eClockwiseWebCamRotation.NINETY)]
    [InlineData(179, eClockwiseWebCamRotation.NINETY)]
    [InlineData(180, eClockwiseWebCamRotation.ONE_EIGHTY)]
    [InlineData(270, eClockwiseWebCamRotation.TWO_SEVENTY)]
    [InlineData(359, eClockwiseWebCamRotation.TWO_SEVENTY)]
    [InlineData(-90, eClockwiseWebCamRotation.TWO_SEVENTY)]
    [InlineData(450, eClockwiseWebCamRotation.NINETY)]
    [InlineData(899, eClockwiseWebCamRotation.ONE_EIGHTY)]
    public void A_feed_angle_snaps_to_a_quarter_turn_by_89_point_9(int zAngle, eClockwiseWebCamRotation zSnapped) =>
        Assert.Equal(zSnapped, WebCamHelper.CalculateSnappedVideoRotation(zAngle));

    /// <summary>
    /// Each Vector4 packs two corners, the left one in its first two numbers and the right one in
    /// its last two, with the bottom pair before the top pair. The numbers are fractions of the
    /// feed. For 640x480 at 3:4, 0.78125 - 0.21875 = 0.5625 of the width, or 360 pixels against a
    /// height of 480. For 480x800, the band from 0.1 to 0.9 is 640 pixels high against a width of
    /// 480.
    /// </summary>
    public static readonly TheoryData<string, eClockwiseWebCamRotation, bool, bool, eCameraFXFeedUsage, float, float, Vector4, Vector4> Corners = new()
    {
        // a sideways 16:9 rear feed keeps a 4:3 window, then turns a quarter clockwise
        { "1280x720 turned", eClockwiseWebCamRotation.NINETY, false, false, eCameraFXFeedUsage.FOUR_THREE_ASPECT, 1280, 720, new(0.875f, 0f, 0.875f, 1f), new(0.125f, 0f, 0.125f, 1f) },
        // turned the other way it is just as sideways: the same window, three quarters round
        { "1280x720 turned back", eClockwiseWebCamRotation.TWO_SEVENTY, false, false, eCameraFXFeedUsage.FOUR_THREE_ASPECT, 1280, 720, new(0.125f, 1f, 0.125f, 0f), new(0.875f, 1f, 0.875f, 0f) },
        // the front camera's square is mirrored left to right
        { "640x480 front square", eClockwiseWebCamRotation.ZERO, false, true, eCameraFXFeedUsage.SQUARE_IN_CENTER, 640, 480, new(0.875f, 0f, 0.125f, 0f), new(0.875f, 1f, 0.125f, 1f) },
        { "640x480 3:4", eClockwiseWebCamRotation.ZERO, false, false, eCameraFXFeedUsage.FOUR_THREE_ASPECT, 640, 480, new(0.21875f, 0f, 0.78125f, 0f), new(0.21875f, 1f, 0.78125f, 1f) },
        { "blank 32x32 3:4", eClockwiseWebCamRotation.ZERO, false, false, eCameraFXFeedUsage.FOUR_THREE_ASPECT, 32, 32, new(0.125f, 0f, 0.875f, 0f), new(0.125f, 1f, 0.875f, 1f) },
        { "a tall feed takes a band", eClockwiseWebCamRotation.ZERO, false, false, eCameraFXFeedUsage.FOUR_THREE_ASPECT, 480, 800, new(0f, 0.1f, 1f, 0.1f), new(0f, 0.9f, 1f, 0.9f) },
        { "mirrored source, whole feed", eClockwiseWebCamRotation.ZERO, true, false, eCameraFXFeedUsage.FULL_FEED, 640, 480, new(0f, 1f, 1f, 1f), new(0f, 0f, 1f, 0f) },
        // a half turn is not sideways: the window stays 3:4, turned with the feed
        { "1280x720 upside down 3:4", eClockwiseWebCamRotation.ONE_EIGHTY, false, false, eCameraFXFeedUsage.FOUR_THREE_ASPECT, 1280, 720, new(0.7109375f, 1f, 0.2890625f, 1f), new(0.7109375f, 0f, 0.2890625f, 0f) },
        { "upside down", eClockwiseWebCamRotation.ONE_EIGHTY, false, false, eCameraFXFeedUsage.FULL_FEED, 640, 480, new(1f, 1f, 0f, 1f), new(1f, 0f, 0f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Corners))]
    public void The_corners_show_the_feed_upright_in_the_effects_window(string zCase, eClockwiseWebCamRotation zRotation, bool zMirrored, bool zFlip, eCameraFXFeedUsage zUsage,
        float zWidth, float zHeight, Vector4 zBottom, Vector4 zTop)
    {
        var quad = CameraFeedCorrectionHelper.CalculateCorrectionQuadUVs(zRotation, zMirrored, zFlip, zUsage, zWidth, zHeight);
        // The quad's corners are packed in the table's order, left then right, so a swapped pair
        // shows up as a large distance.
        AssertNear(zCase, zBottom, new Vector4(quad.BottomLeft.X, quad.BottomLeft.Y, quad.BottomRight.X, quad.BottomRight.Y));
        AssertNear(zCase, zTop, new Vector4(quad.TopLeft.X, quad.TopLeft.Y, quad.TopRight.X, quad.TopRight.Y));
    }

    /// <summary>
    /// The limit applies to the distance over the four numbers together, which leaves room for
    /// float rounding but not for a wrong corner. The case name goes into the message because the
    /// row's numbers alone are hard to recognise.
    /// </summary>
    private static void AssertNear(string zCase, Vector4 zExpected, Vector4 zActual) =>
        Assert.True(Vector4.Distance(zExpected, zActual) < 1e-4f, $"{zCase}: expected {zExpected}, got {zActual}");

    [Fact]
    public void The_plain_effect_shows_the_feed_exactly_and_the_others_bend_it()
    {
        // The buffers are 64 * 48 * 4 bytes, four per RGBA32 pixel, matching the card's size so
        // that the plain result can be compared byte for byte with no scaling in between.
        var card = new Texture2D(64, 48, TextureFormat.RGBA32) { WrapMode = TextureWrapMode.Clamp };
        TestCard.Draw(card.RawData, 64, 48, new Color(0.2f, 0.4f, 0.6f), 3);
        var material = new Material(nameof(eCameraEffect.NONE));
        material.SetTexture(CameraEffectShader.MAIN_TEXTURE, card);
        // The corners span the whole feed, from 0 to 1 both ways and unturned, so any difference
        // from the card comes from the effect and not from a crop or rotation.
        material.SetVector(CameraEffectShader.FEED_UV_BOTTOM, new Vector4(0f, 0f, 1f, 0f));
        material.SetVector(CameraEffectShader.FEED_UV_TOP, new Vector4(0f, 1f, 1f, 1f));
        var plain = new byte[64 * 48 * 4];
        CameraEffectShader.Render(material, plain, 64, 48);
        Assert.Equal(card.RawData.ToArray(), plain);

        foreach (var effect in Enum.GetValues<eCameraEffect>().Where(e => e != eCameraEffect.NONE))
        {
            // Changing the shader name switches the effect while the material keeps its texture
            // and corners, so the effect is the one thing that differs from the plain drawing. The
            // loop reads the enum, so a newly added effect is tested without editing this list.
            material.ShaderName = effect.ToString();
            var bent = new byte[plain.Length];
            CameraEffectShader.Render(material, bent, 64, 48);
            Assert.False(bent.AsSpan().SequenceEqual(plain), effect + " changed nothing");
        }
    }
}
