/*
 * Lays the shipped boards out 24 to a sheet, grouped by folder, with the story boards whose file
 * name doesn't end in "a" split off as "replay". Each board is dealt, and its tiles are projected
 * into a cell that is a scaled-down view of the room. Positions, camera size and tints come from
 * the game's own classes, so a change there shows up here too.
 */
namespace Brimlet.Tools;

/// <summary>Every board as it is first seen, dealt and at its true size within the room between top bar and tray.</summary>
public sealed class BoardSheets : ISheet
{
    private const int BoardsPerSheet = 24;
    private const int Columns = 6;
    private const float CellWidth = 310;

    private static readonly Rect _room = new(0, 530, Viewport.Reference.X, 1090);

    public IEnumerable<(string Name, Texture Picture)> Draw() =>
        ShippedBoard.All()
            .GroupBy(board => board.Folder == "story" && !board.File.EndsWith('a') ? "replay" : board.Folder)
            .SelectMany(
                kind => kind.Chunk(BoardsPerSheet).Select((boards, index) => ($"boards-{kind.Key}-{index + 1}", Sheet(boards))));

    private static Texture Sheet(ShippedBoard[] boards)
    {
        var sheet = new ContactSheet(boards.Length, Columns, _room.Size * CellWidth / _room.Width) { Paper = Color.Hex(0x43a0dc) };
        foreach (var board in boards)
        {
            DrawBoard(sheet, board, sheet.NextCell($"{board.File} {board.Record.name}, {board.Tiles.Count()} tiles"));
        }

        return sheet.ToTexture();
    }

    private static void DrawBoard(ContactSheet sheet, ShippedBoard board, Rect cell)
    {
        var (paper, geometry, camera) = (board.Deal(), new BoardGeometry(board.Record), board.Record.CameraSize);
        // A repeated position throws here, and the loop below needs a pile at the position of each
        // dealt tile.
        var piles = board.Record.layerDatas.ToDictionary(pile => pile.position);
        var shrink = cell.Width / _room.Width;
        // Sheet pixels per world unit: half the reference height over the blended camera size
        // gives screen pixels, and shrink brings those down to the cell.
        var zoom = shrink * Viewport.Reference.Y / 2 / AspectBlend.Between(
            camera.Resolution4_3, camera.Resolution20_9, Viewport.Reference);
        // Where the centre of the whole screen falls, measured from the room's lower corner,
        // because the camera looks at the screen's centre and not the room's.
        var eye = cell.Min + (((Viewport.Reference / 2) - _room.Min) * shrink);
        var width = BoardGeometry.LayerWidth * geometry.Scale * zoom;

        // Lower layers go first so that the upper ones cover them; within a layer, the tile with
        // the larger X goes first.
        foreach (var tile in paper.Tiles.OrderBy(tile => (tile.MyLayer, -tile.Position.X)))
        {
            var pile = piles[tile.Position];
            var place = geometry.WorldPosition(pile, tile.MyLayer);
            var middle = eye + (new Vector2(place.X, place.Z - MultiScreenCamera.CentreZ) * zoom);
            var tints = Cell.Tints(tile.CanMove, hidesFace: pile.isNeedToHideCellTexture || board.Folder == "daily");
            var back = Cell.BackSprite(isFaceDown: tints.Face.A == 0);
            var backSize = back.Size * width / back.Size.X;
            // The back shares its top right corner with the square of side width around middle, so
            // its extra height hangs below the face.
            sheet.Picture(back, new Rect(middle + new Vector2(width / 2) - backSize, backSize), tints.Back);
            sheet.Picture(SOListTexture.Face(tile.CellID), Rect.Around(middle, new Vector2(width * Cell.FaceShare)), tints.Face);
        }
    }
}
