namespace NinefoldGuild;

public partial class ZidDeckBagInstance : Component
{
    public Node? m_txtDurability; // TODO
    public Node? m_btnSelect; // TODO
}
