namespace SkilletStreet.Workshop.Checks;

/// <summary>One check of the content against the code. Every class that implements this is found by itself.</summary>
public interface IContentCheck
{
    /// <summary>What is wrong, a line each. An error that is logged meanwhile is a finding too.</summary>
    /// <param name="game">A fresh game whose services have been started in an empty scene.</param>
    IEnumerable<string> Findings(GameDriver game);
}
