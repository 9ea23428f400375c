namespace SkilletStreet.Offers;

/// <summary>The window that all offers share: a poster with a clock and a few words, and beside it a shelf of cards.</summary>
public sealed class OfferBoard(string cardSprite) : Component
{
    public const string CloseButton = "Btn_Close";
    public const float WidestShelf = 1150;

    const float Edge = 58;
    const float PosterWidth = 520;
    const float ShelfLeft = Edge + PosterWidth + 22;
    const float Middle = -10;
    const float CardGap = 16;

    Func<int>? secondsLeft;
    Action? timeUp;
    int secondsShown;

    Node Clock => field ??= Node["Poster/TimeBack"];

    /// <param name="poster">A sprite, beside which "_frame", "_ribbon" and "_card" sprites give the window its colour.</param>
    /// <param name="shelf">Takes the place of the cards.</param>
    public static Node Layout(string poster, Words title, Words pitch, Node? shelf = null)
    {
        shelf ??= Ui.Scroll(
            "Shelf",
            WidestShelf,
            DealCard.Height,
            Ui.Row("Cards", CardGap),
            horizontal: true
        );
        var window = Ui.Window(
            "Background",
            title,
            ShelfLeft + shelf.Width + Edge,
            930,
            Ui.Image(
                    "Poster",
                    poster,
                    Ui.Rig("Twinkle", "fx_twinkle", "animation").At(0, 90),
                    Ui.Counter("TimeBack", "icon_clock", 250, 58).At(10, 322).Hidden(),
                    Ui.Column(
                            "Foot",
                            12,
                            Ui.Plate(
                                "Pitch",
                                Surface.Card,
                                476,
                                164,
                                Ui.Label(Ui.TextName, pitch, 436, 136, 34).At(0, 4)
                            ),
                            Ui.Group("Main").Sized(476, 104).Hidden()
                        )
                        .Pivoted(Side.Bottom)
                        .At(0, -354)
                )
                .Anchored(Side.Left)
                .At(Edge + PosterWidth / 2, Middle),
            shelf.Anchored(Side.Left).Pivoted(Side.Left).At(ShelfLeft, Middle),
            Ui.Close(CloseButton)
        );
        new WindowSkin($"{poster}_frame", $"{poster}_ribbon").ApplyTo(window);
        return window.At(0, -24).With(new OfferBoard($"{poster}_card"));
    }

    /// <summary>Replaces the cards, and fits the window to them. A long shelf scrolls to the first that is not done.</summary>
    public void Show(IEnumerable<Deal> deals, DealButton? main = null)
    {
        var listed = deals.ToList();
        var shelf = Node.Require<ScrollView>("Shelf");
        var cardWidth = listed.Count switch
        {
            1 => 560,
            2 => 520,
            3 => 372,
            _ => 324,
        };
        Replace(shelf.Content, listed.Select(deal => DealCard.Build(deal, cardWidth, cardSprite)));
        LayoutGroup.Rebuild(shelf.Content);

        var hidden = Math.Max(0, shelf.Content.Width - WidestShelf);
        shelf.Horizontal = hidden > 0;
        shelf.Node.Width = shelf.Content.Width - hidden;
        Node.Width = ShelfLeft + shelf.Node.Width + Edge;
        var passed = listed.TakeWhile(deal => deal.Button.IsDone).Count();
        shelf.Content.At(-Math.Clamp((passed - 1) * (cardWidth + CardGap), 0, hidden), 0);
        ShowMainButton(main);
    }

    public void ShowMainButton(DealButton? button)
    {
        var holder = Node["Poster/Foot/Main"];
        holder.Active = button is not null;
        Replace(holder, button is null ? [] : [button.Build(holder.Width)]);
    }

    /// <summary>Shows the time that is left, if any. Once it is up, and nothing covers the window, acts.</summary>
    public void CountDown(Func<int> seconds, Action whenUp)
    {
        (secondsLeft, timeUp) = (seconds, whenUp);
        ShowTime(seconds());
    }

    public void CountDown(GameActivityType activity, Action whenUp) =>
        CountDown(
            () =>
                ActivityManager.Instance.ActivtyIsOpen(activity)
                    ? ActivityManager.Instance.SecondsLeft(activity)
                    : 0,
            whenUp
        );

    protected override void FixedUpdate()
    {
        if (secondsLeft is null)
            return;
        var seconds = Math.Max(0, secondsLeft());
        if (seconds == secondsShown || (seconds == 0 && !IsUncovered()))
            return;
        ShowTime(seconds);
        if (seconds == 0)
            timeUp?.Invoke();
    }

    static void Replace(Node holder, IEnumerable<Node> children)
    {
        foreach (var old in holder.Children)
            old.Hidden().Destroy();
        holder.With(children);
    }

    bool IsUncovered() => Panels.Instance.Top?.Window == Node && !RewardPanle.IsBusy;

    void ShowTime(int seconds)
    {
        secondsShown = Math.Max(0, seconds);
        Clock.Active = seconds > 0;
        Clock.Require<Label>(Ui.TextName).Text = Countdown.Format(seconds);
    }
}
