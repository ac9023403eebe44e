using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

// The party's life, and its death.
public sealed partial class PartyData
{
    /// <summary>The popup shows <paramref name="shownAmount"/>, or for 0 how much the life really changed.</summary>
    public void SetLife(int life, bool useValueOperator, int shownAmount = 0)
    {
        int before = m_iNowLife;
        m_iNowLife = ZidUtil.MinMax(life, 0, m_iMaxLife);
        Report(new LifeChanged(m_eTeamType));
        if (useValueOperator)
            Report(new Healed(m_eTeamType, shownAmount != 0 ? shownAmount : Math.Abs(m_iNowLife - before)));
    }

    public void AddLife(int amount, bool useValueOperator) => SetLife(m_iNowLife + amount, useValueOperator, amount);

    public void SetMaxLife(int maxLife)
    {
        m_iMaxLife = maxLife;
        m_iNowLife = Math.Min(m_iNowLife, maxLife);
        Report(new LifeChanged(m_eTeamType));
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
        Report(new EventLifeChanged(m_eTeamType, before, life));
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
        if (m_iNowLife > 0 || m_eEventType != EventType.Battle || m_dictPartyUnitData.Count == 0)
            return;

        m_eEventType = EventType.None;
        Report(new Fell(m_eTeamType));
        ZidItemManager.AddDropItem(this);
        Report(new Defeated(m_eTeamType, GetIsTargetUnit(StageType.Challenge_Boss, UnitSubType.Boss)));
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
        CollectDropItem();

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

    /// <summary>Leaves an item on the ground. A party leaves one at most: a later drop takes the place of an earlier one.</summary>
    public void LeaveDropItem(int itemId)
    {
        m_iDropItemID = 0;
        if (Items.GetItemData(itemId) is null)
            Log.Warning($"Not Find DropItem!, ItemID : {itemId}");
        else
            m_iDropItemID = itemId;
        Report(new DropMade(m_iDropItemID));
    }

    /// <summary>The drop on the ground goes into the deck, at level 1, as a new item.</summary>
    void CollectDropItem()
    {
        if (m_iDropItemID <= 0)
            return;
        int itemId = m_iDropItemID;
        m_iDropItemID = 0;
        Items.CreateHaveItem(itemId, 1, useValueOperator: false, useIngameInfo: true, useNewMark: true, ownerUnitId: 0);
        Report(new DropCollected(itemId));
    }
}
