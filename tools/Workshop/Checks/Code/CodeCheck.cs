using System.Reflection;
using SkilletStreet.LocalPlatform;

namespace SkilletStreet.Workshop.Checks.Code;

/// <summary>Every sprite, rig, clip, sound and table row that the code asks for by name exists, however rarely it is shown;
/// and every ad switch is one that the code names.</summary>
public sealed class CodeCheck : IContentCheck
{
    /// <summary>Where the constants of the game's code go.</summary>
    internal static readonly ConstantFlow Flow = new(
        typeof(World).Assembly,
        typeof(GameData).Assembly,
        typeof(LocalHost).Assembly
    );

    public IEnumerable<string> Findings(GameDriver game)
    {
        var content = game.World.Content;
        bool IsSound(string name) => content.Sounds.Find(name) is not null;
        // Which rig plays a clip is known only when it does.
        bool IsClip(string name) => content.Rigs.All.Any(rig => rig.FindClip(name) is not null);

        return
        [
            .. Missing<string>(
                "sprite",
                typeof(Assets),
                nameof(Assets.Sprite),
                name => Assets.FindSprite(name) is not null
            ),
            .. Missing<string>(
                "rig",
                typeof(Assets),
                nameof(Assets.Rig),
                name => Assets.FindRig(name) is not null
            ),
            .. Missing<string>("clip", typeof(RigDefinition), nameof(RigDefinition.FindClip), IsClip),
            .. Missing<string>("sound", typeof(SoundCatalog), nameof(SoundCatalog.Find), IsSound),
            .. MissingRows(game, GameData.Instance),
        ];
    }

    private static IEnumerable<string> MissingRows(GameDriver game, GameData data)
    {
        IEnumerable<string> Rows<T>(string table, Func<T, object?> lookUp) =>
            Missing<T>(table, lookUp.Method.GetParameters()[0], key => Finds(game, () => lookUp(key)));

        var switches = data.GetJsonTable<AdGroupData>();
        return
        [
            .. Rows<int>("item", data.GetProp),
            .. Rows<int>("feature", data.GetOpeniconDataById),
            .. Rows<int>("product", data.GetAppPurchaseBy),
            .. Rows<int>("offer", data.GetPakageDataById),
            .. Rows<int>("pop-up rule", data.GetUIPopUpDataByCondotion),
            .. Rows<int>("piggy bank", data.GetPiggyDataById),
            .. Rows<string>("setting", data.GetGlableDateValue),
            .. Rows<string>("endless setting", data.GetGlableInfiniteDateValue),
            .. SettingForms.Findings(data),
            .. Missing<string>(
                "ad switch",
                typeof(AdRule),
                nameof(AdRule.Read),
                name =>
                    switches.Any(row => row.countrySwitch.StartsWith(name + "_", StringComparison.Ordinal))
            ),
            .. Unnamed(switches),
        ];
    }

    /// <summary>An ad switch whose name the code never holds: its terms govern nothing, and a reader looks in vain for their use.</summary>
    private static IEnumerable<string> Unnamed(IEnumerable<AdGroupData> switches)
    {
        var named = Flow
            .Stored.Select(constant => constant.Value)
            .OfType<string>()
            .ToHashSet(StringComparer.Ordinal);
        return switches
            .Select(row => NameOf(row.countrySwitch))
            .Distinct()
            .Where(name => !named.Contains(name))
            .Select(name => $"the ad switch \"{name}\" is named by no code");
    }

    /// <summary>The switch's name, before the player's two labels that its key ends with.</summary>
    private static string NameOf(string key) => key[..key.LastIndexOf('_', key.LastIndexOf('_') - 1)];

    private static bool Finds(GameDriver game, Func<object?> lookUp)
    {
        object? found = null;
        game.CollectErrors(() => found = lookUp());
        return found is not (null or "");
    }

    private static IEnumerable<string> Missing<T>(
        string kind,
        Type owner,
        string lookUp,
        Func<T, bool> exists
    ) =>
        owner
            .GetMember(lookUp)
            .Cast<MethodInfo>()
            .Select(method => method.GetParameters().Last(parameter => parameter.ParameterType == typeof(T)))
            .SelectMany(key => Missing(kind, key, exists));

    private static IEnumerable<string> Missing<T>(string kind, ParameterInfo key, Func<T, bool> exists) =>
        from constant in Flow.Reaching(key)
        where
            constant.Value is not ("" or "-" or Cell.None or <= 0)
            && constant.Value is T name
            && !exists(name)
        select $"{constant.WrittenIn} names the {kind} \"{constant.Value}\", which does not exist";
}
