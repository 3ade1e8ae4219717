namespace Brindlecut.Party;

/// <summary>
/// The jokers the answer screen says the player has left: a staked joker counts as spent, once. The console answers
/// the joker it is sent with the player's new count while the screen still shows; from then the count has it off already.
/// </summary>
public sealed class StakedJokerCount
{
    private int heldWhenStaked = -1;

    public int Shown(int zHeld, bool zStaked)
    {
        if (!zStaked)
        {
            heldWhenStaked = -1;
            return zHeld;
        }
        if (heldWhenStaked < 0)
            heldWhenStaked = zHeld;
        // a count below the one the joker was staked from is the console's, with the joker taken off
        return zHeld < heldWhenStaked ? zHeld : zHeld - 1;
    }
}
