using SkilletStreet.Workshop.Pictures;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>
/// The lesson's frames met as a quick player meets them, who taps the moment each hand shows. Each lesson is played
/// through whole, which takes long, so they are dealt out between two classes, which xUnit runs side by side where it
/// runs one class's tests in turn; the first lesson of Market Hall Pie & Mash, the longest by far, stands where it
/// leaves the two about even.
/// </summary>
static class QuickPlayerFrames
{
    /// <summary>How many classes the lessons are dealt out among.</summary>
    public const int Shares = 2;

    // A player who taps the moment each hand shows meets every frame of the lesson while the level's new tags still
    // stand, and the timers of what cooks show: the kebab grill's roast-tomato dish, framed between the side oven's tag
    // and its own, cut the oven's, the frame over the army-stew tent's blueberries cut the tag of the shaved-ice tray
    // above them, and the frame over the hot-pot house's copper pot, taking in its timer, lay across the first bowl
    // beside it, with or without the quick cooker. The quick cooker does away with the waits that let the level's tags
    // go first: the pastry house's heat gun took its tag in but for where it stands at the window's edge, the kebab
    // grill's dish and the army-stew tent's blueberries showed with a neighbour's tag reaching into them, and the kebab
    // grill's stone oven as the tray's tag beside it popped up. The steam that a cooker's own picture breathes over food
    // that is done rose across the top of the frame while the player came to tap it: over the shisa nyama's cactus pot,
    // over the pie shop's pie tin as the beef cooks, and high over the shisa nyama's caldo pot. A frame shows over a pot
    // while what the step takes out still cooks, its fumes rising: the frames over the first chicken in kitchen 35's
    // stockpot, over its first loach and over kitchen 37's stew pot ran their rim across the fumes, which a frame
    // looked at once the food is done never meets. The wisps over food that is done rise in puffs, one every 1.2 s,
    // while the step waits for its tap: over the hot-dog stand's frank and the taquería's carne asada each puff rose
    // through the frame's top, and over the taquería's oven each rose some 80 px over the top of a frame fitted to the
    // oven. Over the harbour kitchen's curry pan the frame cut the burner's flames below as well, and over its mincer
    // the turning handle reached past the frame's side. Over the army-stew tent's pot, with the quick cooker, and over
    // the sukiyaki pot the wisps crossed the top of the frame. The steak house's bobotie oven puffs its steam high over
    // its top while it bakes, far over a frame fitted to the oven: the step that says the bobotie is baked showed while
    // it still baked, and now waits for it to be done. The copper hot pot's fumes rose some 30 px past the top of the
    // frame that its lesson gives it while the meatballs cooked, and the frame now reaches over them.
    private static readonly (int Lesson, bool QuickCooker)[] Followed =
    [
        (2911, false),
        (2911, true),
        (3421, false),
        (3421, true),
        (1601, false),
        (1601, true),
        (2611, true),
        (4941, true),
        (4401, false),
        (4401, true),
        (4411, false),
        (4601, false),
        (4411, true),
        (3501, false),
        (3721, false),
        (5201, false),
        (4301, false),
        (4321, false),
        (3901, false),
        (3511, false),
        (3401, false),
        (3401, true),
        (5531, false),
        (5531, true),
        (3821, false),
        (3821, true),
    ];

    public static TheoryData<int, bool> Share(int share)
    {
        var cases = new TheoryData<int, bool>();
        foreach (var (lesson, quickCooker) in Followed.Where((_, index) => index % Shares == share))
            cases.Add(lesson, quickCooker);
        return cases;
    }

    public static void Follow(int lesson, bool quickCooker)
    {
        var game = Lessons.Stage(lesson, quickCooker ? [ItemId.QuickCooker] : null).Start();
        var follower = new TutorialFollower(game);
        var findings = new HashSet<string>();
        while (GuideManager.Instance.CheckGuideNode)
        {
            if (GuideItem.Instance.Framed is not null)
                findings.UnionWith(FrameFindings.Of(game.World));
            if (!follower.Answer())
                game.Step(3);
        }

        Assert.True(findings.Count == 0, string.Join(Environment.NewLine, findings));
    }
}
