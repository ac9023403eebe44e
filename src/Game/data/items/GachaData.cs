using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

/// <summary>A box of items from which one is drawn by grade. An item listed twice is twice as likely.</summary>
public sealed class GachaData
{
    public int m_iGachaID;
    public GachaType m_eGachaType;
    public readonly List<int> m_listGachaItemID = [];

    public void AddPartData(GachaPartData part)
    {
        m_iGachaID = part.m_iID;
        if ((FixIDType)part.m_iFixIDType is > FixIDType.None and < FixIDType.Max and var role)
            Tables.SetFixID(role, m_iGachaID);
        m_listGachaItemID.AddRange(part.m_listGachaItemID);
        foreach (int linkId in DataTable.FilledCells(part, "m_iLinkGachaID_"))
            SetLinkGachaID(linkId);
    }

    /// <summary>Draws from the highest grade whose roll succeeds, or else from the lowest; 0 from an empty box.</summary>
    public int GetGachaResultItemID(ItemPropertiesType onlyPropertiesType = ItemPropertiesType.None)
    {
        var grades = m_listGachaItemID
            .Select(itemId => Tables.GetItemData(itemId))
            .OfType<ItemData>()
            .Where(item =>
                onlyPropertiesType == ItemPropertiesType.None || item.m_eItemPropertiesType == onlyPropertiesType
            )
            .GroupBy(item => item.m_eItemGradeType, item => item.m_iID)
            .OrderBy(grade => grade.Key)
            .ToList();
        if (grades.Count == 0)
        {
            Log.Error($"GetGachaResultItemID, No Item!, GachaID : {m_iGachaID}");
            return 0;
        }

        var chosen =
            grades.FindLast(grade => ZidUtil.GetIsPossibleRate(ZidCalculateUtil.GetGachaRateByItemGradeType(grade.Key)))
            ?? grades[0];
        return chosen.ToList().PickRandom();
    }

    // The template's items are copied as they stand now, so it must come earlier in the file.
    void SetLinkGachaID(int linkGachaId)
    {
        if (ZidCalculateUtil.GetIsTemplateGachaData(m_iGachaID))
            Log.Warning($"Don't Use LinkGacha By Template!, GachaID : {m_iGachaID}");
        else
            Tables.GetGachaData(linkGachaId)?.AddLinkGachaItemID(m_listGachaItemID);
    }

    void AddLinkGachaItemID(List<int> itemIds)
    {
        if (ZidCalculateUtil.GetIsTemplateGachaData(m_iGachaID))
            itemIds.AddRange(m_listGachaItemID);
        else
            Log.Warning($"Don't Use Not Template GachaData For Link!, LinkGachaID : {m_iGachaID}");
    }
}
