/*
 * Builds a RigDefinition from the split lines of one rig, starting from a copy of its basis where
 * the heading names one. Parse handles the heading, passes each further line to Read, and checks
 * names only at the end, so a line may refer to a part or clip that comes later. State carries
 * over between lines: a clip line opens the lists that the track and event lines after it fill,
 * and the current line number goes into each fault. Whatever cannot be read ends the parse with a
 * ContentException.
 */
using System.Globalization;

namespace SkilletStreet.Engine.Animation;

/// <summary>Reads one rig. The format is described in docs/content.md.</summary>
internal sealed class RigParser(RigSource source)
{
    private static readonly string[] PartSettings =
    [
        "parent",
        "at",
        "offset",
        "rotate",
        "scale",
        "alpha",
        "effect",
    ];

    private RigDefinition rig = null!;
    /// <summary>
    /// Null until the first clip line, so that a track or event line before it matches no case and
    /// faults.
    /// </summary>
    private List<Track>? tracks;
    private List<Keyframe>? events;
    private int line;

    /// <summary>
    /// RigCatalog passes its own Build as findBasis, so the basis is parsed inside this call; null
    /// from it becomes a fault at the heading.
    /// </summary>
    public RigDefinition Parse(Func<string, RigDefinition?> findBasis)
    {
        (line, var heading) = source.Lines[0];
        rig = new RigDefinition(
            source.Name,
            source.File,
            heading switch
            {
                ["rig", _] => null,
                ["rig", _, "from", var basis] => findBasis(basis)
                    ?? throw Fault($"there is no rig \"{basis}\""),
                _ => throw Fault("expected \"rig NAME\" or \"rig NAME from OTHER\""),
            }
        );
        foreach (var (number, words) in source.Lines.Skip(1))
        {
            line = number;
            Read(words);
        }
        // The checks concern the whole rig, so their faults point to the heading and not to the
        // last line read.
        line = source.Lines[0].Number;
        CheckNames();
        return rig;
    }

    private void Read(string[] words)
    {
        switch (words)
        {
            case ["set", .. var pairs]:
                foreach (var (name, value) in Pairs(pairs))
                    rig.Variables[name] = value;
                break;
            // A skin given again replaces the inherited set whole. The guard lets a line such as
            // "skin x 0:1" pass on to the track case, for a part named skin.
            case ["skin", var name, .. var pairs] when pairs.All(pair => pair.Contains('=')):
                rig.SkinVariables[name] = Pairs(pairs);
                break;
            case ["part", var name, var sprite, .. var pairs]:
                AddPart(name, sprite, Pairs(pairs));
                break;
            case ["clip", var name, "=", var original]:
                // Resolved at once, because FindClip follows one alias only: after "hop = jump",
                // "leap = hop" stores jump for leap.
                rig.Aliases[name] = rig.Aliases.GetValueOrDefault(original, original);
                break;
            case ["clip", var name, var seconds]:
                // FindClip looks at aliases first, so an inherited alias of this name would hide
                // the new clip.
                rig.Aliases.Remove(name);
                rig.ClipsByName[name] = new Clip(name, Number(seconds), tracks = [], events = []);
                break;
            case ["event", var time, var name] when events is not null:
                events.Add(new Keyframe(Number(time), 0, name));
                break;
            case [var part, var channel, _, ..]
                when tracks is not null && Enum.TryParse<Channel>(channel, ignoreCase: true, out var parsed):
                var linear = words[2] == "linear";
                tracks.Add(new Track(part, parsed, linear, Keys(parsed, words[(linear ? 3 : 2)..])));
                break;
            default:
                throw Fault($"cannot read \"{string.Join(' ', words)}\"");
        }
    }

    private void AddPart(string name, string sprite, Dictionary<string, string> settings)
    {
        if (settings.Keys.Except(PartSettings).FirstOrDefault() is { } unknown)
            throw Fault($"a part has no \"{unknown}\"");
        Vector2 Setting(string key, string otherwise) => Point(settings.GetValueOrDefault(key, otherwise));
        var rest = new Pose(
            Setting("at", "0"),
            Setting("rotate", "0").X,
            Setting("scale", "1"),
            Setting("alpha", "1").X,
            sprite
        );
        var part = new RigPart(
            name,
            settings.GetValueOrDefault("parent"),
            Setting("offset", "0"),
            rest,
            settings.TryGetValue("effect", out var effect) ? EffectOf(effect) : Effect.None
        );
        // A part given again keeps its place in the list but nothing of its old settings; those
        // left out fall back to the defaults above.
        if (rig.IndexOf(name) is >= 0 and var index)
            rig.Parts[index] = part;
        else
            rig.Parts.Add(part);
    }

    private Effect EffectOf(string text) =>
        text switch
        {
            "puff" => Effect.Puff,
            "flame" => Effect.Flame,
            _ => throw Fault($"\"{text}\" is no effect: puff or flame"),
        };

    /// <summary>
    /// Sorted by time, as Track needs. The sort is stable, so of two keys at the same time the one
    /// written later wins. A sprite's value is kept as text and its number is 0.
    /// </summary>
    private Keyframe[] Keys(Channel channel, string[] words) =>
        words is []
            ? throw Fault("a track needs keys")
            :
            [
                .. words
                    .Select(word =>
                        word.Split(':') is [var time, var value]
                            ? new Keyframe(Number(time), channel == Channel.Sprite ? 0 : Number(value), value)
                            : throw Fault($"\"{word}\" is not time:value")
                    )
                    .OrderBy(key => key.Time),
            ];

    private void CheckNames()
    {
        if (rig.Aliases.Values.FirstOrDefault(name => !rig.ClipsByName.ContainsKey(name)) is { } clip)
            throw Fault($"there is no clip \"{clip}\"");
        var named = rig
            .Parts.Select(part => part.Parent)
            .Concat(rig.Clips.SelectMany(each => each.Tracks).Select(track => track.Part));
        // A rig without parts may hold clips for parts that only a rig built from it adds, so it
        // skips this check.
        if (
            rig.Parts.Count > 0
            && named.FirstOrDefault(name => name is not null && rig.IndexOf(name) < 0) is { } unknown
        )
            throw Fault($"there is no part \"{unknown}\"");
        // Walks up from each part. A chain without a loop has fewer steps than there are parts, so
        // one step more than the parts proves a loop: two parts that hang from each other fault at
        // step 3.
        foreach (var part in rig.Parts)
            for (
                int above = rig.IndexOf(part.Parent), steps = 0;
                above >= 0;
                above = rig.IndexOf(rig.Parts[above].Parent)
            )
                if (++steps > rig.Parts.Count)
                    throw Fault($"the part \"{part.Name}\" hangs from itself");
    }

    /// <summary>
    /// The last of repeated names wins. A word needs exactly one equals sign, so "a=b=c" faults.
    /// </summary>
    private Dictionary<string, string> Pairs(string[] words)
    {
        var pairs = new Dictionary<string, string>();
        foreach (var word in words)
            pairs[word.Split('=')[0]] = word.Split('=') is [_, var value]
                ? value
                : throw Fault($"\"{word}\" is not name=value");
        return pairs;
    }

    /// <summary>
    /// One number fills both axes, so "2" gives (2, 2); "1,2,3" goes to Number whole and faults
    /// there.
    /// </summary>
    private Vector2 Point(string text) =>
        text.Split(',') is [var x, var y] ? new Vector2(Number(x), Number(y)) : new Vector2(Number(text));

    private float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"\"{text}\" is not a number");

    private ContentException Fault(string problem) => new(source.File, line, $"{source.Name}: {problem}");
}
