/*
 * Layout builds the tile's nodes and attaches the component, which later finds them by name, so
 * the names in both must match. Show fills the tile from the event's standing or hides it, and
 * between its calls the event's countdown rewrites the time text alone. A tap closes the level
 * panel and goes on to the event's own panel, or gives a toast if the event cannot be entered
 * offline.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>An event's button beside the pre-level panel, with its progress and its countdown.</summary>
internal sealed class EventTile(LevelEvent levelEvent) : Component
{
    public static Node Layout(LevelEvent levelEvent) =>
        Ui.Group(
                $"Btn_{levelEvent.Name}_ShopInfo",
                Ui.Icon(Ui.IconName, 130, levelEvent.Icon).At(0, 32),
                Ui.Bar("Progess", 164, 46).At(0, -36),
                Ui.Caption("txt_TimeBack", "", 196, 40, 28).At(0, -78),
                Ui.Image("txt_LV", "place_badge", Ui.Label(Ui.TextName, "", 44, 44, 30)).At(-58, 68),
                Ui.Caption("txt_Multiple", "", 76, 46, 36, color: Palette.Gold).At(58, 72),
                Ui.Badge().Anchored(Side.Center).At(54, 72).With<ScaleTweener>()
            )
            .Sized(196, 198)
            .With<Button>()
            .With(new EventTile(levelEvent));

    /// <summary>Shows the tile if the event runs and the chosen level, if any, advances it.</summary>
    public void Show(LVItemControl? level)
    {
        // With no level chosen CountsIn is not asked, so the tile shows whenever the event has a
        // standing.
        var current = level is null || levelEvent.CountsIn(level) ? levelEvent.Standing : null;
        Node.Active = current is not null;
        if (current is not { } standing)
            return;
        var bar = Node.Require<Bar>("Progess");
        (bar.Text, bar.Share) = (standing.Text, standing.Share);
        Node["RedPoint"].Active = standing.HasReward;
        // Places count from 1, so the default 0 of events without a race hides the badge.
        Node["txt_LV"].Active = standing.Place > 0;
        Node.Require<Label>("txt_LV/Text").Text = $"{standing.Place}";
        Node.Require<Label>("txt_Multiple").Text = standing.Multiple > 0 ? $"X{standing.Multiple}" : "";
        // Writes the time at once, so that a tile just shown does not wait for the countdown's
        // next call.
        OnFreshTimeback(new TimeLeft(levelEvent.SecondsLeft));
    }

    protected override void OnCreate()
    {
        Node.OnTap(OpenEvent);
        EventBoard.Instance.Countdown(levelEvent.Type).Add(OnFreshTimeback);
    }

    private void OnFreshTimeback(TimeLeft left) =>
        Node.Require<Label>("txt_TimeBack").Text = EventClock.Text(levelEvent.Type, left.TotalSeconds);

    private void OpenEvent()
    {
        // Only the like and trophy races are ranked. The chef sprint is a sprint too, but opens
        // offline.
        if (levelEvent.IsRanked && GameManager.Instance.IsOutLineModle)
            TipsSystem.Toast(TextId.RaceNeedsConnection);
        else
            ShopInfoPanel.Instance.Close(levelEvent.OpenPanel);
    }
}
