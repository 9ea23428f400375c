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

    /// <summary>A long shelf shows this many whole cards and scrolls to the rest, so no card is cut at the edge.</summary>
    const int CardsInView = 3;
    const float ManyCardsWidth = (WidestShelf - (CardsInView - 1) * CardGap) / CardsInView;
    const string LeftArrow = "Btn_ShelfLeft";
    const string RightArrow = "Btn_ShelfRight";
    const float ArrowSize = 96;
    const float SlideSeconds = 0.25f;

    float cardPitch;
    float hiddenWidth;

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
            Ui.IconButton(LeftArrow, "icon_arrow_left", size: ArrowSize)
                .Anchored(Side.Left)
                .At(ShelfLeft, Middle)
                .Hidden(),
            Ui.IconButton(RightArrow, "icon_arrow_right", size: ArrowSize)
                .Anchored(Side.Right)
                .At(-Edge, Middle)
                .Hidden(),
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
        float cardWidth = listed.Count switch
        {
            1 => 560,
            2 => 520,
            3 => 372,
            _ => ManyCardsWidth,
        };
        Replace(shelf.Content, listed.Select(deal => DealCard.Build(deal, cardWidth, cardSprite)));
        LayoutGroup.Rebuild(shelf.Content);

        cardPitch = cardWidth + CardGap;
        hiddenWidth = Math.Max(
            0,
            shelf.Content.Width - Math.Min(WidestShelf, CardsInView * cardPitch - CardGap)
        );
        shelf.Horizontal = hiddenWidth > 0;
        shelf.Node.Width = shelf.Content.Width - hiddenWidth;
        Node.Width = ShelfLeft + shelf.Node.Width + Edge;
        var passed = listed.TakeWhile(deal => deal.Button.IsDone).Count();
        shelf.Content.At(-Math.Clamp((passed - 1) * cardPitch, 0, hiddenWidth), 0);
        ShowArrows();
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

    protected override void OnCreate()
    {
        if (Node.Find("Shelf")?.Get<ScrollView>() is not { } shelf)
            return;
        Node[LeftArrow].OnTap(() => Slide(+1));
        Node[RightArrow].OnTap(() => Slide(-1));
        shelf.Scrolled.Add(this, _ => ShowArrows());
    }

    /// <summary>Moves the shelf by one card, towards the cards that an arrow points at.</summary>
    void Slide(int cards)
    {
        var content = Node.Require<ScrollView>("Shelf").Content;
        var from = MathF.Round(content.AnchoredPosition.X / cardPitch) * cardPitch;
        content.TweenAnchoredX(Math.Clamp(from + cards * cardPitch, -hiddenWidth, 0), SlideSeconds);
    }

    /// <summary>An arrow shows on each side that has cards beyond it.</summary>
    void ShowArrows()
    {
        var x = Node.Require<ScrollView>("Shelf").Content.AnchoredPosition.X;
        Node[LeftArrow].Active = x < -1;
        Node[RightArrow].Active = x > 1 - hiddenWidth;
    }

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
