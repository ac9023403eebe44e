namespace NinefoldGuild;

/// <summary>Up to three items that the party carries into a run: a table row, or the view of a custom bag.</summary>
public sealed class BagData
{
    /// <summary>The looks of a bag that brings none of its own, for one, two and three items.</summary>
    static readonly (string Name, string Image, string Model)[] LooksBySize =
    [
        ("bg_10001", "imgBag_CustomSmall", "imgBagModel_Small"),
        ("bg_10002", "imgBag_CustomMedium", "imgBagModel_Medium"),
        ("bg_10003", "imgBag_CustomLarge", "imgBagModel_Large"),
    ];

    public int m_iID;
    public string m_strName = "";
    public string? m_strImage;
    public string m_strModel = "";

    /// <summary>The present that grants it, if any.</summary>
    public ProductType m_eProductType;
    public int m_iDurability;
    public int m_iID_1;
    public int m_iLevel_1;
    public int m_iID_2;
    public int m_iLevel_2;
    public int m_iID_3;
    public int m_iLevel_3;

    public readonly List<BagItemData> m_listBagItemData = [];

    public BagData() { }

    /// <summary>The row of a custom bag, which carries only its items and takes its looks from their number.</summary>
    public BagData(int bagId, List<BagItemData> items)
    {
        m_iID = bagId;
        m_listBagItemData = items;
        m_strName = GetBagName();
        m_strImage = GetBagImageName();
        m_strModel = GetBagModelName();
    }

    public void Init()
    {
        BagItemData[] slots = [new(m_iID_1, m_iLevel_1), new(m_iID_2, m_iLevel_2), new(m_iID_3, m_iLevel_3)];
        m_listBagItemData.AddRange(slots.Where(slot => slot.m_iItemID > 0 && slot.m_iLevel > 0));
        if (m_strName == "")
            m_strName = GetBagName();
        if (m_strImage == "")
            m_strImage = GetBagImageName();
        if (m_strModel == "")
            m_strModel = GetBagModelName();
    }

    public string GetBagName() => GetLooks("Name")?.Name ?? "";

    public string GetBagImageName() => GetLooks("Image")?.Image ?? "";

    public string GetBagModelName() => GetLooks("Model")?.Model ?? m_strModel;

    (string Name, string Image, string Model)? GetLooks(string wanted)
    {
        int size = m_listBagItemData.Count;
        if (size > 0 && size <= LooksBySize.Length)
            return LooksBySize[size - 1];
        Log.Warning($"Not Support Bag {wanted}!, BagID : {m_iID}");
        return null;
    }
}
