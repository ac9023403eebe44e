using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>What a stage's quest asks and what it pays. A dialog can also hold it as a panel.</summary>
public sealed partial class ZidPopupQuestInfo : ZidObjectPopup
{
    const float MinConditionHeight = 44f;

    /// <summary>The run's progress, which counts only while the run is on screen.</summary>
    static PlayQuestData? RunningQuest => GameManager.m_eSceneType == SceneType.InGame ? User.GetPlayQuestData() : null;

    public required Node m_objWindow;
    public required Label m_txtTitle;
    public required Label m_txtSuccessDesc;
    public required Label m_txtFailDesc;
    public required Node m_objRewardPos;

    public static ZidPopupQuestInfo CreateQuestInfoPopup(int stageId) =>
        Popups.OpenPopup<ZidPopupQuestInfo>(PopupType.QuestInfo, popup => popup.Init(stageId));

    public static ZidPopupQuestInfo CreateQuestInfoNoPopup(Node parent, int stageId)
    {
        var panel = Popups.CreatePanel<ZidPopupQuestInfo>(PopupType.QuestInfo, parent);
        panel.Init(stageId);
        panel.m_objWindow.Get<Layout>()?.Rebuild();
        parent.Height = panel.m_objWindow.Height;
        return panel;
    }

    void Init(int stageId)
    {
        if (Tables.GetStageData(stageId)?.GetQuestData() is not { } quest)
            return;
        Texts.SetText(m_txtTitle, quest.m_strQuestName);
        SetConditionDesc(quest, m_txtSuccessDesc, QuestConditionPropertiesType.Success);
        SetConditionDesc(quest, m_txtFailDesc, QuestConditionPropertiesType.Fail);
        List<ZidStageRewardInstance> tiles =
        [
            .. quest
                .GetRewardList(stageId)
                .Select(reward =>
                    ZidStageRewardInstance.CreateStageRewardInstance(
                        m_objRewardPos,
                        new EventValueData(reward.Key, reward.Value)
                    )
                ),
        ];
        ShareRewardRow(tiles);
    }

    /// <summary>
    /// The tiles share the window's width, so that their names keep their size: a tile whose name needs more than an even
    /// share takes it, and the others divide what is left. Four fit at their widest, and a row that still does not fit
    /// shrinks.
    /// </summary>
    void ShareRewardRow(List<ZidStageRewardInstance> tiles)
    {
        float left = ContentWidth - RewardGap * Math.Max(0, tiles.Count - 1);
        int unsized = tiles.Count;
        foreach (var tile in tiles.OrderByDescending(tile => tile.GetNameWidth()))
        {
            float share = left / unsized--;
            tile.Node.Width = Math.Clamp(Math.Max(share, tile.GetNameWidth()), NarrowestRewardTile, WidestRewardTile);
            left -= tile.Node.Width;
        }
        float width = tiles.Sum(tile => tile.Node.Width + RewardGap) - RewardGap;
        m_objRewardPos.Scale = new Vector2(ContentWidth / Math.Max(ContentWidth, width));
    }

    static void SetConditionDesc(QuestData quest, Label label, QuestConditionPropertiesType type)
    {
        string[] lines =
        [
            type == QuestConditionPropertiesType.Fail ? Texts.GetText("co_218") : "",
            RunningQuest?.GetQuestDesc(quest, type) ?? quest.GetQuestDesc(type),
        ];
        ZidTextManager.SetTextOrigin(label, string.Join('\n', lines.Where(line => line != "")));
        label.FitHeight(MinConditionHeight);
    }
}
