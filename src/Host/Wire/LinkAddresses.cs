using System.Net;

namespace Brindlecut.Host.Wire;

/// <summary>
/// The two loopback addresses of one link: the phone's and the console's. A test claims both for
/// itself alone, so the link's fixed ports can be bound by any number of tests and runs at once; a
/// stand-alone console claims its own, and the phone's belongs to the phone's process.
/// </summary>
public sealed class LinkAddresses : IDisposable
{
    private readonly LoopbackAddressClaim? m_phone;
    private readonly LoopbackAddressClaim m_console;

    private LinkAddresses(LoopbackAddressClaim? phone, IPAddress phoneAddress, LoopbackAddressClaim console)
    {
        m_phone = phone;
        PhoneAddress = phoneAddress;
        m_console = console;
    }

    public IPAddress PhoneAddress { get; }

    public IPAddress ConsoleAddress => m_console.Address;

    public string PhoneIP => PhoneAddress.ToString();

    public string ConsoleIP => m_console.Text;

    /// <summary>A console at this address for a phone at that one; fails with the reason when another holds the address.</summary>
    public static LinkAddresses ForConsoleAt(IPAddress console, IPAddress phone) => new(null, phone, LoopbackAddressClaim.ClaimAt(console));

    public static LinkAddresses Claim()
    {
        var phone = LoopbackAddressClaim.Claim();
        try
        {
            return new LinkAddresses(phone, phone.Address, LoopbackAddressClaim.Claim());
        }
        catch
        {
            phone.Dispose();
            throw;
        }
    }

    public override string ToString() => "phone " + PhoneIP + ", console " + ConsoleIP;

    public void Dispose()
    {
        m_phone?.Dispose();
        m_console.Dispose();
    }
}
