namespace SkilletStreet.Kitchens.Kit;

/// <summary>The stand of the scissors that go from pot to pot for as long as a plant grows.</summary>
public sealed class Scissors : Station
{
    readonly TravellingTool blades;
    readonly List<RegrowingPot> pots = [];

    public Scissors(string path, int group, TravellingTool blades)
        : base(path, group)
    {
        this.blades = blades;
        blades.Lingers = () => pots.Exists(static pot => pot.matureType == MatureType.Production);
    }

    public override IEnumerable<ArtUse> Art => base.Art.Append(blades.Art);

    public override void Init(int level, int foodLevel)
    {
        base.Init(level, foodLevel);
        if (IsOpen)
            blades.Rest(level);
    }

    /// <summary>Queues a pot that has begun to grow.</summary>
    public void Tend(RegrowingPot pot)
    {
        if (Shop.quickCooker)
            return;
        if (!pots.Contains(pot))
            pots.Add(pot);
        blades.Enqueue(pot.Node);
        blades.Tour(pot.makeTimeMax);
    }

    internal override void BuildOn(Node node)
    {
        base.BuildOn(node);
        blades.BuildOn(node, "Cooking_Animation");
    }

    protected override void Update()
    {
        if (Shop.quickCooker)
            blades.GoHome();
    }

    protected override void ShopGamePause(bool isGamePaused) => blades.Freeze(isGamePaused);
}
