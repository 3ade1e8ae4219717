/*
 * Carries device, app and network facts as nullable text; app_version here is a separate key from
 * the base's client_app_version, and both are sent.
 */
namespace Brindlecut.Platform;

/// <summary>The client started: its device and network.</summary>
public class KestrineEventClientStart : KestrineCustomData
{
    public string? device_size;
    public string? device_os;
    public string? device_model;
    public string? device_type;
    public string? app_version;
    public string? network_type;

    public KestrineEventClientStart()
    {
        custom_data_type = DataType.ClientStart;
    }
}
