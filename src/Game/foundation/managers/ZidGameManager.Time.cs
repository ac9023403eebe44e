/*
 * Gathers two clock readings for the lobby: seconds taken from a date fetched over the network,
 * and seconds since the device booted. A request runs as a routine on the scene object's
 * m_objForTime, tries the configured endpoints in turn and posts its result through the
 * main-thread dispatcher. From there it reaches SyncNowTimeComplete of whichever scene manager is
 * current at that moment.
 */
using System.Globalization;

namespace NinefoldGuild;

public sealed partial class ZidGameManager
{
    const float OfflinePause = 2f;

    /// <summary>
    /// Zero point of the network reading: 2 January 2022, 00:00 UTC gives 86400. A date at or
    /// before this point gives zero or less and is treated as no answer.
    /// </summary>
    static readonly DateTimeOffset NetworkEpoch = new(2022, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public bool GetIsProcessTimeSceneType() => m_eSceneType == SceneType.Lobby;

    /// <summary>Asks for the time, in the lobby only. The answer goes to the scene's manager in a later frame.</summary>
    public void SyncNowTime(RequestTimeType request)
    {
        if (m_ManagerBase is not null && GetIsProcessTimeSceneType())
            SyncNowTimeByNTP(m_ManagerBase.m_objForTime, request);
    }

    public static double SyncNowTimeByBootTime() => App.Platform.MillisecondsSinceBoot / 1000.0;

    /// <summary>The clocks that have a reading.</summary>
    public static Dictionary<ClientTimeType, double> GetNowTime(double networkSeconds)
    {
        Dictionary<ClientTimeType, double> clocks = [];
        Add(ClientTimeType.NTP, networkSeconds);
        Add(ClientTimeType.BootTime, SyncNowTimeByBootTime());
        return clocks;

        void Add(ClientTimeType clock, double seconds)
        {
            // Zero marks a clock without a reading. It is left out of the dictionary, so a
            // receiver must test for the key.
            if (seconds <= 0)
                return;
            clocks[clock] = seconds;
            Log.Info($"SyncNowTime ({clock}) : {seconds}");
        }
    }

    /// <summary>A request that is still waiting is abandoned and never answers.</summary>
    void SyncNowTimeByNTP(ZidManagerSubBase host, RequestTimeType request)
    {
        // This host carries the time query alone, so the stop leaves advertisement and social
        // routines running.
        host.StopAllRoutines();
        host.StartRoutine(QueryTime(request));
    }

    IEnumerable<Wait> QueryTime(RequestTimeType request)
    {
        double seconds = 0;
        foreach (string endpoint in App.Platform.Settings.TimeEndpoints)
        {
            var reply = App.Platform.RequestDate(endpoint);
            yield return Wait.Until(() => reply.IsCompleted);

            var (date, error) = reply.Result;
            seconds = ToNetworkSeconds(date);
            if (seconds > 0)
            {
                Log.Info($"[Time Request Success]RequestTimeType : {request}, {endpoint} : {date}");
                break;
            }
            Log.Error(
                $"[Time Request Fail]RequestTimeType : {request}, {endpoint} : {(error == "" ? "no usable date" : error)}"
            );
        }

        // With no usable date, a Sync request answers after one frame; the other kinds are held
        // for OfflinePause first. The answer is posted either way, with the boot clock as its
        // possible only reading.
        if (request != RequestTimeType.Sync && seconds <= 0)
            yield return Wait.Seconds(OfflinePause);
        else if (seconds <= 0)
            yield return Wait.Frame;
        EnqueueMainThreadDispatcher(() => SyncNowTimeComplete(request, seconds));
    }

    /// <summary>Counted in UTC, so that a change of time zone moves no timer.</summary>
    static double ToNetworkSeconds(string? httpDate) =>
        DateTimeOffset.TryParse(httpDate, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment)
            ? (moment - NetworkEpoch).TotalSeconds
            : 0;

    static void SyncNowTimeComplete(RequestTimeType request, double networkSeconds) =>
        ZidSingletonForSceneManager.GetSceneManager()?.SyncNowTimeComplete(request, GetNowTime(networkSeconds));
}
