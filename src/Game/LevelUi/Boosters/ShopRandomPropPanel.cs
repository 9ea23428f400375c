namespace SkilletStreet.LevelUi.Boosters;

/// <summary>Spins for a timed booster, which the next attempt at a level starts with.</summary>
public sealed partial class ShopRandomPropPanel : Panel<ShopRandomPropPanel>
{
    /// <summary>The boosters that can be drawn: those that the player has not chosen already, or else all.</summary>
    public static IReadOnlyList<int> Candidates()
    {
        int[] all = Cell.Ints(GameData.Instance.GetGlableDateValue("RandomProp"));
        int[] useful =
        [
            .. all.Where(item => !GameManager.Instance.CheckUseProp(BoosterKind.Of(item)?.Item ?? 0)),
        ];
        return useful.Length > 0 ? useful : all;
    }

    /// <param name="callback">Runs when the draw has been shown. The panel stays, as its callers leave the scene.</param>
    public void InitPanel(int shop, int level, int order, Action? callback)
    {
        int drawn = Rng.Pick(Candidates());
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
        machine.Skin = $"daoju{item - ItemId.TimedThermostat + 1}";
        machine.Play(
            "idle",
            then: () =>
            {
                GameManager.Instance.RandomPropId = item;
                callback?.Invoke();
            }
        );
    }
}
