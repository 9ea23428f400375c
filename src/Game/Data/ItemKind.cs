/*
 * Names the numbers that sort item rows by kind; they must match the table's values.
 */
namespace SkilletStreet.Data;

/// <summary>The values of <see cref="PropData.type_prop"/>.</summary>
public static class ItemKind
{
    public const int Ordinary = 1;
    public const int Guest = 2;
    public const int EventToken = 3;
    public const int TimedEndlessSkill = 4;
    public const int PermanentEndlessSkill = 5;
}
