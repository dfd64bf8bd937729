namespace Brimlet;

/// <summary>A stage's boards are played from a shuffled bag of their indexes, so that none comes twice in a row of retries.</summary>
public static class BoardBag
{
    /// <summary>A first play gets the stage's first board. On the first level that is the lesson's, which no replay gets.</summary>
    public static void RefillStory(StageSave level, int levelIndex, int boardCount, bool hasPassedLesson)
    {
        if (hasPassedLesson && level.IsPlayed)
        {
            Refilled(level.ListRandomIndexSubStage, boardCount, firstBoard: levelIndex == 0 ? 1 : 0);
        }
        else if (level.ListRandomIndexSubStage.Count == 0)
        {
            level.ListRandomIndexSubStage.Add(0);
        }
    }

    /// <summary>The bag, filled and shuffled if it was empty.</summary>
    public static List<int> Refilled(List<int> bag, int boardCount, int firstBoard = 0)
    {
        if (bag.Count == 0)
        {
            bag.AddRange(Enumerable.Range(firstBoard, boardCount - firstBoard));
            Constants.Shuffle(bag);
        }

        return bag;
    }

    /// <summary>The next board: the first one if the bag is empty or names a board that the stage no longer has.</summary>
    public static int Peek(List<int> bag, int boardCount) => bag is [var next, ..] && next < boardCount ? next : 0;

    public static int Draw(List<int> bag, int boardCount)
    {
        var board = Peek(bag, boardCount);
        if (bag.Count > 0)
        {
            bag.RemoveAt(0);
        }

        return board;
    }
}
