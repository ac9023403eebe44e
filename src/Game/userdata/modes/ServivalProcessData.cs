/*
 * Counts maps towards the next boss in the instance's fields, while the static methods keep the
 * scores in save slots. InitForNewStage zeroes the run's count and starts step 1;
 * UpdateBossReadyTime then advances the wait and opens the next step once it is full.
 * UpdateTopScore reads the run's count, so it has to come before that count is reset.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>Survival: the wait for the next boss, and the scores, which are saved in slots of their own as they change.</summary>
public sealed class ServivalProcessData
{
    public int m_iMaxBossReadyTime;

    /// <summary>Maps waited so far in this step.</summary>
    public int m_iBossReadyTime;
    public int m_iBossReadyStep;

    /// <summary>
    /// Leaves the saved scores alone. GetIsAppearBoss is true on the equal zeros until a step
    /// starts.
    /// </summary>
    public void Clear() => m_iMaxBossReadyTime = m_iBossReadyTime = m_iBossReadyStep = 0;

    public void InitForNewStage()
    {
        InitClearMapNum();
        StartBossStep(1);
    }

    public static int GetClearMapNum() => Saves.LoadValue(SaveType.ServivalClearMapNum);

    public static int GetTopClearMapNum() => Saves.LoadValue(SaveType.ServivalTopClearMapNum);

    /// <summary>The best result as it stood before the last run ended.</summary>
    public static int GetBeforeTopClearMapNum() => Saves.LoadValue(SaveType.ServivalBeforeTopClearMapNum);

    public static void SetClearMapNum(int count)
    {
        Saves.SaveData(SaveType.ServivalClearMapNum, count);
        User.m_ProgressDataBase.CheckAndUpdateValue(ProgressType.Servival, 0, count);
    }

    public static void AddClearMapNum() => SetClearMapNum(GetClearMapNum() + 1);

    public static void InitClearMapNum() => SetClearMapNum(0);

    public static void SetTopClearMapNum(int count) => Saves.SaveData(SaveType.ServivalTopClearMapNum, count);

    public static void SetBeforeTopClearMapNum(int count) =>
        Saves.SaveData(SaveType.ServivalBeforeTopClearMapNum, count);

    public static void UpdateTopScore()
    {
        int best = GetTopClearMapNum();
        // Stored before the best is overwritten, record or not: a best of 10 and a run of 12 leave
        // 10 here and 12 on top. A second call for that run would store 12 in both.
        SetBeforeTopClearMapNum(best);
        if (GetClearMapNum() > best)
            SetTopClearMapNum(GetClearMapNum());
    }

    /// <summary>Once per map.</summary>
    public void UpdateBossReadyTime()
    {
        // With a maximum of 3, the third call makes GetIsAppearBoss true and the fourth starts the
        // next step at 0.
        if (m_iBossReadyTime < m_iMaxBossReadyTime)
            m_iBossReadyTime++;
        else
            ResetBossReadyTime();
    }

    public void ResetBossReadyTime() => StartBossStep(m_iBossReadyStep + 1);

    public bool GetIsAppearBoss() => m_iBossReadyTime == m_iMaxBossReadyTime;

    public static bool GetIsPossibleEnterServivalMenu() =>
        User.GetEquipUnitNum().Contract >= NEED_SERVIVAL_CONTRACT_UNIT_NUM;

    void StartBossStep(int step)
    {
        m_iBossReadyStep = step;
        m_iMaxBossReadyTime = ZidCalculateUtil.GetServivalStageBossReadyTime(step);
        m_iBossReadyTime = 0;
    }
}
