namespace SkilletStreet.LocalPlatform;

/// <summary>The bad luck that a test has ordered.</summary>
public sealed class Faults
{
    readonly Dictionary<Request, string?> next = [];

    /// <summary>Makes the platform report that it has no video to show.</summary>
    public bool NoVideos { get; set; }

    /// <summary>The next such request does nothing and answers <paramref name="answer"/>, or else its usual failure.</summary>
    public void FailNext(Request request, string? answer = null) => next[request] = answer;

    /// <summary>Uses up an ordered failure, and gives its answer.</summary>
    internal string? Take(Request request, string usualFailure) =>
        next.Remove(request, out var answer) ? answer ?? usualFailure : null;
}
