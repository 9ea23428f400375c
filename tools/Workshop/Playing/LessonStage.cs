namespace SkilletStreet.Workshop.Playing;

/// <summary>Plays a game up to the moment at which a lesson starts by itself.</summary>
public static class LessonStage
{
    /// <summary>The rows of the lessons' table.</summary>
    public static List<GuideData> Steps()
    {
        new GameDriver().LaunchBare();
        return [.. GameData.Instance.GetAllGuides().Values.SelectMany(steps => steps)];
    }

    /// <summary>Follows the step's lesson until the step asks for its tap.</summary>
    public static GameDriver Reach(GuideData step, GameSetup setup)
    {
        var game = Start(Steps().First(head => head.group == step.group), setup);
        var guide = GuideManager.Instance;
        new TutorialFollower(game).FollowUntil(() =>
            guide.curGuide?.id == step.id && TutorialFollower.Invitation() is not null
        );
        game.Wait(0.4f);
        return game;
    }

    /// <param name="head">The lesson's first step.</param>
    public static GameDriver Start(GuideData head, GameSetup setup)
    {
        var (kitchen, level, order) = Milestone.Parse(head.event_arg1)!.Value;
        return Play.Level(kitchen, level, order, new() { Game = setup with { WithTutorial = true } });
    }
}
