/*
 * Gathers the sound names from the constants, worlds, shops that have a bundle, customers and map
 * scenes, looks each distinct name up in the game's sounds, and lists those not found after the
 * faults that the sounds already hold.
 */
using System.Reflection;

namespace SkilletStreet.Workshop.Checks;

/// <summary>Every sound that the code or the tables name exists.</summary>
public sealed class SoundCheck : IContentCheck
{
    public IEnumerable<string> Findings(GameDriver game)
    {
        var (sounds, data) = (game.World.Content.Sounds, GameData.Instance);
        // Reflection picks up a new string constant without a change here; OfType drops nulls and
        // fields of other types.
        var constants = typeof(SoundName)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<string>();
        var worlds = data.GetWorldDatas.Select(world => SoundName.WorldMusic(world.id));
        var kitchens = data
            .GetShopDatas.Where(shop => Assets.HasBundle($"shop{shop.id}"))
            .Select(shop => $"Shop{shop.id}_Bg");
        var voices = data.GetCustomerDatas.SelectMany(look => new[] { look.happy_sound, look.angry_sound });
        var mapFolk = data.GetSceneInteractions.Select(row => row.sound).Where(name => !Cell.IsNone(name));
        var missing = constants
            .Concat(worlds)
            .Concat(kitchens)
            .Concat(voices)
            .Concat(mapFolk)
            .Distinct()
            .Where(name => sounds.Find(name) is null);
        return
        [
            .. sounds.Faults,
            .. missing.Select(name => $"There is no sound \"{name}\" in content/sound."),
        ];
    }
}
