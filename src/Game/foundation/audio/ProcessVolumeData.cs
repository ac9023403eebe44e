/*
 * Moves the volume of one audio source in a straight line to a target: SetVolume records the
 * start, target and length, and Update, called each frame, counts the remaining time down.
 */
namespace NinefoldGuild;

/// <summary>A looping audio source and the linear fade of its volume.</summary>
public sealed class ProcessVolumeData(AudioSource source)
{
    public readonly AudioSource m_AudioSource = source;
    float m_fNowElapsedTime;
    float m_fTargetElapseTime;
    float m_fBeforeVolume;
    float m_fTargetVolume;

    public void SetVolume(float volume, float seconds)
    {
        m_fNowElapsedTime = m_fTargetElapseTime = seconds;
        (m_fBeforeVolume, m_fTargetVolume) = (m_AudioSource.Volume, volume);
        if (seconds <= 0f)
            m_AudioSource.Volume = volume;
    }

    /// <summary>Starts a clip from its beginning, ending any fade.</summary>
    public void Play(AudioClip clip, float volume)
    {
        SetVolume(volume, 0f);
        m_AudioSource.Clip = clip;
        m_AudioSource.Play();
    }

    public void Update()
    {
        if (m_fNowElapsedTime <= 0f)
            return;
        m_fNowElapsedTime = Math.Max(0f, m_fNowElapsedTime - Time.Delta);
        // The share of time left falls from 1 to 0, so a fade from 0.8 to 0.2 stands at 0.5
        // halfway.
        m_AudioSource.Volume = float.Lerp(m_fTargetVolume, m_fBeforeVolume, m_fNowElapsedTime / m_fTargetElapseTime);
    }
}
