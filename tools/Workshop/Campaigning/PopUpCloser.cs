using System.Text.RegularExpressions;
using SkilletStreet.Workshop.Monkeying;

namespace SkilletStreet.Workshop.Campaigning;

/// <summary>Gets rid of whatever has popped up, taking what is free and never what costs money or a video.</summary>
public sealed partial class PopUpCloser(GameDriver game)
{
    private const float ReadingSeconds = 1;

    /// <summary>Beyond this, a button that only sounds like a claim must be doing nothing.</summary>
    private const int MostClaims = 10;

    private Panel? panel;
    private int tries;

    /// <summary>Reads for a moment, then makes the next of the moves that may close it.</summary>
    public void Try()
    {
        var top = Panels.Instance.Top;
        game.Wait(ReadingSeconds);
        if (top != Panels.Instance.Top || top is { IsClosing: true } || GuideManager.Instance.CheckGuideNode)
            return;
        (panel, tries) = (top, top == panel ? tries + 1 : 0);
        var targets = Screen.Targets(game).Where(target => !PlaysVideo(target.Node)).ToList();
        IEnumerable<Action> Taps(Regex name) =>
            targets
                .Where(target => name.IsMatch(target.Node.Name))
                .Select(target => (Action)(() => game.TapAt(target.Point)));

        List<Action> waysOut = [() => game.Back(), .. Taps(GivingUp()), .. Taps(Closing())];
        // Each claim in turn: a gift that only shows what it holds may come before the button that pays it.
        List<Action> claims = [.. Taps(Claiming())];
        var claim = tries < MostClaims && claims.Count > 0 ? claims[tries % claims.Count] : null;
        (claim ?? waysOut[tries % waysOut.Count])();
        if (Panels.Instance.Top != top || top is { IsClosing: true })
            panel = null;
    }

    private static bool PlaysVideo(Node button) =>
        button.GetAllBelow<Image>().Exists(image => image.Sprite?.Name == "icon_video");

    [GeneratedRegex("recive|receive|claim|btn_reward", RegexOptions.IgnoreCase)]
    private static partial Regex Claiming();

    /// <summary>On the warnings after a loss, Continue only leads back to the revive.</summary>
    [GeneratedRegex("quit", RegexOptions.IgnoreCase)]
    private static partial Regex GivingUp();

    [GeneratedRegex("close|continue|mask|background", RegexOptions.IgnoreCase)]
    private static partial Regex Closing();
}
