using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The heroes' panel, which also shows their food.</summary>
public sealed partial class ZidBattleBGAlly : ZidBattleBG
{
    /// <summary>Between the food card's top and a change of food that pops up over it.</summary>
    const float FoodValueGap = 6f;

    public required Node m_objFood;
    public required Node m_objFigures;

    protected override Node Figures => m_objFigures;
    public required ZidObjectGauge m_GaugeFood;
    public required Label m_txtRecoveryFoodInfo;

    /// <summary>The heroes are out of the picture during an attack, so blows land in front of the viewer.</summary>
    public required Node m_objEffectPosForAttack;

    public override void Init(TeamType team)
    {
        base.Init(team);
        m_GaugeFood.SetTextFunc(ZidObjectGauge.Fraction);
        // Like the life, the food fills up when the party appears.
        m_GaugeFood.m_bUpdateLock = true;
        m_GaugeFood.Init(0, User.m_IngameUserData.m_iMaxFoodValue);
        m_GaugeFood.SetNowValue(User.m_IngameUserData.m_iNowFoodValue);
        UpdateGaugeUI();
    }

    public override IEnumerable<Node> GetPanelsBehindWindows() =>
        [.. base.GetPanelsBehindWindows(), m_objBattleInfo, m_objFood];

    public override void StartBattleBGTeam()
    {
        base.StartBattleBGTeam();
        UpdateFoodGauge(useValueOperator: false);
        m_GaugeFood.StartGauge();
    }

    public override void OpenAction()
    {
        UpdateFoodGauge(useValueOperator: false);
        base.OpenAction();
        SetVisibleFoodGauge(true);
    }

    public override void CloseAction()
    {
        base.CloseAction();
        SetVisibleFoodGauge(false);
    }

    public override bool SetNormalState()
    {
        if (!base.SetNormalState() || Party is not { } party || party.m_GameObjUnit is null)
            return false;
        party.ChangeUnitBattlePosition(BattlePositionType.Enter);
        SetVisibleFoodGauge(true);
        return true;
    }

    public override bool SetAttackTurnState()
    {
        if (!base.SetAttackTurnState())
            return false;
        Party?.ChangeUnitBattlePosition(BattlePositionType.Out);
        SetVisibleFoodGauge(false);
        return true;
    }

    /// <summary>The normal layout, leaving the heroes and the food as they are.</summary>
    public bool SetEventState()
    {
        if (m_eUIState != UIState.Idle)
            return false;
        ShowNormalLayout(battleInfoTime: 0f);
        return true;
    }

    public override Node GetEffectPosObject() =>
        ZidBattleManager.GetIsNowAttackScene() ? m_objEffectPosForAttack : m_objEffectPos;

    public override Vector2 GetAttackValueOperatorPos() => GetGaugePos();

    /// <param name="useValueOperator">Pops the change up beside the card, where the card shows: under the level-up's
    /// offers or a window it has stepped back out of sight, and the change would pop up over them alone.</param>
    public void UpdateFoodGauge(bool useValueOperator)
    {
        var run = User.m_IngameUserData;
        int change = run.m_iNowFoodValue - m_GaugeFood.m_iNowValue;
        m_GaugeFood.SetMaxValue(run.m_iMaxFoodValue);
        m_GaugeFood.SetNowValue(run.m_iNowFoodValue);
        if (change == 0 || !useValueOperator || !GetIsFoodShown())
            return;
        var type = change > 0 ? ValueOperatorType.Increase : ValueOperatorType.Decrease;
        GameManager.SetValueOperator(new ValueOperatorData(TeamType.Ally, type, change, pos: GetFoodValuePos()));
    }

    bool GetIsFoodShown()
    {
        for (Node? up = m_GaugeFood.Node; up is not null; up = up.Parent)
        {
            if (!up.IsActive || up.Alpha < 0.5f)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Where a change of food pops up: just above the card, at its left, so that the count on the card stays
    /// readable. A number's popup stands up and to the right of the point it is given.
    /// </summary>
    Vector2 GetFoodValuePos()
    {
        var card = m_GaugeFood.Node.WorldRect;
        return new Vector2(card.Min.X, card.Max.Y + FoodValueGap * m_GaugeFood.Node.WorldScale.Y);
    }

    /// <summary>Shows how much food each turn brings.</summary>
    public void UpdateGaugeUI()
    {
        int recovery = PlayerFormulas.GetRecoveryFoodValue();
        var color = (recovery - ZidCalculateUtil.GetDefaultRecoveryFoodValue()) switch
        {
            > 0 => ColorType.IncreaseValue,
            < 0 => ColorType.DecreaseValue,
            _ => ColorType.Black,
        };
        ZidTextManager.SetTextColorOrigin(
            m_txtRecoveryFoodInfo,
            Texts.GetText("ui_per_turn", ZidTextManager.GetTextNum(recovery, useMark: true)),
            color
        );
    }

    public void SetVisibleFoodGauge(bool visible)
    {
        StopAllAction(m_GaugeFood);
        SetFadeUI(m_GaugeFood, visible ? 1f : 0f, UI_OPEN_ACTION_TIME);
    }
}
