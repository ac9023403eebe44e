/*
 * Draws and stores the stages a player can choose from, as lists of stage IDs keyed by stage type
 * in m_dictPossibleSelectStageID. Each redraw first removes the mode's old entries and adds new
 * ones only when it finds a stage, so a missing key means that nothing is on offer.
 * CheckAndUpdateValidSelectStageIDList relies on that to find gaps and fill them. Survival and
 * contract stages are worked out on request and never stored.
 */
using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

// The stages that each mode offers. They stay the same from visit to visit until something draws them again.
public sealed partial class CommonUserData
{
    /// <summary>For contracts these are unit IDs, which double as stage IDs. Survival is drawn anew on every call.</summary>
    public List<int> GetSelectStageIDList(StageType type) =>
        type switch
        {
            StageType.Servival => PickAny(Tables.GetStageDataList(type)) is { } stage ? [stage.m_iID] : [],
            StageType.Contract =>
            [
                .. m_SelectPartyData.m_dictEquipUnitID.Keys.Where(m_dictRecruitUnitID.GetValueOrDefault),
            ],
            _ => m_dictPossibleSelectStageID.GetValueOrDefault(type)
                ?? ZidUtil.Warn<List<int>>($"Not Find SelectStageIDList!, StageType : {type}", []),
        };

    /// <summary>Draws again the offers of that stage's mode, or of every mode for null.</summary>
    public void UpdatePossibleSelectStageIDList(StageData? stage)
    {
        if (stage is null || stage.GetIsQuestStageType())
            UpdatePossibleSelectStageIDListByQuest();
        if (stage is null || stage.GetIsChallengeStageType())
            UpdatePossibleSelectStageIDListByChallenge();
        if (stage is null || stage.GetIsCompetitionStageType())
            UpdatePossibleSelectStageIDListByComptetion();
    }

    public void UpdatePossibleSelectStageIDListByQuest()
    {
        // Clears the whole range, since the loop may skip a level and would otherwise leave its
        // old offers standing.
        RemovePossibleSelectStageID(StageType.Common_Begin, StageType.Common_End);
        int nowLevel = GetNowStageLevel();
        // Looks one level ahead, because the next level may already offer its promotion stage. At
        // level 1 it visits 1 and 2; at level 3 the cap stops it at 3. A level ahead without a
        // promotion gets no entry.
        for (int level = 1; level <= Math.Min(nowLevel + 1, MaxStageLevel); level++)
        {
            var type = StageType.Common_Begin + level;
            // A promotion takes the place of the level's ordinary quests and brings no raids.
            if (PlayerFormulas.GetIsPlayOrderQusetPromotionStage(type, level))
            {
                OfferQuests(type, ZidCalculateUtil.GetQusetStageList(type, usePromotionStage: true), raids: []);
            }
            else if (level <= nowLevel)
            {
                // Raids join the present level only. Adding the level to Raid_Begin relies on the
                // raid types following it in level order, as the common types do after
                // Common_Begin.
                var raids = level == nowLevel ? Tables.GetStageDataList(StageType.Raid_Begin + level) : [];
                OfferQuests(
                    type,
                    ZidCalculateUtil.GetQusetStageList(type, usePromotionStage: false, m_iCurrentPlayStageID),
                    raids
                );
            }
        }
    }

    public void UpdatePossibleSelectStageIDListByChallenge()
    {
        RemovePossibleSelectStageID(StageType.Challenge_Begin, StageType.Challenge_End);
        var type = PlayerFormulas.GetUseChallengeStageType();
        // The common challenge is drawn at random, while any other type follows from the floor
        // reached. Without a stage the mode is left with no entry.
        var stage =
            type == StageType.Challenge_Common
                ? PickAny(Tables.GetStageDataList(type))
                : ZidCalculateUtil.GetChallengeSpecialStageData(ChallengeProcessData.GetChallengeFloor());
        if (stage is not null)
            m_dictPossibleSelectStageID[type] = [stage.m_iID];
    }

    public void UpdatePossibleSelectStageIDListByComptetion()
    {
        RemovePossibleSelectStageID(StageType.Competition);
        var stages = Tables.GetStageDataList(StageType.Competition);
        // A table without competition stages passes quietly; one that lacks the kind needed now is
        // logged as an error below.
        if (stages.Count == 0)
            return;

        bool isLast = m_CompetitionProgressData.GetIsLastStage();
        // A stage value of 1 marks a last stage and 0 the ones before it.
        var candidates = stages.FindAll(stage => stage.m_iStageValue == (isLast ? 1 : 0));
        if (ZidUtil.GetNoClearRandomStageData(candidates) is { } pick)
            m_dictPossibleSelectStageID[StageType.Competition] = [pick.m_iID];
        else
            Log.Error($"Not Find Competition Stage!, IsLastStage : {isLast}");
    }

    public void RemovePossibleSelectStageID(StageType type) => m_dictPossibleSelectStageID.Remove(type);

    public void RemovePossibleSelectStageID(StageType begin, StageType end)
    {
        // Both ends are included, and removing a type without an entry does nothing.
        for (var type = begin; type <= end; type++)
            RemovePossibleSelectStageID(type);
    }

    /// <summary>Draws the offers of any mode that should have some and has none.</summary>
    public void CheckAndUpdateValidSelectStageIDList()
    {
        // Only the present level's key is checked, but a repair redraws the quests of all levels.
        // A completed challenge or competition is skipped, as it needs no offers.
        Repair("Quest", StageType.Common_Begin + GetNowStageLevel(), UpdatePossibleSelectStageIDListByQuest);
        if (!ChallengeProcessData.GetIsComplete())
            Repair("Challenge", PlayerFormulas.GetUseChallengeStageType(), UpdatePossibleSelectStageIDListByChallenge);
        if (!m_CompetitionProgressData.GetIsComplete())
            Repair("Competition", StageType.Competition, UpdatePossibleSelectStageIDListByComptetion);

        void Repair(string mode, StageType type, Action draw)
        {
            if (m_dictPossibleSelectStageID.ContainsKey(type))
                return;

            draw();
            Log.Warning($"CheckValidSelectStageIDList : Reset {mode} SelectStageIDList");
        }
    }

    /// <summary>Raids are offered among the quests of their level, not under a type of their own.</summary>
    void OfferQuests(StageType type, List<StageData> quests, List<StageData> raids)
    {
        List<int> offers = [];
        // Caps the raids at both the number available and the limit. With 1 available and a limit
        // of 2, one raid can be drawn, after which the remaining slots take quests, so an emptied
        // raid pool is not asked again.
        int raidsLeft = Math.Min(raids.Count, ZidCalculateUtil.GetMaxRaidStageNum());
        while (offers.Count < MAX_SELECT_COMMON_STAGE_NUM)
        {
            bool isRaid = raidsLeft > 0 && ZidCalculateUtil.GetIsActiveRaidStageRate();
            var pool = isRaid ? raids : quests;
            // Running out of stages ends the draw with a shorter list.
            if (ZidUtil.GetNoClearRandomStageData(pool) is not { } pick)
                break;

            // Keeps a stage from being offered twice; the list passed in shrinks as it goes.
            pool.Remove(pick);
            offers.Add(pick.m_iID);
            if (isRaid)
                raidsLeft--;
        }

        // An empty list is not stored, as its key would hide the gap from the repair check.
        if (offers.Count > 0)
            m_dictPossibleSelectStageID[type] = offers;
    }

    static StageData? PickAny(List<StageData> stages) => stages.Count > 0 ? stages.PickRandom() : null;
}
