namespace SkilletStreet.Player.Tasks;

/// <summary>Where a task's Go button leads: the values of <see cref="Daytask_new.Goto_UI"/>.</summary>
enum TaskPlace
{
    Nowhere = -1,
    Levels = 1,
    Upgrades = 2,
    Boosters = 3,
    Endless = 4,
    FreeGems = 5,
}
