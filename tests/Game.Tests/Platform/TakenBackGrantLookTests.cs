using SkilletStreet.LocalPlatform.Gifts;

namespace SkilletStreet.Tests.Platform;

/// <summary>
/// The window of the operators' grants says what a claim does: what it takes back stands there with a minus, in red,
/// and what one grant gives and another takes back again is not shown at all.
/// </summary>
public sealed class TakenBackGrantLookTests
{
    [Fact]
    public void WhatAClaimTakesBackReadsAsTakenAndWhatCancelsOutIsNotShown()
    {
        var game = PlatformStage.OnMap(
            new GameSetup
            {
                Host = new()
                {
                    Gifts = new()
                    {
                        Grants =
                        [
                            new Grant
                            {
                                Id = 1,
                                Gems = 40,
                                Items = new() { [ItemId.QuickCooker] = 2 },
                            },
                            new Grant
                            {
                                Id = 2,
                                Coins = new() { [1] = -500 },
                                Items = new()
                                {
                                    [ItemId.QuickCooker] = -2,
                                    [ItemId.Thermostat] = -3,
                                    [ItemId.UnlimitedLivesMinutes] = -30,
                                    [ItemId.Life] = -1,
                                },
                            },
                        ],
                    },
                },
            }
        );
        game.Wait(1);

        var slots = game["ReissueRewardPanel//Scroll_Awards"]
            .GetAllBelow<RewardSlot>()
            .Select(slot => (slot.Amount.Text, IsRed: slot.Amount.Color == Palette.Red))
            .ToList();

        Assert.Equal(
            [
                ("x40", false),
                ("-3", true),
                ($"-30{GameData.Instance.GetLanguage(TextId.MinutesSuffix)}", true),
                ("-1", true),
                ("-500", true),
            ],
            slots
        );
    }
}
