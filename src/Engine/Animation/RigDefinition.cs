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
    public IEnumerable<string> SpriteNames => PartSprites.Select(shown => shown.Sprite).Distinct();

    /// <summary>Every sprite that each part can show in any skin and any clip, with the effect that the part is; a sprite
    /// that a clip shows on a part that the rig does not have is a thing.</summary>
    public IEnumerable<(string Sprite, Effect Effect)> PartSprites =>
        (
            from shown in Parts
                .Select(part => (Pattern: part.Rest.Sprite, part.Effect))
                .Concat(
                    from track in Clips.SelectMany(clip => clip.Tracks)
                    where track.Channel == Channel.Sprite
                    from key in track.Keys
                    select (Pattern: key.Text, Effect: EffectOf(track.Part))
                )
            from skin in Skins.Prepend("")
            select (Sprite: SpriteName(shown.Pattern, skin), shown.Effect)
        )
            .Where(shown => shown.Sprite != NoSprite)
            .Distinct();

    internal List<RigPart> Parts { get; }
    internal Dictionary<string, string> Variables { get; }
    internal Dictionary<string, Dictionary<string, string>> SkinVariables { get; }
    internal Dictionary<string, Clip> ClipsByName { get; }
    internal Dictionary<string, string> Aliases { get; }

    /// <summary>Whether any of its parts is an effect of those asked for.</summary>
    public bool HasEffect(Func<Effect, bool> which) => Parts.Any(part => which(part.Effect));

    public bool HasSkin(string skin) => SkinVariables.ContainsKey(skin);

    public Clip? FindClip(string name) =>
        ClipsByName.GetValueOrDefault(Aliases.GetValueOrDefault(name, name));

    private Effect EffectOf(string part) => IndexOf(part) is >= 0 and var at ? Parts[at].Effect : Effect.None;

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
