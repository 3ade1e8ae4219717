/*
 * Checks the clock behind a single transition: which state an update leads to, what proportion
 * listeners are given and when a run ends. Tests get a clock with two recording lists from Clock,
 * bring it to rest with Initialise and then drive it with explicit time steps. UpdateTransition
 * spends one call on leaving rest before any time counts, so runs begin with an extra call. The
 * reflected list is cleared after Initialise where only the run itself is to be compared.
 */
namespace Brindlecut.Tests.Gui.Animation;

public sealed class TransitionStateTests : IDisposable
{
    private readonly AnimationFixture m_fixture = new();

    public void Dispose() => m_fixture.Dispose();

    /// <summary>
    /// Both listeners are registered before the caller can reach Initialise, so the lists also hold
    /// what that call raises. The state event carries no value; reading State inside the listener
    /// catches states that are passed through within one call.
    /// </summary>
    private static (TransitionState Clock, List<float> Reflected, List<TransitionState.eState> States) Clock(float zDuration = 1f)
    {
        var clock = new TransitionState { TransitionDuration = zDuration };
        var reflected = new List<float>();
        var states = new List<TransitionState.eState>();
        clock.OnProportionChange.RegisterListener(reflected.Add);
        clock.OnStateChange.RegisterListener(() => states.Add(clock.State));
        return (clock, reflected, states);
    }

    // the clock at rest or running at 0.3, then one update towards IN or OUT
    [Theory]
    [InlineData(TransitionState.eState.IN, true, TransitionState.eState.IN, 0f)]
    [InlineData(TransitionState.eState.OUT, false, TransitionState.eState.OUT, 0f)]
    [InlineData(TransitionState.eState.OUT, true, TransitionState.eState.TRANSITIONING_IN, 0f)]
    [InlineData(TransitionState.eState.IN, false, TransitionState.eState.TRANSITIONING_OUT, 0f)]
    [InlineData(TransitionState.eState.TRANSITIONING_IN, false, TransitionState.eState.TRANSITIONING_OUT, 0.7f)]
    [InlineData(TransitionState.eState.TRANSITIONING_OUT, true, TransitionState.eState.TRANSITIONING_IN, 0.7f)]
    [InlineData(TransitionState.eState.TRANSITIONING_IN, true, TransitionState.eState.TRANSITIONING_IN, 0.4f)]
    [InlineData(TransitionState.eState.TRANSITIONING_OUT, false, TransitionState.eState.TRANSITIONING_OUT, 0.4f)]
    public void One_update_moves_the_clock_as_its_state_table_says(TransitionState.eState zFrom, bool zTowardsIn, TransitionState.eState zExpected, float zProportion)
    {
        var (clock, _, _) = Clock();
        Put(clock, zFrom);
        // An update that leaves rest or reverses uses up its 0.1 s on the turn: from 0.3 a
        // reversal gives 1 - 0.3 = 0.7, not 0.8. Only a run that keeps its direction adds the
        // time, 0.3 + 0.1 = 0.4.
        clock.UpdateTransition(zTowardsIn, 0.1f);
        Assert.Equal(zExpected, clock.State);
        Assert.Equal(zProportion, clock.TransitionProportion, 4);
    }

    // rest states from Initialise; a running state at 0.3 from a run of 0.3 s of a 1 s clock
    private static void Put(TransitionState zClock, TransitionState.eState zState)
    {
        switch (zState)
        {
            case TransitionState.eState.IN:
            case TransitionState.eState.OUT:
                zClock.Initialise(zState == TransitionState.eState.IN);
                break;
            default:
                bool towardsIn = zState == TransitionState.eState.TRANSITIONING_IN;
                // A run starts from the opposite rest state; the zero-length update then only
                // turns the clock, and the next one brings it to 0.3.
                zClock.Initialise(!towardsIn);
                zClock.UpdateTransition(towardsIn, 0f);
                zClock.UpdateTransition(towardsIn, 0.3f);
                break;
        }
    }

    [Fact]
    public void Initialising_an_in_clock_passes_through_transitioning_in_and_reflects_one_once()
    {
        var (clock, reflected, states) = Clock();
        clock.Initialise(true);
        Assert.Equal(new[] { TransitionState.eState.TRANSITIONING_IN, TransitionState.eState.IN }, states);
        Assert.Equal(new[] { 1f }, reflected);
        // At rest the proportion reads 0 even for IN, so the final 1 is seen only through the
        // reflection.
        Assert.Equal(0f, clock.TransitionProportion);
    }

    [Fact]
    public void A_run_from_rest_first_only_turns_round_then_advances_and_finishes_at_zero()
    {
        var (clock, reflected, _) = Clock(0.5f);
        clock.Initialise(false);
        reflected.Clear();
        clock.UpdateTransition(true, 0.2f);
        Assert.Empty(reflected);
        clock.UpdateTransition(true, 0.2f);
        clock.UpdateTransition(true, 0.2f);
        clock.UpdateTransition(true, 0.2f);
        // On a 0.5 s clock each 0.2 s adds 0.4; the third step would reach 1.2 but is reflected as
        // 1.
        Assert.Equal(new[] { 0.4f, 0.8f, 1f }, reflected.Select(p => MathF.Round(p, 4)));
        Assert.Equal(TransitionState.eState.IN, clock.State);
        Assert.Equal(0f, clock.TransitionProportion);
    }

    [Fact]
    public void A_clock_of_no_length_reflects_one_and_finishes_on_its_first_time_update()
    {
        var (clock, reflected, _) = Clock(0f);
        clock.Initialise(false);
        reflected.Clear();
        clock.UpdateTransition(true, 0.01f);
        clock.UpdateTransition(true, 0.01f);
        Assert.Equal(new[] { 1f }, reflected);
        Assert.Equal(TransitionState.eState.IN, clock.State);
    }

    [Fact]
    public void An_absolute_update_turns_the_clock_and_sets_the_time_in_one_call()
    {
        var (clock, reflected, _) = Clock(2f);
        clock.Initialise(false);
        reflected.Clear();
        clock.UpdateTransitionAbsolute(true, 0.5f);
        Assert.Equal(TransitionState.eState.TRANSITIONING_IN, clock.State);
        Assert.Equal(new[] { 0.25f }, reflected);
    }
}
