namespace SkilletStreet.Kitchens.Kit;

/// <summary>Self-filling cups with a jug that visits each new one for an equal share of the filling time.</summary>
/// <param name="jug">A rig with a skin for each level. The station's place is its home.</param>
public sealed class PouredCups(string path, int group, PlateRow cups, string jug)
    : SelfFillingCups(path, group, cups)
{
    const string Resting = "idle";
    const string Lifting = "naqi";
    const string Pouring = "dao";
    const string Lowering = "fangxia";
    const float SecondsToCup = 0.17f;
    const float SecondsHome = 0.25f;

    readonly Queue<PlatePoint> tour = [];
    readonly Rig rig = new(jug);
    float secondsAtEach;
    float secondsLeft;

    /// <summary>Where the jug hangs while it pours, from the cup.</summary>
    public required Vector2 PoursFrom { get; init; }

    public override IEnumerable<ArtUse> Art =>
        base.Art.Append(new(jug, [Resting, Lifting, Pouring, Lowering], HasLevelSkins: true));

    public override void Init(int level, int foodLevel)
    {
        base.Init(level, foodLevel);
        if (IsOpen)
            rig.Play(Resting, loop: true).Skin = Machine.SkinOf(level);
    }

    public override void CreateFoodPlate()
    {
        base.CreateFoodPlate();
        if (tour.Count == 0)
            return;
        secondsAtEach = makeTimeMax / tour.Count;
        if (rig.CurrentClip == Resting)
            VisitNext();
    }

    internal override void BuildOn(Node node)
    {
        base.BuildOn(node);
        node.AddChild(new Node("Jug").With(rig));
    }

    protected override void Fill(PlatePoint point)
    {
        base.Fill(point);
        if (!Shop.quickCooker)
            tour.Enqueue(point);
    }

    protected override void ShowFilling()
    {
        if (!IsFilling)
            GoHome();
    }

    protected override void Update()
    {
        if (secondsLeft <= 0 || Cooking.IsHalted || (secondsLeft -= Time.Delta) > 0)
            return;
        tour.TryDequeue(out _);
        VisitNext();
    }

    protected override void ShopGamePause(bool isGamePaused) => rig.Speed = isGamePaused ? 0 : 1;

    void VisitNext()
    {
        if (!tour.TryPeek(out var cup))
        {
            GoHome();
            return;
        }

        secondsLeft = secondsAtEach;
        Travel(Lifting, Node.CanvasToLocal(cup.Node.CanvasPosition + PoursFrom), SecondsToCup, Pouring);
    }

    void GoHome()
    {
        tour.Clear();
        secondsLeft = 0;
        if (rig.CurrentClip is not (Lowering or Resting))
            Travel(Lowering, Vector2.Zero, SecondsHome, Resting);
    }

    void Travel(string clip, Vector2 to, float seconds, string onArrival)
    {
        rig.Node.KillTweens();
        rig.Play(clip).Node.TweenLocal(to, seconds).OnComplete(() => rig.Play(onArrival, loop: true));
    }
}
