/*
 * Builds the bag screen's node and sets its contents node and free bag in the same step. The five
 * nullable nodes are still null after Build, so a reader must check them, and the init, update and
 * release calls change none of this.
 */
namespace NinefoldGuild;

public partial class ZidUnitSetting_Bag : ZidObjectResolutionActionUI
{
    public required ZidFreeBag m_FreeBag; // TODO

    public static ZidUnitSetting_Bag Build() =>
        new Node("UIUnitSetting_Bag").Add(
            new ZidUnitSetting_Bag { m_objContents = new Node("objContents"), m_FreeBag = new() }
        ); // TODO

    public void Init() { } // TODO

    public void UpdateCurrency() { } // TODO

    public void UpdateDeck(bool updateInstance, bool sort) { } // TODO

    public void UpdateRedDot(bool updateNewData, BagType type) { } // TODO

    public void UpdateRedDotForVisibleTab(bool updateNewData) { } // TODO

    public void SetReleaseForNewGame() { } // TODO

    public List<Node> GetAllDeckButtonList(bool enableOnly) => []; // TODO

    public Node? m_CurrencyInfo; // TODO
    public Node? m_btnDelete; // TODO
    public Node? m_btnCompose; // TODO
    public Node? m_btnUpgrade; // TODO
    public Node? m_txtCustomBagTabNum; // TODO

    /// <summary>
    /// A new dictionary on each call, so entries added to one result are absent from the next.
    /// </summary>
    public Dictionary<int, ZidDeckBagInstance> GetDeckBagInstanceList() => []; // TODO
}
