/*
 * Parses one board file into an `SOSubStage`, in two stages. The constructor splits the text into
 * header lines and maps, and has `BoardMaps` build the piles. `Finish` then takes the remaining
 * header lines for name, types and placement. `_header` gives each line up once, so whatever is
 * left at the end is an error. An instance serves one board, and `Read` and `ReadChallenge` are
 * the ways in.
 */
namespace Brimlet;

/// <summary>Reads the board format that docs/content.md describes, and refuses a board that cannot be dealt.</summary>
internal sealed partial class BoardFile
{
    public const char CommentMark = '#';

    private readonly BoardLine _whole;
    private readonly BoardHeader _header;
    private readonly SOSubStage _board = new();

    private BoardFile(string path, string text)
    {
        // Lines are numbered before comments are dropped, so refusals name the line as the file
        // has it. TrimEnd also removes the carriage return of Windows line ends.
        var lines = text.Split('\n')
            .Select((line, index) => new BoardLine(path, index + 1, line.TrimEnd()))
            .Where(line => !line.Text.StartsWith(CommentMark))
            .ToList();
        var header = lines.TakeWhile(line => !BoardMaps.IsHeading(line)).ToList();
        _whole = new BoardLine(path, 0, "");
        _header = new BoardHeader(header);
        // `BoardMaps` takes the `tile` lines out of the header, so the header must exist first.
        _board.layerDatas = new BoardMaps(_header).Read(lines.Skip(header.Count));
    }

    /// <summary>Reads a board for players who may lack the <paramref name="locked"/> types.</summary>
    public static SOSubStage Read(string path, string text, List<CellType> locked) => new BoardFile(path, text).Finish(locked);

    /// <summary>Reads the board of a day of the month, whose header also holds its times.</summary>
    public static ChallengeBoard ReadChallenge(string path, string text, List<CellType> locked, int day)
    {
        var file = new BoardFile(path, text);
        // `time` and `rivals` have to be taken before `Finish`, which would refuse them as
        // leftovers.
        var duration = ReadTime(file.Require("time"));
        var rivals = Array.ConvertAll(file.Require("rivals").Split(','), ReadTime);
        file._board.stageIdentifier = VKSubStageID.DailyChallenge1 + (day - 1);
        return new ChallengeBoard(day, new SOStageInfo { listSubStages = [file.Finish(locked)] }, duration, rivals);
    }

    /// <summary>
    /// The middle must exceed the spread, so the lowest time is at least 1: "120 +- 10" passes, "10
    /// +- 10" does not.
    /// </summary>
    private static ChallengeBoard.Seconds ReadTime(BoardLine time) => time.Words is [var middle, { Text: "+-" }, var spread]
        ? new(middle.AsWhole(spread.AsWhole() + 1), spread.AsWhole())
        : throw time.Refuse($"\"{time.Text}\" is not a time like \"120 +- 10\"");

    private BoardLine Require(string key) => _header.Take(key) ?? throw _whole.Refuse($"\"{key}\" is missing");

    private SOSubStage Finish(List<CellType> locked)
    {
        _board.name = Require("name").Text;
        var tiles = _board.layerDatas.SelectMany(pile => pile.cellDatas).ToList();
        if (tiles.Count == 0)
        {
            throw _whole.Refuse("the board has no tiles");
        }

        ReadDeal(tiles.Count(tile => tile.cellID == CellType.WhiteCell), locked);
        ReadPools(tiles);
        RequireTriples(tiles);
        ReadPlacement();
        // Has to follow every step that takes a header line, or valid lines would be refused.
        _header.RefuseLeftovers();
        return _board;
    }

    private void ReadPlacement()
    {
        var (fit, camera) = (_header.Take("fit"), _header.Take("camera"));
        // Either line turns the automatic framing off. If just one is given, the other setting
        // keeps the value a new `SOSubStage` has.
        if (fit is null && camera is null)
        {
            BoardFraming.Frame(_board);
        }

        // The pattern does not match null, so an absent line skips the block, while a malformed
        // one has already thrown in `AsSizes`.
        if (fit?.AsSizes() is var (width, height))
        {
            _board.ScaleLayout = new(true, width, height);
        }

        if (camera?.AsSizes() is var (squat, tall))
        {
            _board.CameraSize = new(squat, tall);
        }

        if (_header.Take("tray offset")?.AsNumbers(2) is [var squatOffset, var tallOffset])
        {
            _board.MatchBarZOffset = new(squatOffset, tallOffset);
        }

        _board.basePosition = _header.Take("position")?.AsNumbers(3) is [var x, var y, var z] ? new(x, y, z) : default;
        _board.LayerStartDistance = _header.Take("fly distance")?.AsNumber() ?? 0;
    }
}
