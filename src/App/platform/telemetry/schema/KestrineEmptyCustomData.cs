namespace Brindlecut.Platform;

/// <summary>A payload without fields of its own.</summary>
public class KestrineEmptyCustomData : KestrineCustomData
{
    public KestrineEmptyCustomData()
    {
        custom_data_type = DataType.None;
    }
}
