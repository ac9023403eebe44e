/*
 * Shows one upgrade of a hero and buys its next level. Init stores the upgrade, picks an item view
 * or a stat icon, sets up the gauge and calls UpdateInfo, which reads the level from the player's
 * data on each call and keeps no copy. A click on the upgrade button raises the level and calls
 * CommitUpgrade on the popup above, which in turn calls UpdateInfo on its rows.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One upgrade of a hero: what a star buys, where it stands, and the button that buys it.</summary>
public sealed partial class ZidUnitUpgradeInstance : ZidObjectActionBase
{
    const string Arrow = " ▶ ";

    public required Node m_objBase;
    public required Image m_imgItem;
    public required Node m_objItemPos;
    public required Label m_txtDesc;
    public required Label m_txtInfo;
    public required Button m_btnUpgrade;
    public required Node m_objUpgradeReddot;
    public required ZidObjectGauge m_objObjectGauge;
    public required Node m_objLock;
    public UnitUpgradeData m_UnitUpgradeData = new(0, 0, UnitUpgradeType.None, 0, 0, 0);

    bool m_bForInfo;
    ZidObjectItem? m_ObjectItem;

    HaveUnitData? Owned => User.GetHaveUnitData(m_UnitUpgradeData.m_iUnitID);
    /// <summary>
    /// Zero when there is no data for the hero, which Describe treats like an item not yet gained.
    /// </summary>
    int Level => Owned?.GetUpgradeLevel(m_UnitUpgradeData.m_iUpgradeIndex) ?? 0;
    /// <summary>
    /// Gives Life for every type but AddMaxFood, AddItem included, so callers rule out AddItem
    /// before they read it.
    /// </summary>
    ValueType Stat =>
        m_UnitUpgradeData.m_eUnitUpgradeType == UnitUpgradeType.AddMaxFood ? ValueType.Food : ValueType.Life;

    public static ZidUnitUpgradeInstance CreateUnitUpgradeInstance(Node parent, UnitUpgradeData slot, bool forInfo)
    {
        var row = Prefabs.Create<ZidUnitUpgradeInstance>(parent);
        row.Init(slot, forInfo);
        return row;
    }

    public void UpdateInfo()
    {
        if (Owned is not { } owned || owned.GetUnitData() is not { } unit)
            return;

        // A level above the maximum also counts as full.
        bool isMax = Level >= m_UnitUpgradeData.GetMaxUpgradeLevel();
        bool isPossible = !m_bForInfo && !isMax && owned.GetIsEnoughStarForUpgrade();
        m_objLock.SetActive(!owned.m_bContract);
        // One value drives all three: the button is hidden, not just greyed out, when no level can
        // be bought, and the red dot goes with it.
        m_btnUpgrade.Interactable = m_btnUpgrade.Node.IsActive = m_objUpgradeReddot.IsActive = isPossible;
        // Asked for after the button's visibility is set, as an animator forgets its state while
        // hidden.
        LobbyKit.Animate(m_btnUpgrade, UIAnimationType.ScaleUpAndDown);
        LobbyKit.Animate(m_objUpgradeReddot, UIAnimationType.UpAndDown);
        m_objObjectGauge.SetNowValue(Level);
        m_ObjectItem?.SetItemLevelForInfo(Level);

        // Null for a type without a text or an item that is not in the tables. The texts then stay
        // as they are, though the button, lock and gauge are already up to date.
        if (Describe(unit) is not var (desc, now, next))
            return;
        ZidTextManager.SetTextOrigin(m_txtDesc, isMax ? $"{desc} ({Texts.GetText("ui_max")})" : desc);
        // The step to the next level is shown only when it can be bought now. Next is empty for an
        // item at level 0, and then there is no arrow either.
        ZidTextManager.SetTextOrigin(m_txtInfo, isPossible && next != "" ? now + Arrow + next : now);
    }

    /// <summary>
    /// The fields are set first, since Level and Stat read m_UnitUpgradeData. An item gets a view
    /// of its own, which m_ObjectItem keeps for later level changes; the other types only need an
    /// icon.
    /// </summary>
    void Init(UnitUpgradeData slot, bool forInfo)
    {
        (m_UnitUpgradeData, m_bForInfo) = (slot, forInfo);
        if (slot.m_eUnitUpgradeType == UnitUpgradeType.AddItem)
            m_ObjectItem = InfoItem.Create(m_objItemPos, slot.m_iValue, Level);
        else
            Images.SetIconImage(m_imgItem, Stat, IconPropertiesType.Color);
        m_objObjectGauge.SetTextFunc(ZidObjectGauge.Fraction);
        m_objObjectGauge.Init(0, slot.GetMaxUpgradeLevel());
        m_objObjectGauge.SetDefaultGauge(slot.m_iDefaultLevel);
        UpdateInfo();
    }

    /// <summary>What one level gives, how things stand, and how they would stand after it.</summary>
    (string Desc, string Now, string Next)? Describe(UnitData unit)
    {
        int value = m_UnitUpgradeData.m_iValue;
        // A stat is told in numbers: with a value of 5 and a life of 20, now carries 20 and next
        // is 25. An item is told by name: at level 2, now is its name at level 2 and next its name
        // at level 3. At level 0 only the plain name and a fixed text are given.
        return m_UnitUpgradeData.m_eUnitUpgradeType switch
        {
            UnitUpgradeType.AddMaxLife => DescribeStat("uu_1", "uud_1", unit.GetLife(TeamType.Ally)),
            UnitUpgradeType.AddMaxFood => DescribeStat("uu_2", "uud_2", unit.GetFoodValue(TeamType.Ally)),
            UnitUpgradeType.AddItem when Items.GetItemData(value) is { } item => Level <= 0
                ? (item.GetItemName(), Texts.GetText("uud_3"), "")
                : (Texts.GetText("uu_3", item.GetItemName()), item.GetItemName(Level), item.GetItemName(Level + 1)),
            _ => null,
        };

        (string, string, string) DescribeStat(string descId, string infoId, int now) =>
            (Texts.GetText(descId, $"{value}"), Texts.GetText(infoId, $"{now}"), $"{now + value}");
    }

    void TouchUpgrade()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // The level has to change before CommitUpgrade, which saves the data and redraws the rows
        // from it.
        Owned?.AddUpgradeLevel(m_UnitUpgradeData.m_iUpgradeIndex, 1);
        GetAbove<ZidPopupUnitUpgrade>()?.CommitUpgrade();
        ZidUtil.SetDefaultScaleAction(this, m_objBase, 1f, 1.3f);
        Effects.PlayEffect("effHighlight", m_objItemPos, layer: SORTING_LAYER_NAME_TOP);
    }

    void TouchInfo()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // An item at level 0 is shown as it would be at level 1, since the popup is given a level
        // of at least 1.
        if (m_UnitUpgradeData.m_eUnitUpgradeType == UnitUpgradeType.AddItem)
            ZidPopupCommonInfo.CreateCommonInfoPopupForItem(m_UnitUpgradeData.m_iValue, Math.Max(Level, 1));
        else
            ZidPopupCommonInfo.CreateCommonInfoPopupForValueType(Stat, 0);
    }
}
