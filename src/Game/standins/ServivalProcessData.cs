/*
 * Exposes a boss-ready step next to fixed answers: no boss and 0 maps cleared.
 */
namespace NinefoldGuild;

public partial class ServivalProcessData
{
    public int m_iBossReadyStep; // TODO

    public bool GetIsAppearBoss() => false; // TODO

    public int GetClearMapNum() => 0; // TODO

    public int GetTopClearMapNum() => 0; // TODO
}
