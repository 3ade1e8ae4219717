/*
 * Turns the component's public fields into tuning variables that can be changed through cheats
 * while the app runs. Start builds one variable from each field and files it in the flick list or
 * the tilt list; the properties then read the variables, not the fields. Each list has its own
 * reset cheat. Reading a property before Start has run throws, so readers must wait for the
 * component to start.
 */
namespace Brindlecut.Gui;

/// <summary>
/// Every number that shapes the flick gesture and the card tilt, read through a property each
/// time it is needed. The variables exist from the component's start on.
/// </summary>
public class FlickVariableStorage : SingletonSceneBehaviour<FlickVariableStorage>
{
    /// <summary>
    /// Each tuning value is a pair: the public field supplies the starting value, and the Var
    /// beside it holds the live value from Start on. Writing to the field after Start has no effect
    /// on what the property returns.
    /// </summary>
    private FloatFlickVariable? accelerationVar;
    public float acceleration;
    private FloatFlickVariable? flickPositionThresholdVar;
    public float flickPositionThreshold;
    private FloatFlickVariable? absoluteFlickPositionThresholdVar;
    public float absoluteFlickPositionThreshold;
    private FloatFlickVariable? maxSpeedVar;
    public float maxSpeed;
    private FloatFlickVariable? minFlickSpeedVar;
    public float minFlickSpeed;
    private FloatFlickVariable? lerpDurationVar;
    public float lerpDuration;
    private FloatFlickVariable? bottomThresholdVar;
    public float bottomThreshold;
    private FloatFlickVariable? bottomCompresssionFactorVar;
    public float bottomCompresssionFactor;
    private FloatFlickVariable? offScreenYPosVar;
    public float offScreenYPos;
    private BoolFlickVariable? sendEventVar;
    public bool sendEvent;
    private BoolFlickVariable? testingFlickVar;
    public bool testingFlick;
    private BoolFlickVariable? scaleFPTWithHeightVar;
    public bool scaleFPTWithHeight;
    private FloatFlickVariable? heightFPTConfiguredAtVar;
    public float heightFPTConfiguredAt;
    private BoolFlickVariable? turnOffScreenSizeMultVar;
    public bool turnOffScreenSizeMult;
    /// <summary>
    /// The two combo fields start at 0.5, the same number the tilt view falls back to when there is
    /// no storage instance, so with untouched defaults the tilt is the same either way.
    /// </summary>
    public float comboSpeedContribution = 0.5f;
    private FloatFlickVariable? comboSpeedContributionVar;
    public float comboCentreContribution = 0.5f;
    private FloatFlickVariable? comboCentreContributionVar;
    /// <summary>
    /// The list a variable is added to decides which reset cheat reaches it and which public list
    /// shows it.
    /// </summary>
    private readonly List<IFlickVariable> allFlickVariables = new();
    private readonly List<IFlickVariable> allTiltVariables = new();

    /// <summary>
    /// The properties go through Var on every read, so a value changed by a cheat takes effect at
    /// the next read. A caller that keeps a copy will miss later changes.
    /// </summary>
    public float Acceleration => Var(accelerationVar).Value;

    public float FlickPositionThreshold => Var(flickPositionThresholdVar).Value;

    public float AbsoluteFlickPositionThreshold => Var(absoluteFlickPositionThresholdVar).Value;

    public float MaxSpeed => Var(maxSpeedVar).Value;

    public float MinFlickSpeed => Var(minFlickSpeedVar).Value;

    public float LerpDuration => Var(lerpDurationVar).Value;

    public float BottomThreshold => Var(bottomThresholdVar).Value;

    public float BottomCompressionFactor => Var(bottomCompresssionFactorVar).Value;

    public float OffScreenYPos => Var(offScreenYPosVar).Value;

    public bool ShouldSendEvent => Var(sendEventVar).Value;

    public bool IsTestingFlick => Var(testingFlickVar).Value;

    public bool ShouldScaleFPTWithHeight => Var(scaleFPTWithHeightVar).Value;

    public float HeightFPTConfiguredAt => Var(heightFPTConfiguredAtVar).Value;

    public bool TurnOffScreenSizeMult => Var(turnOffScreenSizeMultVar).Value;

    public float ComboSpeedContribution => Var(comboSpeedContributionVar).Value;

    public float ComboCentreContribution => Var(comboCentreContributionVar).Value;

    /// <summary>
    /// Exposed through the interface type, so variables of float and bool can be listed together by
    /// name and printed value. The list is empty until Start has run.
    /// </summary>
    public IReadOnlyList<IFlickVariable> AllFlickVariables => allFlickVariables;

    public IReadOnlyList<IFlickVariable> AllTiltVariables => allTiltVariables;

