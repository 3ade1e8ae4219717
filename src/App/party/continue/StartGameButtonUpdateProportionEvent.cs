namespace Brindlecut.Party;

/// <summary>The start button's fill moved to a new proportion.</summary>
public sealed class StartGameButtonUpdateProportionEvent(float zProportion) : StartGameButtonGenericEvent(eType.UPDATE_PROPORTION)
{
    public float Proportion { get; } = zProportion;
}
