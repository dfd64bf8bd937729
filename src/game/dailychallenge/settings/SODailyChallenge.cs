using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brimlet;

/// <summary>The daily challenge's settings. content/settings/daily-challenge.json explains each value.</summary>
public sealed class SODailyChallenge : IJsonOnDeserialized
{
    private const string File = "settings/daily-challenge.json";

    public required int UnlockLevel;
    public required int StartYear;
    public required List<string> TrophyPictures;
    public required TrophyMaterial ActiveTrophyMaterial;
    public required TrophyMaterial InactiveTrophyMaterial;
    public int CoinReward = 100;

    /// <summary>The continue after a full tray; its value is a number of hints.</summary>
    public required PowerUpWithStepValue ContinueOutOfMove;

    /// <summary>The continue after the countdown ran out; its value is in seconds.</summary>
    public required PowerUpWithStepValue ContinueOutOfTime;

    public required int MinLife;
    public required int MaxLife;
    public int StartNameWeight = 10;
    public int NameWeightIncrease = 5;

    /// <summary>The content file of the opponents' names.</summary>
    public required string FileName;

    /// <summary>January first.</summary>
    [JsonIgnore]
    public List<Sprite> ListTrophies { get; private set; } = [];

    /// <summary>One for each day of the month, in order.</summary>
    [JsonIgnore]
    public List<ChallengeStage> ListChallenges { get; } = [];

    [JsonIgnore]
    public List<NameWithWeight> Candidates { get; private set; } = [];

    /// <summary>A new copy, because a run writes titles into the stages.</summary>
    public static SODailyChallenge Load()
    {
        var settings = ContentFolder.Current.ReadJson<SODailyChallenge>(File);
        settings.ListTrophies = settings.TrophyPictures.ConvertAll(Sprite.Load);
        foreach (var board in StageFiles.LoadChallenges())
        {
            settings.ListChallenges.Add(new ChallengeStage(board));
            settings.OnUpdateNewChallengeDay();
        }

        return settings.ReadNamesFromList() ? settings : throw new ContentException(settings.FileName, 0, "the file cannot be read");
    }

    /// <summary>Keeps the calendar from starting before the first board identifier.</summary>
    public void OnUpdateStartYear() => StartYear = Math.Max(StartYear, StageIdentifierOnTime.FirstYear);

    /// <summary>Numbers the entry that was added last, as a day's stage is also looked up by its place in the list.</summary>
    public void OnUpdateNewChallengeDay() => ListChallenges[^1].Day = ListChallenges.Count;

    /// <summary>Whether the file could be read. If not, the log says why and the candidates stay as they were.</summary>
    public bool ReadNamesFromList()
    {
        try
        {
            var names = ContentFolder.Current.ReadText(FileName)
                .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            Candidates = [.. names.Select(name => new NameWithWeight(name, StartNameWeight))];
            return true;
        }
        catch (Exception failure) when (failure is ContentException or IOException or UnauthorizedAccessException)
        {
            Log.Error(failure is ContentException
                ? $"File not found: {FileName}"
                : $"An error occurred while reading the file: {failure.Message}");
            return false;
        }
    }

    public string GetRandomParticipantName() => Candidates[0].Name;

    void IJsonOnDeserialized.OnDeserialized()
    {
        OnUpdateStartYear();
        if (TrophyPictures.Count != YearData.CONST_TOTAL_MONTHS)
        {
            throw new JsonException("TrophyPictures must name one picture for each month.");
        }

        if (MinLife < 1 || MaxLife < MinLife)
        {
            throw new JsonException("MinLife must lie between 1 and MaxLife.");
        }

        if (StartNameWeight < 1 || NameWeightIncrease < 1)
        {
            throw new JsonException("StartNameWeight and NameWeightIncrease must be at least 1.");
        }
    }
}
