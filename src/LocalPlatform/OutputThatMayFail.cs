using System.Text;

namespace SkilletStreet.LocalPlatform;

/// <summary>
/// The program's help and its words on a wrong option, written to an output that may take nothing: closed (&gt;&amp;-)
/// or a full disk (&gt; /dev/full). The first failure is kept, and nothing more is written there: the runtime ended the
/// program with a trace of its own calls, or at once (SIGABRT) where the error output failed too.
/// </summary>
public sealed class OutputThatMayFail(TextWriter output) : TextWriter
{
    /// <summary>Why the output took nothing, in the system's words; null while it takes everything.</summary>
    public string? Failure { get; private set; }

    public override Encoding Encoding => output.Encoding;

    public override void Write(char value) => Try(() => output.Write(value));

    public override void Write(string? value) => Try(() => output.Write(value));

    public override void Write(char[] buffer, int index, int count) =>
        Try(() => output.Write(buffer, index, count));

    public override void Flush() => Try(output.Flush);

    void Try(Action write)
    {
        if (Failure is not null)
            return;
        try
        {
            write();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Failure = (failure.InnerException ?? failure).Message;
        }
    }
}
