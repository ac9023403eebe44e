/*
 * Plays music and ambience on one looping source each, and sound effects on a ring of ten shared
 * sources. Start creates the sources in the current scene and Clear destroys them; outside that
 * span, requests for music and ambience return early and effects find no source. Update advances
 * both volume fades and plays delayed effects once their time is up. The current track and
 * ambience name are kept apart from what is sounding, so SetTurnBGM and SetTurnAmbience can stop a
 * source and later start the same thing again. Ambience follows the effects volume.
 */
namespace NinefoldGuild;

/// <summary>Plays one piece of music, one ambience and short sound effects. Its sources last from a scene's start to its end.</summary>
/// <param name="stage">What it asks of the running game.</param>
public sealed class ZidAudioManager(ISoundStage stage) : ZidSingleton
{
    const int m_iMaxSFX = 10;
    const float ResumeFadeTime = 0.5f;

    public float m_fSFXVolume = 1f;
    public float m_fBGMVolume = 1f;

    // Both outlive a volume of 0, so that turning the sound up again knows what to play.
    public BGMType m_ePlayBGMType;
    public string m_strPlayAmbienceName = "";

    readonly List<AudioSource> m_listSFX = [];
    readonly List<PlayReadySFXData> m_listPlayReadySFX = [];
    readonly Dictionary<BGMType, AudioClip> m_dictPreloadBGM = [];
    int m_iNowPlaySFXIndex;
    ProcessVolumeData? m_ProcessVolumeData_BGM;
    ProcessVolumeData? m_ProcessVolumeData_Ambience;

    public AudioSource? m_ObjBGM => m_ProcessVolumeData_BGM?.m_AudioSource;
    public AudioSource? m_ObjAmbience => m_ProcessVolumeData_Ambience?.m_AudioSource;

    public static ZidAudioManager? GetInstance() => GetInstanceByType(SingletonType.ZidAudioManager) as ZidAudioManager;

    public override void Start()
    {
        m_ProcessVolumeData_BGM = new ProcessVolumeData(CreateSource("BGM", loop: true));
        m_ProcessVolumeData_Ambience = new ProcessVolumeData(CreateSource("Ambience", loop: true));
        m_listSFX.AddRange(Enumerable.Range(0, m_iMaxSFX).Select(_ => CreateSource("SFX", loop: false)));
        // Comes after the sources are made, because the volume setters do nothing while the fade
        // objects are null.
        SyncVolumeByOption();
    }

    public override void Clear()
    {
        // The sources are reached through the fade objects, so they must be destroyed before those
        // are set to null below.
        m_ObjBGM?.Destroy();
        m_ObjAmbience?.Destroy();
        m_listSFX.ForEach(source => source.Destroy());
        m_listSFX.Clear();
        m_dictPreloadBGM.Clear();
        m_ProcessVolumeData_BGM = m_ProcessVolumeData_Ambience = null;
        (m_iNowPlaySFXIndex, m_ePlayBGMType, m_strPlayAmbienceName) = (0, BGMType.None, "");
    }

    public override void Update()
    {
        m_ProcessVolumeData_BGM?.Update();
        m_ProcessVolumeData_Ambience?.Update();
        foreach (var sound in m_listPlayReadySFX)
        {
            sound.m_fRemainReadyTime -= Time.Delta;
            // This call passes no delay, so it cannot add to the list being walked, which would
            // throw. Mute and readiness are checked again now: an effect that falls due while the
            // stage is not ready is lost, not postponed.
            if (sound.m_fRemainReadyTime <= 0f)
                PlaySFX(sound.m_strSFXName);
        }
        m_listPlayReadySFX.RemoveAll(sound => sound.m_fRemainReadyTime <= 0f);
    }

    public void PlaySFX(SFXType type, float delay = 0f) => PlaySFX(GetSFXNameBySFXType(type), delay);

    public void PlaySFX(string name, float delay = 0f)
    {
        if (name == "" || m_fSFXVolume <= 0f || !stage.IsReady)
            return;

        if (delay > 0f)
            m_listPlayReadySFX.Add(new PlayReadySFXData(delay, name));
        else if (Resources.LoadClip("SFXs/" + name) is not { } clip)
            Log.Warning($"Not Find SFX File!, Type : {name}");
        else if (m_listSFX.Count > 0)
            PlayOnOldestSource(clip);
    }

    /// <summary>
    /// None or an undefined number gives a warning and an empty name, which PlaySFX ignores.
    /// </summary>
    public static string GetSFXNameBySFXType(SFXType type) =>
        type switch
        {
            SFXType.Eat or SFXType.ActiveItem => "sfxReleaseItem",
            not SFXType.None when Enum.IsDefined(type) => $"sfx{type}",
            _ => ZidUtil.Warn($"NoT Find SFX By Type, SFXType :{(int)type}", ""),
        };

