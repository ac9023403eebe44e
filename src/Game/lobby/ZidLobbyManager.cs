namespace NinefoldGuild;

/// <summary>Runs the lobby's sequence of states.</summary>
public partial class ZidLobbyManager : ZidSingletonForSceneManager
{
    // TODO: only the way to the title and past it is here; the hub's states are still to come.
    public LobbyStateType m_eLobbyStateType;

    public ZidTitle? m_UITitle
    {
        get => field.OrNull();
        private set;
    }

    public override void Init()
    {
        base.Init();
        m_UITitle = ZidUtil.GetGameObjectComponent<ZidTitle>("UITitle");
        m_eLobbyStateType = LobbyStateType.None;
    }

    public void ChangeLobbyState(LobbyStateType state)
    {
        m_eLobbyStateType = state;
        if (state == LobbyStateType.Init)
        {
            GameManager.m_ManagerBase?.SetDelayFunc(() => ChangeLobbyState(LobbyStateType.Title), INIT_TIME);
        }
        else if (state == LobbyStateType.Title)
        {
            m_UITitle?.OpenAction();
            Audio.PlayBGM(BGMType.Lobby);
            GameManager.m_bInitComplete = true;
        }
    }
}
