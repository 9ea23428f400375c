namespace SkilletStreet.Kitchens.Kit;

/// <summary>A plant that grows by itself. A tap cuts the grown one onto every free point of its row, and it grows again.</summary>
public sealed class RegrowingPot : TimedStation
{
    static readonly Vector2 PlantTap = new(108, 170);
    static readonly Vector2 PlantTimerAt = new(0, -62);

    readonly PlateRow onto;
    readonly Scissors scissors;

    // Its timer runs unasked, so it says nothing of whether the player is idle.
    public RegrowingPot(string path, int group, PlateRow onto, Scissors scissors)
        : base(path, group) => (this.onto, this.scissors, HintsIdle) = (onto, scissors, false);

    /// <summary>A plant in its pot, tapped over its height, that shows its bud (<c>{plant}_bud_{level}</c>) while it
    /// grows and its own picture once grown, and comes with its row.</summary>
    /// <param name="plant">The name of its pictures: a rose's, for a bouquet.</param>
    public RegrowingPot(string path, int group, PlateRow onto, Scissors scissors, Vector2 at, string plant)
        : this(path, group, onto, scissors)
    {
        At = at;
        Tap = PlantTap;
        TimerAt = PlantTimerAt;
        Look =
        [
            new Still(plant + "_bud_{0}") { During = [MatureType.None, MatureType.Production] },
            new Still { During = [MatureType.Mature] },
        ];
    }

    bool CanBeCut => matureType == MatureType.Mature && onto.FreePoint is not null;

    protected override void OnTap()
    {
        if (!CanBeCut)
            return;
        BecomeIdle();
        onto.LayBatch(groupId, onto.Length);
    }

    protected override void Describe(List<KitchenTap> taps) =>
        taps.Add(new(Node, TapVerb.Lay, groupId, onto, CanBeCut));

    protected override void FixedUpdate()
    {
        if (IsOpen && matureType == MatureType.None && !Cooking.IsHalted)
        {
            StartCooking();
            scissors.Tend(this);
        }
        base.FixedUpdate();
    }
}
