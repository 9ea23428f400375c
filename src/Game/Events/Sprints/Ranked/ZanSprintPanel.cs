/*
 * Ties the shared ranked panel to the likes race and its help.
 */
namespace SkilletStreet.Events;

/// <summary>The like sprint's panel.</summary>
public sealed class ZanSprintPanel() : RankedSprintPanel<ZanSprintPanel>(RankedRace.Likes)
{
    protected override void ShowHelp() => ZanSprint_Help.Instance.Init();
}
