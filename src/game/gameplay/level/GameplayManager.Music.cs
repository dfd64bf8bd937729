namespace Brimlet;

// Where a level's music would start and end. The sound player has none, so nothing here is heard.
public sealed partial class GameplayManager
{
    private const float MusicStopDelay = 0.5f;

    private void PlayStageMusic() => AudioManager.Instance.PlayBGMSound(CurrentStage?.bgmSound);

    private void StopMusicSoon(Action<AudioManager> followUp) =>
        gameplayCoroutine.DelayCall(MusicStopDelay, () => AudioManager.Instance.StopBGMSound(() => followUp(AudioManager.Instance)));
}
