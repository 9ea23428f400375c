/*
 * Plays the desktop game by real mouse and keyboard events in one temporary folder, whose save
 * passes from step to step. FirstMinutes runs the game in this process, so it can read the tree,
 * and returns the Play button's place and the player's holdings. LaunchAgain and KillOnTheMap
 * start the game as a process of its own and click at that place, and a Reopen after either
 * compares the save with those holdings. TypeAName and the refusals of long folders come last. A
 * DriverException from any step ends the run with exit code 1.
 */
using System.CommandLine;
using SkilletStreet.Desktop;
using SkilletStreet.Engine.Driving;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Workshop.Killing;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.RealWindow;

/// <summary>A new player's first minutes in a real window, by real mouse events, and a second launch after them.</summary>
internal sealed class WindowCommand : IWorkshopCommand
{
    private const string PlayButton = "Btn_Login_Device";
    private const string LoadingTip = "TipCard/Tips";
    private const string NameField = "Input_Name";
    /// <summary>
    /// A process ended by a signal is reported as 128 plus the signal's number, and SIGKILL is 9,
    /// so a killed program gives 137.
    /// </summary>
    private const int KilledExitCode = 128 + 9;
    /// <summary>
    /// Scales a random number from 0 up to, but not including, 1, so Kill is given a value from 0
    /// to just under 3.
    /// </summary>
    private const double SecondsOnTheMap = 3;

