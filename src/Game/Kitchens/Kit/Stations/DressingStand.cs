namespace SkilletStreet.Kitchens.Kit;

/// <summary>A place for dressing dishes. A tap serves its dish, or else sets it aside on another row to make room.</summary>
public sealed class DressingStand(string path, int group, PlateRow aside) : PlateRow(path, group)
{
    // A dressing stand is one place; its group's upgrades lengthen the row that it sets dishes aside on.
    protected override bool IsLengthenedByItsGroup => false;

    /// <summary>The row that it sets dishes aside on.</summary>
    public PlateRow Aside => aside;

    /// <summary>Only the first place sets an unwanted dish aside; a tap on any other place serves its dish like any
    /// plate's, and leaves one that nobody takes where it is. Those places are no part of the stand, so a tap on one
    /// with nothing ready makes no sound.</summary>
    public bool OnlyTheFirstSetsAside { get; init; }

    protected override void Wire(PlatePoint point)
    {
        if (OnlyTheFirstSetsAside && Points.Count > 1)
            point.Node.Add<SendEventTarget>().Silent = true;
        else
            point.Node.Require<ConstomButton>().AddListener(() => OnStandTap(point));
    }

    void OnStandTap(PlatePoint stand)
    {
        if (IsResting)
            return;
        // The stand clicks for the tap, and the dish on it clicks again as it is offered.
        PlayTapSound();
        stand.Plate?.OnClick();

        if (
            stand.Plate is not { } unwanted
            || Tools.IsFoodProducts(unwanted.groupList) is null
            || aside.FreePoint is not { } point
        )
            return;
        point.Node.AddChild(unwanted.Node).At(Vector2.Zero).Scaled(1);
        unwanted.NotifyLeft();
        point.Receive(unwanted);
    }
}
