using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The manager object of the boot scene: it brings the common managers up behind the loading panel.</summary>
public sealed class ZidLoadingManagerBase(ZidLoading loading) : ZidManagerBase(SceneType.None)
{
    const float Beat = 0.1f;
    const float SettleTime = 1f;

    readonly ZidLoading m_Loading = loading;
    SceneLoad? m_AsyncOperation;
    Task<List<(Font, Func<string, string>)>>? m_Words;

    // The panel is shown first; the managers, which read every table, come later.
    protected override void OnCreated() => CreateInstanceByType(SingletonType.ZidGameManager, init: false);

    protected override void OnStart()
    {
        LayOut();
        m_Loading.Init();
        m_Loading.SetRateDesc(0);
        // Read while the first frames are drawn, rather than in one of them. Queued for any worker rather than this
        // thread's own: a task still in a worker's own queue when the frame asks for it is run by the frame itself.
        m_Words = Task.Factory.StartNew(
            ReadWords,
            CancellationToken.None,
            TaskCreationOptions.PreferFairness,
            TaskScheduler.Default
        );
        SetDelayFunc(() => StartRoutine(LoadLogoScene()), Beat);
    }

    protected override void OnUpdate()
    {
        ProcessAction();
        LayOut();
    }

    /// <summary>The shared frame loop, which watches the window's size, does not run yet.</summary>
    void LayOut()
    {
        GameManager.InitResolution();
        GameManager.InitMainBG();
        GameManager.InitLetterBox();
        m_Loading.InitResolution();
    }

    IEnumerable<Wait> LoadLogoScene()
    {
        // After the first frame, which should not wait for the saves and a table.
        m_Loading.SetWords(m_Words?.GetAwaiter().GetResult() ?? ReadWords());
        m_AsyncOperation = App.LoadScene(ZidGameManager.GetSceneName(SceneType.Logo), hold: true);
        while (m_AsyncOperation.Progress < SceneLoad.Ready)
        {
            m_Loading.FollowProgress(m_AsyncOperation.Progress);
            yield return Wait.Seconds(Beat);
        }
        m_Loading.SetRateDesc(100);
        yield return Wait.Seconds(2f * Beat);
        m_Loading.SetCompleteReady();
        yield return Wait.Seconds(Beat);
        ProcessCreateSingleton();
    }

    /// <summary>Safe on another thread: it only reads the saves' folder and the text tables.</summary>
    static List<(Font, Func<string, string>)> ReadWords()
    {
        var chosen = ZidSaveManager.PeekLanguage();
        LanguageType[] languages =
            chosen == LanguageType.None ? [LanguageType.English, LanguageType.Japanese, LanguageType.Korean] : [chosen];
        return
        [
            .. languages.Select(language =>
            {
                string name = ZidTextManager.GetTableName(language);
                Making.Note("text table", name);
                var table = ReadTextTable(name)
                    .DistinctBy(row => row.m_strID)
                    .ToDictionary(row => row.m_strID, row => row.m_strText);
                return (language == LanguageType.Japanese ? Font.Japanese : Font.Korean, Text(table));
            }),
        ];

        static Func<string, string> Text(Dictionary<string, string> table) => id => table.GetValueOrDefault(id, "");
    }

    void ProcessCreateSingleton()
    {
        CreateSingleton(SceneType.None, init: true);
        SetDelayFunc(ChangeNextSceneReady, SettleTime);
    }

    void ChangeNextSceneReady()
    {
        SetFadeUI(m_Loading, 0f, UI_OPEN_ACTION_TIME);
        SetDelayFunc(ChangeNextScene, UI_OPEN_ACTION_TIME);
    }

    void ChangeNextScene() => m_AsyncOperation?.IsAllowed = true;
}
