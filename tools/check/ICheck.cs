namespace Brimlet.Tools;

/// <summary>
/// One thing that <c>./dev check</c> proves about the content. Every class that implements this is found and run.
/// </summary>
public interface ICheck
{
    /// <summary>Runs in an empty world, writes what it measured to the console and returns one line for each breach.</summary>
    /// <param name="isShort">Take fewer samples, for CI.</param>
    IEnumerable<string> Run(bool isShort);
}
