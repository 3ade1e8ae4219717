namespace Brindlecut.Platform;

/// <summary>The publisher's standard menu-screen record; pooled but never sent by the app.</summary>
public class KestrineEventMenuScreenData : KestrineEventData
{
    public string event_type = "MenuScreen";

    public override void Reset() => event_type = "MenuScreen";
}
