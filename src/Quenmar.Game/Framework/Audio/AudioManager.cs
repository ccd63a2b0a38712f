namespace Quenmar;

/// <summary>Plays music and sounds by name, and holds the two volumes that the settings panel switches.</summary>
public sealed class AudioManager : Manager<AudioManager>
{
    public float BGMVolume
    {
        get => World.Audio.MusicVolume;
        set => World.Audio.MusicVolume = value;
    }

    public float SoundVolume
    {
        get => World.Audio.SoundVolume;
        set => World.Audio.SoundVolume = value;
    }

    public void PlayMusic(string musicName, bool loop = true, Action? onBegan = null, Action? onEnded = null)
    {
        World.Audio.PlayMusic(musicName, loop, _ => onEnded?.Invoke());
        onBegan?.Invoke();
    }

    public void StopMusic() => World.Audio.StopMusic();

    public void PauseMusic() => World.Audio.PauseMusic(true);

    public void ResumeMusic() => World.Audio.PauseMusic(false);

    public Voice? PlaySound(string soundName, bool loop = false, Action<Voice>? onPlayed = null) =>
        World.Audio.PlaySound(soundName, loop, ended: onPlayed);

    public void StopSound(Voice? player) => player?.Stop();

    public void StopAllSound() => World.Audio.StopAllSounds();

    /// <summary>Switches the music off when it is fully on, and otherwise on.</summary>
    public void SetBGMVolume() => BGMVolume = BGMVolume == 1f ? 0f : 1f;

    /// <summary>Switches the sounds off when they are fully on, and otherwise on.</summary>
    public void SetSoundVolume() => SoundVolume = SoundVolume == 1f ? 0f : 1f;
}
