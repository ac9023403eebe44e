namespace NinefoldGuild;

/// <summary>A code that grants a present once for each account.</summary>
public sealed class CouponData
{
    public int m_iID;

    /// <summary>In lower case, as the typed code is before it is compared.</summary>
    public string m_strCouponCode = "";
    public ProductType m_eProductType;

    /// <summary>Every account receives the present without typing the code.</summary>
    public bool m_bForceUse;
}
