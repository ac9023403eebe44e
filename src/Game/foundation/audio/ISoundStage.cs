namespace NinefoldGuild;

/// <summary>What the sound asks of the running game: whether a scene is ready, its music and the player's volumes.</summary>
public interface ISoundStage
{
    /// <summary>False while a scene sets itself up, when no sound effect plays.</summary>
    bool IsReady { get; }

    /// <summary>The music and sound effect volumes that the player has chosen, from 0 to 1.</summary>
    (float Music, float Effects) ChosenVolumes { get; }

    /// <summary>The clip of a track, or null for a track without one.</summary>
    AudioClip? LoadMusic(BGMType type);

    /// <summary>Whether a track is played in the scene that runs now, or in every scene.</summary>
    bool IsMusicOfThisScene(BGMType type);

    /// <summary>Told each time a track starts, so that the scene can name it.</summary>
    void MusicStarted(BGMType type);
}
