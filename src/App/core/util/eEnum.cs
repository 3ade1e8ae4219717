namespace Brindlecut.Core;

/// <summary>Values of the enumeration dispatch self-test.</summary>
public enum eEnum
{
    ONE = 0,
    TWO = 1,
    THREE = 2,
}
