/*
 * Pays out codes and grants against two sections of the save, keyed by normalized code and by
 * grant id. A code is marked in the step that returns its reward, while grants take two calls:
 * QueryReward lists them unmarked, then ReissueReward marks them. Marks hold the user's id, but
 * only their presence is tested, so another account on the same save cannot claim again.
 */
using SkilletStreet.LocalPlatform.Services;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.LocalPlatform.Gifts;

/// <summary>Hands out each code and each grant of the gifts file once on this computer.</summary>
sealed class LocalGifts(GiftList gifts, SaveDatabase database, LocalAccounts accounts, Responder responder)
    : IGifts
{
    const string RewardGift = "1";

    readonly Section redeemed = database["redeemed-codes"];
    readonly Section claimed = database["claimed-grants"];

    /// <summary>
    /// Evaluated anew at each enumeration, so grants just marked drop out of the next query.
    /// </summary>
    IEnumerable<Grant> Unclaimed => gifts.Grants.Where(grant => claimed.Get(Wire.Of(grant.Id)) is null);

    public void UseGameCode(string code, Action<string> answer) =>
        responder.Answer(Request.GiftCode, answer, () => Redeem(Normal(code)));

    public void QueryReward(Action<string> answer) =>
        responder.Answer(
            Request.QueryGrants,
            answer,
            () => Wire.ToJson(Unclaimed.Select(grant => grant.For(accounts.GetUserId())))
        );

    public void ReissueReward(Action<string> answer) =>
        responder.Confirm(
            Request.ClaimGrants,
            answer,
            () =>
            {
                foreach (var grant in Unclaimed)
                    claimed.Set(Wire.Of(grant.Id), accounts.GetUserId());
            }
        );

    string Redeem(string code)
    {
        // An unknown code makes FirstOrDefault give a pair with a null Value, so it is refused
        // like a used one; " welcome " arrives here as "WELCOME".
        if (
            redeemed.Get(code) is not null
            || gifts.Codes.FirstOrDefault(gift => Normal(gift.Key) == code).Value is not { } rewards
        )
            return Wire.False;
        redeemed.Set(code, accounts.GetUserId());
        return Wire.ToJson(new GameCode(RewardGift, rewards));
    }

    /// <summary>How a typed code and a code of the file are compared.</summary>
    public static string Normal(string code) => code.Trim().ToUpperInvariant();
}
