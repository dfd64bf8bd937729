namespace Brimlet;

/// <summary>
/// The sound effects, each with its clip and volume from content/settings/sounds.json. A play call may bring another clip,
/// or a volume of 0 or more. The game has no music.
/// </summary>
public sealed class AudioManager : VKDontDestroyOnLoad<AudioManager>
{
    private const float LoseFadeTime = 0.25f;
    private readonly Effects _effects =
        ContentFolder.Current.Cached("settings/sounds.json", (content, path) => content.ReadJson<Effects>(path));
    private readonly Pool<AudioPlayer> _players = new(() => new AudioPlayer());
    private AudioPlayer? _audioPlayerLose;
    private float _sfxVolumn;

    /// <summary>Nothing is heard before this has taken the player's setting.</summary>
    public void InitAudioPlayerCallBack() => VolumeSfx(GameStorage.Data.EffectOn ? 1 : 0);

    public void VolumeSfx(float volume) => _sfxVolumn = volume;

    public void PlayButtonSound(SoundClip? sound = null, float volumn = -1) => PlaySfxSound(_effects.NormalButton, sound, volumn);

    public void PlayCellTapSound(SoundClip? sound = null, float volumn = -1) => PlaySfxSound(_effects.CellTap, sound, volumn);

    public void PlayCellMatchSound(SoundClip? sound = null, float volumn = -1) => PlaySfxSound(_effects.CellMatch, sound, volumn);

    public void PlayWinGameSound(SoundClip? sound = null, float volumn = -1) => PlaySfxSound(_effects.Win, sound, volumn);

    public void PlayTileDropSound(SoundClip? sound = null, float volumn = -1) => PlaySfxSound(_effects.TileStartDrop, sound, volumn);

    public void PlayCountdownTickSound(SoundClip? sound = null, float volume = -1) => PlaySfxSound(_effects.CountdownTick, sound, volume);

    public void PlayUnlockTile() => PlaySfxSound(_effects.UnlockTile, null, -1);

    /// <summary>Plays on a player that is kept, so that a continue can fade it out.</summary>
    public void PlayLoseGameSound(SoundClip? sound = null, float volumn = -1) =>
        PlaySfxSound(_effects.Lose, sound, volumn, _audioPlayerLose ??= _players.Spawn(Node));

    /// <summary>Before the first lose sound this does nothing, and <paramref name="onCompleted"/> is not called.</summary>
    public void StopSFXLoseSound(Action? onCompleted = null)
    {
        if (_audioPlayerLose?.audioSource is { } source)
        {
            Tween.Value(Node, _sfxVolumn * _effects.Lose.Volume, 0, LoseFadeTime, volume => source.Volume = volume)
                .InRealTime().Then(source.Stop).Then(onCompleted);
        }
    }

    /// <summary>Does nothing, as there is no music.</summary>
    public void PlayBGMSound(SoundClip? sound = null, float volumn = -1)
    {
    }

    /// <summary>Does nothing, and never calls <paramref name="onCompleted"/>: there is no music that could end.</summary>
    public void StopBGMSound(Action? onCompleted)
    {
    }

    /// <summary>Does nothing, as there is no music.</summary>
    public void VolumeBGM(float volume)
    {
    }

    private void PlaySfxSound(SoundPlayData effect, SoundClip? sound, float volume, AudioPlayer? keptPlayer = null)
    {
        var player = keptPlayer ?? _players.Spawn(Node);
        player.PlaySound(
            sound ?? SoundClip.Load(effect.Clip),
            _sfxVolumn * (volume >= 0 ? volume : effect.Volume),
            keptPlayer is null ? () => _players.Despawn(player) : null);
    }

    private sealed record SoundPlayData(string Clip, float Volume);

    private sealed record Effects(
        SoundPlayData NormalButton,
        SoundPlayData CellTap,
        SoundPlayData CellMatch,
        SoundPlayData Win,
        SoundPlayData Lose,
        SoundPlayData TileStartDrop,
        SoundPlayData CountdownTick,
        SoundPlayData UnlockTile);
}
