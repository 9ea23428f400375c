namespace SkilletStreet.Player.Goals;

/// <summary>One line of a list of goals: its picture, what it asks, how far it is, what it pays and a button.</summary>
sealed class GoalCard : Component
{
    /// <summary>A soft light behind an item, for slots that lie on a card.</summary>
    public const string AwardSurface = "goal_award";

    const float Height = 148;

    /// <summary>A card with a title over its aim stands taller, so that its aim may take two lines at full size.</summary>
    const float TitledHeight = 184;
    const float AwardSize = 104;
    const float ButtonWidth = 214;
    const float PictureRoom = 136;

    /// <param name="awards">The most items that a goal of this list pays.</param>
    /// <param name="titled">Whether the goal's name stands on a line of its own above its aim.</param>
    public static Node Layout(string name, float width, int awards, bool titled = false)
    {
        float awardsWidth = awards * AwardSize;
        float textWidth = width - PictureRoom - awardsWidth - ButtonWidth - 24;
        return Ui.Plate(
                name,
                Surface.Card,
                width,
                titled ? TitledHeight : Height,
                Ui.Icon(Ui.IconName, 100).Anchored(Side.Left).At(70, 4),
                Ui.Group(
                        "Aim",
                        titled
                            ? TitledAim(textWidth)
                            : new[]
                            {
                                Ui.Label(Ui.TextName, "", textWidth, 72, 32, Side.Left).At(0, 28),
                                Ui.Bar("Bar", textWidth, 42).At(0, -34),
                            }
                    )
                    .Anchored(Side.Left)
                    .At(PictureRoom + textWidth / 2, 0),
                Ui.Row("Awards", 0).Anchored(Side.Right).At(-ButtonWidth - 28 - awardsWidth / 2, 4),
                Ui.Group(
                        "State",
                        Ui.Button("Btn_Claim", TextId.Claim, Tone.Go, ButtonWidth, 84, ends: Ui.ShortEnds),
                        Ui.Button("Btn_Go", TextId.GoToTask, Tone.Offer, ButtonWidth, 84, ends: Ui.ShortEnds),
                        Ui.Icon("Waiting", 72, "icon_hourglass"),
                        Ui.Icon("Taken", 92, "icon_tick")
                    )
                    .Anchored(Side.Right)
                    .At(-ButtonWidth / 2 - 20, 2)
            )
            .With<GoalCard>();
    }

    /// <summary>The name on one line, the aim on up to two below it at a size of its own, and the bar.</summary>
    static Node[] TitledAim(float width) =>
        [
            Ui.Label(TitleName, "", width, 40, 32, Side.Left, Palette.Blue).At(0, TitleY),
            Ui.Label(Ui.TextName, "", width, 70, 24, Side.TopLeft).At(0, AimY),
            Ui.Bar("Bar", width, 42).At(0, BarY),
        ];

    const string TitleName = "Title";

    /// <summary>Where the name, the aim and the bar stand when the aim takes both of its lines at full size.</summary>
    const float TitleY = 64;
    const float AimY = 9;
    const float BarY = -55;

    /// <summary>The most lines that an aim takes at full size, which the card's height is made for.</summary>
    const int AimLines = 2;

    /// <summary>
    /// An aim that takes less than its two lines leaves their room unused: the name and the aim close up on the bar by
    /// that much, and all three move so that they stand in the middle of the card as a two-line aim does.
    /// </summary>
    void CloseUpAroundTheAim()
    {
        var aim = Node.Require<Label>("Aim/Text");
        float full = aim.Measure(string.Join('\n', Enumerable.Repeat("A", AimLines))).Y;
        float half = Math.Max(0, full - aim.TextRect.Size.Y) / 2;
        Node[$"Aim/{TitleName}"].At(0, TitleY - half);
        aim.Node.At(0, AimY - half);
        Node["Aim/Bar"].At(0, BarY + half);
    }

    /// <param name="claimed">Runs as the reward is credited.</param>
    /// <param name="go">Leads to where the goal can be worked on, if anywhere.</param>
    /// <param name="title">The goal's name, on a card laid out with a title.</param>
    public void Show(
        Goal goal,
        string picture,
        string text,
        Action claimed,
        Action? go = null,
        string? title = null
    )
    {
        Node.Require<Image>()
            .Show(
                goal.IsTaken ? Surface.GreenCard
                : goal.CanClaim ? Surface.GoldCard
                : Surface.Card
            );
        Node.Require<Image>(Ui.IconName).Show(picture);
        Node.Require<Label>("Aim/Text").Text = text;
        if (title is not null)
        {
            Node.Require<Label>($"Aim/{TitleName}").Text = title;
            CloseUpAroundTheAim();
        }
        Node.Require<Bar>("Aim/Bar").Show(Math.Min(goal.Progress, goal.Target), goal.Target);
        RewardLook.Fill(Node["Awards"], goal.Reward, AwardSize, isOpenWorld: true, AwardSurface);
        foreach (var amount in Node["Awards"].GetAllBelow<Label>(includeInactive: true))
            amount.Node.Sized(AwardSize, 40).At(0, -36).Require<Label>().FontSize = 30;

        bool underWay = goal is { IsTaken: false, CanClaim: false };
        Node["State/Taken"].Active = goal.IsTaken;
        Node["State/Waiting"].Active = underWay && go is null;
        Node["State/Btn_Go"].Active = underWay && go is not null;
        Node["State/Btn_Claim"].Active = goal.CanClaim;
        Node["State/Btn_Go"].OnTap(() => go?.Invoke());
        Node["State/Btn_Claim"].OnTap(() => RewardAnimPanel.Instance.Deliver(goal.ClaimThen(claimed)));
    }
}
