namespace SkilletStreet.Events;

/// <summary>The kinds of holiday. Only the Valentines kind shows on the map, so every holiday kitchen has it.</summary>
public enum HolidayType
{
    Holiday_None = 0,
    Holiday_Halloween = 1,
    Holiday_Christmas = 2,
    Holiday_Valentines = 3,
}
