namespace SkilletStreet.LevelUi.Boosters;

/// <summary>Spins for a timed booster, which the next attempt at a level starts with.</summary>
public sealed partial class ShopRandomPropPanel : Panel<ShopRandomPropPanel>
{
    /// <param name="callback">Runs when the draw has been shown. The panel stays, as its callers leave the scene.</param>
    public void InitPanel(int shop, int level, int order, Action? callback)
    {
        int drawn = RandomBooster.Win();
        SetShown("Prize", false);
        Open();
        SoundManager.Instance.PlayInterfaceSound(SoundName.LuckySpin);
        Part<Rig>("Anim_Random").Play("suiji", then: () => Reveal(drawn, callback));
    }

    void Reveal(int item, Action? callback)
    {
        SoundManager.Instance.PlayInterfaceSound(SoundName.LuckyStop);
        SetText("Prize", GameData.Instance.GetLanguage(GameData.Instance.GetProp(item)!.name_id));
        SetShown("Prize", true);
        Part<RotateSelf>("Prize").Rotate(0);
        var machine = Part<Rig>("Anim_Random");
        machine.Skin = RandomBooster.SkinOf(item);
        machine.Play("idle", then: callback);
    }
}
