namespace Brindlecut.Link;

/// <summary>A class of the link without members, kept for its place in the layering.</summary>
public class NetMsgDataComms
{
}
