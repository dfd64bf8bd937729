namespace Brimlet;

/// <summary>One level's content. Every run has its own, because the app flow writes the level it serves into it.</summary>
public sealed class SOStageInfo
{
    /// <summary>The 0-based level this stage was last picked for.</summary>
    public int indexStage;

    /// <summary>The title shown for that level.</summary>
    public string stageName = "";

    /// <summary>The level's music. No stage has any.</summary>
    public SoundClip? bgmSound;

    public WinStarsTimeCondition timmer = new();

    public List<SOSubStage> listSubStages = [];

    public sealed class WinStarsTimeCondition
    {
        /// <summary>The full star bar, in seconds.</summary>
        public float maxTime = 300;

        /// <summary>The share of <see cref="maxTime"/> that every match gives back.</summary>
        public float comboRefillAmountInPercentage = 0.03f;
    }
}
