/*
 * Stages a screen, records the interface sounds that it makes, presses something and compares the
 * recorded list with the exact sounds expected. The list from InterfaceSounds.HeardIn keeps
 * filling while the game runs, so each test asks for it after staging and before the press that it
 * judges. Two tests subscribe to the audio's own Stopped and PlayedOn lists instead, and filter
 * them by channel. Theories pass names, which are looked up in Waiting or handed to Shots.Stage.
 */
using SkilletStreet.Engine.Driving;
using SkilletStreet.Engine.Sound;
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.LevelUi.Results.Endings;

namespace SkilletStreet.Tests.Menu;

/// <summary>The sounds of the screens around the kitchens, heard through real taps.</summary>
public class ScreenSoundTests
{
    const int Valentines = 303;
    /// <summary>
    /// Has to outlast the longest show in Waiting, or the second tap would still do nothing.
    /// </summary>
    const float RestSeconds = 4;
    /// <summary>
    /// Has to stay shorter than the shortest show in Waiting, or the first tap would already act.
    /// </summary>
    const float PoppedUpSeconds = 0.3f;

    /// <summary>Screens that take a tap only once their show has come to its end, the button that waits for it, and the
    /// sound that it makes once it acts.</summary>
    static readonly Dictionary<string, (Func<GameDriver> Stage, string Button, string Sound)> Waiting = new()
    {
        ["level won"] = (() => Enter(Queue).WinAtOnce(), Continue, SoundName.Click),
        ["holiday path won"] = (
            () => HolidayLevel(Valentines, 8),
            "Holiday_FiveStep_GameWinPanel//Btn_Continue",
            SoundName.Click
        ),
        ["trophies rise"] = (
            () =>
            {
                var game = SprintStage.Joined(GameActivityType.Sprint_Trophy, 6);
                PlayerInfo.Instance.SetActivityWinCount(ActivityKey.TrophyWinStreak, 2);
                TrophySprint_LVChange.Instance.Init();
                return game;
            },
            "TrophySprint_LVChange",
            SoundName.Close
        ),
        ["chefs join"] = (
            () =>
                SprintStage
                    .Map(GameActivityType.Sprint_Chef)
                    .OpenRace(GameActivityType.Sprint_Chef)
                    .Choose("Btn_Start"),
            "ChefSprint_StartTip",
            SoundName.Close
        ),
        ["sprint help"] = (
            () => SprintStage.Chef(3).OpenRace(GameActivityType.Sprint_Chef).Choose("Btn_Tips"),
            "ChefSprint_Help",
            SoundName.Close
        ),
    };

    /// <summary>
    /// Taken from the dictionary, so an entry added to Waiting becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> WaitingScreens => [.. Waiting.Keys];

    /// <summary>
    /// Taps the same button twice, once too early and once after the rest, and checks both the
    /// sound and the panel on top each time.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaitingScreens))]
    public void AButtonThatDoesNothingYetMakesNoSound(string screen)
    {
        var (stage, button, sound) = Waiting[screen];
        var game = stage();
        // Once the window has popped up, and before its show is over.
        game.WaitUntil(() => game.CanTap(button)).Wait(PoppedUpSeconds);
        // Kept to compare by identity: still on top after the early tap, gone from there after the
        // late one.
        var panel = Panels.Instance.Top;
        var heard = InterfaceSounds.HeardIn(game);

        game.Tap(button).Step();
        Assert.Empty(heard);
        Assert.Same(panel, Panels.Instance.Top);

        game.Wait(RestSeconds).Tap(button).Wait(1);
        // The list was empty after the early tap, so its one entry belongs to the late tap.
        Assert.Equal([sound], heard);
        Assert.NotSame(panel, Panels.Instance.Top);
    }

    /// <summary>Staged screens, and the button that the back key presses there.</summary>
    public static TheoryData<string, string> BackKeys =>
        new()
        {
            { "map-kitchen-unlock", "UnlockShopPanel//btn_Unlock" },
            { "map-kitchen-locked", "UnlockShopPanel//btn_Close" },
            { "results-win-first", Continue },
            { "holiday-path-win", "Holiday_FiveStep_GameWinPanel//Btn_Continue" },
            { "reward-one", "RewardPanelPrefab//Btn_Reward" },
            { "sprint-trophies-rise", "TrophySprint_LVChange" },
        };

