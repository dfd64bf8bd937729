/*
 * Holds set-once tuning values and rejects a bad file while it is being read. The serialiser
 * throws a JsonException if a required value is missing, then calls OnDeserialized on the filled
 * object to check ranges. The four optional values keep their initialisers when the file omits
 * them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimlet;

/// <summary>The tuning of lives, gold and the daily mode. content/settings/game.json explains each value.</summary>
public sealed record GameSettingData : IJsonOnDeserialized
{
    public required int MaxLives { get; init; }

    public required int CoinToBuyLive { get; init; }

    public required int SecondRefillLife { get; init; }

    public required int CoinToContinue { get; init; }

    public required int CoinWinDailyMode { get; init; }

    public required int LimitVideoAdsGetGold { get; init; }

    public required int LimitPlayDailyMode { get; init; }

    public SOSubStage.RandomType MaxRandomDailyMode { get; init; } = SOSubStage.RandomType.HardPlus;

    public SOSubStage.RandomType MinRandonDailyMode { get; init; } = SOSubStage.RandomType.Easy;

    public int CountLoseToDecreaseRandomType { get; init; } = 1;

    public int LevelUnlockDailyMode { get; init; } = 10;

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (MaxLives < 1 || SecondRefillLife < 1)
        {
            throw new JsonException("MaxLives and SecondRefillLife must be at least 1.");
        }

        // Testing the smallest covers all five: 100, 50, 20, 0 and -1 give -1 and throw, while a
        // smallest of 0 passes.
        if (new[] { CoinToBuyLive, CoinToContinue, CoinWinDailyMode, LimitVideoAdsGetGold, LimitPlayDailyMode }.Min() < 0)
        {
            throw new JsonException("A price, reward or limit cannot be negative.");
        }

        // Equal bounds pass. The initialisers are checked too, so a file that sets only a maximum
        // below Easy is refused.
        if (MinRandonDailyMode == SOSubStage.RandomType.NoRandom || MinRandonDailyMode > MaxRandomDailyMode)
        {
            throw new JsonException("MinRandonDailyMode must lie between Easy and MaxRandomDailyMode.");
        }
    }
}
