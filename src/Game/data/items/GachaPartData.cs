namespace NinefoldGuild;

/// <summary>One file row of a gacha. Rows that share an ID form one <see cref="GachaData"/>.</summary>
public sealed class GachaPartData
{
    public int m_iID;

    /// <summary>The <see cref="FixIDType"/> that the gacha claims; 0 for none.</summary>
    public int m_iFixIDType;
    public int m_iLinkGachaID_1;
    public int m_iLinkGachaID_2;
    public int m_iLinkGachaID_3;
    public int m_iID_1;
    public int m_iID_2;
    public int m_iID_3;
    public int m_iID_4;
    public int m_iID_5;
    public int m_iID_6;
    public int m_iID_7;
    public int m_iID_8;
    public int m_iID_9;
    public int m_iID_10;

    public readonly List<int> m_listGachaItemID = [];

    public void Init() => m_listGachaItemID.AddRange(DataTable.FilledCells(this, "m_iID_"));
}
