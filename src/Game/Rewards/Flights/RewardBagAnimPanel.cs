namespace SkilletStreet.Rewards.Flights;

/// <summary>Flies bought or collected boosters, one icon each, into a bag. It credits nothing.</summary>
public sealed class RewardBagAnimPanel : SceneLayer<RewardBagAnimPanel>
{
    const float Scatter = 0.65f;

    int flights;

    /// <summary>True until the flight's completion has been called. Nothing more is sold meanwhile.</summary>
    public bool Isbusy => Node.Active;

    SlidingTarget Bag => Node.Require<SlidingTarget>("Point_Bag");

    /// <summary>While a flight is running, asks the player to wait and returns true.</summary>
    public bool RefuseWhileBusy()
    {
        if (Isbusy)
            TipsSystem.Toast(TextId.PleaseWait);
        return Isbusy;
    }

    /// <param name="point">A world position whose height bends the flight. The icons start in the middle of the screen.</param>
    public void ShowAnimation(Vector2 point, float size, string awards, Action? complete)
    {
        List<RewardAnim_Item> icons =
        [
            .. from reward in RewardString.Parse(awards)
            let item = GameData.Instance.GetProp(reward.Id)
            where item is not null
            from _ in Enumerable.Range(0, Math.Max(0, reward.Count))
            select RewardAnim_Item.Take(
                Node,
                FlightPaths.Near(default, -Scatter, Scatter, -Scatter, Scatter),
                item,
                size
            ),
        ];
        if (icons.Count == 0)
        {
            complete?.Invoke();
            return;
        }
        if (flights++ == 0)
        {
            Bag.Init(had: true);
            Bag.ChangeHoldPanel(true);
        }
        ShowOnTop();
        Run(Fly(icons, FlightStyle.Booster with { Middle = (_, to) => new(to.X, point.Y) }, complete));
    }

    protected override IEnumerable<Node> Layout() => [SlidingTarget.Bag()];

    IEnumerator<Wait> Fly(List<RewardAnim_Item> icons, FlightStyle style, Action? complete)
    {
        yield return Wait.Seconds(SlidingTarget.SlideSeconds);
        SoundManager.Instance.PlayEffectSound(SoundName.RewardsTakeOff);
        var allIn = false;
        style.Launch(
            icons,
            _ => Bag.Icon.WorldPosition,
            landing =>
            {
                allIn = landing.IsLast;
                Bag.Receive(landing with { IsLast = allIn && flights == 1 });
            }
        );
        yield return Wait.Until(() => allIn);
        yield return Wait.Seconds(0.5f);
        Node.Active = --flights > 0;
        complete?.Invoke();
    }
}
