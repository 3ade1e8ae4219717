/*
 * Tells IPv4 from IPv6, with INVALID as the default value.
 */
namespace Brindlecut.Core;

public enum eIpAddressType
{
    INVALID = 0,
    IPV4 = 1,
    IPV6 = 2,
}
