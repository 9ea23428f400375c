namespace SkilletStreet.LevelEntry;

/// <summary>The lesson on a full gift box tells what claiming it opens: more levels, the next restaurant or a new city.</summary>
public static class GiftWords
{
    /// <summary>What the chef says for a lesson's words, in the player's language.</summary>
    public static string Say(int text)
    {
        var data = GameData.Instance;
        if (text != TextId.GiftOpensLevels || ShopInfoPanel.Shown is null)
            return data.GetLanguage(text);
        return UnlockCascade.WhatOpens() switch
        {
            Unlocked.Kitchen => data.GetLanguage(TextId.GiftOpensKitchen),
            Unlocked.World => data.Format(TextId.GiftOpensWorld, NextWorldName()),
            Unlocked.ComingSoon or Unlocked.Nothing => data.GetLanguage(TextId.GiftOpensNothingYet),
            _ => data.GetLanguage(text),
        };
    }

    private static string NextWorldName()
    {
        var data = GameData.Instance;
        return data.GetLanguage(data.GetWorldDateById(PlayerInfo.Instance.OpenWorldId + 1)!.name_id);
    }
}
