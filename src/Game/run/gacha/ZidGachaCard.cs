/*
 * Shows one drawn item or hero on a card that rises, turns over and closes without a press. Init
 * fills the card by the target's kind and disables the battle's turn; OnStart opens it,
 * SetOpenComplete arranges the close, and CloseAction saves, updates the turn and fades the card
 * out. The turn waits on this whole chain, so a change that keeps CloseAction from running would
 * leave it disabled.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A card that turns over to show a drawn item or hero, and goes away by itself.</summary>
public sealed partial class ZidGachaCard : ZidObjectActionUI
{
    /// <summary>
    /// How far the card travels while it opens: 50 to the right and 100 up.
    /// </summary>
    static readonly Vector2 Lift = new(50f, 100f);

    public required Image m_imgCardFront;
    public required Image m_imgCardBack;
    public required Image m_imgItem;
    public required Image m_imgUnit;
    public required Label m_txtItemName;
    public GachaType m_eGachaType;
    public EventValueData? m_TargetData;

    /// <summary>A rare item keeps its secret.</summary>
    public bool m_bIsWrap;

    public static ZidGachaCard CreateGachaCard(GachaType type, EventValueData target, Vector2 position)
    {
        var card = Prefabs.Create<ZidGachaCard>(App.Scene.Root);
        card.Init(type, target, position);
        return card;
    }

    public void Init(GachaType type, EventValueData target, Vector2 position)
    {
        InitActionUI(UIActionType.None, UIActionType.None, removeByClose: true);
        m_objContents.WorldPosition = position;
        (m_eGachaType, m_TargetData) = (type, target);
        // A value of another kind leaves a warning and a card without a picture. That card still
        // opens and closes, so the turn is not held up.
        if (target.m_eValueType == ValueType.UnitUID)
            ShowUnit(target.m_iValue);
        else if (target.m_eValueType == ValueType.ItemID)
            ShowItem(target.m_iValue);
        else
            Log.Warning($"Not Support Gacha Card Value Type!, ValueType : {(int)target.m_eValueType}");
        Battle.SetEnableTurn(false);
    }

    void ShowUnit(int unitUid)
    {
        // The uid belongs to a party member, whose m_iUnitID then leads to the unit's row. If
        // either lookup fails, the card keeps the look it was built with.
        if (Rules.m_PartyDataAlly.GetPartyUnitData(unitUid) is not { } member)
            return;
        if (Tables.GetUnitData(member.m_iUnitID) is not { } unit)
            return;
        unit.SetUnitImage(m_imgUnit, UnitImageType.Dialog);
        Texts.SetText(m_txtItemName, unit.m_strName);
        Images.SetImage(m_imgCardBack, "imgLevelUpBack");
    }

    void ShowItem(int itemId)
    {
        if (Items.GetItemData(itemId) is not { } item)
            return;
        // Needs m_eGachaType to be set already. A Rare item is wrapped only on a card of type
        // Gacha; on another type it shows its own picture and name.
        m_bIsWrap = m_eGachaType == GachaType.Gacha && item.m_eItemGradeType == ItemGradeType.Rare;
        Images.SetImage(m_imgItem, m_bIsWrap ? "imgItem_UniqueBox" : item.m_strImage);
        m_imgItem.Color = Color.Black;
        ZidTextManager.SetTextOrigin(m_txtItemName, m_bIsWrap ? Texts.GetText("co_8") : item.GetItemName());
        Images.SetImage(m_imgCardBack, "imgGachaBack");
    }

    protected override void OnStart() => OpenAction();

    public override void OpenAction()
    {
        SetActive(true);
        SetLocalMove(m_objContents, Node.Position + Lift, UI_OPEN_ACTION_TIME);
        // Sets the starting size at once, and the next call grows it to 1.2 over the opening time,
        // so the two cannot change places.
        SetScale(m_objContents, 0.5f);
        SetScale(m_objContents, 1.2f, UI_OPEN_ACTION_TIME);
        this.FlipCard(m_imgCardBack, m_imgCardFront);
        Audio.PlaySFX(SFXType.OpenCard);
        // This override does not call the base, so it has to mark the start of the opening itself.
        SetOpenStart();
    }

    public override void SetOpenComplete()
    {
        base.SetOpenComplete();
        // Leaves the card in view for twice the opening time before it goes.
        CloseAction(2f * UI_OPEN_ACTION_TIME);
    }

    public override void CloseAction()
    {
        // Saved before the fade rather than after it, so the draw is kept even if the game ends
        // while the card is still fading.
        Saves.SaveIngameData();
        Battle.UpdateEnableTurn();
        SetFadeUI(m_objContents, 0f, UI_CLOSE_ACTION_TIME);
        SetCloseStart();
    }
}
