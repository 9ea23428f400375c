/*
 * Describes the icons of the three races for LeftController's column. Race gives what they share,
 * and each entry adds its tags or, for the chef race, its own countdown and badge. The title is
 * the "ended" text, so it appears under an icon as soon as SecondsLeft gives 0, while IsShown
 * keeps the icon there until the race's state is Closed.
 */
namespace SkilletStreet.Menu.Strips;

/// <summary>The icons of the three races, which stay until their results are collected.</summary>
static class SprintIcons
{
    static SprintingManager Races => SprintingManager.Instance;

    public static IReadOnlyList<StripIcon> All { get; } =
    [
        Race(GameActivityType.Sprint_Zan, IconName.LikeSprint) with
        {
            Parts = [Place(GameActivityType.Sprint_Zan)],
        },
        Race(GameActivityType.Sprint_Trophy, IconName.TrophySprint) with
        {
            Parts =
            [
                Place(GameActivityType.Sprint_Trophy),
                IconPart.Tag("txt_Multiple", () => $"X{ShownMultiplier}", Tone.Gold, onRight: true),
            ],
        },
        Race(GameActivityType.Sprint_Chef, IconName.ChefSprint) with
        {
            SecondsLeft = () =>
                Races.State_ChefSprint is ChefSprintState.OutOfTime or ChefSprintState.Won
                    ? 0
                    : Races.SecondsLeft(GameActivityType.Sprint_Chef),
            Badge = () => Races.State_ChefSprint is ChefSprintState.Open or ChefSprintState.Won,
        },
    ];

    /// <summary>
    /// The multiplier held from the beginning goes first while it is at least 1; below that the
    /// current one is shown. With 0 held and a current 3, the tag reads X3.
    /// </summary>
    static int ShownMultiplier =>
        Races.TrophySprint_Multiple_Begin >= 1
            ? Races.TrophySprint_Multiple_Begin
            : Races.GetCurTrophyMultiple;

    /// <summary>
    /// An open race shows even in the state Closed, and a race no longer open shows in any other
    /// state. Ended forces 0 seconds, whatever time the manager still reports.
    /// </summary>
    static StripIcon Race(GameActivityType race, string name) =>
        new(name, TextId.EventEnded)
        {
            Open = () => TipsPoolManager.Instance.OnShowSprintByType(race, true),
            IsShown = () => Races.SprintIsOpen(race) || Races.StateOf(race) != RankedSprintState.Closed,
            SecondsLeft = () => Races.StateOf(race) == RankedSprintState.Ended ? 0 : Races.SecondsLeft(race),
        };

    // Only a race that the player is in has a place for them: the room last fetched may be that of the race before.
    static IconPart Place(GameActivityType race) =>
        IconPart.Tag(
            "txt_LV",
            () =>
                Races.StateOf(race) >= RankedSprintState.Joined
                && SprintAwards.ShownPlace(race) is >= 0 and var place
                    ? $"{place + 1}"
                    : null,
            Tone.Offer
        );
}
