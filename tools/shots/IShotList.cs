namespace Brimlet.Tools;

/// <summary>Brings some screens up and photographs them. Every class that implements this is part of <c>./dev shots</c>.</summary>
public interface IShotList
{
    /// <summary>Finds controls by name, never by text: the game may be in any language.</summary>
    void Take(Studio studio);
}
