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

    public void Init() => m_listDropData.AddRange(DataTable.FilledCells(this, "m_iID_"));

    /// <summary>Up to that many of the drops in random order, and always at least one if there are any.</summary>
    public List<int> GetMultipleValue(int maxNum) => m_listDropData.TakeRandom(Math.Max(maxNum, 1));
}
