using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Chooses what an automatic quest looks for and how long it takes, and sends the party off.</summary>
public sealed partial class ZidPopupAutoQuest : ZidObjectPopup
{
    const float CountTime = 0.1f;

    public required Label m_txtRewardTitle;
    public required Node m_objAutoQuestTypePos;
    public required Node m_objAutoQuestTimePos;
    public required (ZidActionNum Min, ZidActionNum Max) m_ActionNumStarPiece;
    public required (ZidActionNum Min, ZidActionNum Max) m_ActionNumBagPoint;
    public required Button m_btnStartAutoQuest;

    readonly List<ZidAutoQuestTypeInstance> m_listAutoQuestTypeInstance = [];
    readonly List<ZidAutoQuestTimeInstance> m_listAutoQuestTimeInstance = [];

    static AutoQuestProgressData Quest => User.GetAutoQuestProgressData();

    public static ZidPopupAutoQuest CreateAutoQuestPopup() =>
        Popups.OpenPopup<ZidPopupAutoQuest>(PopupType.AutoQuest, popup => popup.Init());

    public override void Init()
    {
        base.Init();
        // A heading as the goal's and the time's are, with no colon of its own.
        Texts.SetText(m_txtRewardTitle, "co_187");
        for (var kind = AutoQuestType.Balance; kind < AutoQuestType.Max; kind++)
            m_listAutoQuestTypeInstance.Add(
                ZidAutoQuestTypeInstance.CreateAutoQuestTypeInstance(m_objAutoQuestTypePos, kind)
            );
        for (var length = AutoQuestTimeType.Hour_1; length < AutoQuestTimeType.Max; length++)
            m_listAutoQuestTimeInstance.Add(
                ZidAutoQuestTimeInstance.CreateAutoQuestTimeInstance(m_objAutoQuestTimePos, length)
            );
        foreach (var counter in GetBelow<ZidActionNum>())
            counter.SetChangeTime(CountTime);
        UpdateInfo();
    }

    public override void OpenActionComplete()
    {
        base.OpenActionComplete();
        Tutorial.ActiveTutorialTrigger(TriggerType.EnterAutoQuestPopup);
    }

    /// <summary>The kind and duration buttons that are locked, or that are not. Every one is open.</summary>
    public List<Node> GetAutoQuestInstanceList(bool isLock) =>
        isLock ? [] : [.. m_objAutoQuestTypePos.Children, .. m_objAutoQuestTimePos.Children];

    void UpdateInfo()
    {
        m_listAutoQuestTypeInstance.ForEach(button => button.UpdateInfo());
        m_listAutoQuestTimeInstance.ForEach(button => button.UpdateInfo());
        var ranges = AutoQuestProgressData.GetRewardRangeList();
        SetRewardActionNum(
            m_ActionNumStarPiece,
            ranges.GetValueOrDefault(ValueType.Currency_StarPiece),
            AutoQuestType.StarPiece
        );
        SetRewardActionNum(m_ActionNumBagPoint, ranges.GetValueOrDefault(ValueType.BagPoint), AutoQuestType.BagPoint);
    }

    /// <param name="favouredBy">The kind that brings more of this reward, at the cost of the other.</param>
    static void SetRewardActionNum(
        (ZidActionNum Min, ZidActionNum Max) counters,
        (int Min, int Max) range,
        AutoQuestType favouredBy
    )
    {
        var color =
            Quest.m_eAutoQuestType == AutoQuestType.Balance ? ColorType.Black
            : Quest.m_eAutoQuestType == favouredBy ? ColorType.IncreaseValue
            : ColorType.DecreaseValue;
        counters.Min.SetValue(range.Min, color);
        counters.Max.SetValue(range.Max, color);

        // A sure reward reads as one number, not as a range from itself to itself.
        bool isRange = range.Min != range.Max;
        counters.Min.Node.IsActive = isRange;
        counters.Min.Node.Parent?.Find("txtTo")?.IsActive = isRange;
    }

    /// <summary>Draws a kind or duration button as chosen, in "...Select", or not. The chosen one takes no click.</summary>
    public static void ShowOption(Button button, string sprite, bool isChosen)
    {
        Images.SetButtonImage(button, sprite + (isChosen ? "Select" : "Unselect"), useSameSprite: true);
        button.Interactable = !isChosen;
    }

    public void SelectAutoQuestType(AutoQuestType kind)
    {
        Quest.m_eAutoQuestType = kind;
        UpdateInfo();
    }

    public void SelectAutoQuestTimeType(AutoQuestTimeType length)
    {
        Quest.m_eAutoQuestTimeType = length;
        UpdateInfo();
    }

    public static void TouchStart()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        GameManager.SyncNowTime(RequestTimeType.StartAutoQuest);
        ZidPopupLoading.CreateLoadingPopup();
    }
}
