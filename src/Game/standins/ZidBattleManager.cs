/*
 * Scene singleton at the centre of a battle. It owns the ally and enemy parties, holds optional
 * links to the puzzle, inventory and search item, and receives state changes, cut scenes and hit
 * effects. Other code reads the state through queries that here give fixed answers, such as no
 * attack scene running and the ally striking first.
 */
namespace NinefoldGuild;

public partial class ZidBattleManager : ZidSingletonForSceneManager
{
    /// <summary>
    /// Any team other than Ally gets the enemy party, so an unexpected value does not give null.
    /// The field is read on each call, so replacing a party shows at once.
    /// </summary>
    public PartyData? GetPartyData(TeamType team) => team == TeamType.Ally ? m_PartyDataAlly : m_PartyDataEnemy; // TODO

    /// <summary>
    /// Null until assigned, like the inventory, puzzle and background fields, so check before use.
    /// </summary>
    public ZidSearchItem? m_SearchItem; // TODO
    public ZidUIInventory? m_UIInventory; // TODO

    public void CreateEventDialogPopup(int eventId) { } // TODO

    public PartyData m_PartyDataAlly = new(TeamType.Ally); // TODO
    public PartyData m_PartyDataEnemy = new(TeamType.Enemy); // TODO

    public void UpdateCurrencyUI() { } // TODO

    /// <summary>
    /// Returns null, unlike GetPartyData, so callers need a check.
    /// </summary>
    public ZidBattleBG? GetBattleBG(TeamType team) => null; // TODO

    public ZidPuzzle? m_Puzzle; // TODO
    public bool m_bPreventItemAndAbility; // TODO

    public BattleStateType GetBattleStateType() => default; // TODO

    public bool GetIsNowAttackScene() => false; // TODO

    public bool GetIsFirstAttackAlly() => true; // TODO

    public bool GetIsOpenComposeItem() => false; // TODO

    public bool GetIsOpenSellItem() => false; // TODO

    public bool GetIsOpenEventBase() => false; // TODO

    public void UpdateEventBase() { } // TODO

    public void UpdateVisibleNoUseDeck() { } // TODO

    public void SetCutScene(int unitId) { } // TODO

    public void SetCutScene(List<int> unitIds) { } // TODO

    public void SetValueOperatorForItem(int itemId, int itemNum) { } // TODO

    public void SetValueOperatorForAbility(TeamType team, int abilityId, int abilityValue) { } // TODO

    public void SetHitSceneFX(TeamType team, HitType hitType) { } // TODO

    public void SetAllyHitEffect(HitType hitType) { } // TODO

    public void SetValueOperator(ValueOperatorData value, bool direct) { } // TODO

    public void ChangeBattleState(BattleStateType state) { } // TODO

    public ZidBattleBGBase? m_BattleBGBase; // TODO

    public void ChangeIngameEnd() { } // TODO

    public void ResumeInstantClosePopupUI() { } // TODO
}
