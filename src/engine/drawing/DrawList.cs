using System.Runtime.InteropServices;

namespace Brimlet.Engine;

/// <summary>A frame as a list of commands, back to front. It is reused from frame to frame.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _commands = new(1024);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    public void Add(in DrawCommand command) => _commands.Add(command);

    public void Clear() => _commands.Clear();

    public bool IsSameAs(DrawList other) => Commands.SequenceEqual(other.Commands);
}
