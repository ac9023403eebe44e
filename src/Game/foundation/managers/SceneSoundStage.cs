using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The sound's view of the game: the scene that runs, the table of music and the options.</summary>
public sealed class SceneSoundStage : ISoundStage
{
    public bool IsReady => GameManager.GetIsInitComplete();

    public (float Music, float Effects) ChosenVolumes =>
        (User.m_OptionData.m_fBGMVolume, User.m_OptionData.m_fSFXVolume);

    public AudioClip? LoadMusic(BGMType type) => ZidPrefabManager.GetAudioClipBGM(type);

    public bool IsMusicOfThisScene(BGMType type) =>
        Tables.GetBGMData(type)?.GetIsMusicOfScene(GameManager.m_eSceneType) == true;

    public void MusicStarted(BGMType type) => ZidSingletonForSceneManager.GetSceneManager()?.PlayBGMInfo(type);
}
