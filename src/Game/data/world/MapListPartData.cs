namespace NinefoldGuild;

/// <summary>One file row of a map list. Rows that share an ID form one <see cref="MapListData"/>.</summary>
public sealed class MapListPartData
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
    public int m_iID_9;
    public int m_iID_10;

    public readonly List<int> m_listMapID = [];

    public void Init() => m_listMapID.AddRange(DataTable.FilledCells(this, "m_iID_"));
}
