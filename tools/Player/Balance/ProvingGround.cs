using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;
using static NinefoldGuild.Tools.Situation;

namespace NinefoldGuild.Tools;

/// <summary>Plays a campaign to learn what accounts a player has by each level, then sends random parties out from those.</summary>
sealed class ProvingGround(int seed)
{
    const int MostCampaignRuns = 400;

    /// <summary>By then an account has stopped growing, and the rest of the campaign would add nothing.</summary>
    const int HardestAccounts = 4;

    readonly Random random = new(seed);

    /// <summary>The saves with which the campaign set out for a stage that it had yet to win, by bracket.</summary>
    readonly Dictionary<string, List<MemoryDisk>> accounts = [];

    public void PlayCampaign()
    {
        accounts.Clear();
        var career = new Career(random.Next());
        var disk = new MemoryDisk();
        var computer = new HeadlessPlatform { Disk = disk };
        while (career.Runs < MostCampaignRuns)
        {
            Errand? errand;
            Bracket? bracket;
            using (var game = Start(computer))
            {
                errand = career.Prepare(new ScriptedPlayer(game, random.Next()));
                if (errand is null || accounts.GetValueOrDefault(Bracket.Hardest)?.Count >= HardestAccounts)
                    return;
                bracket = FindBracket(errand);
            }
            if (bracket is not null && (accounts.TryAdd(bracket.Name, []) || bracket.Name != Bracket.First))
                accounts[bracket.Name].Add(disk.Copy());
            using var resumed = Start(computer);
            career.Play(new ScriptedPlayer(resumed, random.Next()), errand);
        }
    }

    /// <param name="number">Trials take the bracket's stages in turn.</param>
    public Trial Play(Bracket bracket, int number)
    {
        var saves =
            accounts.GetValueOrDefault(bracket.Accounts ?? bracket.Name)
            ?? throw new StuckException($"The campaign never came as far as \"{bracket.Name}\".");
        using var game = Start(new HeadlessPlatform { Disk = saves[random.Next(saves.Count)].Copy() });
        game.WaitUntil(() => LogoOrNull?.m_eLogoStateType > LogoStateType.Init);
        var stages = bracket.GetStageIds();
        var errand = Arrange(bracket, stages[number % stages.Count]);
        int guildPoints = Account.GetUseGuildAbilityPoint();
        var run = new ScriptedPlayer(game, random.Next()) { PlacesAtRandom = bracket.IsRandom }.Play(errand);
        return game.Problems is [var problem, ..]
            ? throw new StuckException($"In {run}, the game logged: {problem}")
            : new Trial(bracket.Name, guildPoints, run);
    }

    static Bracket? FindBracket(Errand errand) =>
        (errand.IsHard ? Account.GetIsClearHardModeStageID(errand.StageId) : Account.GetIsClearStageID(errand.StageId))
            ? null
            : Array.Find(
                Bracket.All,
                it => it.Accounts is null && it.IsHard == errand.IsHard && it.GetStageIds().Contains(errand.StageId)
            );

    /// <summary>Puts the stage on offer, and has any four heroes turn up as they stand in this account.</summary>
    Errand Arrange(Bracket bracket, int stageId)
    {
        Account.m_dictPossibleSelectStageID[StageType.Common_Begin + bracket.Level] = [stageId];
        if (bracket.IsHard && !Account.GetIsClearStageID(stageId))
            Account.m_listClearStageID.Add(stageId);

        var heroes = Account.m_dictHaveUnitData.Values.OrderBy(_ => random.Next()).Take(MAX_PARTY_UNIT_NUM).ToList();
        User.AllDeleteEquipUnitID();
        Account.InitRecruitUnitIDList();
        foreach (var hero in heroes)
        {
            Account.m_dictRecruitUnitID[hero.m_iUnitID] = false;
            hero.SetRandomUpgrade();
        }
        return new Errand(
            SelectStageStateType.Quest,
            stageId,
            bracket.IsHard,
            heroes.ConvertAll(hero => hero.m_iUnitID)
        );
    }

    HeadlessGame Start(HeadlessPlatform computer)
    {
        computer.Seed = random.Next();
        return new HeadlessGame(computer) { StepTime = Time.MaxDelta };
    }
}
