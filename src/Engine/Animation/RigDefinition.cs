namespace SkilletStreet.Engine.Animation;

/// <summary>A rig as authored: parts, skins and clips.</summary>
public sealed class RigDefinition
{
    internal const string NoSprite = "-";

    internal RigDefinition(string name, string file, RigDefinition? basis)
    {
        Name = name;
        File = file;
        Parts = [.. basis?.Parts ?? []];
        Variables = new(basis?.Variables ?? []);
        SkinVariables = new(basis?.SkinVariables ?? []);
        ClipsByName = new(basis?.ClipsByName ?? []);
        Aliases = new(basis?.Aliases ?? []);
    }

    public string Name { get; }
    public string File { get; }
    public IEnumerable<string> Skins => SkinVariables.Keys;

    /// <summary>The clips, without their second names.</summary>
    public IEnumerable<Clip> Clips => ClipsByName.Values;

    /// <summary>Every sprite that any skin and any clip can show.</summary>
    public IEnumerable<string> SpriteNames =>
        (
            from pattern in Parts
                .Select(part => part.Rest.Sprite)
                .Concat(
                    Clips
                        .SelectMany(clip => clip.Tracks)
                        .Where(track => track.Channel == Channel.Sprite)
                        .SelectMany(track => track.Keys)
                        .Select(key => key.Text)
                )
            from skin in Skins.Prepend("")
            select SpriteName(pattern, skin)
        )
            .Where(name => name != NoSprite)
            .Distinct();

    internal List<RigPart> Parts { get; }
    internal Dictionary<string, string> Variables { get; }
    internal Dictionary<string, Dictionary<string, string>> SkinVariables { get; }
    internal Dictionary<string, Clip> ClipsByName { get; }
    internal Dictionary<string, string> Aliases { get; }

    public bool HasSkin(string skin) => SkinVariables.ContainsKey(skin);

    public Clip? FindClip(string name) =>
        ClipsByName.GetValueOrDefault(Aliases.GetValueOrDefault(name, name));

    internal int IndexOf(string? part)
    {
        for (var i = 0; i < Parts.Count; i++)
            if (Parts[i].Name == part)
                return i;
        return -1;
    }

    internal string SpriteName(string pattern, string skin) =>
        (SkinVariables.GetValueOrDefault(skin) ?? [])
            .Concat(Variables)
            .Aggregate(pattern, (name, variable) => name.Replace($"{{{variable.Key}}}", variable.Value));
}
