/*
 * Checks that the tuning store hands out each scene field under the right property and scale, and
 * that a tilt view weighs speed and centre offset by the two combo values set here. The
 * constructor fills the fields and runs one frame; the tests then read the store directly or let a
 * tilt view work from it.
 */
using Brindlecut.Engine.Input;

namespace Brindlecut.Tests.Gui;

/// <summary>A tuning store set up with a distinct value in every field, so a value read from the wrong field or with the wrong scale shows.</summary>
public sealed class FlickTuningStoreTests : IDisposable
{
    private readonly WidgetFixture m_ui = new();
    private readonly FlickVariableStorage m_tuning;

    public FlickTuningStoreTests()
    {
        m_tuning = new SceneObject("FlickTuning").AddComponent<FlickVariableStorage>();
        // The fields are filled before the step below, because the store refuses reads until it
        // has started.
        m_tuning.acceleration = -2f;
        m_tuning.flickPositionThreshold = 3f;
        m_tuning.absoluteFlickPositionThreshold = 4f;
        m_tuning.maxSpeed = 5f;
        m_tuning.minFlickSpeed = 6f;
        m_tuning.lerpDuration = 0.7f;
        m_tuning.bottomThreshold = 8f;
        m_tuning.bottomCompresssionFactor = 0.09f;
        m_tuning.offScreenYPos = 1.1f;
        m_tuning.sendEvent = true;
        m_tuning.testingFlick = false;
        m_tuning.scaleFPTWithHeight = true;
        m_tuning.heightFPTConfiguredAt = 1200f;
        m_tuning.turnOffScreenSizeMult = false;
        // The raw 3 also stands in flickPositionThreshold, but that one reads as 300 and this one
        // as 3, so a mix-up still shows.
        m_tuning.comboSpeedContribution = 3f;
        m_tuning.comboCentreContribution = 0.1f;
        m_ui.Engine.Step();
    }

    public void Dispose() => m_ui.Dispose();

    [Fact]
    public void Every_value_reads_as_its_scene_value_times_its_read_scale()
    {
        var t = m_tuning;
        // Acceleration, speeds and the off-screen height scale by 1000 and the position thresholds
        // by 100, so -2 reads -2000 and 8 reads 800; the rest read unchanged. Elements are matched
        // by index, so both arrays must keep the same order.
        Assert.Equal(
            new object[] { -2000f, 300f, 400f, 5000f, 6000f, 0.7f, 800f, 0.09f, 1100f, true, false, true, 1200f, false, 3f, 0.1f },
            new object[]
            {
                t.Acceleration, t.FlickPositionThreshold, t.AbsoluteFlickPositionThreshold, t.MaxSpeed, t.MinFlickSpeed, t.LerpDuration,
                t.BottomThreshold, t.BottomCompressionFactor, t.OffScreenYPos, t.ShouldSendEvent, t.IsTestingFlick, t.ShouldScaleFPTWithHeight,
                t.HeightFPTConfiguredAt, t.TurnOffScreenSizeMult, t.ComboSpeedContribution, t.ComboCentreContribution,
            });
    }

    [Fact]
    public void A_combined_tilt_in_flight_weighs_the_speed_by_its_weight_and_never_passes_the_full_angle()
    {
        // in flight only the speed counts; at full speed it weighs 3
        var tilt = FlickableViewTests.TiltOfAMovingCard(FlickableObjectRotationResponseView.eMode.COMBO, eFlickState.FLYING_AWAY, new Vector2(0f, 2000f));

        // The amount itself is not capped: full speed 1 times the weight 3 gives 3. The limit
        // shows in the turn, which ends at 10 degrees and not at 30.
        Assert.Equal(3f, tilt.DesiredTilt(FlickableObjectRotationResponseView.eMode.COMBO).Amount, 0.001f);
        m_ui.Engine.RunFrames(120);
        Assert.Equal(10f, FlickableViewTests.TiltDegrees(tilt), 0.05f);
    }

    [Fact]
    public void A_card_held_off_its_centre_tilts_by_the_offset_s_own_weight()
    {
        var card = m_ui.Add<GuiFlickConfirmImageView>("Card", Vector2.Zero, 400, 600);
        card.SetOriginalPosition();
        var tilt = new SceneObject("Tilt").AddComponent<FlickableObjectRotationResponseView>();
        tilt.flickObject = card;
        // grabbed 150 right of the centre and lifted slowly: the offset is full, the speed gives nothing
        var at = new Vector2(150f, 0f);
        m_ui.Touch(0, Screen(at), TouchPhase.Began);
        for (int i = 0; i < 10; i++)
        {
            // Two units a frame is 120 a second, far below the 500 where speed starts to tilt,
            // leaving the full offset 1 times its weight 0.1.
            at += new Vector2(0f, 2f);
            m_ui.Touch(0, Screen(at), TouchPhase.Moved);
        }

        Assert.Equal(eFlickState.BEING_DRAGGED, card.FlickState);
        var (amount, direction) = tilt.DesiredTilt(FlickableObjectRotationResponseView.eMode.COMBO);
        Assert.Equal(0.1f, amount, 0.01f);
        Assert.True(direction.X > 0.99f, direction.ToString());
    }

    private Vector2 Screen(Vector2 zLocal)
    {
        var p = m_ui.Camera.WorldToScreenPoint(m_ui.Container.Transform.TransformPoint(new Vector3(zLocal, 0f)));
        return new Vector2(p.X, p.Y);
    }
}
