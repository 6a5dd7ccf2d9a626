namespace HexFleet.Dev;

/// <summary>One command of <c>./dev</c>. Its last line of output is <c>key=value</c> pairs.</summary>
public interface IVerb
{
    string Name { get; }
    string Usage { get; }

    /// <returns>False when something is wrong.</returns>
    bool Run(Arguments arguments);
}
