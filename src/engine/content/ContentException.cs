namespace Brimlet.Engine;

/// <summary>A file under content/ is missing or wrong. No frame survives this: it reaches the host, which stops.</summary>
public sealed class ContentException(string file, int line, string problem)
    : Exception(line > 0 ? $"content/{file}, line {line}: {problem}" : $"content/{file}: {problem}");
