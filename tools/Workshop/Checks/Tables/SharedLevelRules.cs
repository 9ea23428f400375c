using System.Globalization;
using System.Text.RegularExpressions;

namespace SkilletStreet.Workshop.Checks.Tables;

/// <summary>What the level takes for granted about the tables that all kitchens share.</summary>
public sealed class SharedLevelRules(GameData data)
{
    private const int PatienceEntitlement = 5;
    private const int WholePercent = 100;

    // The kind of buff that holds every waiting customer's patience for the seconds of its ability.
    private const int HoldsPatience = 2;

    public IEnumerable<string> Findings() =>
        [
            .. SharedGroups(),
            .. Combos(),
            .. Privileges(),
            .. EndlessSkillPrices(),
            .. SkillSeconds(),
            .. MapFolk(),
            .. WorldKitchens(),
        ];

    // The level singles some groups out by their number alone, whichever kitchen it is in.
    private IEnumerable<string> SharedGroups() =>
        from kitchen in data.GetShopDatas
        from row in data.GetShopUpgradeDatas(kitchen.id) ?? data.GetActivityUpgradeDatas(kitchen.id) ?? []
        group kitchen.id by row.group_id into owners
        where owners.Distinct().Count() > 1
        select $"group {owners.Key} is in kitchens {string.Join(" and ", owners.Distinct())}";

    private IEnumerable<string> Combos() =>
        from combo in data.GetJsonTable<Combo>()
        where Cell.Ints(combo.combo_award).Length != combo.combo_num
        select $"combo {combo.id} needs an award for each of its {combo.combo_num} steps";

    private IEnumerable<string> Privileges() =>
        from card in data.GetJsonTable<InfiniteMode_Card>()
        where card is { Entitlements_Type: PatienceEntitlement, Entitlements_Target: >= WholePercent }
        select $"an endless card adds {card.Entitlements_Target}% to patience, which must stay below {WholePercent}%";

    // A timed endless skill shows its price on its button, from the endless settings, and again in the dialog that
    // sells it when the gems run short, from its pack: the player must read one price in both places.
    private IEnumerable<string> EndlessSkillPrices()
    {
        if (!StringConvertNum.TryInt(data.GetGlableInfiniteDateValue("Buff_Gem"), out int onButton))
            return ["the endless settings give no whole number of gems for a timed skill (\"Buff_Gem\")"];
        return from skill in TimedSkill.Keys
            let pack = data.GetFailureProcess(skill, BoosterSale.PackOffer)
            where pack is null || pack.price_item != onButton
            select pack is null
                ? $"the endless skill {skill} has no pack for the dialog that sells it"
                : $"the endless skill {skill} costs {pack.price_item} gems in the dialog that sells it and {onButton} on its button";
    }

    // The words of a skill that holds the customers' patience, wherever they are shown (the skill, its item and the
    // pack that the level sells), say the seconds that its buff holds it for.
    private IEnumerable<string> SkillSeconds()
    {
        var english = data.GetJsonTable<LanguageInfo>().ToDictionary(text => text.id, text => text.english);
        return from skill in data.GetJsonTable<SkillData>()
            from buffId in Cell.Ints(skill.casterAddBuff)
            let buff = data.GetBuffData(buffId)
            where buff is { buffType: HoldsPatience }
            let seconds = new Regex($@"(?<!\d){Regex.Escape(buff.buffAbility)}(?!\d)")
            from text in WordsOf(skill).Distinct()
            where !seconds.IsMatch(english.GetValueOrDefault(text, ""))
            select $"skill {skill.id} holds patience for {buff.buffAbility} seconds, which text {text} does not say";
    }

    private IEnumerable<int> WordsOf(SkillData skill) =>
        [
            skill.skillInfo_id,
            .. from item in data.GetJsonTable<PropData>()
            where item.skill_id == skill.id
            from words in (int?[])
                [item.info_id, data.GetFailureProcess(item.id, BoosterSale.PackOffer)?.use_id]
            where words is > 0
            select words!.Value,
        ];

    // The map places a character's effect at two numbers; anything else would put it silently at the middle.
    private IEnumerable<string> MapFolk() =>
        from folk in data.GetSceneInteractions
        let numbers = folk.effectPostion.Split(',')
        where
            numbers.Length != 2
            || !Array.TrueForAll(
                numbers,
                number => float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out _)
            )
        select $"map character {folk.id} ({folk.peopleName}) has its effect at \"{folk.effectPostion}\", which is not two numbers";

    // A kitchen takes its map from the world that lists it, and the next kitchen to open is the next one listed.
    private IEnumerable<string> WorldKitchens()
    {
        var last = data.LastBuiltKitchen;
        var listed = (
            from world in data.GetWorldDatas
            from kitchen in Cell.Ints(world.shop_group_id)
            select (World: world.id, Kitchen: kitchen)
        ).ToList();
        foreach (var kitchen in Enumerable.Range(1, last))
        {
            var worlds = listed
                .Where(entry => entry.Kitchen == kitchen)
                .Select(entry => entry.World)
                .ToList();
            if (worlds.Count == 0)
                yield return $"kitchen {kitchen} is in no world's list of kitchens, so it has no map";
            else if (worlds.Count > 1)
                yield return $"kitchen {kitchen} is listed {worlds.Count} times, by world {string.Join(" and ", worlds.Distinct())}";
        }
        foreach (
            var (before, after) in listed
                .Zip(listed.Skip(1))
                .Where(pair => pair.Second.Kitchen <= pair.First.Kitchen)
        )
            yield return $"world {after.World} lists kitchen {after.Kitchen} after kitchen {before.Kitchen}, so the kitchens do not open in order";
    }
}
