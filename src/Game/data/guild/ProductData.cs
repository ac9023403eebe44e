namespace NinefoldGuild;

/// <summary>A present. What it grants is the bag whose row names its type.</summary>
public sealed class ProductData
{
    public ProductType m_eProductType;
    public bool m_bEnable = true;
    public string m_strProductImage = "";
    public string m_strProductName = "";
    public string m_strProductDesc = "";
    public int m_iValue_1;
    public int m_iValue_2;
    public bool m_bShowNew;
}
