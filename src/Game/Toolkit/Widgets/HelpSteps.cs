/*
 * Builds the pictures, arrows and captions as children of one group, from the texts and pictures
 * that a subclass supplies. Init shrinks those children to nothing and opens the panel; OnOpened
 * then pops them up in child order and sets isRead once the last has finished. Closing asks
 * MayClose, which by default is that flag.
 */
namespace SkilletStreet.Toolkit;

/// <summary>Explains an event in three pictures, which appear one by one. A tap anywhere then closes it.</summary>
public abstract class HelpSteps<TSelf> : Panel<TSelf>
    where TSelf : Panel, new()
{
    const string Reveals = "Steps";
    const float Pitch = 580;
    const float Beat = 0.2f;

    bool isRead;

    protected override float MaskAlpha => 0.94f;

    /// <summary>
    /// Needs at least three entries, as Layout indexes the first three.
    /// </summary>
    protected abstract (string Picture, int Text)[] Steps { get; }

    /// <summary>A last line under the steps, if there is one.</summary>
    protected virtual int? Footnote => null;

    /// <summary>By default it stays until every step has appeared.</summary>
    protected virtual bool MayClose => isRead;

    public void Init()
    {
        isRead = false;
        foreach (var part in Window[Reveals].Children)
            part.SetScale(0);
        Open();
    }

    protected override Node Layout() =>
        Ui.Cover("Background", Color.Clear)
            .With<Button>()
            .With(
                Ui.Ribbon(Ui.TitleName, TextId.HowItWorks, 760).At(0, 420),
                Ui.Group(
                    Reveals,
                    Step(1),
                    Arrow(1),
                    Step(2),
                    Arrow(2),
                    Step(3),
                    Footnote is { } note
                        ? Ui.Caption("txt_Info", note, 1500, 70, 44, color: Palette.Gold).At(0, -330)
                        : null,
                    Ui.Caption("txt_Continue", TextId.TapToGoOn, 900, 60, 40).At(0, -440)
                )
            );

    protected override void Bind() => OnCancel("", null, () => MayClose);

    /// <summary>
    /// Delays run 0.1, 0.3, 0.5 and so on, so a sixth part starts at 1.1 seconds. Select is lazy:
    /// ToList creates every part's tween once, before the last one is picked to carry the callback.
    /// </summary>
    protected override void OnOpened() =>
        Window[Reveals]
            .Children.Select((part, i) => AnimTween.ItemDelayPopUp(part, 0.1f + i * Beat))
            .ToList()[^1]
            .OnComplete(() => isRead = true);

    /// <summary>
    /// Centres the arrow between two steps: arrow 1 lies at -290, between steps at -580 and 0.
    /// </summary>
    static Node Arrow(int number) =>
        Ui.Icon($"Jiantou{number}", 96, "icon_arrow_right").At((number - 1.5f) * Pitch, 60);

    Node Step(int number) =>
        Ui.Plate(
                $"Tip{number}",
                Surface.Card,
                460,
                540,
                Ui.Icon("Picture", 290, Steps[number - 1].Picture).At(0, 92),
                Ui.Label(Ui.TextName, Steps[number - 1].Text, 410, 180, 42).At(0, -156)
            )
            .At((number - 2) * Pitch, 20);
}
