/*
 * Keeps the guild hall's two bars in step with the player's data. InitMenu comes last in the
 * hall's Init, because its refresh of the marks calls into the bag and party screens, which are
 * set up just before it. From then on the Update methods read the account, the user and the lobby
 * state afresh and redraw their part; no copy is held here, so whoever changes that data must call
 * the matching one. A press on a button goes through LobbyTouch first, and only an accepted one
 * changes the lobby state, opens a popup or makes an offer.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The two bars: the guildmaster's name and level above, the menu and its marks below.
public sealed partial class ZidUnitSetting
{
    public required Button m_btnGuild;
    public required Node m_objGuildRedDot;
    public required Button m_btnBag;
    public required Node m_objBagNew;
    public required ZidNumInfo m_NumInfoBagDurability;
    public required Button m_btnParty;
    public required Node m_objPartyNew;
    public required Node m_objPartyRedDot;
    public required Button m_btnProgressSystem;
    public required ZidNumInfo m_txtNumInfoProgressRate;
    public required Node m_objProgressSystemNew;
    public required Button m_btnOption;
    public required Button m_btnPresent;
    public required ZidNumInfo m_NumInfoPresentNum;
    public required Label m_txtPlayerName;
    /// <summary>
    /// Filled by the guild points spent, out of PlayerFormulas.GetMaxGuildPoint. The same spent
    /// points are the level shown beside the name.
    /// </summary>
    public required ZidObjectGauge m_gaugeTotalUseGuildPoint;

    /// <summary>Recomputes the marks of one screen's menu button, or of all for None.</summary>
    /// <param name="updateChild">The screen redraws its own marks first.</param>
    /// <param name="updateNewData">What the screen shows as new counts as seen.</param>
    public void UpdateRedDot(
        LobbyStateType state,
        bool updateChild = false,
        bool onlyVisibleTab = false,
        bool updateNewData = false
    )
    {
        // Guild points still in hand light the mark, so it goes out once all are spent.
        if (state is LobbyStateType.None or LobbyStateType.UnitSetting_Guild)
            m_objGuildRedDot.SetActive(User.GetCurrency(ValueType.GuildPoint) > 0);

        if (state is LobbyStateType.None or LobbyStateType.UnitSetting_Bag)
        {
            // The screen goes before its button: with updateNewData it counts its new bags as
            // seen, and the button's mark below reads those flags. Without updateChild the other
            // two options have no effect.
            if (updateChild && onlyVisibleTab)
                m_UnitSetting_Bag.UpdateRedDotForVisibleTab(updateNewData);
            else if (updateChild)
                m_UnitSetting_Bag.UpdateRedDot(updateNewData, BagType.None);
            m_objBagNew.SetActive(Account.m_dictHaveBagData.Values.Any(bag => bag.m_bIsNew));
        }

        if (state is LobbyStateType.None or LobbyStateType.UnitSetting_Party)
        {
            if (updateChild && onlyVisibleTab)
                m_UnitSetting_Party.UpdateRedDotForVisibleTab(updateNewData);
            else if (updateChild)
                m_UnitSetting_Party.UpdateRedDot(updateNewData);
            // Units that are held but not under contract light neither mark. The list is made once
            // because both marks search it.
            var contracted = Account.m_dictHaveUnitData.Values.Where(unit => unit.m_bContract).ToList();
            m_objPartyNew.SetActive(contracted.Any(unit => unit.m_bIsNewContract));
            m_objPartyRedDot.SetActive(contracted.Any(unit => unit.GetIsPossibleUseStar()));
        }

        // Runs whatever state was passed, so a refresh for the bag alone also renews the mission
        // rate.
        UpdateProgressSystemRedDot();
    }

    public void UpdateProgressSystemRedDot()
    {
        string rate = $"{User.m_ProgressDataBase.GetProgressRate()}";
        // The second argument grows with the digits: a rate of 45 passes "45%" and 4, a rate of
        // 100 passes "100%" and 5.
        m_txtNumInfoProgressRate.SetNumOrigin(rate + "%", rate.Length + 2);
        // Lit by rewards that are ready to be taken, not by the rate itself.
        m_objProgressSystemNew.SetActive(User.m_ProgressDataBase.GetPossibleAcquireRewardNum() > 0);
    }

    /// <summary>
    /// Reads the lobby state as it is now, so it has to run after the state has changed. The open
    /// screen's own button is disabled; in a state outside these three, all three buttons work.
    /// </summary>
    public void UpdateMenuButton()
    {
        m_btnGuild.Interactable = State != LobbyStateType.UnitSetting_Guild;
        m_btnBag.Interactable = State != LobbyStateType.UnitSetting_Bag;
        m_btnParty.Interactable = State != LobbyStateType.UnitSetting_Party;

        // Having no bag equipped is an ordinary case: bag is then null, which picks the empty icon
        // and hides the number. A durability of 0 or less picks the broken icon but still shows
        // the number.
        var bag = User.GetHaveBagData(Account.m_SelectPartyData.m_iEquipBagID, useLog: false);
        SetMenuIcon(
            m_btnBag,
            bag?.m_iDurability switch
            {
                null => "btnMenu_BagEmpty",
                <= 0 => "btnMenu_BagBroken",
                _ => "btnMenu_Bag",
            }
        );
        m_NumInfoBagDurability.SetActive(bag is not null);
        // A comparison with null is false, so a missing bag passes both branches and leaves the
        // hidden number untouched. From INFINITE_NUM upwards the sign stands in for the figure.
        if (bag?.m_iDurability >= INFINITE_NUM)
            m_NumInfoBagDurability.SetNumOrigin("∞", 1);
        else if (bag is not null)
            m_NumInfoBagDurability.SetNum(bag.m_iDurability, force: true);

        // The running quest is checked first, so the party screen's auto quest is asked whether it
        // is complete only while one runs.
        SetMenuIcon(
            m_btnParty,
            !ZidUnitSetting_Party.IsAutoQuestRunning ? "btnMenu_Party"
                : m_UnitSetting_Party.m_AutoQuest.GetIsAutoQuestComplete() ? "btnMenu_PartyAutoQuestComplete"
                : "btnMenu_PartyAutoQuestProgress"
        );
    }

    /// <summary>
    /// With no player unit chosen FindPlayer gives null, which falls to the last case and leaves
    /// the button without a visible figure.
    /// </summary>
    public void UpdateGuildMenuButton() =>
        SetMenuIcon(
            m_btnGuild,
            FindPlayer()?.m_eUnitType switch
            {
                UnitType.Player_Woman => "btnMenu_GuildWoman",
                UnitType.Player_Man => "btnMenu_GuildMan",
                _ => ZidImageManager.Invisible,
            }
        );

    public void UpdatePresentButton()
    {
        // The button is there only while presents wait; at 0 it is hidden, number and all.
        int waiting = Account.GetNoAcquirePresentNum();
        m_btnPresent.SetActive(waiting > 0);
        m_NumInfoPresentNum.SetNum(waiting);
    }

    public void UpdatePlayerName()
    {
        // Only the name is escaped, before the level is joined to it, so that markup typed into a
        // name shows as plain text while any that WithLevel adds still works.
        string name = RichText.Escape(Account.m_strPlayerName);
        ZidTextManager.SetTextOrigin(m_txtPlayerName, LobbyKit.WithLevel(Account.GetUseGuildAbilityPoint(), name));
    }

    /// <summary>Redraws everything that follows from the guild points spent.</summary>
    public void UpdateInfo()
    {
        // Moves the value only; the gauge's maximum was given in InitMenu.
        m_gaugeTotalUseGuildPoint.SetNowValue(Account.GetUseGuildAbilityPoint(), true);
        UpdatePlayerName();
        m_UnitSetting_Party.UpdatePartyInfo();
    }

    /// <summary>
    /// Only opens the selection popup in its reset mode; the name in the bar is not redrawn here.
    /// </summary>
    public static void ResetPlayerName_AdComplete() => ZidPopupSelectPlayer.CreateSelectPlayerPopup(reset: true);

    public void ResetGuildPoint_AdComplete()
    {
        // The points are reset first, since UpdateInfo reads the spent total for the gauge, the
        // name's level and the party.
        m_UnitSetting_Guild.ResetGuildPoint_AdComplete();
        UpdateInfo();
    }

    void InitMenu()
    {
        m_NumInfoBagDurability.UpdateNumOption(false, false, false, true);
        m_NumInfoPresentNum.UpdateNumOption(true, false, false, false);
        UpdateGuildMenuButton();
        UpdatePresentButton();
        // None with updateChild redraws the marks inside the bag and party screens too, so both
        // must have been initialised.
        UpdateRedDot(LobbyStateType.None, updateChild: true);
        UpdatePlayerName();
        m_gaugeTotalUseGuildPoint.SetTextFunc(ZidObjectGauge.Fraction);
        m_gaugeTotalUseGuildPoint.Init(Account.GetUseGuildAbilityPoint(), PlayerFormulas.GetMaxGuildPoint());
    }

    /// <summary>
    /// The button's node needs a child named "imgIcon"; a menu button built without one has nothing
    /// to take the sprite.
    /// </summary>
    static void SetMenuIcon(Button button, string sprite) => Images.SetImage(button.Node.Find("imgIcon"), sprite);

    static void TouchGuild()
    {
        if (LobbyTouch.AcceptOutsideTutorial())
            Lobby.ChangeLobbyState(LobbyStateType.UnitSetting_Guild);
    }

    static void TouchBag() => TouchTaughtMenu(TriggerType.TouchBagMenu, LobbyStateType.UnitSetting_Bag);

    static void TouchParty() => TouchTaughtMenu(TriggerType.TouchPartyMenu, LobbyStateType.UnitSetting_Party);

    /// <summary>During a lesson the button works only if the lesson is waiting for it.</summary>
    static void TouchTaughtMenu(TriggerType trigger, LobbyStateType screen)
    {
        // The trigger is asked first, on every press; with the two sides swapped it would be
        // skipped whenever no lesson runs. While a lesson waits for TouchBagMenu, the bag button
        // passes and the party button is refused.
        if (LobbyTouch.Accept(Tutorial.ActiveTutorialTrigger(trigger) || !Tutorial.GetIsNowPlayingTutorial()))
            Lobby.ChangeLobbyState(screen);
    }

    static void TouchOption()
    {
        if (LobbyTouch.AcceptOutsideTutorial())
            ZidPopupOption.CreateOption();
    }

    static void TouchPresent()
    {
        if (LobbyTouch.AcceptOutsideTutorial())
            Lobby.AcquirePresent();
    }

    static void TouchResetPlayerName()
    {
        // The press resets nothing: it makes the offer and names the action that is to follow the
        // advertisement.
        if (LobbyTouch.AcceptOutsideTutorial())
            LobbyTouch.OfferBonus(CommonPopupDescType.ResetPlayerName, AdvertisementEndActionType.ResetPlayerName);
    }
}
