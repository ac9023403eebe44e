using static NinefoldGuild.Tools.Situation;

namespace NinefoldGuild.Tools;

/// <summary>Chooses run after run towards 100 % progress, easiest first, and comes back later to what was lost.</summary>
sealed class Career(ScriptedPlayer player, int seed)
{
    const int RunsPerSitting = 12;
    const float Night = 8 * 3600f;

    readonly Random random = new(seed);

    /// <summary>Defeats since the last win, by stage and difficulty.</summary>
    readonly Dictionary<Errand, int> defeats = [];

    public int Runs { get; private set; }

    /// <summary>Raised in the lobby, with all upgrades bought, just before setting out.</summary>
    public event Action<Errand>? SettingOut;

    static ProgressDataBase Missions => User.m_ProgressDataBase;

    /// <summary>Tends the guild and, unless that rolls the credits, plays one run.</summary>
    public RunReport? PlayNext()
    {
        if (Runs % RunsPerSitting == RunsPerSitting - 1)
        {
            player.PlayAutoQuest();
            player.Sleep(Night);
        }
        player.TendGuild();
        if (player.HasSeenCredits)
            return null;
        player.CallRecruits();
        player.TendGuild();

        var errand = Options().MinBy(defeats.GetValueOrDefault) ?? throw new StuckException("No run is on offer.");
        if (errand.Mode == SelectStageStateType.Competition)
            player.Sleep(User.GetCompetitionProcessData().m_fRemainTime);
        SettingOut?.Invoke(errand);
        var report = player.Play(errand with { Party = ChooseParty(errand) });
        defeats[errand] = report.IsWon ? 0 : defeats.GetValueOrDefault(errand) + 1;
        Runs++;
        return report;
    }

    static bool IsOpen(ProgressType type) => Missions.GetProgressDataList(type)?.GetIsMaxValue() == false;

    static IEnumerable<Errand> Options()
    {
        foreach (var (hero, _) in Account.m_dictRecruitUnitID.Where(recruit => recruit.Value))
            yield return new(SelectStageStateType.Contract, hero);

        var quests = (
            from offers in Account.m_dictPossibleSelectStageID
            where offers.Key is > StageType.Common_Begin and < StageType.Common_End
            orderby offers.Key
            from id in offers.Value
            select Tables.GetStageData(id)
        ).ToList();
        foreach (var stage in quests.Where(stage => !Account.GetIsClearStageID(stage.m_iID)))
            yield return new(SelectStageStateType.Quest, stage.m_iID);
        var bestPaid = new Errand(SelectStageStateType.Quest, quests[^1].m_iID);
        if (Account.GetNowStageLevel() < Account.GetMaxStageLevel())
        {
            yield return bestPaid;
            yield break;
        }

        foreach (var stage in quests.Where(stage => stage.GetIsCommonQuestStageType()))
        {
            if (Account.GetIsClearStageID(stage.m_iID) && !Account.GetIsClearHardModeStageID(stage.m_iID))
                yield return new(SelectStageStateType.Quest, stage.m_iID, IsHard: true);
        }
        if (IsOpen(ProgressType.Challenge) && User.GetChallengeProcessData().GetIsPossibleEnterChallengeMenu())
            yield return new(SelectStageStateType.Challenge);
        if (IsOpen(ProgressType.Competition))
            yield return new(SelectStageStateType.Competition);
        if (IsOpen(ProgressType.Servival) && Account.GetContractUnitIDList().Count >= NEED_SERVIVAL_CONTRACT_UNIT_NUM)
            yield return new(SelectStageStateType.Servival);
        // Any quest earns stars and points, and brings new offers.
        if (
            Missions.m_dictProgressDataList.Keys.Any(type =>
                type is not (ProgressType.Challenge or ProgressType.Competition or ProgressType.Servival)
                && IsOpen(type)
            )
        )
            yield return bestPaid;
    }

    /// <summary>Those who still need wins or stars come along, unless the run calls for the strongest.</summary>
    List<int> ChooseParty(Errand errand)
    {
        bool isSurvival = errand.Mode == SelectStageStateType.Servival;
        bool needsVeterans = isSurvival || defeats.GetValueOrDefault(errand) > 0;
        var heroes =
            from hero in Account.m_dictHaveUnitData.Values
            where hero.m_bContract || (!isSurvival && Account.m_dictRecruitUnitID.ContainsKey(hero.m_iUnitID))
            let need = !hero.m_bContract ? 2
            : hero.GetTotalStarNum() < MAX_UNIT_DEFAULT_LEVEL ? 1
            : 0
            orderby hero.m_iUnitID == errand.StageId descending, needsVeterans
                ? hero.GetTotalStarNum()
                : need descending, random.Next()
            select hero.m_iUnitID;
        return [.. heroes.Take(MAX_PARTY_UNIT_NUM)];
    }
}
