namespace NinefoldGuild;

/// <summary>A durability, shown only while it is above 1 and can run out.</summary>
public sealed partial class ZidDurabilityInfo : Component
{
    public required Label m_txtDurability;

    int m_iVisibleDurability;

    public void SetDurability(int durability)
    {
        if (durability == m_iVisibleDurability)
            return;
        m_iVisibleDurability = durability;
        SetActive(durability is > 1 and < INFINITE_NUM);
        ZidTextManager.SetTextOrigin(m_txtDurability, ZidTextManager.GetTextNum(durability));
    }
}
