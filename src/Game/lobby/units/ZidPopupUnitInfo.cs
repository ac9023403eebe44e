/*
 * Fills the unit card for a hero the player owns or an enemy in the present battle, and answers
 * its buttons. The popup and the panel versions both go through Init, which sets m_iUnitID and
 * m_eTeamType first because Owned, IsAlly and the touch handlers read them. Init then takes the
 * level and numbers from the enemy party or the owned record, and hides the parts that have no
 * data. A costume change writes to the owned record, redraws the card and saves.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A unit's card: its picture and, for a hero of the guild or the enemy at hand, its numbers and items.</summary>
public sealed partial class ZidPopupUnitInfo : ZidObjectPopup
{
    const float FlipDelay = 0.1f;

    public required Node m_objCard;
    public required Image m_imgUnit;
    public required Label m_txtUnitName;
    public required Node m_objUnitInfo;
    public required Label m_txtLife;
    public required Image m_imgFoodOrReadyTime;
    public required Label m_txtFoodOrReadyTime;

    /// <summary>The row of wins and trust, which only a hero has.</summary>
    public required Node m_objRecord;
    public required Label m_txtWinNum;
    public required Image m_imgTrust;
    public required Label m_txtTrust;
    public required Label m_txtIllustCreator;
    public required Node m_objItemPos;
    public required Button m_btnUpgradeInfo;
    public required Label m_txtLevelInfo;
    public required Node m_objExp;
    public required Label m_txtStar;
    public required ZidObjectGauge m_GaugeStarPiece;
    public required Node m_objChangeCostumeButton;
    public required Button m_btnChangeCostume_1;
    public required Button m_btnChangeCostume_2;
    public required Button m_btnFullImage;
    public int m_iUnitID;
    public TeamType m_eTeamType;

    bool IsAlly => m_eTeamType == TeamType.Ally;
    /// <summary>
    /// Looked up on each read. Null is an ordinary answer here, as for a unit the player doesn't
    /// own, so the lookup is told not to log it.
    /// </summary>
    HaveUnitData? Owned => User.GetHaveUnitData(m_iUnitID, useLog: false);

    /// <summary>
    /// An enemy opened this way gets no battle data, so without an owned record its card shows
    /// level 0 and no numbers.
    /// </summary>
    public static ZidPopupUnitInfo CreateUnitInfoPopup(int unitId) => Open(unitId, forPartyData: false);

    /// <summary>Shows an enemy as it stands in the present battle.</summary>
    public static ZidPopupUnitInfo CreateUnitInfoPopupForPartyData(int unitId) => Open(unitId, forPartyData: true);

    /// <summary>The card as a part of another screen.</summary>
    public static ZidPopupUnitInfo CreateUnitInfoNoPopup(Node parent, int unitId)
    {
        // The panel is filled by a separate call after it is made, and it skips the turning motion
        // that Open gives a popup.
        var card = Popups.CreatePanel<ZidPopupUnitInfo>(PopupType.UnitInfo, parent);
        card.Init(unitId, forPartyData: false);
        return card;
    }

    /// <summary>
    /// Pairs with LoadUnitSprite in Init. The sprite is unloaded only after the base class has done
    /// its part of the removal.
    /// </summary>
    public override void DeletePopup()
    {
        base.DeletePopup();
        Images.UnloadUnitSprite(m_iUnitID, ImageLoadPathType.UI);
    }

    static ZidPopupUnitInfo Open(int unitId, bool forPartyData) =>
        Popups.OpenPopup<ZidPopupUnitInfo>(
            PopupType.UnitInfo,
            popup =>
            {
                popup.Init(unitId, forPartyData);
                // The card starts edge-on, so it can't be seen until the turn to zero begins after
                // FlipDelay.
                popup.m_objCard.RotationY = 90f;
                popup.SetRotate(popup.m_objCard, Vector3.Zero, UI_OPEN_ACTION_TIME, FlipDelay);
            }
        );

    /// <summary>
    /// An unknown unit leaves the card as Build made it, with m_iUnitID still at zero.
    /// </summary>
    void Init(int unitId, bool forPartyData)
    {
        if (Tables.GetUnitData(unitId) is not { } unit)
            return;

        m_iUnitID = unitId;
        // Both player types count as allies; a type not named here is treated as an enemy. This
        // must be set before IsAlly is read below.
        m_eTeamType = unit.m_eUnitType is UnitType.Ally or UnitType.Player_Woman or UnitType.Player_Man
            ? TeamType.Ally
            : TeamType.Enemy;
        var owned = Owned;
        // Battle data is asked for only for an enemy, on request and in the battle scene;
        // otherwise this stays null and the owned record is used, if there is one.
        var enemies =
            forPartyData && !IsAlly && GameManager.m_eSceneType == SceneType.InGame
                ? Rules.GetPartyData(TeamType.Enemy)
                : null;
        // The enemy party's level comes first, then the hero's own. An enemy in a party of level 7
        // shows 7; a unit with neither source shows 0.
        int level = enemies?.m_iLevel ?? owned?.GetNowLevel() ?? 0;

        // The sprites are loaded before UpdateUnitImage puts one on the card.
        Images.LoadUnitSprite(unitId, ImageLoadPathType.UI);
        UpdateUnitImage();
        ZidTextManager.SetTextOrigin(m_txtUnitName, LobbyKit.WithLevel(level, Texts.GetText(unit.m_strName)));
        ZidTextManager.SetTextOrigin(m_txtIllustCreator, "Illus." + unit.m_strIllustCreator);
        m_btnFullImage.SetActive(unit.m_bHaveFullImage);
        m_objChangeCostumeButton.SetActive(unit.m_iCostumeNum > 1);
        UpdateChangeCostumeButton();

        // Narrower than IsAlly: the player's own characters count as allies but have no star row.
        m_objExp.SetActive(unit.m_eUnitType == UnitType.Ally);
        SetStars(owned);

        m_objUnitInfo.SetActive(enemies is not null || owned is not null);
        // Reads the state set on the line before, so the two must stay in this order. The credit
        // shows only with the numbers and only when a creator is named.
        m_txtIllustCreator.SetActive(m_objUnitInfo.IsActive && unit.m_strIllustCreator != "");
        m_objRecord.SetActive(IsAlly);
        m_btnUpgradeInfo.SetActive(IsAlly);
        ZidTextManager.SetTextNum(m_txtLife, unit.GetLife(m_eTeamType, level));
        if (enemies is not null)
            SetEnemyInfo(unit, enemies);
        else if (owned is not null)
            SetHeroInfo(unit, owned);
    }

    /// <summary>
    /// A unit not owned gets 0 of 0 pieces and 0 stars. The text function is set before the gauge's
    /// Init, so that the first values are already written as a fraction.
    /// </summary>
    void SetStars(HaveUnitData? owned)
    {
        var (pieces, needed) = owned?.GetProcessNowAndMaxStarPiece() ?? default;
        m_GaugeStarPiece.SetTextFunc(ZidObjectGauge.Fraction);
        m_GaugeStarPiece.Init(pieces, needed);
        ZidTextManager.SetTextNum(m_txtStar, owned?.GetTotalStarNum() ?? 0);
        m_txtLevelInfo.SetActive(owned is not null);
        Texts.SetText(m_txtLevelInfo, "co_125", $"{PlayerFormulas.GetMaxUnitStarNum()}");
    }

    void SetHeroInfo(UnitData unit, HaveUnitData owned)
    {
        Images.SetIconImage(m_imgFoodOrReadyTime, IconType.Food, IconPropertiesType.Color);
        ZidTextManager.SetTextNum(m_txtFoodOrReadyTime, unit.GetFoodValue(TeamType.Ally));
        Texts.SetText(m_txtWinNum, "co_127", ZidTextManager.GetTextNum(owned.m_iWinNum));
        // The picture and the text take the same two numbers, m_iWinNum and m_iWinNumForContract,
        // so they can't disagree.
        ZidWidgetUtil.SetTrustImage(m_imgTrust, owned.m_iWinNum, unit.m_iWinNumForContract, useTint: true);
        ZidWidgetUtil.SetTrustDesc(m_txtTrust, owned.m_iWinNum, unit.m_iWinNumForContract);

        SetItemList(unit, owned);
    }

    /// <summary>
    /// Lists the items still to be unlocked too. An upgrade level of 0 gives a locked view, level 2
    /// an open one at level 2; an item missing from the table is passed over.
    /// </summary>
    void SetItemList(UnitData unit, HaveUnitData owned)
    {
        foreach (var (index, itemId) in unit.GetAllHaveItemListForUpgrade(TeamType.Ally))
        {
            int level = owned.GetUpgradeLevel(index);
            InfoItem.Create(m_objItemPos, itemId, level)?.SetLockItemForInfo(level <= 0);
        }
    }

    /// <summary>
    /// The chip shows the unit's ready time from its table data, while the badges on the items show
    /// what each item has now.
    /// </summary>
    void SetEnemyInfo(UnitData unit, PartyData enemies)
    {
        Images.SetIconImage(m_imgFoodOrReadyTime, IconType.Time);
        ZidTextManager.SetTextNum(m_txtFoodOrReadyTime, unit.m_iReadyTime);
        SetItemListForEnemyPartyData(enemies);
    }

    void SetItemListForEnemyPartyData(PartyData enemies)
    {
        // The list covers the whole enemy party, so only the entries owned by this unit are taken.
        foreach (var move in enemies.m_listHaveItemDataForEnemy.Where(move => move.m_iOwnerUnitID == m_iUnitID))
        {
            // Create runs for each entry because it stands first in the test; only the badge
            // depends on the time. An item with 3 left gets a badge of 3, one with 0 gets a view
            // alone.
            if (
                InfoItem.Create(m_objItemPos, move.m_iItemID, move.m_iItemLevel) is { } view
                && move.m_iNowReadyTime > 0
            )
                AddReadyTimeBadge(view).SetTextNum(move.m_iNowReadyTime);
        }
    }

    void UpdateUnitImage() => Tables.GetUnitData(m_iUnitID)?.SetUnitImage(m_imgUnit, UnitImageType.UnitInfo);

    /// <summary>
    /// The costume being worn can't be pressed again. Without an owned record both buttons stay on,
    /// since null differs from 1 and from 2.
    /// </summary>
    void UpdateChangeCostumeButton()
    {
        m_btnChangeCostume_1.Interactable = Owned?.m_iCostumeID != 1;
        m_btnChangeCostume_2.Interactable = Owned?.m_iCostumeID != 2;
    }

    /// <summary>
    /// Costumes change only in the lobby; elsewhere a notice opens and nothing is altered. The
    /// record is written first, because the buttons and pictures are redrawn from it, and the save
    /// follows.
    /// </summary>
    void ChangeCostume(int costumeId)
    {
        Audio.PlaySFX(SFXType.TouchButton);
        if (GameManager.m_eSceneType != SceneType.Lobby)
        {
            ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.ImpossibleThisScene);
            return;
        }
        Owned?.SetCostumeID(costumeId);
        UpdateChangeCostumeButton();
        UpdateUnitImage();
        // The party screen may not be there; when it is, its picture of this unit is refreshed as
        // well.
        Lobby.GetUnitSetting_Party()?.UpdateUnitImage(m_iUnitID);
        Saves.SaveUserData();
    }

    /// <summary>
    /// The value carries the unit ID for explanations about one unit, and stays 0 for general ones.
    /// </summary>
    static void Explain(ValueType type, int value = 0)
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupCommonInfo.CreateCommonInfoPopupForValueType(type, value);
    }

    void TouchChangeCostume_1() => ChangeCostume(1);

    void TouchChangeCostume_2() => ChangeCostume(2);

    void TouchLife() => Explain(ValueType.Life, m_iUnitID);

    /// <summary>
    /// Follows the chip's content: food for an ally, ready time for an enemy.
    /// </summary>
    void TouchFoodOrReadyTime() => Explain(IsAlly ? ValueType.Food : ValueType.EnemyReadyTime);

    void TouchTrust() => Explain(ValueType.Trust, m_iUnitID);

    static void TouchWinNum() => Explain(ValueType.WinNumForUnit);

    static void TouchStar() => Explain(ValueType.UnitStar);

    static void TouchStarPiece() => Explain(ValueType.Currency_StarPiece);

    void TouchUnitDetailImage()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupUnitDetailImage.CreateUnitDetailImagePopup(m_iUnitID);
    }

    void TouchUpgradeInfo() => ZidPopupUnitUpgrade.CreatePopupUnitUpgrade(m_iUnitID, forInfo: true);
}
