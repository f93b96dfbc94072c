namespace Waylay.Tests;

/// <summary>Something that the content must hold to. Every class that implements this is part of the check.</summary>
public interface IContentRule
{
    /// <summary>One line for each fault, saying where it is.</summary>
    IEnumerable<string> Faults(ContentSurvey content);
}
