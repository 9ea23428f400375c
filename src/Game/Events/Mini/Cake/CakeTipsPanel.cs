/*
 * Lists the help's steps as pictures with texts, and ties leaving it to the reward panel being
 * gone.
 */
namespace SkilletStreet.Events.Mini.Cake;

/// <summary>The rainbow cake's help, which can be left at any time.</summary>
public sealed class CakeTipsPanel : HelpSteps<CakeTipsPanel>
{
    protected override bool MayClose => true;

    protected override (string Picture, int Text)[] Steps =>
        [
            ("icon_trophy", TextId.CakeStepWin),
            ($"item_{ItemId.CakeStep}", TextId.CakeStepGrow),
            ($"item_{ItemId.TimedAutomaticService}_Light", TextId.CakeStepBoost),
        ];

    protected override void OnBack()
    {
        // While the reward panel is still shown, a back action is dropped.
        if (CakeRewardPanel.Shown is null)
            base.OnBack();
    }
}
