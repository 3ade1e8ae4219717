using System.Xml.Serialization;

namespace Brindlecut.Gui;

/// <summary>The app name string of an Android strings file.</summary>
public class AppName
{
    [XmlText]
    public string appName = "";

    [XmlAttribute("name")]
    public string name = "app_name";
}
