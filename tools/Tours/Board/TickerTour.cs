using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;
using static NinefoldGuild.ZidEnum.IngameInfoType;

namespace NinefoldGuild.Tools;

/// <summary>
/// Every message of the ticker on the screen that sends it, together with those that come with it, and the rows that
/// tell what the facilities did.
/// </summary>
sealed class TickerTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        // The guild's ticker has one line, which each message takes in turn.
        game.EnterFreshHub();
        foreach (var type in InLobby)
        {
            Lobby.SetIngameInfo(Sample(type));
            game.Wait(0.5f);
            yield return $"lobby-{type}";
            game.Wait(2f);
        }

        // The board's own answers come a moment after it opens, and are let go before each page.
        game.StartRun(party: [107, 108, 109]);
        game.WaitForBoard();
        game.Wait(2.5f);
        // Nothing is cleared yet, so nothing can be built; once a tile is won and there is timber, something can.
        foreach (var page in Show(game, "board-cannot-build", Sample(NoDeployFacility), Sample(SelectNextMap)))
            yield return page;
        game.ClearCells(1);
        User.SetCurrency(ValueType.Currency_BuildPoint, 5);
        game.ReopenBoard();
        game.Wait(2.5f);
        game.WaitUntil(() => Battle.m_IngameInfo?.IsQuiet != false, 20f, "the board's own messages to go");
        foreach (var page in Show(game, OnBoard))
            yield return page;

        // The rows that tell what the facilities did stand over the board's foot, the newest lowest, as between battles.
        var board = Popups.GetPopup<ZidPopupSelectMap>()!;
        var rows = new List<ZidActiveFacilityInfo>();
        foreach (var (facility, count) in new[] { (1, 1), (2, 3), (3, 8) })
        {
            var active = new ActiveFacilityData
            {
                m_iFacilityID = facility,
                m_listMapPos = [.. Enumerable.Range(1, count)],
            };
            foreach (var row in rows)
                row.Node.Y += row.Node.Height;
            var positions = new Dictionary<ValueType, List<int>> { [ValueType.None] = active.m_listMapPos };
            rows.Add(
                ZidActiveFacilityInfo.CreateActiveFacilityInfo(board.m_objActiveFacilityInfoPos, active, positions)!
            );
        }
        game.Wait(0.5f);
        yield return "facilities";
        rows.ForEach(row => row.DeleteActiveFacilityInfo());
        game.Wait(0.5f);

        game.StartBattle();
        game.Wait(2f);
        foreach (var page in Show(game, InBattle))
            yield return page;

        // A full list of planned actions takes the ground beside the heroes, and the lines stand where it leaves free.
        var party = Rules.m_PartyDataAlly;
        int[] planned =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(pos => party.AddHaveAbility(pos % 2 == 0 ? Attack : Block, 5, pos)!.m_iHaveAbilityUID),
        ];
        game.Wait(1f);
        foreach (var page in Show(game, BesideAFullList))
            yield return page;
        foreach (int uid in planned)
            party.DeleteHaveAbility(uid, useLog: false);

        // A late party's badges take the ground beside the heroes as a battle begins, against the longest named enemy.
        int[] badges = [.. LateBadges.Select(ability => party.AddHaveAbility(ability, 5)!.m_iHaveAbilityUID)];
        game.Wait(1f);
        int longest = Tables.GetUnitDataList(UnitType.Enemy).MaxBy(unit => Texts.GetText(unit.m_strName).Length)!.m_iID;
        foreach (var page in Show(game, "battle-badges-start", new IngameInfoData(EnterEnemyUnit, longest)))
            yield return page;
        foreach (int uid in badges)
            party.DeleteHaveAbility(uid, useLog: false);
    }

    /// <summary>The abilities that a late party holds at once, each its own badge.</summary>
    static readonly int[] LateBadges = [304001, 305001, 311001, 319001, 308001, 321001, 709001, 323001];

    /// <summary>A hero's plain attack and block, as a party plans them in turn.</summary>
    const int Attack = 11001,
        Block = 101001;

    /// <summary>A short line and the longest beside a full list of planned actions.</summary>
    static readonly (string Page, IngameInfoType[] Types)[] BesideAFullList =
    [
        ("battle-full-list", [InvasionReadyTime]),
        ("battle-full-list-item-box", [AddGachaItem]),
    ];

    static readonly IngameInfoType[] InLobby =
    [
        SelectPlayer,
        InvalidCouponCode,
        AlreadyUseCouponCode,
        AcquireCustomBag,
        ReSyncAutoQuestRemainTime,
        HaveNoAutoQuestReward,
        AcquireAdReward,
    ];

    /// <summary>
    /// What the board says as its states play, two at most at a time, as its sea holds, once a tile is won and there is
    /// timber to build on it.
    /// </summary>
    static readonly (string Page, IngameInfoType[] Types)[] OnBoard =
    [
        ("board-can-build", [DeployFacility, SelectNextMap]),
        ("board-invasion", [InvasionReadyTime]),
        ("board-invaded", [DefendInvasion, ImpossibleInvasion]),
        ("board-facilities", [ActiveAbility, ValueOperator]),
        ("board-no-effect", [NoActiveFacility, NoActiveFacilityAll]),
        ("board-sabotage", [CompetitionSabotageAbility]),
    ];

    /// <summary>
    /// What a run says over its stage: as a battle begins, in a turn, when it is won, over the level-up and the camp,
    /// and when an item cannot be had or combined.
    /// </summary>
    static readonly (string Page, IngameInfoType[] Types)[] InBattle =
    [
        ("battle-start", [EnterEnemyUnit, Dialog]),
        ("battle-turn", [NoAttack, AddFood]),
        ("battle-item-box", [AddGachaItem]),
        ("battle-won", [AddIngameCurrency, QuestProgressSuccess, QuestComplete, PartyReward]),
        ("level-up", [AddLife, AddItemLevel, NoGachaItem, NotEnoughGachaItem]),
        ("camp", [EnterEventBase, AddGachaItem, AddPartyMember, AddContractUnit]),
        ("workbench", [UpgradeItemSuccess, UpgradeItemFail, ImpossibleComposeItem, ImpossibleComposeByMaxLevel]),
        ("refused", [NoMoney, ResultStartPointGacha]),
    ];

    static IEnumerable<string> Show(HeadlessGame game, (string Page, IngameInfoType[] Types)[] pages)
    {
        foreach (var (page, types) in pages)
        foreach (var shown in Show(game, page, [.. types.Select(Sample)]))
            yield return shown;
    }

    /// <summary>Sends the messages, names the page while they show, and lets them go.</summary>
    static IEnumerable<string> Show(HeadlessGame game, string page, params IngameInfoData[] messages)
    {
        foreach (var message in messages)
            Battle.SetIngameInfo(message);
        game.Wait(VALUE_OPERATOR_PROCESS_GAP * messages.Length + 0.02f);
        yield return page;
        // Where the room holds few lines, the rest wait their turn to be read.
        game.WaitUntil(() => Battle.m_IngameInfo?.IsQuiet != false, 20f, "the messages to go");
    }

    static IngameInfoData Sample(IngameInfoType type) =>
        type switch
        {
            AddIngameCurrency => new(type, (int)ValueType.Currency_Money, 12),
            // What the item box gives may be the item whose name is the longest.
            AddGachaItem => new(type, Items.GetItemDataList().Values.MaxBy(item => item.GetItemName().Length)!.m_iID),
            AddItemLevel or UpgradeItemSuccess => new(type, 2001, 2, 3),
            ActiveAbility => new(type, 608001, 3),
            // A rival's trick takes from the party, as the food it steals.
            CompetitionSabotageAbility => new(type, 601001, -2),
            EnterEnemyUnit => new(type, Rules.m_PartyDataEnemy.m_dictPartyUnitData.Values.First().m_iUnitID),
            AddPartyMember or AddContractUnit => new(type, 101),
            ValueOperator => new(new ValueOperatorData(TeamType.Ally, ValueOperatorType.Item, 2001, 1)),
            Dialog => new(type, 1001),
            QuestComplete => new(type, (int)QuestConditionPropertiesType.Sub),
            QuestProgressSuccess => new(type, (int)QuestConditionPropertiesType.Success, 2, 4),
            _ => new(type, 1, 2, 3),
        };
}
