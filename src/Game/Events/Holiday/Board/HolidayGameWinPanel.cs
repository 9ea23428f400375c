/*
 * Books the win, then shows the die it earned or the news that the holiday is over. Initpanel sets
 * the window up for one of the two cases and hands ShowDie to Celebrate as the sequence to play.
 * ShowDie ends by offering the way on, and Leave passes control to HolidayResults.
 */
namespace SkilletStreet.Events.Holiday.Board;

/// <summary>Ends a won level of the dice holiday, which earns one roll.</summary>
public sealed class HolidayGameWinPanel : HolidayWinPanel<HolidayGameWinPanel>
{
    const string Dice = "Background/Dice";

    const string Info = "Background/txt_Info";
    const float InfoUnderDie = -115;

    public void Initpanel()
    {
        // A level won after the holiday's end earns no roll, and the panel says so in place of the die.
        bool rolls = HolidayResults.BookDiceWin();
        SetShown(Dice, rolls);
        SetText(Info, GameData.Instance.GetLanguage(rolls ? TextId.HolidayDieWon : TextId.HolidayOverNoDie));
        // Without the die the text moves from -115 to the middle, into the space left free.
        Window[Info].At(0, rolls ? InfoUnderDie : 0);
        // Shrunk to nothing before the celebration starts, so the die is unseen until ShowDie pops
        // it up.
        Window[Dice].Scaled(0);
        Celebrate(ShowDie(rolls));
    }

    protected override IEnumerable<Node> Prizes() =>
        [
            Ui.Group(
                    "Dice",
                    Ui.Rig("Shine", "fx_shine", "animation").Scaled(0.85f),
                    Ui.Icon("Icon_Dice", 280, "item_71"),
                    Ui.Caption("txt_DiceNum", "x1", 160, 110, 96).At(190, -80),
                    ResultParts.Sparks("effect_Dice", 520)
                )
                .At(0, 110),
            Ui.Label("txt_Info", TextId.HolidayDieWon, 840, 140, 46).At(0, InfoUnderDie),
        ];

    protected override void Leave() => HolidayResults.LeaveDiceWin();

    IEnumerator<Wait> ShowDie(bool rolls)
    {
        yield return Wait.Seconds(AnimTween.PopSeconds);
        if (rolls)
        {
            Window[Dice]["effect_Dice"].Burst();
            // Set a full turn ahead and brought back to 0, the die spins once in the 0.6 seconds
            // in which it grows.
            Window[Dice]["Icon_Dice"].Turned(360).TweenRotation(0, 0.6f);
            yield return Wait.For(AnimTween.ItemDelayPopUp(Window[Dice], 0, 0.6f));
        }
        // Outside the condition, so a win without a die also gets its fireworks and the button to
        // go on.
        LightFireworks();
        yield return Wait.Seconds(0.8f);
        OfferContinue();
    }
}
