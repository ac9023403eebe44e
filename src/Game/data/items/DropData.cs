namespace NinefoldGuild;

/// <summary>The items that a defeated enemy may leave behind.</summary>
public sealed class DropData
{
    public int m_iID;
    public int m_iID_1;
    public int m_iID_2;
    public int m_iID_3;
    public int m_iID_4;
    public int m_iID_5;
    public int m_iID_6;
    public int m_iID_7;
    public int m_iID_8;

    public readonly List<int> m_listDropData = [];

    public void Init() =>
        m_listDropData.AddRange(
            DataTable.FilledCells(m_iID_1, m_iID_2, m_iID_3, m_iID_4, m_iID_5, m_iID_6, m_iID_7, m_iID_8)
        );

    /// <summary>Up to that many of the drops in random order, and always at least one if there are any.</summary>
    public List<int> GetMultipleValue(int maxNum) => m_listDropData.TakeRandom(Math.Max(maxNum, 1));
}
