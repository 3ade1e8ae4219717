namespace Brindlecut.Debug;

/// <summary>A pseudo-touch off the screen that triggers a debug entry by its path.</summary>
public class CheatSpoof : BaseTouchSpoof
{
    public const float CHEAT_DURATION = 0.5f;
    public static readonly Vector2 OFFSCREEN = new(-100f, -100f);

    // set in the scene
    public float tapTime;
    public string cheatName = "";

    public string CheatName => cheatName;

    public override eTouchSpoofType Type => eTouchSpoofType.CHEAT;

    public override float StartTime => tapTime;

    public override float EndTime => tapTime + CHEAT_DURATION;

    public override Vector2 Position() => OFFSCREEN;

    public override void StartTouch()
    {
        base.StartTouch();
        StaticCheatObject.SpoofCheat(cheatName);
    }
}
