/*
 * Describes an item by its properties type and an image name that starts empty.
 */
namespace NinefoldGuild;

public partial class ItemData
{
    public ItemPropertiesType m_eItemPropertiesType; // TODO
    public string m_strImage = ""; // TODO
}
