/*
 * Opens a popup for one hero and keeps its star count, upgrade rows and refund button in step with
 * the player's data. Init picks the hero and creates the rows once, and UpdateInfo redraws them
 * after each change. Buying in a row and ResetUnitStar_AdComplete both change the data first and
 * then call CommitUpgrade, which saves, redraws and passes the change on to the party screen.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A hero's upgrades, on which free stars are spent and from which they are all taken back.</summary>
public sealed partial class ZidPopupUnitUpgrade : ZidObjectPopup
{
    public required ZidCurrencyInfo m_CurrencyInfoStar;
    public required Node m_objUnitUpgradeInstance;
    public required Node m_objUnit;
    public required Node m_objStars;
    public required Image m_imgUnit;
    public required Button m_btnResetStar;
    public required ZidNumInfo m_NumInfoResetStar;
    public int m_iUnitID;

    public readonly List<ZidUnitUpgradeInstance> m_listUnitUpgradeInstance = [];

    /// <summary>
    /// Looked up anew on each read, so m_iUnitID has to be set before it is used. Null means there
    /// is no data for the hero, and Init and UpdateInfo then stop early.
    /// </summary>
    HaveUnitData? Owned => User.GetHaveUnitData(m_iUnitID);

    /// <param name="forInfo">Shows the upgrades without the buttons.</param>
    public static ZidPopupUnitUpgrade CreatePopupUnitUpgrade(int unitId, bool forInfo) =>
        Popups.OpenPopup<ZidPopupUnitUpgrade>(PopupType.UnitUpgrade, popup => popup.Init(unitId, forInfo));

    public override void DeletePopup()
    {
        base.DeletePopup();
        // Counterpart of the LoadUnitSprite in Init. It needs the same id and path type, so
        // m_iUnitID must not change while the popup is open.
        Images.UnloadUnitSprite(m_iUnitID, ImageLoadPathType.UI);
    }

    public void UpdateInfo()
    {
        if (Owned is not { } owned)
            return;

        m_CurrencyInfoStar.UpdateCurrency();
        m_listUnitUpgradeInstance.ForEach(row => row.UpdateInfo());
        m_btnResetStar.Interactable = owned.GetIsPossibleResetLevel();
        m_NumInfoResetStar.SetNum(owned.GetUseStarNum());
    }

    public void ResetUnitStar_AdComplete()
    {
        Owned?.ResetUpgrade();
        CommitUpgrade();
    }

    /// <summary>Saves a change of the hero's upgrades, and shows it here and on the party screen.</summary>
    public void CommitUpgrade()
    {
        Saves.SaveUserData();
        UpdateInfo();
        // The unit screen may not exist while this popup is open; saving and redrawing are done by
        // then, so only the party refresh is left out.
        if (Lobby.m_UIUnitSetting is not { } hub)
            return;
        hub.m_UnitSetting_Party.UpdateDeck(updateInstance: false);
        hub.m_UnitSetting_Party.UpdatePartyInfo();
        hub.UpdateRedDot(LobbyStateType.UnitSetting_Party, updateChild: true);
    }

    void Init(int unitId, bool forInfo)
    {
        m_iUnitID = unitId;
        if (Owned?.GetUnitData() is not { } unit)
            return;

        // The hero stands on the side from which they look at their stars.
        if (unit.m_eDirection == StandardType.Left)
            (m_objUnit.X, m_objStars.X) = (-m_objUnit.X, -m_objStars.X);
        Images.LoadUnitSprite(unitId, ImageLoadPathType.UI);
        unit.SetUnitImage(m_imgUnit, UnitImageType.Group);
        ZidUtil.PlayUIAnimation(UIAnimationType.UnitIdle, m_imgUnit);
        m_CurrencyInfoStar.Init(ValueType.UnitStar, unitId, large: true);
        // Sorted by upgrade type, so the order of the rows does not hang on the order of the
        // dictionary.
        foreach (var slot in unit.m_dictUnitUpgradeData.Values.OrderBy(slot => slot.m_eUnitUpgradeType))
            m_listUnitUpgradeInstance.Add(
                ZidUnitUpgradeInstance.CreateUnitUpgradeInstance(m_objUnitUpgradeInstance, slot, forInfo)
            );
        m_btnResetStar.SetActive(!forInfo);
        m_NumInfoResetStar.UpdateNumOption(true, false, false, false);
        // Comes last because it writes to the currency view, the rows and the number badge, which
        // are set up above.
        UpdateInfo();
    }

    static void TouchResetStar()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        // Only makes the offer. The stars come back in ResetUnitStar_AdComplete.
        LobbyTouch.OfferBonus(CommonPopupDescType.ResetUnitStar, AdvertisementEndActionType.ResetUnitStar);
    }
}
