namespace Brimlet.Engine;

/// <summary>A component beside a <see cref="Label"/> that changes how it is drawn.</summary>
public interface ITextEffect
{
    /// <summary>Edits the label's commands, which are drawn first to last.</summary>
    void Modify(Label label, List<DrawCommand> commands);
}