    public void PlayBGM(BGMType type, bool force = false)
    {
        if (m_ProcessVolumeData_BGM is not { } music || (type == m_ePlayBGMType && !force))
            return;
        // Recorded before the volume and the clip are checked, so a silent or missing track still
        // counts as the current one, and asking for it again does nothing unless forced.
        m_ePlayBGMType = type;
        if (m_fBGMVolume <= 0f || type == BGMType.None)
            return;
        if (stage.LoadMusic(type) is not { } clip)
        {
            Log.Warning($"Not Find BGM File!, BGMType : {type}");
            return;
        }
        music.Play(clip, m_fBGMVolume);
        stage.MusicStarted(type);
    }

    /// <summary>Fetches a track of this scene ahead of its time. Null for another scene's, or one fetched already.</summary>
    public AudioClip? PreloadBGM(BGMType type)
    {
        if (m_dictPreloadBGM.ContainsKey(type) || !stage.IsMusicOfThisScene(type))
            return null;
        return stage.LoadMusic(type) is { } clip ? m_dictPreloadBGM[type] = clip : null;
    }

    public void StopBGM()
    {
        m_ObjBGM?.Stop();
        m_ePlayBGMType = BGMType.None;
    }

    /// <summary>
    /// Stopping here keeps the type, unlike StopBGM, so the track can come back, from its
    /// beginning. Force is needed because the type has not changed.
    /// </summary>
    public void SetTurnBGM(bool play)
    {
        if (play)
            PlayBGM(m_ePlayBGMType, force: true);
        else
            m_ObjBGM?.Stop();
    }

    public void PlayAmbience(string name, bool force = false)
    {
        if (m_ProcessVolumeData_Ambience is not { } ambience || (name == m_strPlayAmbienceName && !force))
            return;
        m_strPlayAmbienceName = name;
        if (m_fSFXVolume <= 0f || name == "")
            return;
        if (Resources.LoadClip("SFXs/" + name) is { } clip)
            ambience.Play(clip, m_fSFXVolume);
        else
            Log.Warning($"Not Find Ambience File!, Type : {name}");
    }

    public void StopAmbience()
    {
        m_ObjAmbience?.Stop();
        m_strPlayAmbienceName = "";
    }

    public void SetTurnAmbience(bool play)
    {
        if (play)
            PlayAmbience(m_strPlayAmbienceName, force: true);
        else
            m_ObjAmbience?.Stop();
    }

    /// <summary>
    /// Changes the source alone and leaves m_fBGMVolume as it was, which is how ResumeAudio finds
    /// the player's level again.
    /// </summary>
    public void SetBGMVolume(float volume, float seconds = 0f) => m_ProcessVolumeData_BGM?.SetVolume(volume, seconds);

    public void SetAmbienceVolume(float volume, float seconds = 0f) =>
        m_ProcessVolumeData_Ambience?.SetVolume(volume, seconds);

    /// <summary>
    /// Takes effect at once and ends any fade, but starts nothing: music skipped at volume 0 needs
    /// SetTurnBGM(true) to be heard.
    /// </summary>
    public void SyncVolumeByOption()
    {
        (m_fBGMVolume, m_fSFXVolume) = stage.ChosenVolumes;
        SetBGMVolume(m_fBGMVolume);
        SetAmbienceVolume(m_fSFXVolume);
    }

    public void PauseAudio()
    {
        App.Mixer.IsPaused = true;
        if (m_fBGMVolume <= 0f)
            SetBGMVolume(0f);
        if (m_fSFXVolume <= 0f)
            SetAmbienceVolume(0f);
    }

    public void ResumeAudio()
    {
        App.Mixer.IsPaused = false;
        // The fade starts from the source's present volume: from 0.2 to a chosen 0.8, it stands at
        // 0.5 after a quarter of a second.
        SetBGMVolume(m_fBGMVolume, ResumeFadeTime);
        SetAmbienceVolume(m_fSFXVolume, ResumeFadeTime);
    }

    static AudioSource CreateSource(string name, bool loop) =>
        App.Scene.Root.Attach(new Node(name).Add(new AudioSource { Loop = loop }));

    void PlayOnOldestSource(AudioClip clip)
    {
        // The index wraps from 9 to 0, so the eleventh effect takes the first source again, even
        // one still playing. The caller has made sure that the list is not empty. Volume is
        // written at each start, so a changed setting reaches effects from their next play.
        var source = m_listSFX[m_iNowPlaySFXIndex];
        (source.Clip, source.Volume) = (clip, m_fSFXVolume);
        source.Play();
        m_iNowPlaySFXIndex = (m_iNowPlaySFXIndex + 1) % m_listSFX.Count;
    }
}
