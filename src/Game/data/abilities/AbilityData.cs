using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ZidEnum.AbilityType;

namespace NinefoldGuild;

/// <summary>An effect of an item, facility, weather or enemy move. Whatever grants it supplies its value.</summary>
public sealed class AbilityData
{
    public int m_iID;
    public AbilityType m_eAbilityType;
    public int m_iAbilityOption;
    public int m_iAbilityOption2;
    public int m_iAbilityOption3;
    public int m_iAbilityOption4;
    public string m_strName = "";
    public string m_strIcon = "";
    public string m_strFrame = "";
    public string m_strAttackEffect = "";

    /// <summary>The turns that it stays with a party; INFINITE_TIME for the rest of the run.</summary>
    public int m_iRemainTime;

    /// <summary>The four options in order. What they mean depends on the type.</summary>
    public int[] GetOptions() => [m_iAbilityOption, m_iAbilityOption2, m_iAbilityOption3, m_iAbilityOption4];

    /// <summary>Whether the type lies between two block markers, both excluded.</summary>
    public bool GetIsAbilityTypeRange(AbilityType begin, AbilityType end) =>
        begin < m_eAbilityType && m_eAbilityType < end;

    AbilityFamily Family => m_eAbilityType.Family;

    public bool GetIsAttackAbilityType() => Family == AbilityFamily.Attack;

    public bool GetIsResistAbilityType() => Family == AbilityFamily.Resist;

    public bool GetIsActionAbilityType() => Family == AbilityFamily.Action;

    /// <summary>A buff or a debuff.</summary>
    public bool GetIsBuffAbilityType() => Family is AbilityFamily.Buff or AbilityFamily.Debuff;

    public bool GetIsBuffTypeAbilityType() => Family == AbilityFamily.Buff;

    public bool GetIsDebuffTypeAbilityType() => Family == AbilityFamily.Debuff;

    public bool GetIsDirectAbilityType() => Family == AbilityFamily.Direct;

    public bool GetIsSupportAbilityType() => Family == AbilityFamily.Support;

    public bool GetIsAddBuffSupport() => m_eAbilityType.Has(AbilityTrait.AddsBuff);

    public bool GetIsSupportDirectAbilityType() => m_eAbilityType == SupportAddBuffDirectByItemSubType;

    public bool GetIsSelfAttackAbilityType() => m_eAbilityType == SelfKill || GetIsDebuffTypeAbilityType();

    public bool GetIsNoActiveAbility() => m_eAbilityType.Has(AbilityTrait.Inert);

    public bool GetIsProcessAttackSceneAbilityType() =>
        GetIsAttackAbilityType() || m_eAbilityType.Has(AbilityTrait.InAttackScene);

    public bool GetIsPossibleUseResistVoid() => m_eAbilityType.Has(AbilityTrait.MeetsResistVoid);

    public bool GetIsPossibleAttackLife() =>
        (GetIsAttackAbilityType() && !m_eAbilityType.Has(AbilityTrait.SparesLife)) || GetIsDebuffTypeAbilityType();

    public bool GetIsPercentValue() => m_eAbilityType.Has(AbilityTrait.Percent);

    public bool GetIsResistAbilityTypeForEnemy() => GetIsResistAbilityType() || GetIsActionAbilityType();

    public ItemPropertiesType GetItemPropertiesType()
    {
        if (GetIsAttackAbilityType() || GetIsResistAbilityType() || GetIsActionAbilityType())
            return ItemPropertiesType.Action;
        if (GetIsSupportAbilityType())
            return ItemPropertiesType.Support;
        if (GetIsBuffAbilityType())
            return ItemPropertiesType.Buff;
        return GetIsDirectAbilityType() ? ItemPropertiesType.Direct : ItemPropertiesType.None;
    }

    /// <summary>Rolls a critical support's chance. Everything else always takes effect.</summary>
    public bool GetIsPossibleActiveByRate() =>
        !m_eAbilityType.Has(AbilityTrait.ByChance) || ZidUtil.GetIsPossibleRate(m_iAbilityOption);

    public TeamType GetAbilityTargetTeamType(TeamType useTeamType) =>
        ZidUtil.GetAbilityTargetTeamType(m_eAbilityType, useTeamType);

    /// <summary>Whether a support acts on an ability that sits on an item of the given kind.</summary>
    public static bool GetIsPossibleActiveSupportAbilityType(
        ItemType itemType,
        ItemSubType itemSubType,
        int abilityId,
        int supportAbilityId,
        bool forActiveResultValue
    ) =>
        new SupportAbilityMatchInfo(supportAbilityId).GetIsPossibleActiveSupportAbility(
            itemType,
            itemSubType,
            abilityId,
            forActiveResultValue
        );

    /// <summary>The tooltip for a value.</summary>
    /// <param name="itemId">The item that the ability sits on; 0 for none.</param>
    /// <param name="detail">Adds the lines about the item and the entry for whatever the ability names.</param>
    /// <param name="option">The currency of a DirectAddCurrency row that names none.</param>
    /// <param name="forSupport">Signs the values that are otherwise shown bare.</param>
    /// <param name="pairActiveMaxValueRate">The part of the value that applies only by chance, and that chance.</param>
    public AbilityDescInfo GetAbilityDesc(
        int abilityValue,
        int itemId = 0,
        bool detail = false,
        int option = 0,
        bool forSupport = false,
        (int Rate, int Value) pairActiveMaxValueRate = default
    ) =>
        new AbilityDescriber(this, abilityValue, itemId, detail, option, forSupport, pairActiveMaxValueRate).Describe();

    /// <summary>The highlighted value, followed by the part of it that applies only by chance.</summary>
    public static string GetAbilityValueDesc(
        int abilityValue,
        bool useMark,
        string suffix = "",
        (int Rate, int Value) pairActiveMaxValueRate = default
    )
    {
        var (rate, extra) = ZidCalculateUtil.FixActiveMaxValueRate(pairActiveMaxValueRate);
        if (rate >= 100)
            return Highlight(abilityValue, useMark);
        return $"{Highlight(abilityValue - extra, useMark)} {Texts.GetText("as_21", $"{rate}", Highlight(extra, true))}";

        string Highlight(int value, bool signed) =>
            ZidTextManager.GetTextNumColor(value, ColorType.TooltipHighlight, signed, suffix);
    }

    /// <summary>The lines under a detailed description: how the item is used, how often, and how it grows.</summary>
    public string GetCommonDetailAbilityDesc(int itemId) => AbilityDetailLines.Describe(this, itemId);
}
