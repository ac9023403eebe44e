/*
 * Measures how much of a set duration has passed, from start readings kept on two clocks, network
 * and boot. The caller passes the current readings into each query, so the class reads no clock
 * itself. SetStartTimeControllerBySync stores the starts and the duration; GetRemainTime then
 * subtracts what GetProgressTime finds. A timer started without a network reading can gain one
 * later through FixStartTimeByNTP, which leaves the boot start in place.
 */
using static NinefoldGuild.GroundworkManagers;
using Clocks = System.Collections.Generic.IReadOnlyDictionary<NinefoldGuild.ZidEnum.ClientTimeType, double>;

namespace NinefoldGuild;

/// <summary>A real-time timer. It runs on the network clock when it can, else on the time since boot, never on the date.</summary>
public sealed class TimeController
{
    /// <summary>
    /// Zero or less means that this clock gave no start, and the timer then ignores it. Starts are
    /// doubles so that large clock readings keep their fractions; only the difference is narrowed
    /// to float.
    /// </summary>
    public double m_dStartTimeByNTP;
    public double m_dStartTimeByBoot;
    public float m_fTargetTimeValue;
    public bool m_bFixTimeByCheat;

    public void Clear()
    {
        m_dStartTimeByNTP = 0;
        m_dStartTimeByBoot = 0;
        m_fTargetTimeValue = 0f;
        m_bFixTimeByCheat = false;
    }

    public bool SetStartTimeControllerBySync(Clocks now, float targetTime)
    {
        // A clock absent from the readings yields 0, which marks its start as unset. With neither
        // clock present the timer stays inactive, though the method still returns true.
        m_dStartTimeByNTP = now.GetValueOrDefault(ClientTimeType.NTP);
        m_dStartTimeByBoot = now.GetValueOrDefault(ClientTimeType.BootTime);
        m_fTargetTimeValue = targetTime;
        m_bFixTimeByCheat = false;
        return true;
    }

    public bool GetIsActive() => m_dStartTimeByNTP > 0 || m_dStartTimeByBoot > 0;

    public (bool Found, float Seconds) GetProgressTimeByNTP(Clocks now) =>
        m_dStartTimeByNTP > 0 && now.TryGetValue(ClientTimeType.NTP, out double time)
            ? (true, (float)Math.Max(0, time - m_dStartTimeByNTP))
            : (false, 0f);

    /// <summary>After a reboot only the time since that reboot counts.</summary>
    public (bool Found, float Seconds) GetProgressTimeByBoot(Clocks now) =>
        m_dStartTimeByBoot > 0 && now.TryGetValue(ClientTimeType.BootTime, out double time)
            ? (true, (float)(time < m_dStartTimeByBoot ? time : time - m_dStartTimeByBoot))
            : (false, 0f);

    public float GetProgressTime(Clocks now)
    {
        if (!GetIsActive())
            return 0f;
        // Falls through to the boot clock when the timer has no network start or the present
        // readings lack that clock.
        if (GetProgressTimeByNTP(now) is (true, var byNetwork))
            return byNetwork;
        if (GetProgressTimeByBoot(now) is (true, var byBoot))
            return byBoot;
        // Reached when the timer is active but no clock has both a start and a present reading.
        // Progress then counts as 0, so GetRemainTime gives the full duration.
        return ZidUtil.Warn("Not Find AutoQuest ProgressTime!", 0f);
    }

    public float GetRemainTime(Clocks now, bool cheat = false)
    {
        if (!GetIsActive())
            return 0f;
        if (cheat)
            SetFixTimeByCheat(true);
        // Clamped at both ends: with a duration of 60, a progress of 45 leaves 15 and a progress
        // of 80 leaves 0.
        return ZidUtil.MinMax(m_fTargetTimeValue - GetProgressTime(now), 0f, m_fTargetTimeValue);
    }

    /// <summary>Gives a timer that was started offline its start on the network clock.</summary>
    public void FixStartTimeByNTP(Clocks now)
    {
        if (m_dStartTimeByNTP > 0 || !now.TryGetValue(ClientTimeType.NTP, out double time))
            return;
        // Without a boot progress there is nothing to count back from, and a network time smaller
        // than the progress would put the start below zero, which reads as unset.
        if (GetProgressTimeByBoot(now) is not (true, var progress) || time < progress)
            return;

        // Dated back by the progress so far: at network time 5000 with 120 passed, the start
        // becomes 4880 and the progress stays 120.
        m_dStartTimeByNTP = time - progress;
        Log.Info($"FixStartTimeByNTP, StartTimeByNTP : {m_dStartTimeByNTP}");
    }

    /// <summary>What the clocks read when that share of the duration has passed.</summary>
    public Dictionary<ClientTimeType, double> GetNowTimeByProgressRate(float rate)
    {
        // Holds only clocks that have a start. For a start of 1000, a duration of 600 and a rate
        // of 0.5 the entry is 1300.
        Dictionary<ClientTimeType, double> clocks = [];
        if (m_dStartTimeByNTP > 0)
            clocks[ClientTimeType.NTP] = m_dStartTimeByNTP + m_fTargetTimeValue * rate;
        if (m_dStartTimeByBoot > 0)
            clocks[ClientTimeType.BootTime] = m_dStartTimeByBoot + m_fTargetTimeValue * rate;
        return clocks;
    }

    public void SetFixTimeByCheat(bool isFixed)
    {
        if (IsDevelopClient)
            m_bFixTimeByCheat = isFixed;
    }

    public bool GetFixTimeByCheat() => m_bFixTimeByCheat && IsDevelopClient;

    static bool IsDevelopClient => Client.GetClientType() == ClientType.Develop;
}
