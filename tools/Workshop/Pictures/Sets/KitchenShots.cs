using SkilletStreet.Level.Customers;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>Every kitchen in its first level, in its last with all its stations at work, and halfway through that.</summary>
public sealed class KitchenShots : IShotSet
{
    private const int BusySeconds = 14;
    private const int RushSeconds = 50;
    private const float SettleStep = 0.1f;
    private const int SettleSteps = 20;

    public IEnumerable<Shot> Shots =>
        KitchenScenes
            .Ids.SelectMany(kitchen =>
                new Shot[]
                {
                    new($"kitchen-{kitchen}", setup => Busy(setup, kitchen, LastLevel(setup, kitchen))),
                    new($"kitchen-{kitchen}-first", setup => Busy(setup, kitchen, 1)),
                    new($"kitchen-{kitchen}-rush", setup => Rush(setup, kitchen)),
                }
            )
            .Append(
                new("kitchen-new-goods", setup => Play.Level(2, 5, setup: new() { Game = setup }).Wait(1))
            )
            .Append(new("kitchen-tip", Tip));

    /// <summary>A new player taps a waffle that is still cooking, and the tip says so on the counter.</summary>
    private static GameDriver Tip(GameSetup setup)
    {
        const string Iron = "Roaster/Slot1";
        var game = Play.Level(1, 3, setup: new() { Game = setup });
        game.WaitUntil(() => GuestManager.Instance.mOnlineGuest.Count(guest => guest.IsShowNeed) >= 2, 60);
        game.Tap("Roaster/BigEggBreadObj").Wait(0.5f).Tap(Iron).Wait(0.3f).Tap(Iron).Wait(0.6f);
        return game;
    }

    /// <summary>The level of the kitchen's last order that has no second target.</summary>
    internal static int LastLevel(GameSetup setup, int kitchen)
    {
        new GameDriver(setup).LaunchBare();
        return GameData.Instance.GetChapter(kitchen).Last(order => order.Target_2 < 0).Level;
    }

    /// <summary>Halfway through a level, with coins earned and the counter full again.</summary>
    private static GameDriver Rush(GameSetup setup, int kitchen)
    {
        var game = Play.Level(kitchen, LastLevel(setup, kitchen), setup: new() { Game = setup });
        var halfway = Time.Now + RushSeconds;
        new AutoPlayer(game).PlayUntil(() => Time.Now > halfway);
        return CookAhead(game);
    }

    private static GameDriver Busy(GameSetup setup, int kitchen, int level) =>
        CookAhead(Play.Level(kitchen, level, setup: new() { Game = setup }));

    // Cooks and dresses whatever it can and serves nothing, so that both the worktop and the counter fill up.
    private static GameDriver CookAhead(GameDriver game)
    {
        var manager = (KitchenManager)ShopManager.Instance;
        var taps = new List<KitchenTap>();
        for (var second = 0; second < BusySeconds; second++)
        {
            manager.DescribeTaps(taps);
            foreach (var tap in taps.Where(tap => tap.Ready && IsWorthTapping(tap, second)))
                game.Tap(tap.Target);
            game.Wait(1);
        }
        return Settle(game);
    }

    // A bubble caught as it pops open or shuts is an empty cloud, and a lid caught as it lifts hangs half faded over
    // its pot, so wait until every order stands still and every machine has come to its pose.
    private static GameDriver Settle(GameDriver game)
    {
        for (
            int step = 0;
            step < SettleSteps
                && (
                    Scenes.Root.GetAllBelow<OrderBubble>().Any(IsMoving)
                    || Scenes.Root.GetAllBelow<Rig>().Any(IsPassing)
                );
            step++
        )
            game.Wait(SettleStep);
        return game;
    }

    private static bool IsMoving(OrderBubble bubble) =>
        bubble.Node.Scale != Vector2.One || !bubble.Bar.IsOpen;

    // A clip that a machine plays once on its way between two poses: a lid lifted, a door swung open.
    private static bool IsPassing(Rig rig) =>
        !rig.Track.IsLooping && !rig.Track.IsFinished && InKitchen(rig.Node);

    private static bool InKitchen(Node? node)
    {
        for (; node is not null; node = node.Parent)
            if (node.Name == KitchenScenes.ContentName)
                return true;
        return false;
    }

    private static bool IsWorthTapping(KitchenTap tap, int second) =>
        tap.Verb switch
        {
            TapVerb.Take => true,
            TapVerb.Start or TapVerb.Lay or TapVerb.Move => second % 2 == 0,
            TapVerb.Add => (tap.Group + second) % 4 == 0,
            _ => false,
        };
}
