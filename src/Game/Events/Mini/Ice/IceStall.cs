/*
 * Shows the guest and a bubble with one entry for each kind of fruit. Show puts both in place at
 * once, while WalkIn hides the bubble, walks the guest from the door and then calls Show. Serve
 * updates the entry that DemandFor finds, so an order must have been taken first.
 */
namespace SkilletStreet.Events.Mini.Ice;

/// <summary>The customer who waits for the board's fruit, and their order.</summary>
public sealed class IceStall : Component
{
    const float StandX = -190;
    const float DoorX = -460;
    const float CounterY = -150;

    Rig Guest => Node.Require<Rig>("Guest/Chef");

    Node Order => Node["Demand/Content"];

    public static Node Layout(string name) =>
        Ui.Image(
                name,
                "ice_stall",
                new Node("Guest", new Node("Chef").With<Rig>()) { Clips = true }.Stretch(4, 20),
                Ui.Image("Counter", "ice_counter").At(0, -186),
                Ui.Bubble("Demand", 366, 190, Side.Left).With(Ui.Row("Content", 8)).At(130, 40)
            )
            .With<IceStall>();

    public void Show(IceBoard board)
    {
        Dress(board, StandX).Play("stand1", loop: true);
        TakeOrder(board);
    }

    public IEnumerator<Wait> WalkIn(IceBoard board)
    {
        Node["Demand"].Active = false;
        yield return Wait.For(Dress(board, DoorX).Play("walk", loop: true).Node.TweenAnchoredX(StandX, 2));
        Show(board);
    }

    /// <summary>
    /// First throws when no entry has this id, so the fruit must come from the board on show.
    /// </summary>
    public SmashingIceDemandItem DemandFor(IceFruit fruit) =>
        Order.GetAllBelow<SmashingIceDemandItem>().First(demand => demand.FruitId == fruit.Id);

    public void Serve(IceFruit fruit)
    {
        DemandFor(fruit).GetRewardAnim();
        Guest.Play("shangcai").Queue("stand1", loop: true);
    }

    Rig Dress(IceBoard board, float x)
    {
        Guest.Load(GameData.Instance.GetCustomerBy(board.Layout.customer)!.CustomerPrefab).Skin = "cg";
        // A walk left unfinished would go on moving the guest from the new place.
        Guest.Node.KillTweens();
        Guest.Node.At(x, CounterY + board.Layout.customer_y);
        return Guest;
    }

    void TakeOrder(IceBoard board)
    {
        foreach (var old in Order.Children)
            old.Hidden().Destroy();
        Node["Demand"].Active = true;
        // Fruits with ids 3, 3 and 5 make two entries, needing 2 and 1.
        foreach (var kind in board.Fruits.GroupBy(fruit => fruit.Id))
            Order
                .AddChild(SmashingIceDemandItem.Layout(kind.First(), kind.Count()))
                .Require<SmashingIceDemandItem>()
                .RefreshTxt();
        LayoutGroup.Rebuild(Order);
    }
}
