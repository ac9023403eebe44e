/*
 * Checks that stages, quests, errands and heroes fit together for the mode each stage is played
 * in. Check runs CheckMaps for each stage and, when its quest exists, CheckMode; then it goes
 * through the quests, errands, stage levels and heroes by themselves. The mode is read from the
 * stage's type, largely through its GetIs methods. The two static arrays hold the kinds of pay
 * that are accepted.
 */
namespace NinefoldGuild.Tools;

/// <summary>Each stage has the maps, the quest and the rewards that its mode relies on.</summary>
sealed class StageRule : Rule
{
    /// <summary>
    /// Must stay above Rewards: static fields are initialised in the order they are written, and
    /// Rewards spreads this array while it is being built.
    /// </summary>
    static readonly ValueType[] Amounts =
    [
        ValueType.Currency_StarPiece,
        ValueType.StartPoint,
        ValueType.GuildPoint,
        ValueType.BagPoint,
    ];
    static readonly ValueType[] Rewards =
    [
        .. Amounts,
        ValueType.None,
        ValueType.Reputation,
        ValueType.RandomBag,
        ValueType.ContractUnit,
        ValueType.GuildSubAbilityID,
    ];

    protected override void Check(Content content)
    {
        foreach (var stage in content.Stages)
        {
            CheckMaps(content, stage);
            Expect(stage.m_iQuestID > 0, stage, "it has no quest");
            // A stage whose quest is missing skips the mode checks, as they all read the quest. An
            // ID above zero that leads nowhere is reported by ReferenceRule.
            if (content.Quests[stage.m_iQuestID] is { } quest)
                CheckMode(content, stage, quest);
        }
        foreach (var quest in content.Quests)
        {
            Expect(quest is { m_eType_1: not QuestConditionType.None, m_iCount_1: > 0 }, quest, "it has no goal");
            Expect(
                quest.Rewards().TrueForAll(reward => Rewards.Contains(reward.Kind)),
                quest,
                "it pays what the result cannot hand out"
            );
        }
        foreach (var errand in content.SubQuests)
            Expect(
                Amounts.Contains(errand.m_eRewardValueType) && errand.m_iCount > 0,
                errand,
                "it needs a count, and an amount as its pay"
            );
        foreach (var level in (StageType[])[StageType.Common_1, StageType.Common_2, StageType.Common_3])
            Expect(
                content.Stages.Count(stage => stage.m_eStageType == level) >= 5,
                content.Stages.Name,
                $"{level} needs five rows to fill its cards"
            );
        // Comparing with true turns the null of a missing stage into a failure. Together with the
        // contract check in CheckMode, the hero's ID, the stage's ID, its value and its
        // ContractUnit reward must all be the same number.
        foreach (var hero in content.Heroes)
            Expect(content.Stages[hero.m_iID]?.GetIsContractStageType() == true, hero, "no contract stage has its ID");
    }

    void CheckMaps(Content content, StageData stage)
    {
        var maps = content.MapsOf(stage.m_iMapListID);
        var normal = maps.FindAll(map => map.m_eMapType == MapType.Normal);
        Expect(maps.Exists(map => map.m_eMapType == MapType.Intro), stage, "its map list has no start map");
        Expect(normal.Count > 0, stage, "its map list has no normal map");
        if (stage.m_iNecessaryGeoNum > 0)
            ExpectBoth(map => map.m_eGeographyType == stage.m_eNecessaryGeoType, "terrain");
        // The race comes from the map's enemy unit. A map without a known enemy yields null and
        // counts as a map without the race.
        if (stage.m_iNecessaryUnitProNum > 0)
            ExpectBoth(
                map => content.Units[map.m_iEnemyUnitID]?.m_eUnitPropertiesType == stage.m_eNecessaryUnitProType,
                "race"
            );
        if (stage.GetIsChallengeStageType())
            Expect(maps.Exists(map => map.m_eMapType == MapType.Global), stage, "its map list has no global map");
        if (stage.GetIsServivalStageType())
        {
            // Each terrain found among the normal maps needs a boss map of the same terrain in
            // this list. An empty set of normal maps would pass here, but it has already been
            // reported above.
            Expect(
                normal.TrueForAll(map =>
                    maps.Exists(boss =>
                        boss.m_eMapType == MapType.Boss && boss.m_eGeographyType == map.m_eGeographyType
                    )
                ),
                stage,
                "a terrain has no boss"
            );
            Expect(
                Enumerable.Range(1, 6).All(step => content.English.Has($"qf_{stage.m_iID}_{step}")),
                stage,
                "it needs six closing texts"
            );
        }

        // Some normal maps must match and some must not: one match in three passes, none or three
        // in three fails. An empty list fails too, as Exists finds nothing.
        void ExpectBoth(Predicate<MapData> matches, string what) =>
            Expect(
                normal.Exists(matches) && !normal.TrueForAll(matches),
                stage,
                $"it needs maps with and without its {what}"
            );
    }

    /// <summary>
    /// The conditions are separate ifs, not alternatives, so a stage that belongs to several groups
    /// must meet the demands of them all.
    /// </summary>
    void CheckMode(Content content, StageData stage, QuestData quest)
    {
        if (stage.GetIsCommonQuestStageType())
            Expect(quest.m_iRewardRepValue > 0, stage, "it pays no reputation");
        if (stage.GetIsChallengeStageType())
            Expect(quest.m_iRewardRepValue == 0, stage, "a challenge pays no reputation");
        if (stage.GetIsContractStageType())
            Expect(
                stage.m_iStageValue == stage.m_iID && quest.Rewards().Contains((ValueType.ContractUnit, stage.m_iID)),
                stage,
                "its value and its reward must be its hero"
            );
        if (stage.GetIsRaidQuestStageType())
        {
            Expect(quest.m_eType_1 == QuestConditionType.DefeatEnemyByID, stage, "a raid must name its boss");
            // Raids are joined by the first condition value of their quests, which names the boss.
            // The search includes the stage itself, so a raid of level 3 satisfies it on its own.
            Expect(
                content.Stages.Any(other =>
                    other.m_eStageType == StageType.Raid_3
                    && content.Quests[other.m_iQuestID]?.m_iValue_1 == quest.m_iValue_1
                ),
                stage,
                "its boss has no raid on level 3"
            );
        }
        if (stage.m_eStageType is StageType.Challenge_Raid or StageType.Challenge_Boss)
        {
            Expect(quest.m_iRewardGSAID > 0, stage, "a special floor pays a badge or a scroll");
            // The stage is itself in the table, so a count of 1 means that no other challenge
            // stage, of whatever challenge type, has the same value.
            Expect(
                content.Stages.Count(other =>
                    other.GetIsChallengeStageType() && other.m_iStageValue == stage.m_iStageValue
                ) == 1,
                stage,
                "its floor is taken"
            );
        }
        if (stage is { m_eStageType: StageType.Competition, m_iStageValue: 1 })
            Expect(quest.m_iRewardGSAID == 2005, stage, "the last race pays badge 2005");
    }
}
