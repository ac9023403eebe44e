/*
 * Does the lobby chores: claims rewards, trains guild and heroes, keeps the bags in order and runs
 * the auto quest. The public chores reach the lobby first and then hand a step to Pursue, which
 * has Decide call it again and again. A step reads the screen afresh, makes at most one move and
 * answers true, so a chore of three clicks takes three passes. On false, Decide passes an open
 * popup on to Handle, which closes most of them by habit.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;
using static NinefoldGuild.Tools.Situation;

namespace NinefoldGuild.Tools;

// Spending what the runs have earned, and the lobby's timers. Each step answers whether it had anything to do.
public sealed partial class ScriptedPlayer
{
    /// <summary>
    /// An eleventh custom bag starts a clear-out, and Dismantle then goes down to half this number,
    /// so that the next new bag does not start another.
    /// </summary>
    const int MostBags = 10;

    /// <summary>
    /// Handle sets this once its click on the credits' close button has gone out. Until then,
    /// ClaimMissions goes on opening the progress popup at full progress.
    /// </summary>
    public bool HasSeenCredits { get; private set; }

    /// <summary>
    /// Sorted afresh on each read, so it follows bags that have just been gained, merged or
    /// deleted.
    /// </summary>
    static List<HaveBagData> BagsBestFirst =>
        [.. Account.GetHaveBagDataList(BagType.Custom).Values.OrderByDescending(bag => bag.GetBagLevel())];

    static int BagPoints => User.GetCurrency(ValueType.BagPoint);

    /// <summary>Claims every reward and buys every upgrade that the account can.</summary>
    public void TendGuild()
    {
        ReachLobby();
        // Shared with Step, which clears it at the start of each pass, so a chore that turns up
        // late takes back an earlier answer of done.
        bool isDone = false;
        Pursue(() => isDone && IsInLobby, Step);

        bool Step()
        {
            isDone = false;
            if (Popups.GetTopPopup() is { } popup)
                return Tend(popup);
            // The chain stops at the first chore that has something to do. Its order is therefore
            // the priority, and the others wait for a later pass.
            isDone = !(TakePresent() || ClaimMissions() || TrainGuild() || TrainHeroes() || TendBags());
            return !isDone;
        }
    }

    /// <summary>Sends the party off by itself, and is back for the reward when its time is up.</summary>
    public void PlayAutoQuest()
    {
        ReachLobby();
        Pursue(() => IsInLobby && ZidUnitSetting_Party.IsAutoQuestRunning, Step);
        // The whole target time is slept through, so that RecallParty can then find the quest
        // complete and press for the reward instead of stopping it.
        Sleep(User.GetAutoQuestProgressData().GetTargetTime());
        Pursue(
            () => IsInLobby && !ZidUnitSetting_Party.IsAutoQuestRunning,
            () => Popups.GetTopPopup() is null && RecallParty()
        );

        bool Step()
        {
            if (Popups.GetTopPopup() is { } popup)
                return popup is ZidPopupAutoQuest setup && Try(setup.m_btnStartAutoQuest);
            // The party must stand before the quest starts. If the auto quest switch is off, one
            // pass turns it on and a later one presses start; StepTowards does the reverse for an
            // ordinary run.
            if (
                !ZidUnitSetting_Party.IsAutoQuestRunning
                && !FormParty(null)
                && Lobby.GetUnitSetting_Party() is { } screen
            )
                Press(screen.m_bEnableAutoQuest ? screen.m_btnIngameStart : screen.m_btnAutoQuestSwitch);
            return true;
        }
    }

    /// <summary>Lets the computer sleep, so that the lobby's timers run on.</summary>
    public void Sleep(float seconds)
    {
        // One second more than asked, so that a timer of exactly this length has run out: 600
        // moves the clock on by 601.
        game.Platform.Uptime += TimeSpan.FromSeconds(seconds + 1f);
        App.Resume();
        game.Wait(1f);
    }

    /// <summary>
    /// True while a running auto quest still has to be ended, false when none runs or its panel is
    /// missing. Steps that change heroes or the party call this first, and it stops a quest even
    /// before its time is up.
    /// </summary>
    bool RecallParty()
    {
        if (!ZidUnitSetting_Party.IsAutoQuestRunning || Lobby.GetUnitSetting_Party()?.m_AutoQuest is not { } panel)
            return false;
        return Visit(LobbyStateType.UnitSetting_Party)
            || Try(panel.GetIsAutoQuestComplete() ? panel.m_btnComplete : panel.m_btnStop);
    }

    /// <summary>A step that is to press this, whether or not it can be pressed just yet.</summary>
    bool Try(SceneObject? target)
    {
        // The result of Press is dropped on purpose. A button that is still moving counts as
        // something to do, or else the popup around it would go to Handle and be closed.
        Press(target);
        return target is not null;
    }

    /// <summary>
    /// Answers false when the popup has nothing left to give, for example no live reward row,
    /// because Try then gets null. The state check comes first, so that a popup still opening is
    /// waited for.
    /// </summary>
    bool Tend(ZidObjectPopup popup) =>
        popup switch
        {
            { m_ePopupState: not PopupState.Idle } => true,
            ZidPopupProgressSystem when Account.GetEmptyCustomBagSpace() > 0 => Try(
                popup.GetBelow<ZidProgressSystemInstance>().Select(row => row.m_btnReward).FirstOrDefault(IsLive)
            ),
            ZidPopupUnitUpgrade upgrades => Try(
                upgrades
                    .m_listUnitUpgradeInstance.Where(row => IsLive(row.m_btnUpgrade))
                    .MaxBy(row => Preference(row.m_UnitUpgradeData))
                    ?.m_btnUpgrade
            ),
            ZidPopupComposeBag bench when ChooseBagToMerge() is { } bag => Try(
                bench.GetIsSelectBagID(bag.m_iBagID)
                    ? bench.m_btnOk
                    : bench.m_dictDeckBagInstance[bag.m_iBagID].m_btnSelect
            ),
            ZidPopupUpgradeBag bench when CanUpgradeBag() => UpgradeBag(bench),
            _ => false,
        };

    bool TakePresent() => Account.GetNoAcquirePresentNum() > 0 && Try(Lobby.m_UIUnitSetting?.m_btnPresent);

    bool ClaimMissions()
    {
        var missions = User.m_ProgressDataBase;
        // The check for bag space matches the one in Tend. Without it, a full account would open
        // the popup here, have it closed there, and so on without end.
        bool isDue =
            (missions.GetPossibleAcquireRewardNum() > 0 && Account.GetEmptyCustomBagSpace() > 0)
            || (missions.GetProgressRate() == ZidPopupProgressSystem.CompleteRate && !HasSeenCredits);
        return isDue && (Visit(LobbyStateType.UnitSetting_Guild) || Try(Lobby.m_UIUnitSetting?.m_btnProgressSystem));
    }

    bool TrainGuild()
    {
        // Points spread in proportion to the square of the maximum level. An ability with 4 points
        // of 10 scores 5 / 100 = 0.05 and one with 0 of 5 scores 1 / 25 = 0.04, so the second goes
        // first; at 1 point it scores 0.08 and the first is next.
        var ability = Tables
            .GetGuildAbilityDataList()
            .Values.Where(row => Account.GetPossibleUseGuildPointForGuildAbility(row.m_iID) > 0)
            .MinBy(row => (Account.GetGuildAbilityPoint(row.m_iID) + 1f) / (row.m_iMaxLevel * row.m_iMaxLevel));
        return ability is not null
            && (
                Visit(LobbyStateType.UnitSetting_Guild)
                || Try(Lobby.GetUnitSetting_Guild()?.m_dictGuildAbilityInstance[ability.m_iID].m_btnAddExp)
            );
    }

    bool TrainHeroes()
    {
        var hero = Account.m_dictHaveUnitData.Values.FirstOrDefault(it => it.m_bContract && it.GetIsPossibleUseStar());
        return hero is not null
            && (
                RecallParty()
                || Visit(PartyTabType.Contract)
                || Try(Lobby.GetUnitSetting_Party()?.m_dictDeckUnitInstance[hero.m_iUnitID].m_btnUpgrade)
            );
    }

    /// <summary>New items and food first, then levels for what is used most often.</summary>
    static float Preference(UnitUpgradeData slot) =>
        slot.m_eUnitUpgradeType switch
        {
            UnitUpgradeType.AddMaxLife => 1f,
            UnitUpgradeType.AddMaxFood => 1.5f,
            _ when User.GetHaveUnitData(slot.m_iUnitID)?.GetUpgradeLevel(slot.m_iUpgradeIndex) == 0 => 3f,
            _ => Items.GetItemData(slot.m_iValue) is { } item
                ? item.m_iAbilityValueGap / (1f + 0.4f * item.m_iReadyTime)
                : 0f,
        };

    /// <summary>
    /// The order matters: free bag, clear-out, then equipping and repair, and only then merging and
    /// upgrading, since those two work on the equipped bag.
    /// </summary>
    bool TendBags()
    {
        if (Lobby.GetUnitSetting_Bag() is not { } screen)
            return false;
        if (screen.m_FreeBag.m_fRemainTime <= 0f && Account.GetEmptyCustomBagSpace() > 0)
            return Visit(BagType.Custom) || Try(screen.m_FreeBag.m_btnFreeBag);
        if (BagsBestFirst.Count > MostBags)
            return Visit(BagType.Custom) || Try(screen.m_btnDelete);

        // Takes the best custom bag that is whole or can be paid for: with 40 points, a broken
        // level 9 bag that costs 50 gives way to a sound level 7 one. The fallback looks at all
        // bag types and counts on one with durability left, as Last throws without a match.
        var bag =
            BagsBestFirst.Find(it => it.m_iDurability > 0 || BagPoints >= PlayerFormulas.GetBagFixCost(it.m_iBagID))
            ?? Account.m_dictHaveBagData.Values.Last(it => it.m_iDurability > 0);
        if (bag.m_iBagID != Account.m_SelectPartyData.m_iEquipBagID || bag.m_iDurability <= 0)
        {
            var card = screen.GetDeckBagInstanceList(bag.m_eBagType).GetValueOrDefault(bag.m_iBagID);
            // A missing card presses nothing, so the intention is set here for the message that
            // Pursue gives when it runs out of patience.
            intention = $"find the card of bag {bag.m_iBagID}";
            return Visit(bag.m_eBagType)
                || card is null
                || Try(bag.m_iDurability > 0 ? card.m_btnSelect : card.m_btnFix);
        }
        if (ChooseBagToMerge() is not null)
            return Visit(BagType.Custom) || Try(screen.m_btnCompose);
        return CanUpgradeBag() && (Visit(BagType.Custom) || Try(screen.m_btnUpgrade));
    }

    /// <summary>
    /// True while there is still a click to make on the way to the tab. The button's name is built
    /// from the enum, so BagType.Custom looks for btnCustomBagTab.
    /// </summary>
    bool Visit(BagType tab) =>
        Visit(LobbyStateType.UnitSetting_Bag)
        || (Lobby.GetUnitSetting_Bag()?.m_eBagTabType != tab && Try(App.Scene.Find($"btn{tab}BagTab")));

    /// <summary>
    /// Searching from the end gives up the lowest bag that can be merged, and never the equipped
    /// one.
    /// </summary>
    static HaveBagData? ChooseBagToMerge() =>
        BagViews.EquippedBag is { m_eBagType: BagType.Custom } bag && bag.GetIsPossibleCompose()
            ? BagsBestFirst.FindLast(other => other != bag && other.GetIsPossibleCompose())
            : null;

    /// <summary>Only when the points make it certain.</summary>
    static bool CanUpgradeBag() =>
        BagViews.EquippedBag is { m_eBagType: BagType.Custom } bag
        && bag.GetIsPossibleUpgrade()
        && ZidCalculateUtil.CalcurateUpgradeBagRate(bag.GetBagLevel(), BagPoints) >= 100;

    bool UpgradeBag(ZidPopupUpgradeBag bench)
    {
        // CanUpgradeBag has worked out that all the points together reach 100, so the slider goes
        // to its end first and a later pass confirms.
        if (bench.m_iUpgradeRate >= 100)
            return Try(bench.m_btnOk);
        intention = "slide the stake up";
        game.Slide(bench.m_sliderBagPoint, 1f);
        return true;
    }

    void Dismantle(ZidPopupDeleteBag popup)
    {
        // One bag is ticked per pass. Of 12 bags the best 5 stay, 7 are ticked one after another,
        // and then the delete button is pressed; with the count down to 5, the next pass leaves.
        var spare = BagsBestFirst.Skip(MostBags / 2).ToList();
        if (BagsBestFirst.Count <= MostBags)
            GoBack();
        else if (spare.Find(bag => !popup.GetIsSelectBagID(bag.m_iBagID)) is { } next)
            Press(popup.m_dictDeckBagInstance[next.m_iBagID].m_btnSelect);
        else
            Press(popup.m_btnDelete);
    }
}
