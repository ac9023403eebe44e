namespace NinefoldGuild;

public partial class ZidImageManager : ZidSingleton
{
    public string GetIconImage(IconType type, IconPropertiesType properties, int value) => ""; // TODO
}
