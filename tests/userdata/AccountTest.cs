/*
 * Builds a small game world for account tests and drives whole runs through it. The constructor
 * and Restart both go through Start, which creates the managers, feeds them the Rows tables as
 * JSON through TableText and then makes the first load. Tests read the outcome through Account and
 * Missions, and use BeginRun and Play to take a run from stage selection to its end. The managers
 * are reached through static members, so Dispose must clear them before the next test starts. Many
 * expected numbers in the derived tests follow from the rows here, so a changed row can break
 * tests elsewhere.
 */
using System.Text.Json;
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>A loaded, empty account over small tables, with no scene. It can be restarted on the same disk.</summary>
public abstract class AccountTest : IDisposable
{
    /// <summary>
    /// These IDs must match the rows below. Hero is the first of nine heroes, 101 to 109, so 108
    /// and 109 are ordinary rows whose recruit flags HeroRow sets differently.
    /// </summary>
    protected const int Hero = 101;
    protected const int AlwaysRecruited = 108;
    protected const int NeverRecruited = 109;
    protected const int Sword = 1;
    protected const int Shield = 2;
    protected const int ActiveStartCharm = 3;
    protected const int SwordGacha = 2001;
    protected const int GiftBag = 2;
    protected const int SteppedAbility = 1;
    protected const int FlatAbility = 2;
    protected const int Raid = 3010;
    protected const int Survival = 110;
    protected const int Competition = 120;
    protected const int LastCompetition = 121;
    protected const int ChallengeFloor = 1010;
    protected const int ChallengeBoss = 1030;
    protected const int TutorialStage = 10;

    /// <summary>Winning it earns fifty more guild points, as winning the challenge boss earns one more star.</summary>
    protected const int ScrollStage = 1020;

    /// <summary>
    /// Keyed by the table name that the parsers ask TableText for. A field left out of a row is
    /// missing from the JSON altogether, so each row names only what the tests depend on.
    /// </summary>
    static readonly Dictionary<string, object[]> Rows = new()
    {
        ["UnitData"] = [.. Enumerable.Range(Hero, 9).Select(HeroRow)],
        ["ItemData"] =
        [
            new
            {
                // The first-level step and the top level of 5 leave this item room to rise, while
                // Shield names no limits at all.
                m_iID = Sword,
                m_iMaxLevel = 5,
                m_iAbilityValueGap = 1,
            },
            new { m_iID = Shield },
            new
            {
                m_iID = ActiveStartCharm,
                m_bActiveStart = true,
                m_eItemPropertiesType = ItemPropertiesType.ActiveStart,
            },
        ],
        ["GachaData"] =
        [
            new { m_iID = DEFAULT_GACHA_ID, m_iID_1 = Shield },
            new { m_iID = SwordGacha, m_iID_1 = Sword },
            new
            {
                m_iID = 2002,
                m_iID_1 = Shield,
                m_iID_2 = ActiveStartCharm,
                m_iFixIDType = FixIDType.CustomBagGachaID,
            },
        ],
        ["BagData"] =
        [
            new
            {
                // The durability of 999 is still 999 after three lost runs in the bag tests, while
                // GiftBag's 3 is worn down to 0 by the same three runs.
                m_iID = 1,
                m_iDurability = 999,
                m_iID_1 = Sword,
                m_iLevel_1 = 2,
            },
            new
            {
                m_iID = GiftBag,
                m_iDurability = 3,
                m_iID_1 = Shield,
                m_iLevel_1 = 1,
                m_eProductType = ProductType.PromotionBag,
            },
        ],
        ["CouponData"] =
        [
            new
            {
                // The product type is the same as GiftBag's, so taking this coupon's present tops
                // up that bag: 3 owned plus 3 given makes 6.
                m_iID = 1,
                m_eProductType = ProductType.PromotionBag,
                m_bForceUse = true,
            },
        ],
        ["StageData"] =
        [
            .. from level in new[] { 1, 2, 3 }
            from index in Enumerable.Range(0, 6)
            select StageRow(Quest(level, index), StageType.Common_Begin + level),
            StageRow(Raid, StageType.Raid_1, questId: 2),
            StageRow(Raid + 1, StageType.Raid_2, questId: 2),
            StageRow(Raid + 2, StageType.Raid_3, questId: 2),
            StageRow(TutorialStage, StageType.Tutorial),
            StageRow(Survival, StageType.Servival),
            StageRow(Competition, StageType.Competition),
            StageRow(LastCompetition, StageType.Competition, value: 1),
            StageRow(ChallengeFloor, StageType.Challenge_Common),
            StageRow(ScrollStage, StageType.Challenge_Raid, value: 2, questId: 3),
            StageRow(ChallengeBoss, StageType.Challenge_Boss, value: 3, questId: 4),
        ],
        ["QuestData"] =
        [
            new { m_iID = 1 },
            new
            {
                m_iID = 2,
                m_eType_1 = QuestConditionType.DefeatEnemyByID,
                m_iValue_1 = 900,
            },
            new { m_iID = 3, m_iRewardGSAID = 1 },
            new { m_iID = 4, m_iRewardGSAID = 2 },
        ],
        ["GuildAbilityData"] =
        [
            new
            {
                // The chance climbs by 20 a level and then starts over with a higher value: level
                // 5 gives value 1 at 100, level 6 gives value 2 at 20. FlatAbility has no rate gap
                // and begins at 100, so only its value grows, by 2 a level.
                m_iID = SteppedAbility,
                m_iMaxLevel = 50,
                m_iFirstAbilityRate = 20,
                m_iAbilityRateGap = 20,
                m_iAbilityValueGap = 1,
            },
            new
            {
                m_iID = FlatAbility,
                m_iMaxLevel = 10,
                m_iFirstAbilityRate = 100,
                m_iAbilityValueGap = 2,
            },
        ],
        ["GuildSubAbilityData"] =
        [
            BadgeRow(1, GuildSubAbilityType.MaxGuildPointScroll, GuildSubAbilityConditionType.QuestReward),
            BadgeRow(2, GuildSubAbilityType.MaxLevelScroll, GuildSubAbilityConditionType.QuestReward),
            BadgeRow(3, GuildSubAbilityType.Ribbon, GuildSubAbilityConditionType.ServivalStageClearNum),
        ],
    };

