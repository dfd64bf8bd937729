/*
 * Shows the ark scenery without a level and lets three buttons board animals, win or sink. Winning
 * and sinking hide the buttons and play their animation, and both lead back to SailIn, which
 * resets the boat and brings the buttons back once it has arrived.
 */
namespace Brimlet.Tools;

/// <summary>The ark scenery with a row of buttons that put it through its paces.</summary>
public sealed class ArkScene : Component
{
    private const float CameraSize = 9;
    private readonly UIVictory _victory = new() { IsOverScenery = true };
    private readonly Group _helm = new();

    /// <summary>
    /// The scenery needs the victory screen, so it is made here, after the fields are set.
    /// </summary>
    public ArkScene() => Scenery = new Background(_victory);

    public Background Scenery { get; }

    /// <summary>Starts a world on this scene, with the game's services and no level.</summary>
    public static void Start(World world)
    {
        BrimletGame.Prepare(world);
        world.Scenes.Register(nameof(ArkScene), () => [new ArkTheme(), new ArkScene()]);
        world.Scenes.Load(nameof(ArkScene));
    }

    protected override Node Layout() => new Node().Add(
        new Camera { Size = CameraSize },
        new LevelBackdrop(),
        Scenery,
        new Node().With(new Canvas()).Add(
            Kit.Row(Button("Board", Tone.Sea, Board), Button("Win", Tone.Go, Win), Button("Sink", Tone.Stop, Sink))
                .At(Anchor.Bottom, 0, 140).With(_helm),
            _victory));

    protected internal override void OnStart()
    {
        AudioManager.Instance.InitAudioPlayerCallBack();
        Localization.InitGameLanguageLocalize();
        // The home button first hides the victory screen, and the boat sails in when that is done.
        _victory.OnButtonHomeClicked += () => _victory.Hide(SailIn);
        SailIn();
    }

    private static Node Button(string text, Tone tone, Action onClick) =>
        Kit.Button(Kit.Title(size: Theme.ButtonTextSize, width: 240).Saying(text), tone, onClick, width: 300);

    private void SailIn()
    {
        Scenery.ResetBoatStatus();
        // The buttons return only in the callback, so none can be pressed in the middle of a win
        // or a loss.
        Scenery.PlayAnimation(isMoveLeft: true, () => _helm.Active = true);
    }

    private void Board()
    {
        var (boat, types) = (Scenery.BoatController, ThemeUtils.Instance.ListCellID);
        // The number of pets aboard picks the next type and wraps around: with 14 types, the
        // fifteenth animal is of the first type again.
        boat.SpawnPet(default, types[boat.Pets.Count % types.Count]);
    }

    private void Win()
    {
        _helm.Active = false;
        // SailIn is also handed to the victory screen, as its own way back to the start.
        _victory.InitData(StageSave.MostStars, SailIn);
        Scenery.SetUpWin(null, () => Scenery.VictoryPose.ShowPet());
    }

    private void Sink()
    {
        _helm.Active = false;
        Scenery.SetUpLose(null, () => Scenery.ShinkWater(SailIn));
    }
}
