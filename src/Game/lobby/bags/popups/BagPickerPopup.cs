using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A popup in which custom bags are picked from a list of cards, to be used up.</summary>
public abstract class BagPickerPopup : ZidObjectPopup
{
    /// <summary>The window keeps these margins, so a taller screen shows more cards.</summary>
    protected static readonly Place WindowPlace = At.Fill(10f, 170f, 10f, 150f);

    public required ScrollView m_GameObjScroll;

    public readonly OrderedDictionary<int, ZidDeckBagInstance> m_dictDeckBagInstance = [];

    public List<Node> GetDeckBagInstanceSelectButtonList() =>
        [.. m_dictDeckBagInstance.Values.Select(card => card.m_btnSelect.Node)];

    public void TouchCard(ZidDeckBagInstance card)
    {
        Audio.PlaySFX(SFXType.TouchButton);
        SetSelectBagID(card.m_iBagID);
        card.UpdateInfo();
    }

    protected static T Open<T>(PopupType type)
        where T : BagPickerPopup
    {
        var popup = Popups.CreatePopup<T>(type);
        popup.OpenActionWithLoad();
        return popup;
    }

    /// <summary>Adds the list to the window, between what stands above and below it.</summary>
    protected static ScrollView AddCardList(Node window, float top, float bottom)
    {
        var well = window.Image("imgWell", Look.PaperWell, At.Fill(18f, top, 18f, bottom));
        var list = well.ScrollGrid("objScroll", At.Fill(), BagViews.Columns, ZidDeckBagInstance.Size, 6f);
        list.Content.Get<GridLayout>()?.Padding = new Vector2(0f, 10f);
        return list;
    }

    protected abstract void SetSelectBagID(int bagId);

    protected void CreateCards(IEnumerable<int> bagIds, DeckBagType type)
    {
        foreach (int bagId in bagIds)
            m_dictDeckBagInstance[bagId] = ZidDeckBagInstance.CreateDeckBagInstance(
                m_GameObjScroll.Content,
                bagId,
                type
            );
    }

    /// <summary>Takes the bag from the account, and its card from the list.</summary>
    protected void DeleteBag(int bagId)
    {
        User.DeleteHaveBagData(bagId);
        DeleteDeckBagInstance(bagId);
    }

    void DeleteDeckBagInstance(int bagId)
    {
        if (!m_dictDeckBagInstance.Remove(bagId, out var card))
            return;
        if (m_GameObjScroll.Node.WorldRect.Contains(card.Node.WorldPosition))
            Effects.PlayEffectByPos(
                "effDeleteItemLarge",
                card.Node.WorldPosition,
                layer: SORTING_LAYER_NAME_TOP,
                order: 1
            );
        card.Destroy();
    }
}
