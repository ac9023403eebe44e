/*
 * Level-up popup for a chosen currency, which exposes optional nodes and can be moved to its next
 * state.
 */
namespace NinefoldGuild;

public partial class ZidPopupLevelUp : ZidObjectPopup
{
    public static void CreateLevelUpPopup(ValueType currency, bool forInitBackground = false) { } // TODO

    public void UpdateCurrencyUI() { } // TODO

    public void ChangeNextState() { } // TODO

    public Node? m_CurrencyInfo; // TODO
    public Node? m_objGachaItemBoxPos; // TODO
    public Node? m_btnNextState; // TODO

    /// <summary>
    /// Each call gives a new empty list, so callers should not assume a first element.
    /// </summary>
    public List<Node> GetPossibleUseLevelUpSlotInstance() => []; // TODO

    public List<Node> GetLevelUpGachaItem() => []; // TODO
}
