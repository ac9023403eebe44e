namespace NinefoldGuild;

/// <summary>The manager object of the boot scene: it brings the common managers up behind the loading panel.</summary>
public sealed class ZidLoadingManagerBase(ZidLoading loading) : ZidManagerBase(SceneType.None)
{
    const float Beat = 0.1f;
    const float SettleTime = 1f;

    readonly ZidLoading m_Loading = loading;

    // The panel is shown first; the managers, which read every table, come later.
    protected override void OnCreated() => ZidSingleton.CreateInstanceByType(SingletonType.ZidGameManager, init: false);

    protected override void OnStart()
    {
        LayOut();
        m_Loading.Init();
        m_Loading.SetRateDesc(0);
        StartRoutine(Boot());
    }

    protected override void OnUpdate()
    {
        ProcessAction();
        LayOut();
    }

    /// <summary>The shared frame loop, which watches the window's size, does not run yet.</summary>
    static void LayOut()
    {
        GameManager.InitResolution();
        GameManager.InitMainBG();
        GameManager.InitLetterBox();
    }

    IEnumerable<Wait> Boot()
    {
        yield return Wait.Seconds(Beat);
        // Scenes are code, so the held load is ready as soon as it is asked for.
        var logo = App.LoadScene(GameManager.GetSceneName(SceneType.Logo), hold: true);
        m_Loading.SetRateDesc(100);
        yield return Wait.Seconds(2f * Beat);

        m_Loading.SetCompleteReady();
        yield return Wait.Seconds(Beat);

        CreateSingleton(SceneType.None, init: true);
        yield return Wait.Seconds(SettleTime);

        SetFadeUI(m_Loading, 0f, UI_OPEN_ACTION_TIME);
        yield return Wait.Seconds(UI_OPEN_ACTION_TIME);
        logo.IsAllowed = true;
    }
}
