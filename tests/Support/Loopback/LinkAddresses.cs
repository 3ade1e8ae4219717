using System.Net;

namespace Brindlecut.Tests.Support;

/// <summary>
/// The two loopback addresses of one test's link: the phone's and the console's, each claimed for
/// this test alone, so the link's fixed ports can be bound by any number of tests and runs at once.
/// </summary>
public sealed class LinkAddresses : IDisposable
{
    private readonly LoopbackAddressClaim m_phone;
    private readonly LoopbackAddressClaim m_console;

    private LinkAddresses(LoopbackAddressClaim phone, LoopbackAddressClaim console)
    {
        m_phone = phone;
        m_console = console;
    }

    public IPAddress PhoneAddress => m_phone.Address;

    public IPAddress ConsoleAddress => m_console.Address;

    public string PhoneIP => m_phone.Text;

    public string ConsoleIP => m_console.Text;

    public static LinkAddresses Claim()
    {
        var phone = LoopbackAddressClaim.Claim();
        try
        {
            return new LinkAddresses(phone, LoopbackAddressClaim.Claim());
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
        m_phone.Dispose();
        m_console.Dispose();
    }
}
