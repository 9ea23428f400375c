using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>The customers' side of a level: moods, likes, a combo and the chef's skills.</summary>
internal sealed class CustomerShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("customers-waiting", Waiting),
            new("customers-combo", Combo),
            new("customers-skills", Skills),
            new("customers-leaving", Leaving),
        ];

    /// <summary>A served customer lingers at the seat while the next one arrives there.</summary>
    private static GameDriver Leaving(GameSetup setup)
    {
        const float Near = 160;
        var game = Play.Level(1, 20, 3, new() { Game = setup });
        game.Wait(10);
        new AutoPlayer(game).PlayUntil(() =>
        {
            var figures = ShopManager.Instance.Node.GetAllBelow<GuestCtrl>();
            return figures.Any(leaving =>
                leaving.mState == GuestState.MoveOut
                && figures.Any(coming =>
                    coming.mState is GuestState.MoveIn or GuestState.Wait
                    && MathF.Abs(coming.Node.CanvasPosition.X - leaving.Node.CanvasPosition.X) < Near
                )
            );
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
