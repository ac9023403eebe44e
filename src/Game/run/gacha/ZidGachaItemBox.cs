using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The view of the items that wait to be drawn. The scene has one, lent to whichever screen shows it.</summary>
public sealed partial class ZidGachaItemBox : ZidObjectActionUI
{
    const float Cell = 100f;

    public required Node m_objMain;
    public required Label m_txtTitle;
    public required Node m_objInstancePos;
    public required IReadOnlyList<Node> m_listInstanceStartPos;
    public required ZidObjectGauge m_gaugeItemNum;
    public required Node m_gaugeItemNumStepPos;

    readonly Dictionary<int, List<ZidGachaItemInstance>> m_dictGachaItemInstance = [];
    readonly List<ZidGachaItemNumGaugeStep> m_listGachaItemNumGaugeStep = [];

    public IEnumerable<ZidGachaItemInstance> Pieces => m_dictGachaItemInstance.Values.SelectMany(pieces => pieces);

    public void Init()
    {
        Texts.SetText(m_txtTitle, "co_269");
        m_gaugeItemNum.SetTextFunc(ZidObjectGauge.Fraction);
        m_gaugeItemNum.Init(0, MAX_HAVE_GACHA_ITEM_NUM);
        foreach (var (level, count) in ZidCalculateUtil.GetGachaItemLevelList().Where(step => step.Key >= 2))
        {
            var marker = ZidGachaItemNumGaugeStep.CreateGachaItemGaugeStep(m_gaugeItemNumStepPos, level, count);
            marker.Node.X = m_gaugeItemNumStepPos.Width * ((float)count / MAX_HAVE_GACHA_ITEM_NUM - 0.5f);
            m_listGachaItemNumGaugeStep.Add(marker);
        }
        UpdateInfo();
    }

    /// <summary>Fills the box from the run's record.</summary>
    public void InitGachaItem()
    {
        var free = new Queue<Vector2>(ZidUtil.ShuffleList(GetCells()));
        foreach (var (itemId, count) in User.m_IngameUserData.m_dictGachaItem)
        {
            for (int i = 0; i < count; i++)
                AddGachaItem(itemId, false)?.Node.Position = TakePlace(free, "InitGachaItem, Not Find StartPos!");
        }
        UpdateInfo();
    }

    public ZidGachaItemInstance? AddGachaItem(int itemId, bool update)
    {
        if (ZidGachaItemInstance.CreateGachaItemInstance(m_objInstancePos, itemId) is not { } piece)
            return null;
        m_dictGachaItemInstance.TryAdd(itemId, []);
        m_dictGachaItemInstance[itemId].Add(piece);
        if (update)
            UpdateInfo();
        return piece;
    }

    /// <summary>Drops items that were just found in from above.</summary>
    public void AddGachaItemWithStartPos(IEnumerable<int> itemIds)
    {
        var free = new Queue<Vector2>(ZidUtil.ShuffleList(m_listInstanceStartPos.Select(start => start.Position)));
        foreach (int itemId in itemIds)
        {
            // A start point is used up even by an item that fails to show.
            var place = TakePlace(free, "AddGachaItem, Not Find StartPos!");
            AddGachaItem(itemId, false)?.Node.Position = place;
        }
        // The count rises as the finds land, not before the player has seen them fall.
        bool falling = m_objMain.IsActiveInTree;
        UpdateInfo(countNow: !falling);
        if (falling)
            SetDelayFunc(UpdateCount, ZidGachaItemInstance.FallTime);
    }

    Vector2 TakePlace(Queue<Vector2> free, string warning) =>
        free.TryDequeue(out var place) ? place : ZidUtil.Warn(warning, m_listInstanceStartPos[0].Position);

    public void RemoveGachaItem(int itemId)
    {
        if (m_dictGachaItemInstance.GetValueOrDefault(itemId) is not { } pieces)
        {
            Log.Warning($"Not Find GachaItemInstance!, ItemID : {itemId}");
            return;
        }
        if (pieces is not [var piece, ..])
        {
            Log.Warning($"GachaItemInstance List is Empty!, ItemID : {itemId}");
            return;
        }
        Effects.PlayEffectByPos("effDeleteItem", piece.Node.WorldPosition, layer: Layer.Top, order: 1);
        piece.Destroy();
        pieces.RemoveAt(0);
        if (pieces.Count == 0)
            m_dictGachaItemInstance.Remove(itemId);
        UpdateInfo();
    }

    /// <summary>
    /// For a box that waits hidden under the screen that shows it next: a piece put in while nobody looked pops in as the
    /// box first shows, so the pieces' pictures are made at the size that they swell to as well as at their own. Those
    /// of a box in view have popped in already.
    /// </summary>
    public void ExpectPieces()
    {
        if (!m_objMain.IsActiveInTree)
            ZidUtil.ExpectPicturesSwollen(m_objInstancePos, RewardKit.PopInScale);
    }

    public void ChangeParent(bool show, Node parent, bool showGauge)
    {
        parent.Attach(m_objMain);
        m_objMain.IsActive = show;
        if (!show)
            return;
        m_objMain.Position = Vector2.Zero;
        SetScaleByParent(m_objMain, parent);
        m_gaugeItemNum.SetActive(showGauge);
        // A hidden gauge does not run, so it shows at once what it took in while it was away.
        m_gaugeItemNum.UpdateDirect();
        foreach (var piece in Pieces)
            piece.UpdateEffectSortingLayer();
    }

    public void UpdateInfo() => UpdateInfo(countNow: true);

    void UpdateInfo(bool countNow)
    {
        if (countNow)
            UpdateCount();
        foreach (var piece in Pieces)
            piece.UpdateInfo();
        Settle();
    }

    /// <summary>The gauge of how many items wait, with the levels that count has reached.</summary>
    void UpdateCount()
    {
        m_gaugeItemNum.SetNowValue(User.m_IngameUserData.GetGachaItemNum());
        m_listGachaItemNumGaugeStep.ForEach(marker => marker.UpdateInfo());
    }

    /// <summary>Lets each piece, from the bottom up, fall to the nearest cell of the lowest row that has room.</summary>
    void Settle()
    {
        var free = GetCells();
        foreach (var piece in Pieces.OrderBy(piece => piece.Node.Y).Take(free.Count))
        {
            var cell = free.MinBy(cell => (cell.Y, Math.Abs(cell.X - piece.Node.X)));
            free.Remove(cell);
            piece.FallTo(cell);
        }
    }

    List<Vector2> GetCells()
    {
        var area = m_objInstancePos.Rect;
        return
        [
            .. from row in Enumerable.Range(0, (int)(area.Size.Y / Cell))
            from column in Enumerable.Range(0, (int)(area.Size.X / Cell))
            select area.Min + new Vector2(column + 0.5f, row + 0.5f) * Cell,
        ];
    }
}
