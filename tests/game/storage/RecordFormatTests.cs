/*
 * Pins down the JSON text of the record files and its scrambling, so that a change which would
 * make players' existing files unreadable fails here. One test compares whole files after a first
 * start, others call RecordJson directly for single values and for partial input. TextOf undoes
 * the scrambling by itself instead of calling the game's encoder, so a change to the encoder is
 * noticed too.
 */
using System.Text;

namespace Brimlet.Tests;

public sealed class RecordFormatTests
{
    [Fact]
    public void AFirstStartWritesEveryRecordByteForByte()
    {
        using var game = Driver.Start();
        // Records are written in the background; without this wait the files might be missing or
        // incomplete.
        PendingWrites.Current.Wait();

        Assert.All(BaseUserStorage.ListAllStorage, record => Assert.True(File.Exists(record.PathFile)));
        Assert.Equal(Path.Combine(game.DataFolder, "urst", "DailyRewardData.dat"), DailyRewardStorage.Instance.PathFile);
        Assert.Equal(
            """{"CountDay":[false,false,false,false,false,false,false,false,false],"LastReceiveDay":0}""",
            TextOf(DailyRewardStorage.Instance));
        Assert.Equal(
            """{"ListStage":[{"MaxStar":0,"IsOpenTreasure":false,"IsPlayed":false,"IsOpenUnlockTile":false,"ListRandomIndexSubStage":[]}]"""
            + ""","ConsecutiveWin":0,"TimeResetConsecutiveWin":0.0,"LastConsecutiveWin":0,"CountWinStreak3":0,"CountWinStreak6":0"""
            + ""","IsOpenedMap":false,"ListRandomDailyMode":null,"ListDailyChallengeStages":null}""",
            TextOf(StageSaveStorage.Instance));

        var profile = TextOf(GameStorage.Instance);
        Assert.StartsWith(
            """{"CurrentLanguage":0,"Lives":5,"Coin":100,"SavedPetCount":0,"SoundOn":false,"EffectOn":true,"VibrationOn":true"""
            + ""","IsCheckedCameraSize":false,"LastTimeBeginCountDownLive":0.0,""",
            profile);
        Assert.Contains("\"CameraSize\":10.0,", profile);
        Assert.EndsWith(
            ""","RandomSeedValue":-1,"PassTutorialLevel1":false,"TimeCanViewGiftBox":0.0,"UserInfoName":"Guest","UserInfoID":""}""",
            profile);
    }

    [Fact]
    public async Task EveryRecordCanBePreparedOnAWorkerThatHasNoGame()
    {
        // RecordTypes must name exactly the types the storages hold, or Prepare would miss one.
        // The using block ends the game first, so that Prepare runs on a pool thread with no game
        // alive.
        var records = BaseUserStorage.RecordTypes.ToHashSet();
        using (Driver.Start())
        {
            Assert.Equal(BaseUserStorage.ListAllStorage.Select(record => record.SerializedObject!.GetType()).ToHashSet(), records);
        }

        await Task.Run(() => RecordJson.Prepare(records));
    }

    /// <summary>
    /// Numbers keep 15 significant digits: 63917114400.123456 ends in .1235, and 0.1f shows its
    /// float error once widened to double. Whole numbers get ".0" and NaN becomes 0.0. The spaces
    /// inside the last raw literal only separate its quotes from the delimiters, and Trim removes
    /// them.
    /// </summary>
    [Theory]
    [InlineData(5d, "5.0")]
    [InlineData(-0.5, "-0.5")]
    [InlineData(1e15, "1E+15")]
    [InlineData(1e-6, "1E-06")]
    [InlineData(63917114400.123456, "63917114400.1235")]
    [InlineData(0.1f, "0.100000001490116")]
    [InlineData(double.NaN, "0.0")]
    [InlineData("é \"<a/b>\" \\\b\t\n\f\r\u007f", """ "\u00E9 \"<a/b>\" \\\b\t\n\f\r\u007F" """)]
    public void ValuesAreWrittenInTheFixedForm(object value, string json) => Assert.Equal(json.Trim(), RecordJson.Write(value));

    [Fact]
    public void AnyNameSurvivesARestart()
    {
        // The name holds a literal backslash followed by u0041, which must not turn into "A", and
        // ends in half a surrogate pair, which UTF-8 cannot represent and only an escape can
        // carry.
        var name = "Zoë \"\\u0041\b/ 🐧" + "🐧"[0];
        using var game = Driver.Start(new GameSetup().Where(() => GameStorage.Instance.SaveUserInfo(name, "7")));

        Assert.Equal(new UserInfo(name, "7"), GameStorage.Instance.GetUserInfo());
    }

    [Fact]
    public void UnknownMembersAreSkippedAndMissingOnesKeepTheirStartingValue()
    {
        var data = RecordJson.Read<GameStorageData>("""{"Hats":[1,{}],"Coin":7,"CameraSize":10.0}""");

        // Lives is 0 here, not the 5 of a first start, because Read alone does not apply the
        // starting profile.
        Assert.Equal((7, 10f, 0), (data?.Coin, data?.CameraSize, data?.Lives));
    }

    private static string TextOf(BaseUserStorage record)
    {
        var key = PluginSetting.Instance.EncodePassword;
        // XOR with the same key byte restores the text; the key repeats after 14 characters.
        return Encoding.ASCII.GetString([.. File.ReadAllBytes(record.PathFile).Select((stored, i) => (byte)(stored ^ key[i % 14]))]);
    }
}
