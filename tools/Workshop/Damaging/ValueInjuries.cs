/*
 * Puts wrong values into single rows of a sound save and checks that no progress goes without a
 * word. For enters the sound game once to learn what the player holds, then builds the injuries:
 * declared keys get nonsense that is encrypted again, and garbled text that is not; the remaining
 * rows, except the cloud's, get plain nonsense. Try then starts a game on each changed save and
 * compares its holdings with the first ones.
 */
using System.Text.RegularExpressions;
using SkilletStreet.Engine.Driving;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.Workshop.Damaging;

/// <summary>Rubbish under each key in turn, written as the game itself would write it, so that the file's seal is no help.</summary>
internal static partial class ValueInjuries
{
    private const string AccountSection = "local";
    private const string DeviceSection = "preferences";

    /// <summary>
    /// Stored as it stands, without encryption. The first entry also marks the one case of each
    /// declared key that is looked at closely, so the order matters.
    /// </summary>
    private static readonly string[] Garbled = ["%% no cipher %%", "AAAAAAAAAAAAAAAAAAAAAA=="];
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above Scalars and Lists, which
    /// copy from it.
    /// </summary>
    private static readonly string[] Numbers =
    [
        "-7",
        "999999",
        "2147483647",
        "2.5",
        "-0.5",
        "1e3",
        "99999999999",
        "-2147483648",
    ];
    private static readonly string[] Scalars =
    [
        "rubbish",
        "NaN",
        "12/31/9999 11:59:59 PM",
        "1/1/0001 12:00:00 AM",
        "12/31/1969 11:59:59 PM",
        "1/1/1970 12:00:00 AM",
        "\"5\"",
        "1.5",
        "9999-12-31T23:59:59",
        .. Numbers,
    ];
    private static readonly string[] Lists =
    [
        "{}",
        "[null,{},[],[null],\"rubbish\"]",
        .. Numbers.Select(number => $"[\"{number}\"]"),
    ];
    private static readonly string[] Maps =
    [
        "[]",
        "{\"1\":null,\"2\":\"rubbish\",\"3\":[null]}",
        "{\"9999\":\"1\",\"-7\":\"1\"}",
    ];

    public static List<Injury> For(GameSetup sound)
    {
        var before = new Patient(sound).Enter();
        var declared = Saved.Keys.Select(key => (Key: key, Row: RowOf(key, sound))).ToList();
        var others = sound
            .Save.Except(declared.Select(entry => entry.Row))
            .Where(row => !row.Section.StartsWith("cloud", StringComparison.Ordinal));
        return
        [
            .. from entry in declared
            from text in Nonsense(entry.Key, EncryptHelper.AesDecrypt(entry.Row.Value))
            select With(entry.Row, EncryptHelper.AesEncrypt(text), text),
            .. from entry in declared from text in Garbled select With(entry.Row, text, text),
            .. from row in others from text in Nonsense(row.Value!) select With(row, text, text),
        ];

        // The name shows the plain text, not the encrypted one, cut to 60 characters, so that a
        // pattern can match the value. The changed row is added after the sound row of the same
        // key, and the case counts on the later one taking its place.
        Injury With(SaveRow row, string stored, string shown) =>
            new(
                $"{row.Section} {row.Key} = {shown[..Math.Min(shown.Length, 60)]}",
                () =>
                    Try(
                        sound with
                        {
                            Save = [.. sound.Save, row with { Value = stored }],
                        },
                        before,
                        stored == Garbled[0]
                    )
            );
    }

    /// <param name="showsMending">Mending leaves much the same whatever the damage was, so one case of each key is looked at closely.</param>
    private static void Try(GameSetup damaged, Holdings before, bool showsMending)
    {
        var patient = new Patient(damaged);
        // A loss is a fault only if no notice was shown, and a gain is never one.
        var after = patient.Enter();
        if (!patient.WasTold && after.IsShortOf(before))
            throw new DriverException($"Nothing was said, but {before} became {after}.");
        // Nonsense that has passed for a value may yet trip a panel.
        if (showsMending || !patient.WasTold)
            patient.LookAround();
    }

    private static SaveRow RowOf(SavedKey key, GameSetup setup)
    {
        var (section, name) =
            key.Store == Saved.Account
                ? (AccountSection, SDK_UserData.Instance.GetVLKEY(key.Name))
                : (DeviceSection, key.Name);
        // A key that the played game never saved gets a row with no value, so that rubbish is
        // tried under it too.
        return setup.Save.FirstOrDefault(
            row => row.Section == section && row.Key == name,
            new(section, name, null)
        );
    }

    private static IEnumerable<string> Nonsense(SavedKey key, string text)
    {
        // Throws for a key whose own type is not generic, so a new sort of key must be a generic
        // type. One that is neither a list nor a map gets the scalars.
        var kind = key.GetType().GetGenericTypeDefinition();
        var foreign =
            kind == typeof(SavedList<>) ? Lists
            : kind == typeof(SavedMap<,>) ? Maps
            : Scalars;
        return foreign.Union(WithOtherNumbers(text));
    }

    /// <summary>
    /// These rows have no declared type to choose by, so they get their own numbers changed and a
    /// few texts that fit no particular shape.
    /// </summary>
    private static IEnumerable<string> Nonsense(string text) =>
        WithOtherNumbers(text).Union(["rubbish", "{}", "null", "NaN"]);

    /// <summary>The same shape, with every number replaced that is not a JSON name.</summary>
    private static IEnumerable<string> WithOtherNumbers(string text) =>
        Numbers.Select(number => NumberValue().Replace(text, number)).Where(changed => changed != text);

    /// <summary>
    /// The lookahead spares digits in a name: with -7, {"12":"3"} becomes {"12":"-7"}. Its \w also
    /// stops the match from falling back to the 1 of "12". Each run of digits is replaced alone, so
    /// 2.5 becomes -7.-7.
    /// </summary>
    [GeneratedRegex("""\d+(?![\w,]*":)""")]
    private static partial Regex NumberValue();
}
