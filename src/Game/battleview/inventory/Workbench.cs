using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>What the combine and sell panels share: a window above the decks that covers the camp and shows the gold.</summary>
public abstract class Workbench : ZidObjectResolutionActionUI
{
    protected const float WindowWidth = 688f;
    protected const float WindowHeight = 580f;

    /// <summary>
    /// How far below the top of the screen the window hangs, just under the gold: on a tall screen it stays there, over
    /// the camp's cards that it stands in for, rather than sink to the table and leave the sky bare above it.
    /// </summary>
    const float WindowDepth = RESOLUTION_HEIGHT - InGameScene.TableHeight - Look.Gap - WindowHeight;

    /// <summary>Tells the rules whether this panel is open, for the deck's items that wait on it.</summary>
    protected abstract void SetOpenForRules(BattleRules rules, bool open);

    /// <summary>Keeps the rules' record of the panel in step with what the screen shows.</summary>
    protected void TellRulesIfOpen()
    {
        if (BattleRules.CurrentOrNull is { } rules)
            SetOpenForRules(rules, GetIsOpenUI());
    }

    public override void OpenAction()
    {
        base.OpenAction();
        TellRulesIfOpen();
        // The camp's messages would start on the window's foot, and show under it instead, over the camp.
        if (m_objContents.Find("imgWindow") is { } window)
            Battle.m_IngameInfo?.SinkBelow(window);
        Battle.m_BattleBGBase?.SetEnableTotalCurrencyInfoDetail(
            true,
            true,
            Layer.Default,
            InGameOrder.Workbench + 1,
            ValueType.Currency_Money
        );
    }

    public override void InitResolution()
    {
        base.InitResolution();
        m_objContents.Find("imgWindow")?.Place(WindowPlace(GetUseGameHeight()));
    }

    static Place WindowPlace(float gameHeight) =>
        At.Bottom(gameHeight - WindowDepth - WindowHeight, WindowWidth, WindowHeight);

    public override void SetOpenComplete()
    {
        base.SetOpenComplete();
        TellRulesIfOpen();
    }

    public override void CloseAction()
    {
        base.CloseAction();
        TellRulesIfOpen();
    }

    public override void SetCloseComplete()
    {
        base.SetCloseComplete();
        TellRulesIfOpen();
        if (ZidBattleManager.GetBattleStateType() == BattleStateType.EventIdle)
            Battle.m_EventBase?.OpenCurrencyInfo();
    }

    protected static (Node Root, Node Contents, Image Window) BuildWindow(Node parent, string name)
    {
        var root = parent.Group(name, InGameScene.TablePlace).Sorted(InGameOrder.Workbench);
        var contents = root.Group("objContents", At.Fill());
        contents.Panel("imgCover", Look.Solid, At.BottomRow(0f, MAX_HEIGHT)).Color = Look.Night with { A = 0.72f };
        var window = contents.Panel("imgWindow", Look.Window, WindowPlace(RESOLUTION_HEIGHT));
        return (root, contents, window);
    }

    /// <summary>A hollow that takes a dropped item.</summary>
    protected static ZidObjectDragItemTarget BuildDropZone(Node parent, string name, Place place)
    {
        var zone = parent.Image(name, "imgDropZone", place).Node;
        return zone.Add(
            new ZidObjectDragItemTarget { m_HighlightMask = ZidObjectDragItemTarget.BuildHighlight(zone, overhang: 6f) }
        );
    }

    /// <summary>An item leaves the run from whichever deck holds it.</summary>
    protected static bool DeleteItem(HaveItemData item) =>
        item.m_bIsHaveReadyItem
            ? ZidItemManager.DeleteHaveReadyItem(item.m_iItemUID)
            : ZidItemManager.DeleteHaveItem(item.m_iItemUID);
}
