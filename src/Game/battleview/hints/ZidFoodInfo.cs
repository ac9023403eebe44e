/*
 * Shows the player's food and its maximum, and plays each change as a chain of single steps.
 * UpdateFoodValue compares the user's data with the values last taken, resets the row to the old
 * food and calls NextAction. That starts one step up or down, whose delayed completion moves
 * m_iNowVisibleFoodValue by one and calls NextAction again until it meets m_iFoodValue.
 * SetFirstData must have made the gauges before the first update.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The party's food as a row of pips, which come and go one at a time.</summary>
public sealed partial class ZidFoodInfo : ZidObjectResolutionActionUI
{
    /// <summary>
    /// A little longer than a pip's own motion, so that each step ends before the next begins.
    /// </summary>
    const float StepTime = FOOD_ICON_ACTION_GAP + 0.1f;

    public Func<Node> m_prefabFoodGauge = BuildFoodGauge;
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
        // Gauges are made up front for the highest maximum and start unseen; UpdateFoodValue shows
        // as many slots as the current maximum allows.
        for (int number = 1; number <= MAX_FOOD_VALUE; number++)
        {
            var slot = m_objFoodPos.Attach(m_prefabFoodGauge());
            if (slot.Find("imgFoodGauge") is not { } pip)
                continue;
            slot.Alpha = pip.Alpha = 0f;
            m_dictFoodGauge[number] = (slot, pip);
        }
    }

    public void UpdateFoodNum(bool useValueOperator)
    {
        // Worked out before UpdateFoodValue runs, since that overwrites m_iFoodValue and the
        // difference would then be 0.
        int change = User.GetFoodValue() - m_iFoodValue;
        if (useValueOperator && change != 0)
        {
            var type = change > 0 ? ValueOperatorType.Increase : ValueOperatorType.Decrease;
            GameManager.SetValueOperator(
                new ValueOperatorData(TeamType.Ally, type, change, 0, m_objValuePos.WorldPosition)
            );
        }
        UpdateFoodValue();
    }

    /// <returns>Whether anything had changed.</returns>
    public bool UpdateFoodValue()
    {
        var now = (User.GetFoodValue(), User.m_IngameUserData.m_iMaxFoodValue);
        // Without a change it leaves at once, so a repeated call does not disturb steps still
        // under way.
        if (now == (m_iFoodValue, m_iMaxFoodValue))
            return false;

        m_iNowVisibleFoodValue = m_iFoodValue;
        (m_iFoodValue, m_iMaxFoodValue) = now;
        // The pips go back to the food shown before, and then follow it one at a time. The panel's own
        // motion goes on, or a change in mid-opening would leave the row out of sight.
        foreach (var (number, (slot, pip)) in m_dictFoodGauge)
        {
            StopAllAction(pip);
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
        // From 3 to 5, pip 4 comes, then pip 5, and then the counts are equal and the chain ends.
        if (m_iNowVisibleFoodValue < m_iFoodValue)
            SetIncrease();
        else if (m_iFoodValue < m_iNowVisibleFoodValue)
            SetDecrease();
    }

    void SetIncrease()
    {
        if (GetFoodGauge(m_iNowVisibleFoodValue + 1) is not var (slot, pip))
            return;
        // The pip swells for the first 70% of the gap and shrinks back in the remaining 30%.
        const float swell = 0.7f * FOOD_ICON_ACTION_GAP;
        pip.Alpha = 1f;
        SetScale(pip, 1.2f, swell);
        SetScale(pip, 1f, FOOD_ICON_ACTION_GAP - swell, swell);
        Effects.PlayEffectByParentTop("effActiveAbility", slot);
        AddAction(new ActionDelayFunc(pip, IncreaseComplete, StepTime));
    }

    void IncreaseComplete()
    {
        m_iNowVisibleFoodValue++;
        NextAction();
    }

    void SetDecrease()
    {
        // The last visible pip goes, so the number is used as it stands, whereas an increase takes
        // the one after it. A missing gauge ends the chain here.
        if (GetFoodGauge(m_iNowVisibleFoodValue) is not var (slot, pip))
            return;
        SetFadeUI(pip, 0f, FOOD_ICON_ACTION_GAP);
        SetScale(pip, 1.8f, FOOD_ICON_ACTION_GAP);
        SetScale(pip, 0.8f, delay: FOOD_ICON_ACTION_GAP);
        Effects.PlayEffectByPos("effDeleteItem", slot.WorldPosition);
        AddAction(new ActionDelayFunc(pip, DecreaseComplete, StepTime));
    }

    void DecreaseComplete()
    {
        m_iNowVisibleFoodValue--;
        NextAction();
    }
}
