namespace NinefoldGuild;

/// <summary>The link from a supporter to the ability that it backs. Its rolls stand for as long as it lasts.</summary>
public sealed class ActiveSupportAbilityData
{
    /// <summary>False if a supporter that works only by chance missed its roll.</summary>
    public bool m_bIsActiveByRate = true;
    public bool m_bIsActiveMaxValue = true;

    /// <summary>What the supporter falls short by when it does not give its full value.</summary>
    public int m_iDeactiveChangeValue;

    public ActiveSupportAbilityData() { }

    public ActiveSupportAbilityData(bool isActiveByRate, bool isActiveMaxValue, int deactiveChangeValue)
    {
        m_bIsActiveByRate = isActiveByRate;
        m_bIsActiveMaxValue = isActiveMaxValue;
        m_iDeactiveChangeValue = deactiveChangeValue;
    }

    public int GetSupportResultAbilityValue(HaveAbilityData? supporter) =>
        supporter is null ? 0 : GetSupportResultAbilityValue(supporter.m_iResultAbilityValue);

    public int GetSupportResultAbilityValue(int value) =>
        m_bIsActiveMaxValue ? value : Math.Clamp(value - m_iDeactiveChangeValue, 0, INFINITE_NUM);

    public int GetDeactiveChangeValue() => -m_iDeactiveChangeValue;
}
