/*
 * Tests the daily challenge settings of a freshly started game: numbering a stage that is added,
 * refusing dates without an identifier, and surviving an absent name list.
 */
namespace Brimlet.Tests;

public sealed class ChallengeSettingsTests : IDisposable
{
    private readonly Driver _game = Driver.Start(RecordFiles.Bare);

    private static SODailyChallenge Settings => DailyChallengeManager.Instance.Data;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AStageThatIsAddedTakesTheNextDayAndItsIdentifiersCanFollow()
    {
        var stage = Settings.ListChallenges[20];
        Assert.Equal(VKSubStageID.DailyChallenge_2024_3_21, stage.IdentifierOn(2024, 3));
        // Indexes 4 to 30 go, so four stages stay and the one added next is fifth, which is why
        // the day expected below is 5 and no longer 21.
        Settings.ListChallenges.RemoveRange(4, 27);

        Settings.ListChallenges.Add(stage);
        Settings.OnUpdateNewChallengeDay();
        stage.OnUpdateNewIDs();
        var identifier = Assert.Single(stage.ListIdentifiers);
        identifier.GenerateIDOnTime();

        Assert.Equal((5, VKSubStageID.DailyChallenge_2024_3_5), (stage.Day, identifier.ID));
    }

    [Theory]
    [InlineData(2024, 2, 30)]
    [InlineData(2022, 12, 31)]
    public void ADateThatDoesNotExistOrIsTooEarlyHasNoIdentifier(int year, int month, int day)
    {
        // The list is ordered by day from 1, hence the minus one; 30 February does not exist,
        // while 31 December 2022 is a real date that is still refused.
        Assert.Equal(VKSubStageID.None, Settings.ListChallenges[day - 1].IdentifierOn(year, month));
        Assert.Equal(1, _game.CountErrors($"Error: no such enum for the specified datetime {year}-{month}-{day}"));
    }

    [Fact]
    public void AMissingNameListIsLoggedAndLeavesTheCandidates()
    {
        Settings.FileName = "text/nobody.txt";

        Assert.False(Settings.ReadNamesFromList());
        Assert.Equal(1, _game.CountErrors("File not found: text/nobody.txt"));
        Assert.NotEmpty(Settings.Candidates);
    }
}
