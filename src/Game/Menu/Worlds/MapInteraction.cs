/*
 * Reads one interaction row by id on creation, and the row's type decides how the figure speaks: a
 * button calls Speak on a tap, or Update calls it on a timer. Both ways end in Speak, and they
 * share the bubble field, so a figure has one bubble at a time.
 */
namespace SkilletStreet.Menu.Worlds;

/// <summary>Gives a figure on the map a picture bubble, which answers a tap or comes by itself.</summary>
public sealed class MapInteraction(int MapInteractionId) : Component
{
    const int AnswersTaps = 1;
    const int SpeaksUp = 2;
    const float PopSeconds = 0.2f;

    SceneInteraction? row;
    Node? bubble;
    float silentSeconds;

    protected override void OnCreate()
    {
        row = GameData.Instance.GetSceneInteractionById(MapInteractionId);
        if (row is null)
            Log.Error($"配置的大场景人物id错误===> id={MapInteractionId}, transform={Node.Name}");
        else if (row.type == AnswersTaps)
            Node.Add<Button>()
                .Clicked.Add(() =>
                {
                    SoundManager.Instance.PlayEffectSound(row.sound);
                    Speak(row);
                });
    }

    protected override void Update()
    {
        // The order of tests matters: time is added only while no bubble stands, so the interval
        // runs from the end of the last one. With an interval of 5 and a continueTime of 3, the
        // bubble comes after 5 seconds, stays 3.2, and returns 5 seconds later.
        if (row?.type != SpeaksUp || bubble.Exists() || (silentSeconds += Time.Delta) < row.intervalTime)
            return;
        silentSeconds = 0;
        Speak(row);
    }

    void Speak(SceneInteraction line)
    {
        if (bubble.Exists() || Cell.IsNone(line.actionType) || line.continueTime < 0)
            return;
        // Anything but exactly two numbers puts the bubble at the figure's own origin.
        var place = Cell.Floats(line.effectPostion) is [var x, var y] ? new Vector2(x, y) : default;
        bubble = Node.AddChild(
            Ui.Bubble("InteractionItem", 104, 92)
                .With(Ui.Icon("Image", 64, line.actionType))
                .Pivoted(Side.Bottom)
                .At(place)
        );
        AnimTween.ItemDelayPopUp(bubble, 0, PopSeconds);
        // The pop-up time is added so that continueTime counts from the moment the bubble is full
        // size.
        bubble.DestroyAfter(PopSeconds + line.continueTime);
    }
}
