/*
 * Steps the logo scene through its states and opens the panel that belongs to each. Update moves
 * on from Init by time, while the other states wait for a call to ChangeLogoState, such as the one
 * a language button makes after a choice. Init must find the three panels by node name before any
 * of this can show something.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Runs the logo scene: loads the saves, asks for the language once, then shows the warning and the logo.</summary>
public sealed class ZidLogoManager : ZidSingletonForSceneManager
{
    public LogoStateType m_eLogoStateType;

    // Never reset, so that a restart passes through Init in one frame.
    float m_fLogoStateTime;

    ZidSelectLanguage? m_SelectLanguage
    {
        get => field.OrNull();
        set;
    }
    ZidWarning? m_UIWarning
    {
        get => field.OrNull();
        set;
    }
    ZidLogo? m_UILogo
    {
        get => field.OrNull();
        set;
    }

    /// <summary>
    /// Read from the game's current sub-scene rather than stored here. ZidLogo asks it too, to know
    /// whether there is a curtain to close.
    /// </summary>
    public static bool IsRestart => GameManager.m_eSubSceneType == SubSceneType.LogoForRestart;

    public static ZidLogoManager? GetInstance() => GetInstanceByType(SingletonType.ZidLogoManager) as ZidLogoManager;

    public override void Init()
    {
        base.Init();
        m_SelectLanguage = ZidUtil.GetGameObjectComponent<ZidSelectLanguage>("UISelectLanguage");
        m_UIWarning = ZidUtil.GetGameObjectComponent<ZidWarning>("UIWarning");
        m_UILogo = ZidUtil.GetGameObjectComponent<ZidLogo>("UILogo");
        if (m_SelectLanguage is null || m_UIWarning is null || m_UILogo is null)
        {
            Log.Error("ZidLogoManager : Init Basic Object Fail!");
            return;
        }

        m_eLogoStateType = LogoStateType.None;
        m_SelectLanguage.Init(useResolutionPos: true);
        m_UIWarning.Init();
        m_UILogo.Init();
        if (IsRestart)
        {
            GameManager.ResetUseBannerAd();
            // ZidLogo closes this curtain half a second after it opens. The word is cleared once
            // the curtain has it, so it serves a single restart.
            SetChangeMapCurtain(UIState.Idle, forLoading: true);
            m_objCahngeMapCurtain?.SetWord(GameManager.m_RestartWord.Font, GameManager.m_RestartWord.Text);
            GameManager.m_RestartWord = (null, "");
        }
    }

    public override void Update()
    {
        base.Update();
        // States other than Init last INFINITE_TIME_F and return below before any time is added,
        // so the clock runs during Init alone.
        float duration = GetLogoStateTime(m_eLogoStateType);
        if (duration >= INFINITE_TIME_F)
            return;
        m_fLogoStateTime += Time.Delta;
        if (m_fLogoStateTime >= duration)
            ChangeLogoState(GetNextLogoStateType());
    }

    public static float GetLogoStateTime(LogoStateType state) =>
        state == LogoStateType.Init ? INIT_TIME : INFINITE_TIME_F;

    /// <summary>
    /// The restart arm stands first, so a restart skips both the language and the warning. The last
    /// arm relies on the declared order of LogoStateType: from Init with no usable language it
    /// gives the state after Init. Logo leads to itself, which ChangeLogoState ignores, so the
    /// sequence ends there.
    /// </summary>
    public LogoStateType GetNextLogoStateType() =>
        m_eLogoStateType switch
        {
            LogoStateType.Init when IsRestart => LogoStateType.Logo,
            // A language that this computer has lost the font for is offered again, rather than shown blank.
            LogoStateType.Init
                when User.m_OptionData.m_eLanguageType is not LanguageType.None and var language
                    && Texts.CanShowLanguage(language) => LogoStateType.Warning,
            LogoStateType.Logo => LogoStateType.Logo,
            var state => state + 1,
        };

    public void ChangeLogoState(LogoStateType state)
    {
        if (state == m_eLogoStateType)
            return;
        // The old panel is looked up before the field is overwritten, and the new one opens only
        // after its state's own work, so the warning is filled in before it shows.
        GetPanel(m_eLogoStateType)?.CloseAction();
        m_eLogoStateType = state;
        switch (state)
        {
            case LogoStateType.Init:
                Saves.SetFirstLoad(false);
                break;
            case LogoStateType.Warning:
                m_UIWarning?.UpdateInfo();
                break;
            case LogoStateType.Logo:
                GameManager.m_bInitComplete = true;
                break;
        }
        GetPanel(state)?.OpenAction();
    }

    ZidObjectActionUI? GetPanel(LogoStateType state) =>
        state switch
        {
            LogoStateType.SelectLanguage => m_SelectLanguage,
            LogoStateType.Warning => m_UIWarning,
            LogoStateType.Logo => m_UILogo,
            _ => null,
        };
}
