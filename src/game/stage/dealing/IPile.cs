namespace Brimlet;

/// <summary>What a generator needs of a pile, so that a deal runs the same with and without a scene.</summary>
public interface IPile
{
    SOSubStage.LayerData MyLayerData { get; }

    IReadOnlyList<ITile> ListAllCell { get; }
}
