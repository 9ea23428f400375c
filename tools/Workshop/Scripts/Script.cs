/*
 * Splits a line into words, picks the step by the first word and the number of words, and carries
 * it out on the game held in a field. "level" and "map" put a new game there, and the other steps
 * act on the one they find, so the order of lines matters. Only "tree" writes to the output.
 */
using System.Globalization;

namespace SkilletStreet.Workshop.Scripts;

/// <summary>Carries out the steps of a script. Before any "level" or "map" it is at a new player's start screen.</summary>
public sealed class Script(GameSetup setup, TextWriter output)
{
    public const string Steps =
        "level K L O, map [K L], tap PATH, back, wait SECONDS, give ITEM COUNT, restart, tree, shot FILE";

    private GameDriver? game;

    /// <summary>
    /// Launched at the first step that needs a game. "level" and "map" set the field directly, so a
    /// script that begins with them launches no start screen first.
    /// </summary>
    private GameDriver Game => game ??= new GameDriver(setup).Launch();

    public void Do(string line)
    {
        // Runs of spaces count as one. A path with a space in it becomes two words, so such a
        // "tap" matches no case and ends in the FormatException.
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case [] or [['#', ..], ..]:
                break;
            case ["level", var kitchen, var level, var order]:
                game = Play.Level(
                    int.Parse(kitchen),
                    int.Parse(level),
                    int.Parse(order),
                    new() { Game = setup, Prepare = () => LearnWhatCameBefore(int.Parse(kitchen)) }
                );
                break;
            case ["map"]:
                game = Play.Map(setup: new() { Game = setup });
                break;
            case ["map", var kitchen, var level]:
                game = Play.Map(int.Parse(kitchen), int.Parse(level), new() { Game = setup });
                break;
            case ["tap", var path]:
                Game.Tap(path);
                break;
            case ["back"]:
                Game.Back();
                break;
            case ["wait", var seconds]:
                // The invariant culture reads "0.5" as a half also where the decimal sign is a
                // comma.
                Game.Wait(float.Parse(seconds, CultureInfo.InvariantCulture));
                break;
            case ["give", var item, var count]:
                Give(int.Parse(item), int.Parse(count));
                break;
            case ["restart"]:
                Game.Restart();
                break;
            case ["tree"]:
                output.Write(Game.Tree());
                break;
            case ["shot", var file]:
                Game.Shot(file);
                break;
            default:
                throw new FormatException($"The steps are: {Steps}.");
        }
    }

    /// <summary>With the lessons shown, a player who reaches a kitchen has met every lesson but its own.</summary>
    private void LearnWhatCameBefore(int kitchen)
    {
        if (!setup.WithTutorial)
            return;
        // Only a guide's first step decides. For kitchen 3, a guide whose milestone is in shop 2
        // or 5 is marked as met, and so is one without a milestone, since null differs from 3;
        // those of shop 3 stay to be shown.
        foreach (var (group, steps) in GameData.Instance.GetAllGuides())
            if (steps[0].conditionEvent == GuideEvent.Skill)
                PlayerInfo.Instance.AddGuideReleaseSkillIdList(int.Parse(steps[0].event_arg1));
            else if (Milestone.Parse(steps[0].event_arg1)?.Shop != kitchen)
                PlayerInfo.Instance.AddGuideAchievement(group);
    }

    private void Give(int item, int count)
    {
        // Game launches a game if there is none yet, which must happen before GameManager is used.
        Game.Step();
        GameManager.Instance.PruchaseCompleteReward($"{item},{count}");
        Game.Step();
    }
}
