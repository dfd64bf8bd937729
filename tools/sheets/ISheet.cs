namespace Brimlet.Tools;

/// <summary>A set of contact sheets for <c>./dev sheet</c>. Every class that implements this is found and run in an empty world.</summary>
public interface ISheet
{
    /// <summary>Each picture with its file name, less the extension.</summary>
    IEnumerable<(string Name, Texture Picture)> Draw();
}
