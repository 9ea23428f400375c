namespace SkilletStreet.Menu.Tutorial;

/// <summary>The one hand that panels and the map put on a button, outside any lesson. It blocks nothing.</summary>
public sealed class GuideHandManager : Component
{
    public const int PointsUpRight = 1;
    public const int PointsUpLeft = 2;

    bool goesOnTap;
    double placedAt;

    public static GuideHandManager Instance => World.Current.Get<GuideHandManager>();

    public Rig? ske_Hand
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Does nothing while there is a hand already.</summary>
    /// <param name="fingertype"><see cref="PointsUpRight"/> or <see cref="PointsUpLeft"/>; any other taps twice.</param>
    /// <param name="intervalTimer">Seconds before it appears.</param>
    /// <param name="AutomaticDel">The next tap anywhere removes it.</param>
    /// <param name="fromAbove">The hand hangs down onto the point, which keeps the caption under a button clear.</param>
    public void ShowGuideHand(
        Node parent,
        float x,
        float y,
        float z,
        int fingertype,
        float intervalTimer,
        float size,
        bool AutomaticDel,
        bool fromAbove = false
    )
    {
        if (ske_Hand is not null)
            return;
        var hand = parent.AddChild(GuideHand.Layout().Scaled(0)).Require<Rig>();
        hand.Node.LocalPosition = new Vector2(x, y);
        (ske_Hand, goesOnTap, placedAt) = (hand, AutomaticDel, Time.Now);
        var clip = fingertype switch
        {
            PointsUpRight => GuideHand.UpRight,
            PointsUpLeft => GuideHand.UpLeft,
            _ => GuideHand.DoubleTap,
        };
        hand.After(
            intervalTimer,
            () =>
            {
                hand.Play(clip, loop: true).Node.Scaled(size, fromAbove ? -size : size);
                GuideHand.KeepInSight(hand);
            }
        );
    }

    public void DestroyHand()
    {
        ske_Hand?.Node.Destroy();
        ske_Hand = null;
    }

    // The tap that has just put the hand there does not count.
    protected override void Update()
    {
        if (goesOnTap && Input.PointerDown && Time.Now > placedAt)
            DestroyHand();
    }
}
