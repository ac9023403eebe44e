/*
 * Pays star pieces to one hero and plays the gain on that hero's row. Init fills the row and
 * leaves it inactive, OpenAction slides it in, and AddStarPiece changes the player's data at once
 * but may put off the display. AddStarPieceVisual then moves the gauge, which calls
 * UpdateLevelUpByGauge for the sections it reaches. The amount paid and the flag for a reward are
 * kept in fields between payment and display.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The result's row for one hero, which pays that hero's star pieces and fills the gauge with them.</summary>
public sealed partial class ZidResultStarPieceInstance : ZidObjectActionBase
{
    const float EmptyGainFadeTime = 1f;

    public required Node m_objMain;
    public required Image m_imgUnit;
    public required Label m_txtName;
    public required Node m_objLevelUpArrow;
    public required Node m_objAcquireInfo;
    public required ZidActionNum m_ActionNumAcquire;
    public required ZidObjectGauge m_gaugeStarPiece;
    public required Label m_txtSubDesc;
    public int m_iUnitID;

    /// <summary>
    /// True when the mission offered pieces, even if none fitted; together with
    /// m_iResultAddStarPiece it tells a full hero from an empty reward.
    /// </summary>
    bool m_bIsAddStarPiece;
    int m_iResultAddStarPiece;
    ResultRewardTotalData? m_ResultRewardTotalData;

    public static ZidResultStarPieceInstance CreateResultStarPieceInstance(
        Node parent,
        int unitId,
        int index,
        ResultRewardTotalData totals
    )
    {
        var row = Prefabs.Create<ZidResultStarPieceInstance>(parent);
        row.Init(unitId, index, totals);
        return row;
    }

    public void Init(int unitId, int index, ResultRewardTotalData totals)
    {
        // Without the hero or its table data the totals stay null, and AddStarPiece later returns
        // without paying.
        if (User.GetHaveUnitData(unitId) is not { } owned || owned.GetUnitData() is not { } unit)
            return;
        (m_iUnitID, m_ResultRewardTotalData) = (unitId, totals);
        // Rows come in from alternate sides: index 0 waits on the positive side, index 1 on the
        // negative. Only the inner card is moved, so the row's own place in its parent stays as it
        // was.
        m_objMain.X = index % 2 == 0 ? POPUP_OUT_OFFSET_X : -POPUP_OUT_OFFSET_X;
        UpdateUnitName(owned.GetNowLevel(), isLevelUp: false);
        unit.SetUnitImage(m_imgUnit, UnitImageType.Group);
        ZidTextManager.SetTextOrigin(
            m_txtSubDesc,
            RewardNotes.ForAmount(totals, ValueType.Currency_StarPiece, "co_272")
        );
        // Sections start at 2 because each one stands for the star it leads to, and the same
        // number comes back to UpdateLevelUpByGauge as the new level.
        for (int star = 2; star <= PlayerFormulas.GetMaxUnitStarNum(); star++)
            m_gaugeStarPiece.AddSection(star, ZidCalculateUtil.GetStarPieceNumForUpgrade(star));
        m_gaugeStarPiece.SetTextFunc(ZidObjectGauge.Fraction);
        // The sections must be in place before the gauge is given its starting count and the
        // callback.
        m_gaugeStarPiece.InitForSection(owned.m_iStarPiece, UpdateLevelUpByGauge);
        SetActive(false);
    }

    public void UpdateUnitName(int level, bool isLevelUp)
    {
        string name = $"Lv.{level} {Texts.GetText(Tables.GetUnitData(m_iUnitID)?.m_strName)}";
        var color = isLevelUp ? ColorType.IncreaseValue : ColorType.White;
        ZidTextManager.SetTextOrigin(m_txtName, ZidTextManager.GetTextColorOrigin(name, color).OnPaper());
    }

    public void OpenAction()
    {
        SetActive(true);
        SetLocalMove(m_objMain, Vector2.Zero, UI_OPEN_ACTION_TIME);
    }

    /// <summary>Gives a hero as many of the pieces as fit below the last star, and answers how many that was.</summary>
    public static int PayStarPiece(int unitId, int reward)
    {
        if (User.GetHaveUnitData(unitId) is not { } owned)
            return 0;
        // Room is the total needed for the last star less what the hero holds. With a total of
        // 100, 95 held and a reward of 10, the room is 5 and 5 are paid; the other 5 are dropped.
        int room = HaveUnitData.GetTotalStarPieceNumForUpgrade(PlayerFormulas.GetMaxUnitStarNum()) - owned.m_iStarPiece;
        int added = Math.Min(reward, room);
        // Covers a reward of zero and a hero with no room left, so neither the piece count nor the
        // random upgrade is touched.
        if (added <= 0)
            return 0;
        owned.AddStarPiece(added);
        owned.SetRandomUpgrade();
        return added;
    }

    /// <summary>Pays now, and shows it after the delay.</summary>
    public void AddStarPiece(float delay)
    {
        if (m_ResultRewardTotalData is not { } totals || User.GetHaveUnitData(m_iUnitID) is null)
            return;
        int reward = totals.GetRewardValue(ValueType.Currency_StarPiece);
        // Taken from the reward offered, not from the amount paid, which may be 0 for a full hero.
        m_bIsAddStarPiece = reward > 0;
        m_iResultAddStarPiece = PayStarPiece(m_iUnitID, reward);
        // With no delay the display runs within this call; otherwise the player's data is already
        // changed while the gauge still shows the old count.
        if (delay <= 0f)
        {
            AddStarPieceVisual();
            return;
        }
        // Drops a display still waiting from an earlier call, so only the newest one runs.
        StopAllAction(ActionType.DelayFunc);
        SetDelayFunc(AddStarPieceVisual, delay);
    }

    public void AddStarPieceVisual()
    {
        if (User.GetHaveUnitData(m_iUnitID) is not { } owned)
            return;
        // Reads the hero's count afresh, so the gauge ends on the amount held at this moment.
        m_gaugeStarPiece.SetNowValueForSection(owned.m_iStarPiece);
        // Pieces offered but none paid means full: an offer of 10 with 0 paid sets isFull, an
        // offer of 0 does not.
        m_ActionNumAcquire.SetGain(m_iResultAddStarPiece, isFull: m_bIsAddStarPiece && m_iResultAddStarPiece == 0);
        // With nothing offered, the gain only fades in slowly, without the sound, the gauge's
        // pulse or the pop.
        if (!m_bIsAddStarPiece)
        {
            (m_objAcquireInfo.IsActive, m_objAcquireInfo.Alpha) = (true, 0f);
            SetFadeUI(m_objAcquireInfo, 1f, EmptyGainFadeTime);
            return;
        }
        Audio.PlaySFX("sfxActiveAbilityInfo");
        ZidUtil.SetDefaultScaleAction(this, m_gaugeStarPiece, 1f, 1.05f);
        this.PopIn(m_objAcquireInfo);
    }

    public void UpdateLevelUpByGauge(int section, bool direct)
    {
        // A direct change sets the gauge without play, so the level-up sound, name colour and
        // arrow are left out.
        if (direct)
            return;
        GameManager.SetValueOperator(
            new ValueOperatorData(TeamType.None, ValueOperatorType.UnitStar, 1, 0, m_gaugeStarPiece.Node.WorldPosition)
        );
        Audio.PlaySFX("sfxNewItem");
        UpdateUnitName(section, isLevelUp: true);
        this.PopIn(m_objLevelUpArrow);
        Effects.PlayEffectByParentTop("effHighlight", m_imgUnit);
    }

    public void TouchInfo()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupUnitInfo.CreateUnitInfoPopup(m_iUnitID);
    }
}
