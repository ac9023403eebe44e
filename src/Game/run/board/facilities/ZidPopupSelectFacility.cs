/*
 * Lists the usable facilities, one ZidFacilitySlot each, for the cell given to Init. Rows are kept
 * by facility id, so a further Init destroys those no longer usable, refills the rest and creates
 * only the missing ones, then puts them in order and rebuilds the layout. The open and close hooks
 * tell the tutorial.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The list of what can be built on one cell of the board.</summary>
public sealed partial class ZidPopupSelectFacility : ZidObjectPopup
{
    const string SelectButtonSprite = "btnMapFacilitySelect";

    public required ScrollView m_GameObjScroll;
    public required ZidCurrencyInfo m_CurrencyInfo;

    readonly Dictionary<int, ZidFacilitySlot> m_dictFacilitySlot = [];

    public static ZidPopupSelectFacility CreateSelectFacilityPopup(int mapPos, bool forInitBackground = false) =>
        Popups.OpenPopup<ZidPopupSelectFacility>(
            PopupType.SelectFacility,
            popup => popup.Init(mapPos),
            forInitBackground: forInitBackground
        );

    public IReadOnlyDictionary<int, ZidFacilitySlot> GetdictFacilitySlot() => m_dictFacilitySlot;

    public void Init(int mapPos)
    {
        m_CurrencyInfo.Init(ValueType.Currency_BuildPoint, large: true);

        var usable = User.m_IngameUserData.GetPossibleUseFacilityList(0).Keys;
        // Copied to a list first, since the loop removes entries from the dictionary the query
        // reads.
        foreach (int goneId in m_dictFacilitySlot.Keys.Except(usable).ToList())
        {
            m_dictFacilitySlot[goneId].Destroy();
            m_dictFacilitySlot.Remove(goneId);
        }

        var rows = usable.Select(facilityId => FillRow(facilityId, mapPos));
        // False sorts before true: buildable rows come first, and within each half those with the
        // QuestSuccess mark. Sorting reads every row before the loop starts, so all are filled by
        // then, and equal rows keep their order. Bringing each to the front in turn leaves the
        // last one sorted as the last child.
        foreach (
            var row in rows.OrderBy(row =>
                (!row.m_bPossibleBuild, !row.GetIsHaveSpecialIcon(SpecialIconType.QuestSuccess))
            )
        )
            row.Node.BringToFront();
        m_GameObjScroll.Content.Get<Layout>()?.Rebuild();
        m_GameObjScroll.VerticalPosition = 1f;
    }

    /// <summary>
    /// During a tutorial a back press is refused outright; any other close is left to the base
    /// rule.
    /// </summary>
    public override bool GetIsPossibleClosePopup(bool isBack) =>
        !(isBack && Tutorial.GetIsNowPlayingTutorial()) && base.GetIsPossibleClosePopup(isBack);

    public override void OpenActionComplete()
    {
        base.OpenActionComplete();
        Tutorial.ActiveTutorialTrigger(TriggerType.OpenFacilityList);
    }

    public override void CloseActionComplete()
    {
        base.CloseActionComplete();
        Tutorial.ActiveTutorialTrigger(TriggerType.CloseFacilityList);
    }

    ZidFacilitySlot FillRow(int facilityId, int mapPos)
    {
        if (m_dictFacilitySlot.TryGetValue(facilityId, out var row))
            row.Init(facilityId, mapPos, SelectButtonSprite);
        else
            row = ZidFacilitySlot.CreateFacilitySlot(m_GameObjScroll.Content, facilityId, mapPos, SelectButtonSprite);
        return m_dictFacilitySlot[facilityId] = row;
    }
}
