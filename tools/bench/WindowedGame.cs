using Brimlet.Desktop;
using SDL;

namespace Brimlet.Tools;

/// <summary>The game as the desktop program starts it, in a real window, played by the driver.</summary>
internal sealed class WindowedGame : IDisposable
{
    public static readonly (int Width, int Height) Size = (540, 960);

    private WindowHost? _host;

    public WindowedGame(string dataFolder, Painting painting = Painting.Automatic, (int Width, int Height)? size = null)
    {
        Game = Driver.Start(new GameSetup
        {
            DataFolder = dataFolder,
            Launch = (options, log) => (_host = Launcher.Open(options, log, size ?? Size, painting)).World,
        });
        Host.Window.IgnoreRefreshRate();
        Game.RunFrame = seconds => Host.RunFrame(seconds);
    }

    public Driver Game { get; }

    public WindowHost Host => _host!;

    /// <summary>Saves a player who is about to play that level, past the lessons, with power-ups to spend.</summary>
    public static void SavePlayer(string dataFolder, int level = 26) =>
        Driver.Start(Saves.AtLevel(level).WithPowerUps(9) with { DataFolder = dataFolder }).Dispose();

    /// <summary>The board with the most tiles, in any mode.</summary>
    public static ShippedBoard BiggestBoard() => ShippedBoard.All().MaxBy(board => board.Tiles.Count())!;

    /// <summary>Has the player's next level deal that board, until the returned action is called.</summary>
    public static Action DealNext(ShippedBoard board)
    {
        var stage = GameManager.Instance.GetStageByIndex(StageSaveStorage.Data.CurrentIndexStage);
        var own = stage.listSubStages;
        stage.listSubStages = own.ConvertAll(_ => board.Record.Copy());
        return () => stage.listSubStages = own;
    }

    /// <summary>A whole frame, painted even if nothing has changed.</summary>
    public void PaintFrame()
    {
        if (!Host.RunFrame(Driver.FrameSeconds))
        {
            Host.Show(evenIfUnchanged: true);
        }
    }

    /// <summary>Puts a press or a release of the mouse in the system's queue, at a point of the screen.</summary>
    public unsafe void SendMouse(Vector2 point, bool down)
    {
        var place = Vector2.Transform(point, Game.World.Viewport.UnitsToPixels) / Host.Window.PixelDensity;
        var click = new SDL_Event { type = (uint)(down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP) };
        (click.button.button, click.button.x, click.button.y) = ((byte)SDLButton.SDL_BUTTON_LEFT, place.X, place.Y);
        SDL3.SDL_PushEvent(&click);
    }

    public void Dispose()
    {
        Host.Dispose();
        Game.Dispose();
    }
}
