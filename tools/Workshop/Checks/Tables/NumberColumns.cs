using System.Globalization;
using System.Reflection;
using SkilletStreet.Workshop.Checks.Code;

namespace SkilletStreet.Workshop.Checks.Tables;

/// <summary>
/// Every cell of a text column that the code reads as a number, or as a list of numbers, is one. The columns are those
/// whose values the code hands to the readers of numbers, so a column read so is checked without being listed here.
/// A cell in another form fails only when play comes to read it. It is a check of its own, so that it names such a
/// cell in its own words where another check that reads the cell fails on it.
/// </summary>
public sealed class NumberColumns : IContentCheck
{
    /// <summary>The settings' values are read each in a form of its own (<see cref="SettingForms"/>).</summary>
    static readonly Type[] Settings = [typeof(GlableData), typeof(Glable_InfiniteModeData)];

    static readonly (string Form, MethodInfo Reader, Func<string, bool> Reads)[] Readers =
    [
        ("a number", Method(typeof(StringConvertNum), nameof(StringConvertNum.CovertFloat)), IsNumberOrNone),
        ("a whole number", Method(typeof(StringConvertNum), nameof(StringConvertNum.ToInt)), IsWhole),
        (
            "a list of numbers",
            Method(typeof(Cell), nameof(Cell.Floats)),
            cell => IsList(cell, IsNumberOrNone)
        ),
        ("a list of whole numbers", Method(typeof(Cell), nameof(Cell.Ints)), cell => IsList(cell, IsWhole)),
    ];

    /// <summary>Every baked table is read, each kitchen's own among them.</summary>
    public IEnumerable<string> Findings(GameDriver game)
    {
        var tables = TableSet.Of(game.World.Content);
        var forms = (
            from reader in Readers
            from column in CodeCheck.Flow.ColumnsReaching(reader.Reader.GetParameters()[0])
            where !Settings.Contains(column.DeclaringType)
            select (Column: column, reader.Form, reader.Reads)
        ).ToLookup(read => read.Column.DeclaringType!);
        var rowsOf = typeof(TableSet).GetMethod(nameof(TableSet.Rows))!;
        return from table in tables.Baked()
            where forms.Contains(table.Record)
            let rows = (IEnumerable<object>)
                rowsOf.MakeGenericMethod(table.Record).Invoke(tables, [table.Name])!
            from row in rows.Index()
            from read in forms[row.Item.GetType()]
            let cell = read.Column.GetValue(row.Item) as string
            where cell is not null && !read.Reads(cell)
            select $"{table.Name}, row {row.Index + 1}, {read.Column.Name}: the game reads \"{cell}\" as {read.Form}";
    }

    static MethodInfo Method(Type owner, string name) => owner.GetMethod(name)!;

    /// <summary>An empty cell reads as 1.</summary>
    static bool IsNumberOrNone(string cell) =>
        cell == ""
        || float.TryParse(
            cell,
            NumberStyles.Float | NumberStyles.AllowThousands,
            CultureInfo.InvariantCulture,
            out _
        );

    internal static bool IsWhole(string cell) => StringConvertNum.TryInt(cell, out _);

    /// <summary>"-1" and an empty cell are empty lists.</summary>
    internal static bool IsList(string cell, Func<string, bool> reads) =>
        Cell.IsNone(cell) || cell.Split(',').All(reads);
}
