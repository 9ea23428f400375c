using System.Collections.Concurrent;
using System.CommandLine;
using SkiaSharp;
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Workshop.Looks;

namespace SkilletStreet.Workshop.Pictures;

/// <summary>
/// Draws the README's pictures from the game as it stands: four screens, the sheet of all the kitchens, and the
/// sheets of every dish and of the closest pairs. They come out the same, byte for byte, on every run, so that
/// <c>--check</c> can tell a picture that the game has moved away from.
/// </summary>
internal sealed class PicturesCommand : IWorkshopCommand
{
    private const string Folder = "docs/pictures";
    private const string KitchensFile = "kitchens.jpg";

    /// <summary>Half the canvas: big enough to read in the README, and a quarter of the bytes.</summary>
    private const float ScreenScale = 0.5f;

    /// <summary>Twice the size of a kitchen on the sheet, which shrinks it as it shrinks any screen.</summary>
    private const float KitchenScale = 1 / 3f;

    /// <summary>The README's screens, each a staged screen of that name.</summary>
    private static readonly (string File, string Shot)[] Screens =
    [
        ("kitchen.png", "kitchen-4-rush"),
        ("map.png", "map-world-1"),
        ("levels.png", "entry-hard"),
        ("won.png", "results-win-rich"),
    ];

    private readonly Option<bool> check = new("--check")
    {
        Description =
            "Draws them into a scratch folder and fails on each that differs from the one in " + Folder,
    };

    public Command Describe()
    {
        var command = new Command(
            "pictures",
            $"Draws the README's pictures into {Folder} from the game as it stands."
        )
        {
            check,
        };
        command.SetAction(result =>
        {
            if (result.GetValue(check))
                return Check();
            Draw(Folder);
            return 0;
        });
        return command;
    }

    private static int Check()
    {
        using var scratch = new ScratchFolder();
        Draw(scratch.Path);
        var stale = new DirectoryInfo(scratch.Path)
            .GetFiles()
            .Select(file => file.Name)
            .Order(StringComparer.Ordinal)
            .Select(name => (Name: name, Kept: Path.Combine(Folder, name)))
            .Where(file =>
                !File.Exists(file.Kept)
                || !File.ReadAllBytes(file.Kept).AsSpan().SequenceEqual(File.ReadAllBytes(scratch[file.Name]))
            )
            .ToList();
        foreach (var (_, kept) in stale)
            Console.Error.WriteLine(
                File.Exists(kept)
                    ? $"{kept} is not what the game draws today: ./workshop pictures draws it again"
                    : $"{kept} is missing: ./workshop pictures draws it"
            );
        return stale.Count == 0 ? 0 : 1;
    }

    private static void Draw(string folder)
    {
        var setup = new GameSetup();
        new GameDriver(setup).LaunchBare();
        Directory.CreateDirectory(folder);
        var shots = Discovery.All<IShotSet>().SelectMany(set => set.Shots).ToDictionary(shot => shot.Name);
        int[] kitchens = [.. KitchenScenes.MapIds.Order()];
        var pictures = new ConcurrentDictionary<string, byte[]>();
        var dishes = new DishSheets();
        Action[] jobs =
        [
            .. dishes.Jobs(kitchens, setup),
            .. Screens.Select(screen =>
                (Action)(() => pictures[screen.File] = Capture(shots[screen.Shot], setup, ScreenScale))
            ),
            .. kitchens.Select(kitchen =>
                (Action)(
                    () =>
                        pictures[$"{kitchen}"] = Capture(
                            shots[$"kitchen-{kitchen}-rush"],
                            setup,
                            KitchenScale
                        )
                )
            ),
        ];
        // Handed out one at a time: the dishes weigh far more than a screen.
        Partitioner.Create(jobs, loadBalance: true).AsParallel().ForAll(job => job());
        foreach (var (file, _) in Screens)
            File.WriteAllBytes(Path.Combine(folder, file), pictures[file]);
        ShotSheet.Write(
            Path.Combine(folder, KitchensFile),
            [.. kitchens.Select(kitchen => ($"{kitchen}", pictures[$"{kitchen}"]))]
        );
        dishes.Write(folder);
    }

    private static byte[] Capture(Shot shot, GameSetup setup, float scale) =>
        Renderer.Capture(shot.Stage(setup).World, scale: scale);
}
