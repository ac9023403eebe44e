namespace NinefoldGuild;

// The party's life, and its death.
public sealed partial class PartyData
{
    const float DialogShakeTime = 0.2f;

    /// <summary>The popup shows <paramref name="shownAmount"/>, or for 0 how much the life really changed.</summary>
    public void SetLife(int life, bool useValueOperator, int shownAmount = 0)
    {
        int before = m_iNowLife;
        m_iNowLife = ZidUtil.MinMax(life, 0, m_iMaxLife);
        if (Panel is not { } panel)
            return;

        panel.UpdateLifeGauge();
        if (!useValueOperator)
            return;
        int amount = shownAmount != 0 ? shownAmount : Math.Abs(m_iNowLife - before);
        GameManager.SetValueOperator(
            new ValueOperatorData(m_eTeamType, ValueOperatorType.Life, amount, 0, panel.GetGaugePos())
        );
    }

    public void AddLife(int amount, bool useValueOperator) => SetLife(m_iNowLife + amount, useValueOperator, amount);

    public void SetMaxLife(int maxLife)
    {
        m_iMaxLife = maxLife;
        m_iNowLife = Math.Min(m_iNowLife, maxLife);
        Panel?.UpdateLifeGauge();
    }

    public void AddMaxLife(int amount) => SetMaxLife(m_iMaxLife + amount);

    /// <summary>Life won or lost outside of battle. Such a loss never kills.</summary>
    public void AddEventLife(int amount) => SetEventLife(Math.Clamp(m_iNowLife + amount, 1, MAX_LIFE));

    public void SetEventLife(int life)
    {
        if (life <= 0)
            return;

        int before = m_iNowLife;
        SetLife(life, useValueOperator: false);
        if (Popups.GetPopup<ZidPopupDialog>() is not { } dialog)
            return;

        if (life > before)
        {
            Effects.PlayEffectByParentTop("effHeal", dialog.Node);
        }
        else if (life < before)
        {
            dialog.SetShake(dialog.Node, DialogShakeTime);
            Effects.PlayEffectByParentTop("effAttack", dialog.m_objDialog);
            Battle.SetAllyHitEffect(HitType.HitLife);
        }
    }

    public int GetLifeRate(int percent) => (int)(percent * m_iMaxLife * 0.01f);

    /// <summary>A share of the life that the members bring by themselves; all of it for a negative percentage.</summary>
    public int GetDefaultTotalLife(int percent)
    {
        int total = GetMemberUnits().Sum(unit => unit.GetLife(m_eTeamType, 1));
        return percent < 0 ? total : (int)(percent * 0.01f * total);
    }

    /// <summary>After each hit: a party without life falls, once.</summary>
    public void CheckAndDie()
    {
        if (m_iNowLife > 0 || m_eEventType != EventType.Battle || m_GameObjUnit is not { } units)
            return;

        m_eEventType = EventType.None;
        units.SetDie();
        Items.AddDropItem(this);
        if (
            !Tutorial.ActiveTutorialTrigger(TriggerType.EnemyUnitDie)
            && GetIsTargetUnit(StageType.Challenge_Boss, UnitSubType.Boss)
        )
            Tutorial.ActiveTutorialTrigger(TriggerType.ChallengeBossUnitDie);
    }

    /// <summary>After the last attack of a turn: a fallen party leaves, and a fallen enemy pays.</summary>
    public void CheckAndDieByAttackEnd()
    {
        var stage = Run.m_PlayStageData;
        if (m_iNowLife > 0 || stage.GetMapData(stage.m_iPlayMapPos, useLog: false) is null)
            return;

        if (IsEnemy)
            PayForDefeat();
        ClearPartyData();
    }

    void PayForDefeat()
    {
        (Panel as ZidBattleBGEnemy)?.ActiveDropItem();

        User.AddCurrency(ValueType.Currency_Exp, ZidCalculateUtil.CalculateAcquireExpByClear(), true);
        int bonus = ZidCalculateUtil.CalculateAddAcquireExpByClear();
        if (bonus > 0)
            User.AddCurrency(ValueType.Currency_Exp, bonus, true);

        foreach (var unit in GetMemberUnits())
        {
            Run.UpdateProgressQuestData(QuestConditionType.DefeatEnemyByID, unit.m_iID, 1);
            Run.UpdateProgressQuestData(QuestConditionType.DefeatEnemyByType, (int)unit.m_eUnitPropertiesType, 1);
        }
    }
}
