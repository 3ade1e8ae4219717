using System.Xml.Serialization;

namespace Brindlecut.Gui;

/// <summary>An Android "strings.xml" holding the one app name string.</summary>
[XmlRoot("resources")]
public class AndroidLocalisation
{
    [XmlElement("string")]
    public AppName appName = new();
}
