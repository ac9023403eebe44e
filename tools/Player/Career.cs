/*
 * Decides what a simulated player does next over a whole campaign. The caller alternates Prepare,
 * which tends the guild and returns an errand with a party, and Play, which carries it out and
 * records the outcome. Options lists the candidates in order of preference, and Prepare takes the
 * first that was not lost too recently. The record of defeats, the last errand and the run count
 * carry over from one round to the next, so each prepared errand should go through Play.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.Tools.Situation;

namespace NinefoldGuild.Tools;

/// <summary>Chooses run after run towards 100 % progress, easiest first, and comes back later to what was lost.</summary>
sealed class Career(int seed)
{
    const int RunsPerSitting = 12;
    /// <summary>
    /// An errand lost as run 5 is passed over at 6, 7 and 8 and comes up again at 9.
    /// </summary>
    const int RunsBeforeRetry = 3;
    const float Night = 8 * 3600f;

    readonly Random random = new(seed);

    /// <summary>The run at which an errand, without its party, was last lost.</summary>
    readonly Dictionary<Errand, int> defeats = [];
    Errand? last;

    public int Runs { get; private set; }

    /// <summary>Tends the guild and chooses the next run; null once that has rolled the credits.</summary>
    public Errand? Prepare(ScriptedPlayer player)
    {
        // True before the twelfth run, the twenty-fourth and so on, when Runs is 11, 23 and so on.
        if (Runs % RunsPerSitting == RunsPerSitting - 1)
        {
            player.PlayAutoQuest();
            player.Sleep(Night);
        }
        player.TendGuild();
        if (player.HasSeenCredits)
            return null;
        player.CallRecruits();

        // Options ends with BestPaid, which is exempt from the wait after a defeat, so First finds
        // a match as long as any quest is on offer.
        var errand = Options()
            .First(it => !defeats.TryGetValue(it, out int run) || Runs - run > RunsBeforeRetry || it == BestPaid);
        if (errand.Mode == SelectStageStateType.Competition)
            player.Sleep(User.GetCompetitionProcessData().m_fRemainTime);
        return errand with { Party = ChooseParty(errand) };
    }

    public RunReport Play(ScriptedPlayer player, Errand errand)
    {
        var report = player.Play(errand);
        // Records compare a list by reference, so two errands with equal parties would still
        // differ. Without the party, the key matches what Options builds later.
        last = errand with { Party = null };
        if (report.IsWon)
            defeats.Remove(last);
        else
            defeats[last] = Runs;
        // Counted only after the defeat is stored, so that defeats holds the zero-based number of
        // the lost run.
        Runs++;
        return report;
    }

    /// <summary>The quests on offer, from the lowest level up.</summary>
    static IEnumerable<StageData> Quests =>
        from offers in Account.m_dictPossibleSelectStageID
        where offers.Key is > StageType.Common_Begin and < StageType.Common_End
        orderby offers.Key
        from id in offers.Value
        select Tables.GetStageData(id);

    /// <summary>When nothing else is due, a quest still earns stars and points and brings new offers.</summary>
    static Errand BestPaid => new(SelectStageStateType.Quest, Quests.Last().m_iID);

    /// <summary>
    /// A progress type without a list counts as closed, since null is not equal to false.
    /// </summary>
    static bool IsOpen(ProgressType type) =>
        User.m_ProgressDataBase.GetProgressDataList(type)?.GetIsMaxValue() == false;

    static IEnumerable<Errand> Contracts =>
        from recruit in Account.m_dictRecruitUnitID
        where recruit.Value
        select new Errand(SelectStageStateType.Contract, recruit.Key);

    static IEnumerable<Errand> NewQuests =>
        from stage in Quests
        where !Account.GetIsClearStageID(stage.m_iID)
        select new Errand(SelectStageStateType.Quest, stage.m_iID);

    static IEnumerable<Errand> HardQuests(int level) =>
        from stage in Quests
        where stage.GetIsCommonQuestStageType() && stage.GetStageLevel() == level
        where Account.GetIsClearStageID(stage.m_iID) && !Account.GetIsClearHardModeStageID(stage.m_iID)
        select new Errand(SelectStageStateType.Quest, stage.m_iID, IsHard: true);

    IEnumerable<Errand> Options()
    {
        // After a contract run new quests go first, so that contracts cannot crowd them out.
        var first = last?.Mode == SelectStageStateType.Contract ? NewQuests : Contracts.Concat(NewQuests);
        if (Account.GetNowStageLevel() < CommonUserData.GetMaxStageLevel())
            return [.. first, BestPaid];
        // The order sets the priority. While QuestHard_3 is open, the BestPaid in the middle is
        // accepted without a wait, so competition and survival are not reached until it is
        // complete.
        return
        [
            .. first,
            .. Contracts,
            .. HardQuests(1),
            .. Mode(
                SelectStageStateType.Challenge,
                ProgressType.Challenge,
                ChallengeProcessData.GetIsPossibleEnterChallengeMenu()
            ),
            .. HardQuests(2),
            .. HardQuests(3),
            .. IsOpen(ProgressType.QuestHard_3) ? [BestPaid] : Array.Empty<Errand>(),
            .. Mode(SelectStageStateType.Competition, ProgressType.Competition, true),
            .. Mode(
                SelectStageStateType.Servival,
                ProgressType.Servival,
                Account.GetContractUnitIDList().Count >= NEED_SERVIVAL_CONTRACT_UNIT_NUM
            ),
            BestPaid,
        ];

        static Errand[] Mode(SelectStageStateType mode, ProgressType mission, bool isUnlocked) =>
            isUnlocked && IsOpen(mission) ? [new(mode)] : [];
    }

    /// <summary>Those who still need wins or stars come along, unless the run calls for the strongest.</summary>
    List<int> ChooseParty(Errand errand)
    {
        bool isSurvival = errand.Mode == SelectStageStateType.Servival;
        bool needsVeterans = isSurvival || defeats.ContainsKey(errand);
        // The errand's own hero leads, since a contract carries the hero's id as its StageId. Then
        // come recruits without a contract (2), contracted heroes short of stars (1) and the rest
        // (0); after a defeat or for survival, the star total replaces this need. Random numbers
        // break ties.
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
