using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>The customers' side of a level: moods, likes, a combo and the chef's skills.</summary>
internal sealed class CustomerShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("customers-waiting", Waiting),
            new("customers-combo", Combo),
            new("customers-combo-neighbour", ComboBesideANeighbour),
            new("customers-skills", Skills),
            new("customers-leaving", Leaving),
            new("customers-passing", Passing),
        ];

    /// <summary>A served customer is on the way to the door as the next one reaches the seat that they left.</summary>
    private static GameDriver Leaving(GameSetup setup) =>
        UntilOneLeaves(
            setup,
            (leaving, seated) =>
                leaving.mState is GuestState.Wait or GuestState.MoveOut
                && seated.Any(coming =>
                    coming.mInTransform == leaving.mInTransform && coming.mState == GuestState.Wait
                )
        );

    /// <summary>One who has been served walks past another customer's order on the way to the door.</summary>
    private static GameDriver Passing(GameSetup setup) =>
        UntilOneLeaves(
            setup,
            (leaving, seated) =>
                leaving.mState == GuestState.MoveOut
                && seated.Any(waiting =>
                    waiting.Bubble is { IsShown: true } bubble
                    && MathF.Abs(
                        leaving.Node.WorldPosition.X - bubble.Node.CanvasRect.Center.X / World.PixelsPerUnit
                    ) < PassingUnits
                )
        );

    /// <summary>How near the middle of an order one who leaves is, in world units, to be passing it.</summary>
    private const float PassingUnits = 0.3f;

    /// <summary>Plays a busy level until a customer who has left the seat is where <paramref name="shows"/> wants.</summary>
    private static GameDriver UntilOneLeaves(
        GameSetup setup,
        Func<GuestCtrl, IReadOnlyList<GuestCtrl>, bool> shows
    )
    {
        var game = Play.Level(1, 20, 3, new() { Game = setup });
        game.Wait(10);
        new AutoPlayer(game).PlayUntil(() =>
        {
            var seated = GuestManager.Instance.mOnlineGuest;
            return ShopManager
                .Instance.Node.GetAllBelow<GuestCtrl>()
                .Any(leaving => !seated.Contains(leaving) && shows(leaving, seated));
        });
        return game;
    }

    private static GameDriver Waiting(GameSetup setup)
    {
        var game = Play.Level(1, 15, 3, new() { Game = setup, GameTypes = [GameActivityType.Sprint_Zan] });
        game.WaitUntil(
            () => GuestManager.Instance.mOnlineGuest.Any(guest => guest.Patience.Share < 0.15f),
            60
        );
        return game;
    }

    private static GameDriver Combo(GameSetup setup)
    {
        var game = Play.Level(1, 20, 3, new() { Game = setup });
        game.Wait(20);
        new AutoPlayer(game).PlayUntil(() => ShopManager.Instance.Combo.Count >= 3);
        game.Wait(0.2f);
        return game;
    }

    /// <summary>A combo's count pops at a served customer where it reaches over the order of the one seated beside.</summary>
    private static GameDriver ComboBesideANeighbour(GameSetup setup)
    {
        var game = Play.Level(3, 20, 3, new() { Game = setup });
        game.Wait(10);
        new AutoPlayer(game).PlayUntil(() =>
            ShopManager
                .Instance.Node.Children.Where(child => child.Name == ComboReward.Template)
                .Any(badge =>
                    GuestManager
                        .Instance.mOnlineGuest.Where(guest => !IsServedAt(guest, badge))
                        .Any(guest =>
                            guest.Bubble is { IsShown: true } bubble
                            && !bubble.Node.CanvasRect.Intersect(badge["Text"].CanvasRect).IsEmpty
                        )
                )
        );
        game.Wait(0.3f);
        return game;
    }

    private static bool IsServedAt(GuestCtrl guest, Node badge) =>
        Vector2.Distance(guest.Node[ComboReward.Anchor].WorldPosition, badge.WorldPosition) < SameSpotUnits;

    /// <summary>How near a combo's count is, in world units, to the customer whose dish made it.</summary>
    private const float SameSpotUnits = 0.01f;

    private static GameDriver Skills(GameSetup setup)
    {
        var game = Play.Level(2, 30, 3, new() { Game = setup });
        game.Wait(24);
        foreach (int item in (int[])[ItemId.Cake, ItemId.Spoon])
        {
            var skill = GameData.Instance.GetSkillData(GameData.Instance.GetProp(item)!.skill_id)!;
            BuffManager.Instance.ReleaseBuff(
                int.Parse(skill.casterAddBuff),
                skill.maxTargetCount,
                skill.skillSpine
            );
        }
        game.Wait(0.6f);
        return game;
    }
}