    /// <summary>
    /// Runs once the fields hold their configured values, since each constructor takes its field's
    /// value at this moment. A new tuning value needs a field, a Var, a property and an Add call
    /// here; without the Add call its property throws.
    /// </summary>
    protected override void Start()
    {
        accelerationVar = Add(allFlickVariables, new FloatFlickVariable("FlickVar/Acceleration", 0f, -30f, acceleration, 1000f));
        flickPositionThresholdVar = Add(allFlickVariables, new FloatFlickVariable("FlickVar/FlickPositionThreshold.", -10f, 10f, flickPositionThreshold, 100f));
        absoluteFlickPositionThresholdVar = Add(allFlickVariables, new FloatFlickVariable("FlickVar/AbsoluteFlickPositionThreshold.", -10f, 10f, absoluteFlickPositionThreshold, 100f));
        maxSpeedVar = Add(allFlickVariables, new FloatFlickVariable("FlickVar/MaxSpeed", 0f, 10f, maxSpeed, 1000f));
        minFlickSpeedVar = Add(allFlickVariables, new FloatFlickVariable("FlickVar/MinFlickSpeed", -5f, 10f, minFlickSpeed, 1000f));
        lerpDurationVar = Add(allFlickVariables, new FloatFlickVariable("FlickVar/How long it takes to get to Max Speed.", 0f, 10f, lerpDuration, 1f));
        bottomThresholdVar = Add(allFlickVariables, new FloatFlickVariable("FlickVar/BouncePositionThreshold", 0f, 10f, bottomThreshold, 100f));
        bottomCompresssionFactorVar = Add(allFlickVariables, new FloatFlickVariable("FlickVar/BottomCompressionFactor", 0f, 0.5f, bottomCompresssionFactor, 1f));
        offScreenYPosVar = Add(allFlickVariables, new FloatFlickVariable("FlickVar/OffscreenConfirmThreshold", 0f, 10f, offScreenYPos, 1000f));
        // The last part of the path also becomes the variable's printed name, here
        // "SendFinishedEvent." with its dot, so changing a path changes both the cheat and the
        // name in the listing.
        sendEventVar = Add(allFlickVariables, new BoolFlickVariable("FlickVar/SendFinishedEvent.", sendEvent));
        testingFlickVar = Add(allFlickVariables, new BoolFlickVariable("FlickVar/TestingFlick.", testingFlick));
        scaleFPTWithHeightVar = Add(allFlickVariables, new BoolFlickVariable("FlickVar/ScaleFPTWithHeight", scaleFPTWithHeight));
        heightFPTConfiguredAtVar = Add(allFlickVariables, new FloatFlickVariable("FlickVar/HeightFPTConfiguredAt", 0f, 2048f, heightFPTConfiguredAt, 1f));
        turnOffScreenSizeMultVar = Add(allFlickVariables, new BoolFlickVariable("FlickVar/TurnOffScreenSizeMult.", turnOffScreenSizeMult));
        // Registered as a method, not as a snapshot of the list: the reset walks whatever the list
        // holds when the cheat is used.
        StaticCheatObject.RegisterForCheat("FlickVar/ResetFlickValues", ResetFlickValues);

        // The tilt variables go into their own list, so resetting the flick values leaves the tilt
        // as tuned, and the other way round.
        comboSpeedContributionVar = Add(allTiltVariables, new FloatFlickVariable("FlickVar/Tilt/ComboSpeedContribution", 0f, 3f, comboSpeedContribution, 1f));
        comboCentreContributionVar = Add(allTiltVariables, new FloatFlickVariable("FlickVar/Tilt/ComboCentreContribution", 0f, 3f, comboCentreContribution, 1f));
        StaticCheatObject.RegisterForCheat("FlickVar/Tilt/ResetTiltValues", ResetTiltValues);
    }

    public void ResetFlickValues() => allFlickVariables.ForEach(v => v.Reset());

    public void ResetTiltValues() => allTiltVariables.ForEach(v => v.Reset());

    /// <summary>
    /// Returns the variable with its concrete type, so one line can both file it under the
    /// interface and assign it to its typed field.
    /// </summary>
    private static TVar Add<TVar>(List<IFlickVariable> zList, TVar zVariable)
        where TVar : IFlickVariable
    {
        zList.Add(zVariable);
        return zVariable;
    }

    /// <summary>
    /// Turns a read that comes too early into an exception that names the cause, instead of a bare
    /// null reference or a silent zero in the gesture maths.
    /// </summary>
    private static TVar Var<TVar>(TVar? zVariable)
        where TVar : class =>
        zVariable ?? throw new InvalidOperationException("The flick variables are read before the storage has started.");
}
