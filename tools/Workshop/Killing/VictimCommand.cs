using System.CommandLine;
using SkilletStreet.Engine.Driving;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Workshop.Monkeying;

namespace SkilletStreet.Workshop.Killing;

/// <summary>The process that <see cref="KillCommand"/> kills: a monkey on a real save, written as the game writes it, with its journal on the standard output.</summary>
internal sealed class VictimCommand : IWorkshopCommand
{
    public const string Name = "victim";

    /// <summary>Far more than it is left to live, but an orphan ends by itself.</summary>
    private const int Rounds = 300;

    private const double MinutesPerRound = 0.4;
    private const string BuyButton = "Btn_Buy";
    private const string ConfirmButton = "PurchaseDialog//Confirm";

    private readonly Argument<string> folder = new("folder");
    private readonly Argument<DateTime> date = new("date");
    private readonly Argument<int> seed = new("seed");
    private readonly Argument<Plant> plant = new("plant");

    public Command Describe()
    {
        var command = new Command(Name) { folder, date, seed, plant };
        command.Hidden = true;
        command.SetAction(given =>
            Live(
                given.GetRequiredValue(folder),
                given.GetValue(date),
                given.GetValue(seed),
                given.GetValue(plant)
            )
        );
        return command;
    }

    private static void Live(string folder, DateTime date, int seed, Plant plant)
    {
        // Tells the killer that the runtime is up.
        Console.WriteLine();
        // The save as the game writes it, through a writer on a thread of its own, which makes the start's backup first.
        var save = new SaveFolder(folder, backUpBeside: false);
        using var journal = new Journal(
            new SaveWriter(new PlantedFault(save, plant), first: save.BackUpAtStart)
        );
        var game = new GameDriver(
            new()
            {
                Disk = journal,
                Date = date,
                Seed = seed,
            }
        );
        game.Stepped += journal.EndFrame;
        var monkey = new Monkey(game.Launch().EnterGame()) { KeepsAccount = true };
        var dice = new Random(seed);
        for (var round = 0; round < Rounds; round++)
        {
            monkey.Run(MinutesPerRound);
            Buy(game, dice);
            monkey.PlayAnOrder();
        }
    }

    /// <summary>Buys something in the store now and then, for purchases are where a kill costs the most.</summary>
    private static void Buy(GameDriver game, Random dice)
    {
        // The store's icon stands on the map's strip only once the store has opened.
        if (
            MainMenuPanel.Shown is null
            || Panels.Instance.Top is not null
            || MainMenuPanel.Instance.Icon(IconName.Store) is null
        )
            return;
        try
        {
            game.TapIcon(IconName.Store);
            var prices = Screen.Targets(game).Where(target => target.Node.Name == BuyButton).ToList();
            if (prices.Count > 0)
                game.TapAt(prices[dice.Next(prices.Count)].Point).Wait(1);
            Screen.Follow(game, ConfirmButton);
            new WayHome(game).Find();
        }
        catch (DriverException)
        {
            // What the monkey meets is the monkey's business; here only the save counts.
        }
    }
}