    public Command Describe()
    {
        var command = new Command(
            "window",
            "Plays the first minutes in a real window by real mouse events. Needs an X display and xdotool."
        );
        var refusalsOnly = new Option<bool>("--refusals")
        {
            Description = "Only the boxes that refuse folders whose paths are too long.",
        };
        command.Options.Add(refusalsOnly);
        command.SetAction(given =>
        {
            var folder = Directory.CreateTempSubdirectory("skillet-street-");
            try
            {
                // Returning from here still runs the finally block, so the folder goes in this
                // case too.
                if (given.GetValue(refusalsOnly))
                    return Refusals(folder.FullName);
                // The order matters. The holdings are compared once after the clean relaunch and
                // once after the kill, so a failure tells which of the two runs spoilt the save.
                // TypeAName opens the same save, and so waits until the last comparison is done.
                var (play, holdings) = FirstMinutes(folder.FullName);
                LaunchAgain(folder.FullName, play);
                Reopen(folder.FullName, holdings);
                KillOnTheMap(folder.FullName, play);
                Reopen(folder.FullName, holdings);
                TypeAName(folder.FullName);
                return Refusals(folder.FullName);
            }
            catch (DriverException fault)
            {
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
            finally
            {
                // The save and the "long" folder lie inside, hence recursive. The steps dispose of
                // their games and disks before they return, also when they throw.
                folder.Delete(recursive: true);
            }
        });
        return command;
    }

    private static int Refusals(string folder)
    {
        // A subfolder of its own keeps what the refusals leave on the disk apart from the save.
        var scratch = Directory.CreateDirectory(Path.Combine(folder, "long")).FullName;
        LongFolders.Refuse(scratch);
        LongFolders.RefuseTranslated(scratch);
        LongFolders.RefuseInChinese(scratch);
        return 0;
    }

    /// <returns>Where the Play button is in a new window, and what the player holds when the window closes.</returns>
    private static (Vector2 Play, SortedDictionary<string, int> Holdings) FirstMinutes(string folder)
    {
        using var game = new DesktopGame(folder);
        var driver = new WindowDriver(game);
        driver.WaitFor(PlayButton).Wait(1);
        // Turned into window pixels before the first Resize, while the window still has its
        // starting size. ToTheMap clicks the same pixel in a newly started window, so the value
        // would be wrong if it were taken after a Resize.
        var play = game.Window.Viewport.ToWindow(driver[PlayButton].CanvasPosition);
        Console.WriteLine(
            $"The start screen shows, drawn {(game.Window.UsesOpenGl ? "with" : "without")} OpenGL."
        );
        driver.Tap(PlayButton);
        driver.WaitUntil(() => Scenes.CurrentName == SceneName.GameLoading);
        var tip = driver.TextOf(LoadingTip);
        if (tip == "")
            throw new DriverException("The loading scene shows no tip.");
        Console.WriteLine($"The loading scene shows the tip \"{tip}\".");

        // Each stretch has a window of another shape, so a tap that lands off its picture fails the run.
        var follower = new TutorialFollower(driver);
        // The shapes are 4:3 here, 7:3 on the way to the map and 16:9 for the next level. Resize
        // returns only once the viewport has the new size, so the follower's taps are converted
        // with the right one.
        driver.Resize(800, 600);
        // With no current shop the pattern does not match, so the follower simply goes on.
        follower.FollowUntil(() => ShopManager.Current is { HasWon: true }, atMostSeconds: 240);
        Console.WriteLine("The guided level is won.");
        driver.Resize(1260, 540);
        follower.FollowUntil(() => Scenes.CurrentName == SceneName.GameMain);
        Console.WriteLine("The map shows.");
        driver.Resize(640, 360);
        follower.FollowUntil(() => ShopManager.Current is { IsPlaying: true });
        Console.WriteLine("The next level has begun.");
        // Both waits are needed: without the first, the second could pass though neither Escape
        // had arrived, since a running level may have no panel open.
        driver.Escape().WaitUntil(() => Panels.Instance.Top is PauseGamePanel, atMostSeconds: 5).Wait(1);
        driver.Escape().WaitUntil(() => !Panels.Instance.Open.Any(), atMostSeconds: 5);
        Console.WriteLine("Escape pauses the level, and again goes on with it.");
        // Taken before Quit, while the game still runs. This is the yardstick for both calls of
        // Reopen.
        var holdings = Amounts.Now();
        game.World.Quit();
        return (play, holdings);
    }

    private static void LaunchAgain(string folder, Vector2 play) =>
        ToTheMap(
            folder,
            play,
            program => program.End(),
            0,
            "Launched again, the program goes on from the save to the map, and ends cleanly."
        );

    /// <summary>Once more to the map, where the program is killed as a power cut would stop it.</summary>
    private static void KillOnTheMap(string folder, Vector2 play) =>
        ToTheMap(
            folder,
            play,
            program => program.Kill(Random.Shared.NextDouble() * SecondsOnTheMap),
            KilledExitCode,
            "Killed on the map, the program leaves its save behind."
        );

    /// <summary>Starts the program on the save, taps Play where the first window had it, and stops it on the map.</summary>
    private static void ToTheMap(
        string folder,
        Vector2 play,
        Func<GameProcess, int> stop,
        int expectedExitCode,
        string success
    )
    {
        using var program = new GameProcess(folder);
        program.WaitForScene(SceneName.GameStart);
        // Made only after the start scene is reached, because the constructor looks for a visible
        // window by its title and keeps the first one found.
        var pointer = new Xdotool();
        program.WaitForScene(SceneName.GameLoading, meanwhile: () => pointer.Click(play));
        program.WaitForScene(SceneName.GameMain);
        var exitCode = stop(program);
        // Output in Errors fails the run even when the code is right. After a kill 137 is
        // expected, so a program that had already ended by itself with 0 fails as well.
        if (exitCode != expectedExitCode || program.Errors.Any())
            throw new DriverException(
                $"The program ended with {exitCode}. {string.Join('\n', program.Errors)}"
            );
        Console.WriteLine(success);
    }

    /// <summary>The player's name is typed by real keys on a German keyboard, and edited as in any text field.</summary>
    private static void TypeAName(string folder)
    {
        using var game = new DesktopGame(folder);
        var driver = new WindowDriver(game);
        // As the first window does: the button pops up as the screen comes in, and in its first frames it is so small
        // that the pointer, which lands on whole pixels, can miss it.
        driver.WaitFor(PlayButton).Wait(1).Tap(PlayButton);
        driver.WaitUntil(() => MenuUIManager.Shown is not null, atMostSeconds: 120).Wait(3);
        // Closes whatever panels cover the map, as the avatar is tapped next. The count of ten
        // keeps a panel that will not close from holding the run for ever.
        for (var tries = 0; Panels.Instance.Open.Any() && tries < 10; tries++)
            driver.Escape().Wait(1.5f);
        driver.Tap("TopContainer/Avatar").WaitFor(NameField).Wait(0.5f).Tap(NameField);
        var field = driver[NameField].Require<InputField>();
        Xdotool.Layout("de");
        try
        {
            Expect(driver.Keys("ctrl+a BackSpace"), field, "", "Control+A and Backspace empty the field");
            Expect(
                driver.Keys("Z o e space M udiaeresis l l e r"),
                field,
                "Zoe Müller",
                "the German keys type"
            );
            Expect(driver.Keys("ctrl+BackSpace"), field, "Zoe ", "Control+Backspace takes a word");
            Expect(driver.Keys("Home Delete"), field, "oe ", "Home and Delete take the first letter");
            // The text stays "oe " and only the selection changes: End puts the caret behind the
            // space, and two steps to the left take in the space and the e. The paste below
            // replaces just those two, which leaves "o" before "Chef Ana".
            Expect(driver.Keys("End shift+Left shift+Left"), field, "oe ", "Shift and the arrows select");
            if (field.Selected != "e ")
                throw new DriverException($"Shift and the arrows selected \"{field.Selected}\".");
            SDL.SDL3.SDL_SetClipboardText("Chef Ana");
            Expect(driver.Keys("ctrl+v"), field, "oChef Ana", "Control+V pastes over the selection");
            Xdotool.Layout("fr");
            Expect(
                driver.Keys("dead_diaeresis e"),
                field,
                "oChef Anaë",
                "a French keyboard's dead key puts two dots on the e"
            );
        }
        finally
        {
            // setxkbmap changes the keyboard of the whole display and not of one window, so the
            // layout is set to "us" even when a check throws.
            Xdotool.Layout("us");
        }
        game.World.Quit();
    }

    /// <summary>
    /// The keys are pressed while the arguments are worked out, so they have arrived before the
    /// text is read here. The checks build on one another: each starts from the text that the one
    /// before it left.
    /// </summary>
    private static void Expect(WindowDriver driver, InputField field, string text, string what)
    {
        if (field.Text != text)
            throw new DriverException($"Not so that {what}: the name field reads \"{field.Text}\".");
        Console.WriteLine($"In the name field, {what}.");
    }

    /// <summary>What the two runs left on the disk is what the player had when the first window closed.</summary>
    private static void Reopen(string folder, SortedDictionary<string, int> before)
    {
        // Disposed at the end of the method, so the folder is let go before the next step starts a
        // game on it. Health comes first, so that a damaged save is reported as damaged and not as
        // a list of differences.
        using var disk = new SaveFolder(folder);
        if (disk.Health != SaveHealth.Sound)
            throw new DriverException($"The save was damaged: {disk.Health}.");
        // Amounts.Now() takes no argument and reads the running game, so the save must be launched
        // and entered before the comparison.
        new GameDriver(new() { Disk = disk, Date = DateTime.Now }).Launch().EnterGame();
        if (Amounts.Differences(before, Amounts.Now()) is [_, ..] differences)
            throw new DriverException(
                $"The save does not hold what the player had when the window closed: {string.Join("; ", differences)}."
            );
        Console.WriteLine($"The save still holds what the player had: {before.Count} kinds of holding.");
    }
}
