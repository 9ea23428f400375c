using Microsoft.Extensions.Logging;
using SkilletStreet.LocalPlatform.Dialogs;
using SkilletStreet.LocalPlatform.Files;
using SkilletStreet.LocalPlatform.Services;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.LocalPlatform;

/// <summary>
/// The way in to the local platform, for the window and for tests alike. To restart a game, attach a new
/// world: it finds what the last one had committed.
/// </summary>
public sealed class LocalHost(ISaveFile save, HostOptions options) : IDisposable
{
    const float NoticeDelay = 0.2f;

    /// <summary>How long a game that is closed waits for another program to let go of the save.</summary>
    static readonly TimeSpan LeavingPatience = TimeSpan.FromSeconds(5);

    SaveHealth untoldHealth = save.Health;
    bool untoldHeld = save.HeldWhenOpened;
    (World World, SaveDatabase Database)? attached;

    /// <summary>The developer's log of analytics, written beside the frames as the game's log is.</summary>
    LinesBeside? analytics;

    public HostOptions Options => options;

    public Faults Faults { get; } = new();

    /// <summary>Raised with each analytics report as a line: its kind, then its arguments.</summary>
    public event Action<string>? Reported;

    public static LocalHost InMemory(HostOptions? options = null) =>
        new(new MemorySaveFile(), options ?? new());

    /// <summary>Opens the save and reads the settings of a data folder.</summary>
    /// <param name="folderVariable">
    /// The environment variable that the folder's path was made from; null where the player named the folder.
    /// </param>
    /// <exception cref="StartupException">The game cannot run on this folder.</exception>
    public static LocalHost Open(
        string folder,
        IComputer computer,
        bool developer = false,
        string? folderVariable = null
    )
    {
        FolderPath.Check(folder, computer.Language, folderVariable);
        // The gifts are checked against the tables while the settings are read. Both are read before the save is
        // opened, so that a refusal of either leaves the folder as it was: one of the gifts left a first start's save
        // and lock behind, and a later start's backups.
        var gifts = Task.Run(() => SettingsFiles.ReadGifts(folder, TableSet.Of(ContentLibrary.Baked)));
        var settings = SettingsFiles.ReadSettings(folder);
        var options = new HostOptions
        {
            Settings = settings,
            Gifts = gifts.GetAwaiter().GetResult(),
            Computer = computer,
            Developer = developer,
        };
        // A frame never waits for the disk: the writer writes on a thread of its own, and nothing else uses the save
        // while it does, the start's backup among them, which the writer makes before its first write.
        var folderSave = new SaveFolder(
            folder,
            settings.CipherKey,
            language: computer.Language,
            folderVariable: folderVariable,
            backUpBeside: false
        );
        var save = new SaveWriter(folderSave, first: folderSave.BackUpAtStart);
        var host = new LocalHost(save, options);
        if (developer)
        {
            host.analytics = new(new RollingFile(Path.Combine(folder, DataFolder.AnalyticsName)));
            host.Reported += host.analytics.WriteLine;
        }
        return host;
    }

    /// <summary>Gives a new world its platform layer, settings and preferences. Call it before the game starts.</summary>
    public LocalHost Attach(World world)
    {
        var database = new SaveDatabase(save);
        world.Preferences = database["preferences"];
        world.Provide(options.Settings);
        world.Provide<IPlatform>(
            new ZUvedodad(database, options, Faults, new LocalAnalytics(() => Reported))
        );
        world.Committing.Add(world.Host, new SaveKeeper(database, toldHeld: untoldHeld).Commit);
        world.Committing.Add(world.Host, SpareFiles.LetGoUnderALowerLimit);
        attached = (world, database);
        if (untoldHeld)
        {
            world.Host.After(NoticeDelay, () => Notice.Tell(TextId.SaveProblemTitle, TextId.SaveHeld));
            untoldHeld = false;
        }
        if (untoldHealth != SaveHealth.Sound)
        {
            var text = untoldHealth switch
            {
                SaveHealth.Restored => TextId.SaveRestored,
                SaveHealth.Missing => TextId.SaveRestoredMissing,
                SaveHealth.Salvaged => TextId.SaveMended,
                SaveHealth.Cleared => TextId.SaveCleared,
                _ => TextId.SaveLost,
            };
            // Not at once: the game has yet to choose its language.
            world.Host.After(NoticeDelay, () => Notice.Tell(TextId.SaveProblemTitle, text));
            untoldHealth = SaveHealth.Sound;
        }
        return this;
    }

    /// <summary>
    /// Why the game's last writes could not reach the save when it closed, in the computer's language, or null when
    /// everything was written. The game's frames are over by then, so the player is to be told by other means.
    /// </summary>
    public string? LostOnClosing { get; private set; }

    /// <summary>
    /// Waits until the save's writer has tried what the frames handed it, as it has long since between two frames at
    /// their own pace on a disk that keeps up: for tests and tools that run the frames far faster. What it met reaches
    /// the game at its next commit, as ever.
    /// </summary>
    public void WaitForTheSave()
    {
        try
        {
            (save as SaveWriter)?.Settle();
        }
        catch (IOException)
        {
            // The game's own commit tells it.
        }
    }

    public void Dispose()
    {
        // The limit may have fallen since the last frame.
        SpareFiles.LetGoUnderALowerLimit();
        analytics?.Dispose();
        var language = options.Computer.Language;
        if (attached is var (world, database) && database.CommitLeaving(LeavingPatience) is { } failure)
        {
            world.Logger.LogWarning("The game's last writes are lost: {Failure}", failure.Message);
            LostOnClosing = failure switch
            {
                SaveHeldException => StartupTexts.Of(TextId.SaveHeldAtClose, language, failure.Message),
                SaveDamagedException => StartupTexts.Of(TextId.SaveDamagedAtClose, language, failure.Message),
                DiskErrorException => StartupTexts.Of(TextId.SaveDiskErrorAtClose, language, failure.Message),
                SaveMarkedException marked => StartupTexts.Of(
                    TextId.SaveMarkedUnchangeableAtClose,
                    language,
                    marked.Path
                ),
                _ when FileSizeLimit.Kilobytes is { } kilobytes => StartupTexts.Of(
                    TextId.SaveNotWrittenUnderLimitAtClose,
                    language,
                    kilobytes,
                    failure.Message
                ),
                _ => StartupTexts.Of(TextId.SaveNotWrittenAtClose, language, failure.Message),
            };
        }
        attached = null;
        save.Dispose();
        // The backup was all that still held what the game wrote since it started.
        LostOnClosing = save.UnkeptOnClosing switch
        {
            null => LostOnClosing,
            FolderGoneException { TakenByAnotherGame: true } gone => StartupTexts.Of(
                TextId.SaveFolderTakenAtClose,
                language,
                gone.Folder
            ),
            FolderGoneException gone => StartupTexts.Of(
                TextId.SaveFolderGoneAtClose,
                language,
                gone.Folder,
                gone.Message
            ),
            DiskErrorException unflushed => StartupTexts.Of(
                TextId.SaveDiskErrorAtClose,
                language,
                unflushed.Message
            ),
            var unkept => StartupTexts.Of(TextId.SaveDamagedUnkeptAtClose, language, unkept.Message),
        };
    }
}
