namespace NinefoldGuild;

public partial class OwnerItemIDData
{
    public int m_iItemID; // TODO
}
