namespace Brimlet.Tools;

/// <summary>One part of <c>./dev bench</c>. Every class that implements this is found and run.</summary>
public interface IBenchmark
{
    /// <summary>The word that runs this one alone.</summary>
    string Name { get; }

    /// <summary>Machines differ, so a time is best given as a ratio to another from the same run.</summary>
    IEnumerable<Measurement> Run();
}
