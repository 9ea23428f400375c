using System.Collections.Concurrent;

namespace SkilletStreet.Engine.Content;

/// <summary>Content, parsed on first use and never changed after, so that all worlds can share it.</summary>
public sealed class ContentLibrary(IContentSource source)
{
    private readonly ConcurrentDictionary<string, Lazy<object>> shared = new();

    public static ContentLibrary Baked { get; } = new(FolderSource.Baked());

    public IContentSource Source => source;

    public SpriteCatalog Sprites => Shared("engine sprites", static source => new SpriteCatalog(source));

    public RigCatalog Rigs => Shared("engine rigs", static source => new RigCatalog(source));

    public SoundCatalog Sounds => Shared("engine sounds", static source => new SoundCatalog(source));

    /// <summary>
    /// The indexes that the bake writes beside the content, by path, made from <paramref name="content"/>: with them
    /// the game learns what is where without reading the sheets, the rig files and the sound files themselves.
    /// </summary>
    public static IEnumerable<(string Path, string Text)> Indexes(IContentSource content) =>
        [
            (
                SpriteCatalog.IndexPath,
                new ContentLibrary(
                    new MemorySource(
                        new Dictionary<string, string> { [SpriteCatalog.IndexPath] = "" },
                        content
                    )
                ).Sprites.Index()
            ),
            (RigCatalog.IndexPath, RigCatalog.Index(content)),
            (SoundCatalog.IndexPath, SoundCatalog.Index(content)),
        ];

    /// <summary>Parses something once for all worlds. It must never be changed afterwards.</summary>
    public T Shared<T>(string key, Func<IContentSource, T> load)
        where T : class => (T)(shared.TryGetValue(key, out var known) ? known : Remember(key, load)).Value;

    private Lazy<object> Remember<T>(string key, Func<IContentSource, T> load)
        where T : class => shared.GetOrAdd(key, new Lazy<object>(() => load(source)));
}
