namespace Quenmar.Engine;

/// <summary>
/// Plays a world's music and sounds by name and keeps their two volumes in the store.
/// It times them on the world's real clock, so the game behaves alike with and without a sound device.
/// </summary>
public sealed class AudioPlayer
{
    private const string MusicVolumeKey = "KEY_AUDIO_MANAGER_MUSIC_VOLUME";
    private const string SoundVolumeKey = "KEY_AUDIO_MANAGER_SOUND_VOLUME";
    private readonly World _world = World.Current;
    private readonly List<(Voice Voice, float Remaining, Action<Voice>? Ended)> _playing = [];
    private Voice? _music;

    public AudioPlayer() => _world.On(FramePhase.Layout, Advance);

    public float MusicVolume
    {
        get => _world.Store.GetFloat(MusicVolumeKey, 1f);
        set => _world.Store.SetFloat(MusicVolumeKey, value);
    }

    public float SoundVolume
    {
        get => _world.Store.GetFloat(SoundVolumeKey, 1f);
        set => _world.Store.SetFloat(SoundVolumeKey, value);
    }

    /// <summary>Replaces the music that is playing.</summary>
    public void PlayMusic(string name, bool loop, Action<Voice>? ended = null)
    {
        StopMusic();
        _music = Play(name, loop, isMusic: true, 1f, ended);
    }

    public void StopMusic() => _music?.Stop();

    public void PauseMusic(bool paused) => _music?.IsPaused = paused;

    public Voice? PlaySound(string name, bool loop = false, float volume = 1f, Action<Voice>? ended = null) =>
        Play(name, loop, isMusic: false, volume, ended);

    /// <summary>Plays a sound made at a place in the world: faintly at the edge of the view, and not at all well beyond it.</summary>
    public Voice? PlaySoundAt(string name, Vector3 position)
    {
        float volume = 1f;
        if (_world.MainCamera is { } camera)
        {
            Vector2 offCentre = Vector2.Abs(camera.WorldToScreen(position).XY() / _world.ScreenSize * 2f - Vector2.One);
            volume = camera.CullingMask == 0 ? 0f : Maths.InverseLerp(1.4f, 0.5f, MathF.Max(offCentre.X, offCentre.Y));
        }
        return volume > 0f ? PlaySound(name, volume: volume) : null;
    }

    public void StopAllSounds()
    {
        foreach ((Voice voice, _, _) in _playing)
        {
            if (!voice.IsMusic)
                voice.Stop();
        }
    }

    private Voice? Play(string name, bool loop, bool isMusic, float volume, Action<Voice>? ended)
    {
        if (_world.Assets.Load<SoundClip>(name) is not { } clip)
            return null;
        var voice = new Voice(clip, loop, isMusic) { Volume = volume };
        _playing.Add((voice, loop ? float.PositiveInfinity : clip.Seconds, ended));
        PassVolumes();
        _world.Platform.Mixer?.Add(voice);
        return voice;
    }

    private void Advance()
    {
        PassVolumes();
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            (Voice voice, float remaining, Action<Voice>? ended) = _playing[i];
            remaining -= voice.IsPaused ? 0f : _world.Clock.RealDeltaTime;
            _playing[i] = (voice, remaining, ended);
            if (remaining > 0f && !voice.IsStopped)
                continue;
            _playing.RemoveAt(i);
            voice.HasEnded = true;
            if (!voice.IsStopped)
                ended?.Invoke(voice);
        }
    }

    private void PassVolumes()
    {
        if (_world.Platform.Mixer is { } mixer)
            (mixer.MusicVolume, mixer.SoundVolume) = (MusicVolume, SoundVolume);
    }
}
