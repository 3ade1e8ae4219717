namespace Brindlecut.Gui;

/// <summary>An inclusive range of code points; both ends -1 while unset.</summary>
public class CodePointRange
{
    public int first = -1;
    public int last = -1;
}