    /// <summary>
    /// xUnit creates a new instance for each test case, so each case begins with its own platform
    /// and an empty disk.
    /// </summary>
    protected AccountTest() => Game = Start(new HeadlessPlatform());

    /// <summary>
    /// Restart replaces this object, so read the property again afterwards instead of keeping an
    /// earlier reference.
    /// </summary>
    protected HeadlessGame Game { get; private set; }

    /// <summary>
    /// Read from the user manager at each access, so it follows a Restart. A record stored in a
    /// local variable before the restart does not.
    /// </summary>
    protected static CommonUserData Account => User.m_CommonUserData;

    protected static ProgressDataBase Missions => User.m_ProgressDataBase;

    /// <summary>
    /// xUnit calls this after each test case. The game is closed first, while its managers are
    /// still registered, and the registry is emptied after that.
    /// </summary>
    public void Dispose()
    {
        Game.Dispose();
        ZidSingleton.ResetRegistry();
        GC.SuppressFinalize(this);
    }

    /// <summary>A quest stage's ID. Index 0 is the level's promotion stage.</summary>
    protected static int Quest(int level, int index) => 2000 + 10 * level + index;

    /// <summary>
    /// Fails the test on null, and also on a subclass, because IsType accepts only the exact type
    /// T. Callers can then use the result without null checks.
    /// </summary>
    protected static T Some<T>(T? value)
        where T : class => Assert.IsType<T>(value);

    /// <summary>Quits and starts again, on the same computer unless another is given.</summary>
    protected void Restart(HeadlessPlatform? platform = null)
    {
        // The old game is closed before the new one starts, because both use the same static
        // managers. The platform is read from the closed game, so it has to outlive it. No save is
        // requested here.
        Game.Dispose();
        Game = Start(platform ?? Game.Platform);
    }

