/*
 * Drives one Animation component with a virtual clock of 0.1 seconds a frame, so poses can be
 * worked out from the number of frames run. The constructor boots the engine, then builds the
 * object and its one-second clip; xUnit makes a new instance for each test, and Dispose ends that
 * test's engine. The tests read the pose back through the object's x position.
 */
using System.Numerics;
using Brindlecut.Engine.Animations;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Tests.Animations;

public sealed class AnimationTests : IDisposable
{
    private readonly VirtualClock m_clock = new(0.1);
    private readonly GameEngine m_engine;
    private readonly Animation m_animation;

    public AnimationTests()
    {
        m_engine = GameEngine.Boot(new EngineOptions { Clock = m_clock });
        m_animation = new SceneObject("animated").AddComponent<Animation>();
        // one second that moves the object from x 0 to x 10
        m_animation.AddClip(new AnimationClip("Move", 1f, (o, t) => o.Transform.LocalPosition = new Vector3(10f * t, 0f, 0f)));
    }

    public void Dispose() => m_engine.Dispose();

    private float X => m_animation.Transform.LocalPosition.X;

    [Fact]
    public void A_played_clip_advances_on_the_frame_clock_and_stops_at_its_end_pose()
    {
        Assert.True(m_animation.Play());
        m_engine.RunFrames(3);
        Assert.True(m_animation.isPlaying);
        // Three frames of 0.1 s put the clip at 0.3, so x is 10 * 0.3 = 3; three decimals allow
        // for rounding in the summed time.
        Assert.Equal(3f, X, 3);
        m_engine.RunFrames(10);
        Assert.False(m_animation.isPlaying);
        // Thirteen frames make 1.3 s, past the clip's end, yet x is exactly 10: time is held at
        // the end and does not overshoot to 13.
        Assert.Equal(10f, X);
    }

    [Fact]
    public void Rewind_play_sample_and_stop_pose_the_first_frame_and_leave_it_stopped()
    {
        m_animation.Play();
        m_engine.RunFrames(4);
        m_animation.Rewind();
        m_animation.Play();
        // Sample writes the pose for the current time without waiting for a frame, so it must come
        // before Stop.
        m_animation.Sample();
        m_animation.Stop();
        Assert.Equal(0f, X);
        Assert.False(m_animation.isPlaying);
        m_engine.RunFrames(2);
        Assert.Equal(0f, X);
    }

    [Fact]
    public void Setting_the_normalised_time_to_one_and_sampling_shows_the_end_pose_at_once()
    {
        m_animation.Play();
        m_animation["Move"]!.normalizedTime = 1f;
        m_animation.Sample();
        m_animation.Stop();
        Assert.Equal(10f, X);
        // Stop takes the clip's time back to 0 but leaves the object in the pose last sampled.
        Assert.Equal(0f, m_animation["Move"]!.time);
    }
}
