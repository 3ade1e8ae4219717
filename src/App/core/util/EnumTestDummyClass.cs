namespace Brindlecut.Core;

/// <summary>Holds an example of the pair dispatch; nothing calls it.</summary>
public class EnumTestDummyClass
{
    private void Test() =>
        EnumTest.DoEnumTest3(eEnum.ONE, EnumTest.TestPair(eEnum.ONE, Step), EnumTest.TestPair(eEnum.TWO, Step), EnumTest.TestPair(eEnum.THREE, Step));

    private void Step()
    {
    }
}
