namespace SkilletStreet.Kitchens.Kit;

/// <summary>A plant that grows by itself. A tap cuts the grown one onto every free point of its row, and it grows again.</summary>
public sealed class RegrowingPot : TimedStation
{
    readonly PlateRow onto;
    readonly Scissors scissors;

    // Its timer runs unasked, so it says nothing of whether the player is idle.
    public RegrowingPot(string path, int group, PlateRow onto, Scissors scissors)
        : base(path, group) => (this.onto, this.scissors, HintsIdle) = (onto, scissors, false);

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
