/*
 * Collects the counts of one board, which the level, full-tray and daily challenge events read
 * when they are built.
 */
namespace Brimlet;

public static partial class ApplicationManager
{
    /// <summary>What happened on one board.</summary>
    public sealed class SubStageDataAnalytics
    {
        public bool isWin;
        public int match3Completed;

        /// <summary>Whole seconds.</summary>
        public int timePlay;
        public int totalPowerUpUsed;
        public int hint;
        public int rewind;
        public int shuffle;
        public int loseContinue;
        public int totalStar;

        /// <summary>
        /// Call it once for each use. A kind other than the three tested here raises only the
        /// total.
        /// </summary>
        public void Count(SOPricePowerUp.PowerUp kind)
        {
            totalPowerUpUsed++;
            hint += kind == SOPricePowerUp.PowerUp.Hint ? 1 : 0;
            rewind += kind == SOPricePowerUp.PowerUp.Rewind ? 1 : 0;
            shuffle += kind == SOPricePowerUp.PowerUp.Shuffle ? 1 : 0;
        }
    }
}
