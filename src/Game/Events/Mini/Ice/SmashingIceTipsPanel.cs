/*
 * Lists the three picture-and-text steps of the ice smashing's help, which the HelpSteps base
 * takes through the overridden Steps.
 */
namespace SkilletStreet.Events.Mini.Ice;

/// <summary>The ice smashing's help.</summary>
public sealed class SmashingIceTipsPanel : HelpSteps<SmashingIceTipsPanel>
{
    protected override (string Picture, int Text)[] Steps =>
        [
            ($"item_{ItemId.Hammer}", TextId.IceStepWin),
            ("ice_frozen_fruit", TextId.IceStepSmash),
            ("gift_blue", TextId.IceStepGift),
        ];
}
