namespace Brindlecut.Scenes;

/// <summary>
/// The flick card's tuning, in one place. Raw values sit in the slider ranges and are scaled when
/// read (lengths × 100 or × 1000, in the card's local units, where a phone screen is about 1920 tall).
/// </summary>
public static class FlickTuning
{
    public static FlickVariableStorage AddTo(SceneObject zObject)
    {
        var storage = zObject.AddComponent<FlickVariableStorage>();
        // -6000 u/s²: a card let go 400 above its place is back in about a third of a second
        storage.acceleration = -6f;
        // the throw must carry 300 above the resting place: a deliberate upward flick, not a nudge
        storage.flickPositionThreshold = 3f;
        // a throw that would reach 900 (near the top edge) succeeds whatever the release speed
        storage.absoluteFlickPositionThreshold = 9f;
        // 5000 u/s: a confirmed card leaves the screen in a fraction of a second
        storage.maxSpeed = 5f;
        // 1000 u/s upward at release at least, so a slow lift falls back
        storage.minFlickSpeed = 1f;
        // a quarter second to full speed keeps the hand-off from the finger smooth
        storage.lerpDuration = 0.25f;
        // pulling 300 down stretches the rubber band fully ...
        storage.bottomThreshold = 3f;
        // ... to a quarter of that: the card gives 75 at most below its place
        storage.bottomCompresssionFactor = 0.25f;
        // above 1600 even the tallest card is wholly off the top of the screen
        storage.offScreenYPos = 1.6f;
        storage.sendEvent = true;
        storage.testingFlick = false;
        storage.scaleFPTWithHeight = false;
        // the card height the position threshold was tuned on
        storage.heightFPTConfiguredAt = 600f;
        storage.turnOffScreenSizeMult = false;
        // tilt follows the finger's offset and the card's speed equally
        storage.comboSpeedContribution = 0.5f;
        storage.comboCentreContribution = 0.5f;
        return storage;
    }
}
