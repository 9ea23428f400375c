using SkilletStreet.Engine.Driving;
using SkilletStreet.Kitchens.Kit;

namespace SkilletStreet.Workshop.Playing;

/// <summary>Plays the running level as a person would: by taps, at a limited rate, and after a moment's reaction.</summary>
public sealed class AutoPlayer
{
    public const float DefaultTapsPerSecond = 2.5f;

    private const float ReactionSeconds = 0.4f;
    private const float IdleLookSeconds = 0.1f;
    private const float NotADoubleTapSeconds = 0.45f;
    private const float StallSeconds = 600;

    private readonly Driver game;
    private readonly float tapsPerSecond;
    private readonly KitchenManager level = (KitchenManager)ShopManager.Instance;
    private readonly Dictionary<int, int[]> recipes;
    private readonly Dictionary<int, int[]> containers;
    private readonly Dictionary<int, int[]> bakedAway;
    private readonly HashSet<int> menu;
    private readonly Dictionary<int, int> becomes;
    private readonly Dictionary<GuestCtrl, double> orderShownAt = [];
    private readonly List<KitchenTap> taps = [];
    private (Node? Target, double At) lastTap;
    private bool isIdle = true;

    /// <param name="tapsPerSecond">At 0 it only watches.</param>
    public AutoPlayer(Driver game, float tapsPerSecond = DefaultTapsPerSecond)
    {
        (this.game, this.tapsPerSecond) = (game, tapsPerSecond);
        // A dish that an oven makes out of a raw one may lose a group of it there, as a pie's lid becomes its crust.
        bakedAway = level.FoodDatas.ToDictionary(
            dish => dish.id,
            dish => Recipes.MadeOf(dish, level.FoodDatas).Except(Recipes.Groups(dish)).ToArray()
        );
        recipes = level.FoodDatas.ToDictionary(
            dish => dish.id,
            dish =>
                bakedAway[dish.id].Length > 0
                    ? [.. Recipes.MadeOf(dish, level.FoodDatas).Union(Recipes.Groups(dish))]
                    : Recipes.Groups(dish)
        );
        containers = level.FoodDatas.ToDictionary(
            dish => dish.id,
            dish => Recipes.Containers(dish).ToArray()
        );
        becomes = ContainersThatBecomeOthers(level.FoodDatas);
        // A player knows the dishes whose stations stand open, not which of them the customers will want.
        menu = [.. recipes.Values.Where(groups => groups.All(IsOpen)).SelectMany(groups => groups)];
    }

    public int Taps { get; private set; }

    /// <summary>Plays until the level is won, or stopped by a failure.</summary>
    public void PlayOut() => PlayUntil(() => false);

    /// <summary>Plays until the condition holds or the level is decided.</summary>
    /// <exception cref="DriverException">The level never ends, or something that it offers cannot be tapped.</exception>
    public void PlayUntil(Func<bool> enough)
    {
        double deadline = Time.Now + StallSeconds;
        while (!enough() && !level.HasWon && level.FailedBy == null)
        {
            if (Time.Now > deadline)
                throw new DriverException($"The level has not ended after {StallSeconds} s.");
            Act();
        }
    }

    private void Act()
    {
        var choice = tapsPerSecond > 0 && level.IsPlaying ? Choose() : null;
        if (choice is not { } tap)
            game.Wait(IdleLookSeconds);
        else if (isIdle)
            game.Wait(ReactionSeconds);
        else if (
            tap.Target == lastTap.Target
            && tap.Verb is TapVerb.Serve or TapVerb.Move
            && Time.Now < lastTap.At + NotADoubleTapSeconds
        )
            game.Step();
        else
            Tap(tap);
        isIdle = choice == null;
    }

    private void Tap(KitchenTap tap)
    {
        double began = Time.Now;
        int count = tap.Verb == TapVerb.Discard ? Math.Max(GameManager.Instance.DropLitterType, 2) : 1;
        lastTap = (tap.Target, began);
        for (int i = 0; i < count && level.IsPlaying; i++, Taps++)
            game.Tap(tap.Target);
        game.Wait((float)(began + count / tapsPerSecond - Time.Now));
    }

    private KitchenTap? Choose()
    {
        level.DescribeTaps(taps);
        List<Want> wants =
        [
            .. GuestManager
                .Instance.ByPatience()
                .Where(HasBeenRead)
                .SelectMany(guest => guest.mFoodList)
                .Where(recipes.ContainsKey)
                .Select(dish => new Want(recipes[dish], containers[dish], becomes, bakedAway[dish])),
        ];
        float dangerSeconds = 1.5f + 2 / tapsPerSecond;
        return new Tactics(
            new KitchenView(taps, wants),
            menu,
            dangerSeconds,
            mayDiscard: !level.CheckChapter_Target(SpecialTarget.NoDiscarding)
        ).Next();
    }

    private bool IsOpen(int group) => level.IsUnLock(group, Math.Max(1, level.OnGetGroupLevel(group)));

    /// <summary>A dish that becomes another as it cooks brings its own container, which becomes the other's; one that is
    /// opened into a food of its own is that food, dish and all.</summary>
    private static Dictionary<int, int> ContainersThatBecomeOthers(IReadOnlyList<FoodData> dishes)
    {
        var becomes = new Dictionary<int, int>();
        foreach (var (group, food, _) in Recipes.OpenedInto(dishes))
            becomes.TryAdd(group, food);
        foreach (var dish in dishes)
        {
            if (dishes.FirstOrDefault(next => next.id == dish.NextFood_id) is not { } next)
                continue;
            foreach (
                var (raw, cooked) in Cell.Ints(dish.group_container).Zip(Cell.Ints(next.group_container))
            )
                becomes.TryAdd(raw, cooked);
        }
        return becomes;
    }

    private bool HasBeenRead(GuestCtrl guest)
    {
        if (!guest.IsShowNeed)
            return false;
        orderShownAt.TryAdd(guest, Time.Now);
        // Whoever stood idle is about to take the time to react anyway.
        return isIdle || Time.Now >= orderShownAt[guest] + ReactionSeconds - Driver.FrameSeconds / 2;
    }
}
