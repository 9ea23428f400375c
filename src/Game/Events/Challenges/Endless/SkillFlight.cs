/*
 * Plays the taking of skills as a timed sequence: Play presents an icon for each, waits, launches
 * them towards their slots and calls done at the end. A skill takes effect in Land, not when it is
 * chosen, so done must not run before the last icon has landed.
 */
namespace SkilletStreet.Events;

/// <summary>Shows the skills that were taken and flies them to the HUD, where each takes effect as it lands.</summary>
static class SkillFlight
{
    const float Spacing = 190;
    const float FlightSeconds = 0.8f;

    static ChallengeShopManager Challenge => ChallengeShopManager.instance;

    public static IEnumerator<Wait> Play(Node stage, IReadOnlyList<PropData> skills, Action done)
    {
        // The row is centred on the stage: three skills stand at -190, 0 and 190, two at -95 and
        // 95. ToList makes the icons appear now; left lazy, they would be created only after the
        // wait.
        var icons = skills
            .Select((skill, i) => Present(stage, skill, (i - (skills.Count - 1) / 2f) * Spacing))
            .ToList();
        yield return Wait.Seconds(0.9f);
        var slots = GameUIManager.Instance.SlotsFor(
            skills.Where(skill => skill.type_prop != ItemKind.TimedEndlessSkill)
        );
        // Steps through slots for lasting skills only, as timed ones were left out of that list:
        // for timed, lasting, lasting, the last two use slots 0 and 1.
        int lasting = 0;
        foreach (var (i, icon) in icons.Index())
        {
            var skill = icon.propData!;
            var slot =
                skill.type_prop == ItemKind.TimedEndlessSkill
                    ? Challenge.OnGetChallengeTempPropSkillItemTransform(skill)
                    : slots[lasting++];
            // The first icon leaves at once and the third after 0.04 to 0.16 seconds.
            Launch(icon, slot, Rng.Range(0.02f, 0.08f) * i);
        }
        // Outlasts the flights: the third of three icons lands after at most 0.16 + 0.8 = 0.96
        // seconds.
        yield return Wait.Seconds(1.7f);
        done();
    }

    static Item_Award Present(Node stage, PropData skill, float x)
    {
        var icon = Item_Award.Take(stage);
        icon.Init(skill);
        icon.Node.At(x, -180).TweenAnchoredY(0, 0.25f).Eased(Ease.OutBack);
        icon.ShowPopView(0.8f);
        return icon;
    }

    static void Launch(Item_Award icon, Node? slot, float delay)
    {
        var skill = icon.propData!;
        bool isTimed = skill.type_prop == ItemKind.TimedEndlessSkill;
        // Without a slot the icon flies to the world's origin, and the skill still takes effect on
        // landing.
        var target = slot?.WorldPosition ?? Vector2.Zero;
        var bend =
            new Vector2(icon.Node.WorldPosition.X, target.Y)
            + (isTimed ? new Vector2(2, -2) : new Vector2(-3, -6));
        icon.Node.TweenScale(0.45f, FlightSeconds).Delay(delay);
        icon.OnItemMoveAnimation(
            bend,
            target,
            FlightSeconds,
            0,
            delay,
            Ease.InQuint,
            (_, _) => Land(skill, isTimed)
        );
    }

    static void Land(PropData skill, bool isTimed)
    {
        if (isTimed)
            Challenge.OnAddTempProp(skill.id);
        else
            Challenge.OnSelectNotTempProp(skill.id);
        SoundManager.Instance.PlayEffectSound(SoundName.ReceiveItem);
    }
}
