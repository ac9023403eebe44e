/*
 * Runs the two tabs of the board and keeps a card for each contracted hero. SetContractUnitList
 * matches the cards to the user's data, and UpdateDeck and UpdateRedDot then go over the cards it
 * has left. A tap on a tab leads to ChangeTab, which sets the heads, fades the redraw button and
 * has SetChangeTabAction move both pages, choosing the motion by which pages are empty. EnableTab
 * moves the board as a whole, when an automatic quest takes the screen or gives it back.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The board under the party: its two tabs, and the contracted heroes' cards.
public sealed partial class ZidUnitSetting_Party
{
    /// <summary>The whole board, pages included.</summary>
    public required Node m_objTab;
    public required Image m_imgTab;
    public required Node m_objRecruitInfo;
    public required Button m_btnRecruitTab;
    public required Node m_objContractInfo;
    public required Button m_btnContractTab;
    public required Node m_objContractTabRedDot;
    public required Node m_objRecruit;
    public required Node m_objContract;
    public required Label m_txtEmptyContract;
    public required Node m_GameObjScrollContractContent;
    /// <summary>
    /// ChangeTab does nothing when asked for the tab named here. The first call in Init therefore
    /// sets up the heads and pages only if this does not yet hold Recruit.
    /// </summary>
    public PartyTabType m_ePartyTabType;

    public readonly OrderedDictionary<int, ZidDeckUnitInstance> m_dictDeckUnitInstance = [];

    /// <summary>Makes and removes cards until there is one for each contracted hero.</summary>
    public void SetContractUnitList()
    {
        // The loop runs over the table's ids and not over the cards, so cards can be added and
        // removed on the way. New cards are made in the order of the table.
        foreach (int unitId in Tables.GetUnitIDList(UnitType.Ally))
        {
            // A hero without data and one who is not contracted both fail this pattern, and either
            // loses the card.
            if (User.GetHaveUnitData(unitId, useLog: false) is not { m_bContract: true })
            {
                if (m_dictDeckUnitInstance.Remove(unitId, out var card))
                    card.Destroy();
            }
            else if (!m_dictDeckUnitInstance.ContainsKey(unitId))
            {
                m_dictDeckUnitInstance[unitId] = ZidDeckUnitInstance.CreateDeckUnitInstance(
                    m_GameObjScrollContractContent,
                    unitId
                );
            }
        }
        m_txtEmptyContract.SetActive(m_dictDeckUnitInstance.Count == 0);
        Lobby.m_UIUnitSetting?.UpdateRedDot(LobbyStateType.UnitSetting_Party, updateChild: true);
    }

    public void UpdateDeck(bool updateInstance)
    {
        if (updateInstance)
            SetContractUnitList();
        foreach (var card in m_dictDeckUnitInstance.Values)
            card.UpdateInfo();
    }

    public void UpdateRedDot(bool updateNewData)
    {
        if (updateNewData)
            User.m_CommonUserData.UpdateNewContractUnit();
        // The cards come first, because the tab's own dot is worked out from the dots they show.
        foreach (var card in m_dictDeckUnitInstance.Values)
            card.UpdateRedDot();
        m_objContractTabRedDot.SetActive(
            m_dictDeckUnitInstance.Values.Any(card => card.m_objUpgradeReddot.IsActive || card.m_objNew.IsActive)
        );
    }

    /// <summary>
    /// Does nothing while the Recruit tab is selected, so new contracts are not counted as seen
    /// behind it.
    /// </summary>
    public void UpdateRedDotForVisibleTab(bool updateNewData)
    {
        if (m_ePartyTabType == PartyTabType.Contract)
            UpdateRedDot(updateNewData);
    }

    public List<Node> GetAllDeckButtonList(bool enableOnly) =>
        [
            .. from card in m_dictDeckUnitInstance.Values
            where !enableOnly || card.m_btnSelect.Interactable
            select card.m_btnSelect.Node,
        ];

    public List<ZidDeckUnitInstance> GetPossibleUseDeckInstance() =>
        [.. m_dictDeckUnitInstance.Values.Where(card => card.m_bPossibleSelect)];

    static void MarkContractsSeen() =>
        Lobby.m_UIUnitSetting?.UpdateRedDot(
            LobbyStateType.UnitSetting_Party,
            updateChild: true,
            onlyVisibleTab: true,
            updateNewData: true
        );

    void UpdateCardButtonAction()
    {
        foreach (var card in Cards)
            card.UpdateButtonAction();
    }

    void ChangeTab(PartyTabType tab, bool direct)
    {
        if (tab == m_ePartyTabType)
            return;

        m_ePartyTabType = tab;
        bool isRecruit = tab == PartyTabType.Recruit;
        Images.SetImage(m_imgTab, isRecruit ? "imgRecruitTab_Recruit" : "imgRecruitTab_Contract");
        SetTabHead(m_objRecruitInfo, m_btnRecruitTab, isRecruit);
        SetTabHead(m_objContractInfo, m_btnContractTab, !isRecruit);

        float time = LobbyKit.MotionTime(direct);
        StopAllAction(m_btnResetRecruit);
        this.FadeActive(m_btnResetRecruit, isRecruit, time);

        // The account's list is asked and not the recruit cards, as those may still be waiting to
        // be dealt.
        var (noRecruits, noContracts) = (Recruits.Count == 0, m_dictDeckUnitInstance.Count == 0);
        if (isRecruit && noRecruits)
            StartRecruitIntro(direct);
        SetChangeTabAction(isRecruit, m_objRecruit, time, StandardType.Left, noRecruits, noContracts);
        SetChangeTabAction(!isRecruit, m_objContract, time, StandardType.Right, noContracts, noRecruits);
        UpdateCardButtonAction();
        if (!isRecruit)
            Tutorial.ActiveTutorialTrigger(
                noContracts ? TriggerType.EnterEmptyContractTab : TriggerType.EnterContractTab
            );
    }

    static void SetTabHead(Node head, Button button, bool isSelected)
    {
        head.Scale = new Vector2(isSelected ? 1f : LobbyKit.IdleTabScale);
        // The selected tab's button is both disabled and hidden, and the other's is both enabled
        // and shown.
        button.Interactable = button.Node.IsActive = !isSelected;
    }

    /// <summary>An empty page only fades, a full one slides past an empty one, and two full ones are shuffled like cards.</summary>
    void SetChangeTabAction(bool enable, Node page, float time, StandardType side, bool isEmpty, bool isOtherEmpty)
    {
        // Both targets are worked out from X = 0 and the page's width, so a slide cut short does
        // not shift later ones. For a page 700 wide, aside is -350 on the left or 350 on the
        // right.
        var home = page.Position with { X = 0f };
        var aside = home with { X = page.Width * (side == StandardType.Left ? -0.5f : 0.5f) };
        StopAllAction(page);
        // Two full pages make two moves, out and back, so their fade takes twice the time.
        this.FadeActive(page, enable, isEmpty || isOtherEmpty ? time : 2f * time);
        if (isEmpty)
        {
            page.Position = home;
        }
        else if (isOtherEmpty)
        {
            SetLocalMove(page, enable ? home : aside, time);
        }
        else
        {
            // Both pages go aside and come back, the second move starting when the first ends. The
            // hidden page thus also ends at home.
            SetLocalMove(page, aside, time);
            SetLocalMove(page, home, time, time);
        }
    }

    /// <summary>The board waits for the automatic quest's panel to make way, or the other way round.</summary>
    void EnableTab(bool enable, bool direct)
    {
        float time = LobbyKit.MotionTime(direct);
        var rest = new Vector2(0f, -0.5f * m_objContents.Height);
        StopAllAction(m_objTab);
        // The move starts one motion time late, leaving that time for the panel to go. If the
        // motion time is 0.3, a departing board moves from 0.3 to 0.6 and is switched off at 2 *
        // 0.3 = 0.6; an arriving one is switched on at once.
        SetLocalMove(m_objTab, enable ? rest : rest - new Vector2(0f, POPUP_OUT_OFFSET_Y), time, delay: time);
        SetDelayActive(m_objTab, enable, enable ? 0f : 2f * time);
    }

    void TouchRecruitTab()
    {
        if (!LobbyTouch.AcceptOutsideTutorial())
            return;
        // Done before ChangeTab, while m_ePartyTabType still names the tab being left, since
        // UpdateRedDotForVisibleTab goes by that field.
        MarkContractsSeen();
        ChangeTab(PartyTabType.Recruit, direct: false);
    }

    void TouchContractTab()
    {
        if (LobbyTouch.AcceptOutsideTutorial())
            ChangeTab(PartyTabType.Contract, direct: false);
    }
}
