using SkilletStreet.Workshop.Playing;
using SkilletStreet.Workshop.Staging;

namespace SkilletStreet.Workshop.Checks;

/// <summary>
/// The moves that a kitchen asks of a player, group by group: each is a kind of station and what a tap on it does, as
/// the kitchen describes its taps to the automatic player while it plays the level at which the last group arrives.
/// </summary>
public sealed class MoveBook
{
    private const float WatchedSeconds = 90;

    private readonly Dictionary<int, HashSet<string>> moves = [];

    public MoveBook(int kitchen, int level)
    {
        var game = Play.Level(kitchen, level);
        var manager = (KitchenManager)ShopManager.Instance;
        (Node Node, int Group, string Kind)[] stations =
        [
            .. manager.Plan.Stations.Select(station =>
                (station.Node, station.groupId, station.GetType().Name)
            ),
            .. manager.Plan.Sources.Select(source => (source.Node, source.groupId, nameof(FoodSource))),
        ];
        var taps = new List<KitchenTap>();
        var until = Time.Now + WatchedSeconds;
        new AutoPlayer(game).PlayUntil(() =>
        {
            manager.DescribeTaps(taps);
            foreach (var tap in taps.Where(tap => tap.Verb != TapVerb.Coming))
            {
                // The innermost station that holds the target is the one tapped.
                var held = stations.Where(station => tap.Target.IsWithin(station.Node)).ToList();
                if (held.Count == 0)
                    continue;
                var (_, group, kind) = held.MaxBy(station => Depth(station.Node));
                // A double tap throws food in the bin alike from every station.
                Kept(group).Add(tap.Verb == TapVerb.Discard ? $"{tap.Verb}" : $"{kind} {tap.Verb}");
            }
            return Time.Now > until;
        });
    }

    /// <summary>The moves that taps on the group's stations ask for: none for a group that was never tapped.</summary>
    public IReadOnlySet<string> Of(int group) => Kept(group);

    private HashSet<string> Kept(int group) =>
        moves.TryGetValue(group, out var known) ? known : moves[group] = [];

    private static int Depth(Node node) => node.Parent is null ? 0 : 1 + Depth(node.Parent);
}
