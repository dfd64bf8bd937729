namespace Brimlet;

/// <summary>The scenery's sorting orders, back to front. All lie over the level's backdrop.</summary>
public static class SceneryOrder
{
    public const int Clouds = -950;
    public const int WinBackground = -900;
    public const int BackWater = -850;
    public const int Ship = -800;
    public const int Boatman = -790;

    /// <summary>The middle animal of the front row. The rows behind it count down from here.</summary>
    public const int Animals = -100;

    public const int FrontWater = -90;
    public const int Splash = -89;
    public const int VictoryPose = -85;
}