    /// <summary>
    /// Stages the screen twice, since the first press uses it up, and compares what a tap and the
    /// back key sound like.
    /// </summary>
    [Theory]
    [MemberData(nameof(BackKeys))]
    public void TheBackKeySoundsAsTheButtonItPresses(string screen, string button)
    {
        var tapped = Shots.Stage(screen).Wait(PoppedUpSeconds);
        var heardOnTap = InterfaceSounds.HeardIn(tapped);
        tapped.Tap(button).Step();

        var backed = Shots.Stage(screen).Wait(PoppedUpSeconds);
        var heardOnBack = InterfaceSounds.HeardIn(backed);
        backed.Back().Step();

        // Without this, two silent presses would count as equal.
        Assert.Single(heardOnTap);
        Assert.Equal(heardOnTap, heardOnBack);
    }

    /// <summary>Staged screens of the mini events, and a gift on their track that shows what it holds when tapped.</summary>
    public static TheoryData<string, string> Gifts =>
        new()
        {
            { "mini-streak", "StreakProgess/Btn_Gift2" },
            { "mini-dinner", "Progess/Btn_Reward2" },
            { "mini-treasure", "AwardContent/Award3" },
        };

    [Theory]
    [MemberData(nameof(Gifts))]
    public void AGiftThatShowsItsRewardsClicksOnce(string screen, string gift)
    {
        var game = Shots.Stage(screen).Wait(PoppedUpSeconds);
        var heard = InterfaceSounds.HeardIn(game);

        // The second tap must add no click and leave the rewards showing.
        game.Tap(gift).Step().Tap(gift).Step();

        Assert.Equal([SoundName.Click], heard);
        Assert.True(game.Shows("CurAwardTips"));
    }

    [Fact]
    public void TakingARewardStopsTheFireworksOfTheScreenBeforeIt()
    {
        var game = Shots.Stage("reward-one").Wait(PoppedUpSeconds);
        // Collects effects only, so music that stops meanwhile does not upset the exact comparison
        // below.
        var stopped = new List<string?>();
        game.World.Audio.Stopped.Add(sound =>
        {
            if (sound.Channel == AudioChannel.Effects)
                stopped.Add(sound.Name);
        });
        // Started by hand once the listener is in place, so that the tap has a known effect to
        // stop.
        SoundManager.Instance.PlayEffectSound(SoundName.WinFireworks);

        game.Tap("RewardPanelPrefab//Btn_Reward").Step();

        Assert.Equal([SoundName.WinFireworks], stopped);
    }

    [Fact]
    public void MusicSwitchedOffFadesAwayAndSwitchedOnStartsItsTuneAfresh()
    {
        var game = Play.Map(3, 4);
        // Gives the map time to start its music, which the test needs as the tune to compare with.
        game.Wait(3);
        var tune = game.World.Audio.Music;
        Assert.NotNull(tune);
        var started = new List<string>();
        // Subscribed with the tune already playing, so its first start is not counted.
        game.World.Audio.PlayedOn.Add(sound =>
        {
            if (sound.Channel == AudioChannel.Music)
                started.Add(sound.Name);
        });
        game.OpenMenu("Btn_Setting");

        game.Tap("Options/Music/Switch").Wait(2);
        // Switching off must start no music; the single entry expected below therefore comes from
        // switching on again.
        Assert.Empty(started);
        game.Tap("Options/Music/Switch").Wait(2);

        Assert.Equal([tune], started);
        Assert.Equal(tune, game.World.Audio.Music);
    }

    [Fact]
    public void TheCrossThatLeavesAHolidaysMapSoundsAsAClose()
    {
        var game = Events.Holiday.HolidayPlay.OnMap(Valentines, 0);
        var heard = InterfaceSounds.HeardIn(game);

        game.Tap("Btn_Holiday_Close").Step();

        Assert.Equal([SoundName.Close], heard);
    }

    /// <summary>
    /// Lets the level run for four seconds before ending it as won; the caller then waits for the
    /// button.
    /// </summary>
    static GameDriver HolidayLevel(int kitchen, int level)
    {
        var game = Play.Level(kitchen, level);
        game.Wait(4);
        return game.EndLevel(won: true);
    }
}
