using SkilletStreet.Kitchens.Kit;

namespace SkilletStreet.Workshop.Playing;

/// <summary>Chooses the next tap in any kitchen, from nothing but the taps that its stations describe.</summary>
/// <param name="menu">The groups that this level's customers will ask for.</param>
/// <param name="dangerSeconds">How close to burning food must be to come before everything else.</param>
internal sealed class Tactics(KitchenView seen, IReadOnlySet<int> menu, float dangerSeconds, bool mayDiscard)
{
    private const int SparePortions = 2;

    public KitchenTap? Next() =>
        Rescue()
        ?? Tend()
        ?? Finish(TapVerb.Serve)
        ?? Finish(TapVerb.Move)
        ?? StartWanted()
        ?? Dress()
        ?? ClearBurnt()
        ?? TakeWanted()
        ?? LayWanted()
        ?? GetPastSpare()
        ?? MakeRoom()
        ?? seen.Ready(TapVerb.Take, tap => !IsAheadOfRoom(tap) && (tap.Count == 1 || !tap.Row!.Plates.Any()))
        ?? CookAhead();

    private IEnumerable<Want> Unplated => seen.Wants.Where(want => want.Plate == null);

    private KitchenTap? Rescue()
    {
        foreach (
            var tap in seen
                .Taps.Where(tap => tap.SecondsToBurn < dangerSeconds)
                .OrderBy(tap => tap.SecondsToBurn)
        )
        {
            bool isUnwanted = tap.Verb == TapVerb.Serve && seen.WantOf(tap.Plate) == null;
            if (tap.Ready && !isUnwanted)
                return tap;
            if ((isUnwanted ? Discard(tap) : DiscardFrom(tap.Row)) is { } discard)
                return discard;
        }
        return null;
    }

    /// <summary>Food that waits to be turned or knocked loose goes no further without it.</summary>
    private KitchenTap? Tend() => seen.Ready(TapVerb.Turn, _ => true) ?? seen.Ready(TapVerb.Knock, _ => true);

    private KitchenTap? Finish(TapVerb verb) =>
        First(
            seen.Wants.Where(want => want.IsComplete),
            want => seen.Ready(verb, tap => tap.Plate == want.Plate)
        );

    // A topping lands on the first plate that takes it, so it is tapped only when that is the plate that wants it.
    private KitchenTap? Dress() =>
        First(
            seen.Wants.Where(want => want.Plate != null),
            want =>
                seen.Ready(TapVerb.Add, tap => tap.Plate == want.Plate && want.Missing.Contains(tap.Group))
        );

    private KitchenTap? ClearBurnt() =>
        mayDiscard
            ? seen.Ready(TapVerb.Discard, tap => tap.Plate is null or { matureType: MatureType.Pasty })
            : null;

    private KitchenTap? TakeWanted() =>
        First(
            Unplated,
            want => seen.Ready(TapVerb.Take, tap => want.Groups.Contains(tap.Group) && !IsAheadOfRoom(tap))
        );

    /// <summary>Food that keeps where it waits and goes into a bank of slots to cook on (snails into their ovens) goes in
    /// only while the row that it is taken out to has room for it, or it would burn there with nowhere to go.</summary>
    private bool IsAheadOfRoom(KitchenTap tap) =>
        tap is { Verb: TapVerb.Take, Row: null, Keeps: true }
        && seen
            .Taps.Find(other => other is { Verb: TapVerb.Take, Row: not null } && other.Group == tap.Group)
            .Row
            is { } onward
        && seen.RoomOn(onward) <= 0;

    private KitchenTap? LayWanted() =>
        First(Unplated, want => seen.Ready(TapVerb.Lay, tap => want.Groups.Contains(tap.Group)));

    private KitchenTap? StartWanted()
    {
        var onTheWay = seen.Cooking.SelectMany(tap => Enumerable.Repeat(tap.Group, tap.Count)).ToList();
        foreach (var want in seen.Wants)
        foreach (int group in want.Missing)
        {
            if (onTheWay.Remove(group))
                continue;
            if (
                seen.Ready(TapVerb.Start, tap => tap.Group == group && WillHaveAPlace(tap, want)) is { } start
            )
                return start;
        }
        return null;
    }

    /// <summary>Food that finds no plate or point when it is done would burn.</summary>
    private bool WillHaveAPlace(KitchenTap start, Want want) =>
        start.Joins
            ? want.Plate != null
            : seen.RoomOn(start.Row!) + start.Row!.Plates.Count(plate => seen.WantOf(plate) != null) > 0;

    /// <summary>A spare plate that would catch a wanted topping is given one, so that the next passes it by.</summary>
    private KitchenTap? GetPastSpare() =>
        First(
            seen.Wants,
            want =>
                seen.Ready(
                    TapVerb.Add,
                    tap =>
                        seen.WantOf(tap.Plate) == null
                        && want.Missing.Contains(tap.Group)
                        && (want.Plate != null || CanOnlyBeLaid(want))
                ) ?? seen.Ready(TapVerb.Lay, tap => want.Missing.Contains(tap.Group))
        );

    private bool CanOnlyBeLaid(Want want) =>
        seen.Taps.Exists(tap =>
            tap.Verb == TapVerb.Lay && want.Groups.Contains(tap.Group) && tap.Row!.FreePoint != null
        );

    private KitchenTap? MakeRoom()
    {
        bool ovenIsBlocked = seen.Taps.Exists(tap =>
            tap is { Verb: TapVerb.Move, Ready: false } && seen.WantOf(tap.Plate) is { IsComplete: true }
        );
        var forPlate = First(
            Unplated,
            want =>
                First(
                    seen.Taps.Where(tap =>
                        tap.Verb is TapVerb.Start or TapVerb.Lay
                        && !tap.Joins
                        && want.Groups.Contains(tap.Group)
                        && tap.Row!.FreePoint == null
                    ),
                    tap => DiscardFrom(tap.Row)
                )
        );
        return forPlate ?? (ovenIsBlocked ? DiscardFrom(null) : null);
    }

    /// <summary>Keeps a little of each plain food ready, where no other food needs the same row.</summary>
    private KitchenTap? CookAhead() =>
        seen.Ready(
            TapVerb.Start,
            start =>
                !start.Joins
                && menu.Contains(start.Group)
                && seen.RoomOn(start.Row!) >= Math.Min(start.Count, start.Row!.Length)
                && !seen.Taps.Exists(other =>
                    other is { Verb: TapVerb.Start, Joins: false }
                    && other.Row == start.Row
                    && other.Group != start.Group
                )
                && Stock(start) < SparePortions + Unplated.Count(want => want.Groups.Contains(start.Group))
        );

    private int Stock(KitchenTap start) =>
        seen.Spare.Count(tap => tap.Row == start.Row) + seen.Cooking.Count(tap => tap.Group == start.Group);

    private KitchenTap? DiscardFrom(PlateRow? row) => First(seen.Spare.Where(tap => tap.Row == row), Discard);

    private KitchenTap? Discard(KitchenTap standing) =>
        mayDiscard ? seen.Ready(TapVerb.Discard, tap => tap.Plate == standing.Plate) : null;

    private static KitchenTap? First<T>(IEnumerable<T> items, Func<T, KitchenTap?> tapFor) =>
        items.Select(tapFor).FirstOrDefault(tap => tap != null);
}
