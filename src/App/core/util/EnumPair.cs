namespace Brindlecut.Core;

/// <summary>A value of the dispatch self-test and what to run for it.</summary>
public class EnumPair
{
    public eEnum enumvalue;
    public Action? action;
}
