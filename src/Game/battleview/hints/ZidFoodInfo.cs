namespace NinefoldGuild;

/// <summary>The party's food as a row of pips, which come and go one at a time.</summary>
public sealed partial class ZidFoodInfo : ZidObjectResolutionActionUI
{
    const float StepTime = 2f * FOOD_ICON_ACTION_GAP;

    readonly Dictionary<int, (Node Slot, Node Pip)> m_dictFoodGauge = [];
    int m_iFoodValue;
    int m_iMaxFoodValue;
    int m_iNowVisibleFoodValue;

    public void Init()
    {
        InitActionUI(UIActionType.Right, UIActionType.Left);
        m_bIgnoreDeaciveByClose = true;
    }

    public void SetFirstData()
    {
        for (int number = 1; number <= MAX_FOOD_VALUE; number++)
            m_dictFoodGauge[number] = BuildPip();
    }

    public void UpdateFoodNum(bool useValueOperator)
    {
        int change = User.GetFoodValue() - m_iFoodValue;
        if (useValueOperator && change != 0)
        {
            var type = change > 0 ? ValueOperatorType.Increase : ValueOperatorType.Decrease;
            GameManager.SetValueOperator(
                new ValueOperatorData(TeamType.Ally, type, change, 0, m_objFoodPos.WorldPosition)
            );
        }
        UpdateFoodValue();
    }

    /// <returns>Whether anything had changed.</returns>
    public bool UpdateFoodValue()
    {
        var now = (User.GetFoodValue(), User.m_IngameUserData.m_iMaxFoodValue);
        if (now == (m_iFoodValue, m_iMaxFoodValue))
            return false;

        m_iNowVisibleFoodValue = m_iFoodValue;
        (m_iFoodValue, m_iMaxFoodValue) = now;
        StopAllAction();
        foreach (var (number, (slot, pip)) in m_dictFoodGauge)
        {
            slot.Alpha = number <= m_iMaxFoodValue ? 1f : 0f;
            (pip.Alpha, pip.Scale) = (number <= m_iNowVisibleFoodValue ? 1f : 0f, Vector2.One);
        }
        NextAction();
        return true;
    }

    (Node Slot, Node Pip)? GetFoodGauge(int number) =>
        m_dictFoodGauge.TryGetValue(number, out var gauge)
            ? gauge
            : ZidUtil.Warn<(Node, Node)?>($"Invalid FoodInfo FoodValue, FoodValue : {number}", null);

    void NextAction()
    {
        int step = Math.Sign(m_iFoodValue - m_iNowVisibleFoodValue);
        if (step == 0 || GetFoodGauge(m_iNowVisibleFoodValue + Math.Max(step, 0)) is not var (slot, pip))
            return;

        if (step > 0)
            SetIncrease(slot, pip);
        else
            SetDecrease(slot, pip);
        m_iNowVisibleFoodValue += step;
        SetDelayFunc(NextAction, StepTime);
    }

    void SetIncrease(Node slot, Node pip)
    {
        const float swell = 0.7f * FOOD_ICON_ACTION_GAP;
        pip.Alpha = 1f;
        SetScale(pip, 1.2f, swell);
        SetScale(pip, 1f, FOOD_ICON_ACTION_GAP - swell, swell);
        Effects.PlayEffectByParentTop("effActiveAbility", slot);
    }

    void SetDecrease(Node slot, Node pip)
    {
        SetFadeUI(pip, 0f, FOOD_ICON_ACTION_GAP);
        SetScale(pip, 1.8f, FOOD_ICON_ACTION_GAP);
        SetScale(pip, 0.8f, delay: FOOD_ICON_ACTION_GAP);
        Effects.PlayEffectByPos("effDeleteItem", slot.WorldPosition);
    }
}
