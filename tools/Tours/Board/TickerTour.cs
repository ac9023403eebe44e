using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>Every message of the ticker, and the rows that tell what the facilities did.</summary>
sealed class TickerTour : Tour
{
    /// <summary>As many as the battle's ticker shows at once under the enemy's rows.</summary>
    const int PerPage = 4;

    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.StartRun(party: [107, 108, 109]);
        game.StartBattle();
        game.Wait(2f);
        foreach (var (page, types) in InOrderOfPlay().Chunk(PerPage).Index())
        {
            foreach (var type in types)
                Battle.SetIngameInfo(Sample(type));
            game.Wait(VALUE_OPERATOR_PROCESS_GAP * PerPage + 0.02f);
            yield return $"messages-{page}";
            game.Wait(2f);
        }

        var rows = App.Scene.Root.Column("objRows", At.Center(720f, 400f, 360f, 1000f), spacing: 0f);
        foreach (var (facility, count) in new[] { (1, 1), (2, 3), (3, 8) })
        {
            var active = new ActiveFacilityData
            {
                m_iFacilityID = facility,
                m_listMapPos = [.. Enumerable.Range(1, count)],
            };
            ZidActiveFacilityInfo.CreateActiveFacilityInfo(
                rows,
                active,
                new Dictionary<ValueType, List<int>> { [ValueType.None] = active.m_listMapPos }
            );
        }
        game.Wait(0.5f);
        yield return "facilities";
    }

    /// <summary>
    /// The messages by kind, but that the board's two answers to whether anything can be built, which never come
    /// together, are a page apart, and the first is followed by the ask to choose the next tile, as the board sends it.
    /// </summary>
    static IEnumerable<IngameInfoType> InOrderOfPlay()
    {
        var types = Enum.GetValues<IngameInfoType>().ToList();
        int cannot = types.IndexOf(IngameInfoType.NoDeployFacility);
        (types[cannot], types[cannot + 1]) = (types[cannot + 1], types[cannot]);
        return types;
    }

    static IngameInfoData Sample(IngameInfoType type) =>
        type switch
        {
            IngameInfoType.AddIngameCurrency => new(type, (int)ValueType.Currency_Money, 12),
            IngameInfoType.AddItemLevel or IngameInfoType.AddGachaItem or IngameInfoType.UpgradeItemSuccess => new(
                type,
                2001,
                2,
                3
            ),
            IngameInfoType.ActiveAbility or IngameInfoType.CompetitionSabotageAbility => new(type, 608001, 3),
            IngameInfoType.EnterEnemyUnit or IngameInfoType.AddPartyMember or IngameInfoType.AddContractUnit => new(
                type,
                101
            ),
            IngameInfoType.ValueOperator => new(new ValueOperatorData(TeamType.Ally, ValueOperatorType.Item, 2001, 1)),
            IngameInfoType.Dialog => new(type, 1001),
            _ => new(type, 1, 2, 3),
        };
}
