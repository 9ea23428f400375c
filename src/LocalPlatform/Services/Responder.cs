using SkilletStreet.Platform.Layer;

namespace SkilletStreet.LocalPlatform.Services;

/// <summary>
/// Answers requests on the next frame. The work is done in that frame too, so that it and whatever the
/// game does about the answer are committed together or not at all.
/// </summary>
sealed class Responder(Faults faults)
{
    public void Answer(
        Request request,
        Action<string> answer,
        Func<string> work,
        string failure = Wire.False
    ) => Serve(request, answer, () => answer(work()), failure);

    /// <summary>For work that always succeeds.</summary>
    public void Confirm(Request request, Action<string> answer, Action work) =>
        Answer(
            request,
            answer,
            () =>
            {
                work();
                return Wire.True;
            }
        );

    /// <summary>For work that gives its own answers.</summary>
    public void Serve(Request request, Action<string> failed, Action work, string failure = Wire.False) =>
        World.Current.Post(() =>
        {
            if (faults.Take(request, failure) is { } fault)
                failed(fault);
            else
                work();
        });
}
