/*
 * Keeps one list of stage cards per stage type and swaps whole lists when the stages change.
 * SetSelectStageInstance and SetQuestSelectStageInstance pick the parent and the types,
 * ReplaceCards sends the old list away and builds the new one, and Deal staggers the entrance.
 * Quest levels share one parent, so m_iSelectQuestTabLevel tells which of their lists is on
 * screen.
 */
namespace NinefoldGuild;

// The lists of stage cards. A card is never edited: the old ones leave and new ones take their place.
public sealed partial class ZidPopupSelectStage
{
    /// <summary>Long enough for the old cards to fall away.</summary>
    const float ReplacementDelay = 4f * UI_OPEN_ACTION_TIME;

    readonly Dictionary<StageType, List<ZidSelectStageInstance>> m_dictSelectStageInstance = [];

    /// <summary>
    /// Quest level 2, for example, gives Common_Begin + 2. Survival and competition have no case
    /// here and give None.
    /// </summary>
    public StageType GetVisibleStageType() =>
        m_eSelectStageStateType switch
        {
            SelectStageStateType.Quest => StageType.Common_Begin + m_iSelectQuestTabLevel,
            SelectStageStateType.Contract => StageType.Contract,
            SelectStageStateType.Challenge => PlayerFormulas.GetUseChallengeStageType(),
            _ => StageType.None,
        };

    public List<ZidSelectStageInstance> GetNowVisibleSelectStageInstance() =>
        GetSelectStageInstance(GetVisibleStageType());

    public List<ZidSelectStageInstance> GetSelectStageInstance(StageType type) =>
        m_dictSelectStageInstance.GetValueOrDefault(type)
        ?? ZidUtil.Warn<List<ZidSelectStageInstance>>($"Not Find SelectStageInstance!, StageType : {type}", []);

    /// <summary>
    /// Ordinary quest types match no parent and are left alone; they go through
    /// SetQuestSelectStageInstance, which also tracks the level.
    /// </summary>
    public void SetSelectStageInstance(StageType type)
    {
        var parent = type switch
        {
            StageType.Servival => m_objSelectStageInstanceServivalPos,
            StageType.Competition => m_objSelectStageInstanceCompetitionPos,
            StageType.Contract => m_objSelectStageInstanceContractPos,
            > StageType.Challenge_Begin and < StageType.Challenge_End => m_objSelectStageInstanceChallengePos,
            _ => null,
        };
        if (parent is not null)
            ReplaceCards(type, type, parent, changeTab: false);
    }

    public void SetQuestSelectStageInstance(int level, bool changeTab)
    {
        // Read before the level changes, so that the list taken away is the one on screen.
        var shown = StageType.Common_Begin + m_iSelectQuestTabLevel;
        if (ReplaceCards(shown, StageType.Common_Begin + level, m_objSelectStageInstanceQuestPos, changeTab))
            m_iSelectQuestTabLevel = level;
    }

    public void SetOpenSelectStageInstance(StageType type)
    {
        if (m_dictSelectStageInstance.TryGetValue(type, out var cards))
            Deal(cards, 0f);
    }

    /// <returns>False, with the old cards left alone, when there are no stages of the new type.</returns>
    bool ReplaceCards(StageType oldType, StageType newType, Node parent, bool changeTab)
    {
        if (Account.GetSelectStageIDList(newType) is not [_, ..] stageIds)
            return false;

        // Removed before the new list is stored, because a refresh uses the same type for both.
        m_dictSelectStageInstance.Remove(oldType, out var leaving);
        leaving?.ForEach(changeTab ? card => card.SetChangeOutAction() : card => card.SetDeleteAction());

        var cards = m_dictSelectStageInstance[newType] = [
            .. stageIds
                .Select(id => ZidSelectStageInstance.CreateSelectStageInstance(parent, id))
                .OfType<ZidSelectStageInstance>(),
        ];
        // A first fill plays nothing here; SetOpenSelectStageInstance deals those cards.
        if (changeTab)
            cards.ForEach(card => card.SetChangeInAction());
        else if (leaving is [_, ..])
            Deal(cards, ReplacementDelay);
        return true;
    }

    static void Deal(List<ZidSelectStageInstance> cards, float delay)
    {
        // After a replacement the third card waits 4 + 2 = 6 times UI_OPEN_ACTION_TIME.
        foreach (var (index, card) in cards.Index())
            card.SetCreateAction(delay + index * UI_OPEN_ACTION_TIME);
    }
}