    /// <summary>
    /// Puts the account in the state that SetIngameEndData expects: a battle manager, the in-game
    /// scene, a chosen stage and a save marked as playing. Tests that act during a run call this
    /// and close the run themselves.
    /// </summary>
    protected static void BeginRun(int stageId, DifficultyType difficulty = DifficultyType.Normal)
    {
        ZidManagerBase.CreateInstanceByType(SingletonType.ZidBattleManager, init: false);
        GameManager.m_eSceneType = SceneType.InGame;
        // The stage is written twice, once as the party's selection with its difficulty and once
        // in the data of the run being played. Both must name the same stage.
        Account.SetSelectStageID(stageId, difficulty);
        User.GetPlayStageData().m_iStageID = stageId;
        Saves.SaveIngameResumeData(isPlaying: true);
    }

    /// <summary>
    /// A complete run with nothing happening in between. Each call counts as one run, so three
    /// calls wear a bag three times.
    /// </summary>
    protected static void Play(int stageId, bool isWin = true, DifficultyType difficulty = DifficultyType.Normal)
    {
        BeginRun(stageId, difficulty);
        User.SetIngameEndData(isWin);
    }

    /// <summary>
    /// The order matters: the host is started, the managers are created, the tables are parsed into
    /// them, and the first load comes last, when the rows that saved IDs refer to are present.
    /// </summary>
    static HeadlessGame Start(HeadlessPlatform platform) =>
        new(
            platform,
            host =>
            {
                App.Start(host);
                Managers.CreateFresh(
                    SingletonType.ZidGameManager,
                    SingletonType.ZidPrefabManager,
                    SingletonType.ZidDataManager,
                    SingletonType.ZidUserDataManager,
                    SingletonType.ZidSaveManager,
                    SingletonType.ZidTextManager,
                    SingletonType.ZidAudioManager,
                    SingletonType.ZidItemManager,
                    SingletonType.ZidPopupManager
                );
                Tables.ParsingData(TableText);
                Items.ParsingData(TableText);
                Saves.SetFirstLoad();
            }
        );

    /// <summary>
    /// A table without an entry in Rows becomes an empty data list instead of an error, so parsers
    /// may ask for any name. Elements typed as object are serialized by their runtime type, which
    /// is what lets anonymous rows through.
    /// </summary>
    static string TableText(string table) => JsonSerializer.Serialize(new { data = Rows.GetValueOrDefault(table, []) });

    /// <summary>
    /// The sword can reach level 3 and the life upgrade level 2, which gives the five upgrade
    /// levels counted in the unit tests. Two wins are needed for a contract.
    /// </summary>
    static object HeroRow(int id) =>
        new
        {
            m_iID = id,
            m_eUnitType = UnitType.Ally,
            m_eUnitSubType = UnitSubType.DefaultAlly,
            m_bPossibleRecruit = id != NeverRecruited,
            m_bAlwaysRecruit = id == AlwaysRecruited,
            m_iWinNumForContract = 2,
            m_iFoodValue = 3,
            m_iItemID_1 = Sword,
            m_iMaxLevel_1 = 3,
            m_eUpgradeType_1 = UnitUpgradeType.AddMaxLife,
            m_iUpgradeValue_1 = 5,
            m_iMaxUpgradeLevel_1 = 2,
        };

    /// <summary>
    /// The default quest 1 has neither a condition nor a reward. Quests 3 and 4 each name a badge
    /// as reward, which is how ScrollStage and ChallengeBoss raise a limit.
    /// </summary>
    static object StageRow(int id, StageType type, int value = 0, int questId = 1) =>
        new
        {
            m_iID = id,
            m_eStageType = type,
            m_iStageValue = value,
            m_iQuestID = questId,
        };

    /// <summary>
    /// The shared condition value of 25 shows up as the survival mission's target. The two scrolls
    /// are earned through a quest's reward ID instead.
    /// </summary>
    static object BadgeRow(int id, GuildSubAbilityType type, GuildSubAbilityConditionType condition) =>
        new
        {
            m_iID = id,
            m_eGuildSubAbilityType = type,
            m_eGuildSubAbilityConditionType = condition,
            m_iGuildSubAbilityConditionValue = 25,
        };
}
