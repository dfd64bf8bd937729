namespace Brimlet.Tools;

/// <summary>One <c>./dev</c> command. Every class that implements this is found and listed.</summary>
public interface IVerb
{
    /// <summary>The verb and its arguments, as in "shots DIR [--size WxH]".</summary>
    string Usage { get; }

    string Summary { get; }

    /// <summary>Does the work, prints the result as the last line and says whether it succeeded.</summary>
    bool Run(Arguments arguments);
}
