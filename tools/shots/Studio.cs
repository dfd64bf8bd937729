namespace Brimlet.Tools;

/// <summary>Starts games at one size and in one language, and hands each finished picture on.</summary>
public sealed class Studio((int Width, int Height) size, string language, Action<Driver, string> onShot)
{
    public Driver Start(GameSetup? setup = null) => Driver.Start((setup ?? new GameSetup()) with { Size = size, Language = language });

    public void Shoot(Driver game, string name) => onShot(game, name);
}
