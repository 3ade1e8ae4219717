/*
 * Carries the device part of the boot payload; each public field name becomes a JSON key, so
 * renaming one changes the output.
 */
namespace Brindlecut.Platform;

/// <summary>The client's boot: its device.</summary>
public class KestrineBootStartClientCustomData : KestrineCustomData
{
    public string device_model = "";
    public string device_type = "";
    public string operating_system = "";

    public KestrineBootStartClientCustomData()
    {
        custom_data_type = DataType.BootStartClient;
    }
}
