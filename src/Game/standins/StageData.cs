/*
 * Identifies a stage by an ID that is 0 until set.
 */
namespace NinefoldGuild;

public partial class StageData
{
    public int m_iID; // TODO
}
