/*
 * Init fills the panel for the newest open kitchen and hides what comes later, then opens it; once
 * open, PlayEffect brings the parts on in steps. The continue button appears near the end of that
 * sequence, and Leave cuts short whatever is still playing before going into the kitchen.
 */
namespace SkilletStreet.Menu.Worlds;

/// <summary>Celebrates the newest kitchen with cannons and fireworks, and leads into it.</summary>
public sealed partial class UnlockHintPanel : Panel<UnlockHintPanel>
{
    const float LightScale = 2.5f;

    static SoundManager Sound => SoundManager.Instance;

    ShopData Kitchen => GameData.Instance.GetShopData(GameManager.Instance.OpenedShop)!;

    public void Init()
    {
        var game = GameManager.Instance;
        // Set before the map is redrawn in PlayEffect, because the map scrolls to the kitchen in
        // ShopLevel.
        game.ShopLevel = Kitchen.id;
        foreach (var late in (string[])[Fireworks, Stars, Confetti, CloseButton])
            SetShown(late, false);
        // Each child of Target starts at nothing and needs its own pop-up in PlayEffect; one added
        // without it would stay invisible.
        foreach (var part in Window["Target"].Children)
            part.SetScale(0);
        SetText(NamePlate, GameData.Instance.GetLanguage(Kitchen.name_id));
        var picture = Part<Image>(Building);
        picture.Sprite = ABResourcesManager.Instance.LoadWorldShopIcon(game.WorldId, Kitchen.id);
        picture.Node.LocalPosition = new Vector2(Cell.Floats(Kitchen.shopIcon_coordinates));
        Sound.PlayEffectSound(SoundName.UnlockFanfare);
        Open();
    }

    protected override void Bind() => OnCancel(CloseButton, Leave);

    protected override void OnOpened() => Run(PlayEffect());

    /// <summary>
    /// Going back does nothing until the continue button is on screen, so the celebration can't be
    /// skipped before then.
    /// </summary>
    protected override void OnBack()
    {
        if (Window[CloseButton].Active)
            base.OnBack();
    }

    IEnumerator<Wait> PlayEffect()
    {
        Part<Rig>("SaluteSpineLeft").Play("kaipao");
        Part<Rig>("SaluteSpineRight").Play("kaipao");
        Sound.PlayEffectSound(SoundName.Salute);
        AnimTween.ItemDelayPopUp(Window["Target/Light"], 0, size: LightScale);
        AnimTween.ItemDelayPopUp(
            Window[Building],
            0,
            size: StringConvertNum.CovertFloat(Kitchen.shopIcon_size)
        );
        AnimTween.ItemDelayPopUp(Window[NamePlate], 0.2f);
        yield return Wait.Seconds(AnimTween.PopSeconds);

        SetShown(Stars, true);
        SetShown(Confetti, true);
        yield return Wait.Seconds(1);

        SetShown(Fireworks, true);
        SetShown(CloseButton, true);
        Sound.PlayEffectSound(SoundName.UnlockFireworks);
        // Redraws the map behind the panel, so the kitchen already stands open there when the
        // panel goes. Outside the world map there is none to redraw.
        Map.Shown?.InitMapShop();
        yield return Wait.Seconds(1.2f);

        Sound.PlayEffectSound(SoundName.UnlockApplause);
    }

    void Leave()
    {
        // The button can be tapped 1.2 seconds before the applause is due. Stopping the sequence
        // first keeps the applause from starting after the sound has been stopped.
        StopCoroutines();
        Sound.StopEffectSound(SoundName.UnlockApplause);
        Close(() => MenuUIManager.OpenKitchen());
    }
}
