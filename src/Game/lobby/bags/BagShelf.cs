/*
 * Keeps the cards of one bag type in step with the bags the user owns. SetBagList removes and
 * creates cards, sorts them if asked, and then lets SetEmptySlots match the grid of places behind
 * them. That grid also sets the scroll height, so both grids have to be rebuilt when the number of
 * cards changes.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One page of the bag screen: the cards of one type of bag, laid over a grid of empty places.</summary>
public sealed partial class BagShelf : Component
{
    public required BagType m_eBagType;
    public required ScrollView m_Scroll;
    public required GridLayout m_objInstancePos;
    public required GridLayout m_objEmptySlotPos;
    public required Node m_objTabInfo;
    public required Button m_btnTab;
    public required Node m_objTabRedDot;

    /// <summary>
    /// Cards by bag id, in the order they were added. BagViews.Sort moves only the nodes, so this
    /// order can differ from the one on screen.
    /// </summary>
    public readonly OrderedDictionary<int, ZidDeckBagInstance> m_dictDeckBagInstance = [];

    public IEnumerable<ZidDeckBagInstance> Cards => m_dictDeckBagInstance.Values;

    /// <summary>Makes and removes cards until there is one for each owned bag.</summary>
    public void SetBagList(int placeNum, bool sort)
    {
        var owned = User.m_CommonUserData.GetHaveBagDataList(m_eBagType).Keys;
        // ToList takes a copy because the loop removes entries from the dictionary it reads. With
        // cards 1, 2, 3 and bags 2, 3, 4, card 1 goes here and card 4 is made below.
        foreach (int bagId in m_dictDeckBagInstance.Keys.Except(owned).ToList())
        {
            m_dictDeckBagInstance[bagId].Destroy();
            m_dictDeckBagInstance.Remove(bagId);
        }
        foreach (int bagId in owned.Except(m_dictDeckBagInstance.Keys).ToList())
            m_dictDeckBagInstance[bagId] = ZidDeckBagInstance.CreateDeckBagInstance(
                m_objInstancePos,
                bagId,
                DeckBagType.Select
            );

        if (sort)
            BagViews.Sort(Cards);
        // Twelve cards with a placeNum of 10 still get twelve places.
        SetEmptySlots(Math.Max(placeNum, m_dictDeckBagInstance.Count));
        m_objInstancePos.Rebuild();
    }

    public void UpdateRedDot()
    {
        foreach (var card in Cards)
            card.UpdateRedDot();
        // A page without cards shows no dot on its tab.
        m_objTabRedDot.SetActive(Cards.Any(card => card.GetIsEnableRedDot()));
    }

    public void ScrollTo(int bagId)
    {
        if (m_dictDeckBagInstance.TryGetValue(bagId, out var card))
            ZidUtil.SetScrollPos(card.Node.Position, m_Scroll, m_Scroll.Content);
    }

    void SetEmptySlots(int wanted)
    {
        var grid = m_objEmptySlotPos.Node;
        foreach (var surplus in grid.Children.Skip(wanted))
            surplus.Destroy();
        for (int count = grid.Children.Count; count < wanted; count++)
            Prefabs.Create<Image>(grid);
        // Places under a card turn transparent but stay in the grid, so its height still counts
        // them. With 3 cards, places 0 to 2 vanish.
        foreach (var (i, slot) in grid.Children.Index())
            slot.Alpha = i < m_dictDeckBagInstance.Count ? 0f : 1f;

        m_objEmptySlotPos.Rebuild();
        // Read after Rebuild so that added or removed places count. This grid has at least as many
        // cells as there are cards, so its height is enough for both.
        m_Scroll.Content.Height = grid.Height;
    }
}
