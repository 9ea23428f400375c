using SkilletStreet.Workshop.Looks;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>Every step of every lesson, as it waits for its tap.</summary>
internal sealed class TutorialShots : IShotSet
{
    /// <summary>Kitchens whose last gift box opens the next restaurant, a new city, and nothing yet.</summary>
    private static readonly int[] LastBoxes = [35, 36, 57];

    /// <summary>A step's <see cref="GuideData.is_finger"/> that asks for the taps that throw food away.</summary>
    private const int DiscardGesture = 2;

    /// <summary>
    /// Steps whose frame stands among what the kitchen's upgrades bring: the meat pie shop's second pie plate, the
    /// roast chicken's second plate, the tea room's second sponge cake, the rice bar's second rice bowl, the grill
    /// house's second tapioca griddle, the pans, waffle irons and fish grills whose slots stand closer than a new
    /// badge is drawn wide, the lobster tray, the pork steamer and the sausage grill, whose frames stand beside a
    /// neighbour's plates or tags that the upgrades bring, the breakfast egg tray, which the upgraded pan fills with
    /// two or three eggs at once, the sweet shop's oven trays, whose frames are fitted to them as the oven is drawn,
    /// the sweet house's second mould rack, whose places the freezer's upgrades make more, the ice cream parlour's first
    /// griddle, whose handle reaches towards the second griddle's tag, and the grill house's crepe boards, beside the
    /// platters that the upgrades bring.
    /// </summary>
    private static readonly int[] AmongUpgrades =
    [
        4604,
        4023,
        4713,
        5606,
        2202,
        3102,
        4703,
        4994,
        5102,
        5601,
        5701,
        1502,
        1112,
        5533,
        5703,
        5112,
        4920,
        4940,
        4966,
        4251,
        4955,
        4951,
        2102,
        1603,
        2212,
        219,
        4941,
        4965,
        2613,
        1902,
        4980,
        4902,
        4904,
        4948,
        4524,
        4974,
        4975,
        5752,
    ];

    public IEnumerable<Shot> Shots => [.. EveryStep, .. ThreeTaps, .. EverythingBought];

    // The steps among upgrades, as a player who has bought every upgrade of the kitchen sees them.
    private static IEnumerable<Shot> EverythingBought =>
        from lesson in LessonStage.Lessons()
        from step in lesson
        where AmongUpgrades.Contains(step.id)
        select new Shot(
            $"tutorial-{step.id}-bought",
            setup =>
                new LessonStage(lesson[0], setup) { UpgradeOf = _ => KitchenStage.TopUpgrade }.Reach(step)
        );

    // The steps that ask for the taps that throw food away, as a player who does it with three taps sees them.
    private static IEnumerable<Shot> ThreeTaps =>
        from lesson in LessonStage.Lessons()
        from step in lesson
        where step.is_finger == DiscardGesture
        select new Shot(
            $"tutorial-{step.id}-three-taps",
            setup =>
                new LessonStage(lesson[0], setup)
                {
                    Prepare = () => GameManager.Instance.DropLitterType = 3,
                }.Reach(step)
        );

    private static IEnumerable<Shot> EveryStep =>
        from lesson in LessonStage.Lessons()
        from step in lesson
        from kitchen in lesson[0].conditionEvent == GuideEvent.GiftReady
            ? LastBoxes.Cast<int?>().Prepend(null)
            : [null]
        select kitchen is null
            ? new Shot($"tutorial-{step.id}", setup => new LessonStage(lesson[0], setup).Reach(step))
            : new Shot(
                $"tutorial-{step.id}-kitchen{kitchen}",
                setup => new LessonStage(lesson[0], setup) { LastBoxOf = kitchen }.Reach(step)
            );
}
