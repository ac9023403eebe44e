namespace NinefoldGuild;

public partial class IngameUserData
{
    public int m_iClearMapNum; // TODO

    public int GetGachaItemNum() => 0; // TODO
}
