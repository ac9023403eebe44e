/*
 * Shows one currency as a background, an icon and an animated number. Init picks the pictures and
 * text style for the type, then UpdateCurrency reads the amount from the player's records. Stars
 * take their own path, since they belong to the hero whose ID is in m_iOption. InitCustom skips
 * that reading and shows a given amount instead. Call UpdateCurrency again whenever the player's
 * amount changes.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A badge with the player's amount of one currency. A click explains the currency.</summary>
public sealed partial class ZidCurrencyInfo : Component
{
    public required Image m_imgBG;
    public required Image m_imgIcon;
    public required ZidActionNum m_ActionNumCurrency;
    public ValueType m_eValueType;

    /// <summary>For stars, the ID of the hero who owns them.</summary>
    int m_iOption;
    /// <summary>
    /// Set by SetShowMaxValue and not cleared by Init. While it is true, UpdateCurrency shows
    /// amounts for UnitStar alone and logs an error for other currencies.
    /// </summary>
    bool m_bShowMaxValue;

    public static ZidCurrencyInfo CreateCurrencyInfo(Node parent, ValueType type, int option = 0)
    {
        var badge = Prefabs.Create<ZidCurrencyInfo>(parent);
        badge.Init(type, option);
        return badge;
    }

    /// <summary>The first amount always shows at once.</summary>
    public void Init(
        ValueType type,
        int option = 0,
        bool force = false,
        bool useAnimation = false,
        bool large = false,
        bool readAmount = true
    )
    {
        (m_eValueType, m_iOption) = (type, option);
        // The large form has its own picture, named with a suffix: large stars use
        // "bgCurrency_Star_L".
        Images.SetImage(m_imgBG, GetBackgroundName(type) + (large ? "_L" : ""));
        Images.SetIconImage(m_imgIcon, type, IconPropertiesType.Common);
        (large ? Look.Title : Look.Heading).ApplyTo(m_ActionNumCurrency.m_txtDesc);
        // InitCustom turns this off so that the player's own amount is not shown before the custom
        // one.
        if (readAmount)
            UpdateCurrency(force, noAnimation: true);
    }

    /// <summary>Makes the pictures of a currency ahead, for a badge that will show it in the middle of play.</summary>
    public void Expect(ValueType type, bool large = false)
    {
        // These names must match the ones Init asks for, so pass the same type and size to both.
        Images.ExpectImage(m_imgBG, GetBackgroundName(type) + (large ? "_L" : ""));
        Images.ExpectImage(m_imgIcon, ZidImageManager.GetIconImage(type, IconPropertiesType.Common));
    }

    /// <summary>Shows an amount that is not the player's.</summary>
    public void InitCustom(ValueType type, int amount, bool force = false, bool noAnimation = false, bool large = false)
    {
        // The custom amount lasts until the next UpdateCurrency, which puts the player's amount in
        // its place.
        Init(type, large: large, readAmount: false);
        m_ActionNumCurrency.SetValue(amount, ColorType.None, force, noAnimation);
    }

    /// <summary>
    /// A type missing from this list gives a warning and an empty name, so a new currency needs its
    /// line here.
    /// </summary>
    static string GetBackgroundName(ValueType type) =>
        type switch
        {
            ValueType.UnitStar => "bgCurrency_Star",
            ValueType.Currency_Exp => "bgCurrency_Exp",
            ValueType.Currency_Money => "bgCurrency_Money",
            ValueType.Currency_BuildPoint => "bgCurrency_BuildPoint",
            ValueType.StartPoint => "bgCurrency_StartPoint",
            ValueType.GuildPoint => "bgCurrency_GuildPoint",
            ValueType.BagPoint => "bgCurrency_BagPoint",
            _ => ZidUtil.Warn($"No Support Currency Info!, CurrencyType : {type}", ""),
        };

    public void UpdateCurrency(bool force = false, bool noAnimation = false)
    {
        if (m_eValueType == ValueType.None)
            return;
        if (m_eValueType == ValueType.UnitStar)
            UpdateStars(force, noAnimation);
        else if (m_bShowMaxValue)
            Log.Error($"ZidCurrencyInfo : Not Support ShowMaxValue!, ValueType : {m_eValueType}");
        else
            m_ActionNumCurrency.SetValue(User.GetCurrency(m_eValueType), ColorType.None, force, noAnimation);
    }

    void UpdateStars(bool force, bool noAnimation)
    {
        // For a hero without a record the badge keeps the figure it had.
        if (User.GetHaveUnitData(m_iOption) is not { } unit)
            return;
        int usable = unit.GetPossibleUseStarNum();
        // With 3 usable stars out of 5 earned, the number gets both 3 and 5; otherwise it gets 3
        // alone.
        if (m_bShowMaxValue)
            m_ActionNumCurrency.SetValue(usable, unit.GetTotalStarNum(), force: force, noAnimation: noAnimation);
        else
            m_ActionNumCurrency.SetValue(usable, ColorType.None, force, noAnimation);
    }

    /// <summary>Shows a hero's usable stars out of all that were earned.</summary>
    public void SetShowMaxValue()
    {
        // Needs Init first, because the type that Init stores decides whether the call has any
        // effect.
        if (m_eValueType != ValueType.UnitStar)
            return;
        m_bShowMaxValue = true;
        UpdateCurrency(force: true, noAnimation: true);
    }

    public void TouchInfo()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupCommonInfo.CreateCommonInfoPopupForValueType(m_eValueType);
    }
}
