/*
 * Stages a level's scenery by passing each call on to the boat, the water, the win background and
 * the victory pose. Init comes first, PlayAnimation sails the boat in, and SetUpWin or SetUpLose
 * then ends the scene. ResetBoatStatus undoes a win, while ShinkWater lowers the sea after a loss.
 */
namespace Brimlet;

/// <summary>The ark at sea, for a scene that wants it: it sails in, sails off into the victory pose, or goes under.</summary>
public sealed class Background(UIVictory victoryPanel) : Component
{
    private const float SailTime = 1.5f;
    private const float FadeTime = 0.5f;
    private const float WinBackgroundOutTime = 1;
    private const float TideTime = 2;
    private const float SeaLevel = -4;

    private readonly WaterController _waterController = new() { _range = 1.2f, _speed = 0.9f };
    private readonly ParalaxBackgroundController _paralaxBackgroundController = new();

    public BoatController BoatController { get; } = new() { rotateRange = 4, rotateSpeed = 1.3f, upRange = 7, upSpeed = 1.7f };

    public VictoryPoseController VictoryPose { get; } = new(victoryPanel);

    /// <summary>
    /// The first call fixes the boat's middle station at wherever it then stands, so it must come
    /// before anything moves the boat.
    /// </summary>
    public void Init() => BoatController.StayLeft();

    public void ResetBoatStatus()
    {
        BoatController.StayLeft();
        VictoryPose.Hide();
        _waterController.ShowWater(FadeTime);
        _paralaxBackgroundController.HideWinBackground(WinBackgroundOutTime);
    }

    public void PlayAnimation(bool isMoveLeft, Action? onCompleted = null)
    {
        if (isMoveLeft)
        {
            BoatController.GoLeftToMiddle(SailTime, onCompleted);
        }
        else
        {
            onCompleted?.Invoke();
        }
    }

    public void SetUpWin(Action? onBoatFinishMove, Action? onCompleted) => BoatController.GoMiddleToRight(SailTime, () =>
    {
        onBoatFinishMove?.Invoke();
        VictoryPose.Show(onCompleted);
        _waterController.HideWater(FadeTime);
        _paralaxBackgroundController.ShowWinBackground(FadeTime);
    });

    public void SetUpLose(Action<float>? onUpdateWaterHeight, Action? onCompleted)
    {
        // The callback waits for the tide, 2 seconds of rise and 1 of pause, so the boat's 1.5
        // seconds of sinking are over by then.
        _waterController.Grow(TideTime, onUpdateWaterHeight, onCompleted);
        BoatController.Shink();
    }

    /// <summary>
    /// The fall starts from high water wherever the sea stands, so without a loss before it the
    /// water would jump up.
    /// </summary>
    public void ShinkWater(Action? onCompleted = null) => _waterController.Shink(TideTime, onCompleted);

    protected override Node Layout() => new Node().Add(
        _paralaxBackgroundController,
        new Node { LocalPosition = new Vector3(0, 0, SeaLevel) }.Add(
            _waterController,
            new Node { LocalEuler = new Vector3(90, 0, 0), Scale = BoatController.WorldUnitsPerUnit }.Add(BoatController)),
        new Node().With(new Canvas(SceneryOrder.VictoryPose) { IsOverlay = false }).Add(VictoryPose));
}
