namespace SkilletStreet.LevelUi.Hud;

/// <summary>The bar of the order's target, with the sign of its special rule at the far end.</summary>
sealed class TargetGauge
{
    const float Left = -290,
        Width = 560,
        WidthWithoutRule = 600,
        Height = 64;
    const float GlideSeconds = 0.3f;

    readonly Bar bar;
    bool wasReached;

    public TargetGauge(Node gauges, Chapter order)
    {
        Node = gauges["Gold"];
        bar = Node.Require<Bar>();
        Icon = Node.Require<Image>("icon");
        RuleIcon = gauges.Require<Image>("SpecialConditions");
        Begin(order);
    }

    public Node Node { get; }

    /// <summary>The bar has shown the target met since the order began.</summary>
    public bool IsReached => wasReached;

    public Image Icon { get; }
    public Image RuleIcon { get; }

    public static IEnumerable<Node> Layout() =>
        [
            Ui.Bar("Gold", Width, Height)
                .At(0, HudLayout.UpperLine)
                .With(
                    new Node("Impact")
                        .Anchored(Side.Left)
                        .Hidden()
                        .With(
                            new Particles("fx_sparkle")
                            {
                                Count = 8,
                                Lifetime = 0.45f,
                                Speed = 220,
                                StartScale = 0.6f,
                            }
                        ),
                    Ui.Icon("icon", 96).Anchored(Side.Left).At(-14, 0),
                    Ui.Group(
                            "Reached",
                            Ui.Rig("Burst", "fx_burst").Scaled(0.6f),
                            Ui.Icon("Tick", 62, "icon_tick")
                        )
                        .Anchored(Side.Right)
                        .At(-84, 0)
                ),
            Ui.Icon("SpecialConditions", 88).At(Left + Width, HudLayout.UpperLine),
        ];

    /// <summary>Empties the bar for an order. Its icons come later, from the card.</summary>
    public void Begin(Chapter order)
    {
        wasReached = false;
        Node.Width = OrderGoal.HasRule(order) ? Width : WidthWithoutRule;
        Node.At(Left + Node.Width / 2, HudLayout.UpperLine);
        Icon.Node.Active = RuleIcon.Node.Active = Node["Reached"].Active = false;
        bar.Show(0, order.Target_1_Num);
    }

    /// <summary>Answers whether the target has just been met for the first time.</summary>
    public bool Show(int done, int needed)
    {
        bar.Show(done, needed, GlideSeconds);

        // Food thrown away costs coins, and can undo a target that was met.
        Node["Reached"].Active = done >= needed;
        if (wasReached || done < needed)
            return false;
        wasReached = true;
        SoundManager.Instance.ShopTarget1Finsh();
        Node.Require<Rig>("Reached/Burst").Play("animation");
        AnimTween.WindowPopUp(Node["Reached/Tick"]);
        return true;
    }

    /// <summary>Earnings have landed on the icon.</summary>
    public void Flinch()
    {
        Node["Impact"].Active = true;
        Node.Require<Particles>("Impact").Restart();
        Icon.Node.Sequence().Append(Icon.Node.TweenScale(1.25f, 0.1f)).Append(Icon.Node.TweenScale(1, 0.1f));
    }
}
