namespace SkilletStreet.Menu.Tutorial;

/// <summary>The box from which the chef speaks.</summary>
sealed class GuideDialogue(Node node)
{
    public const string NodeName = "Dialogue";

    const int ChefOnTheLeft = 1;
    const float PopSeconds = 0.25f;
    const float PopFrom = 0.8f;

    readonly Node box = node["DialogueBg"];
    readonly Node arrow = node["DialogueBg/Next"];
    readonly Label text = node.Require<Label>("DialogueBg/Text");
    readonly Rig chef = node.Require<Rig>("DialogueBg/Window/Chef");

    /// <summary>Shows the arrow which says that a tap goes on.</summary>
    public bool InvitesTap
    {
        set => arrow.Active = value;
    }

    public static Node Layout() =>
        new Node(
            NodeName,
            Ui.Plate(
                "DialogueBg",
                "guide_bubble",
                1040,
                230,
                // She leans out of the box from the waist up.
                new Node(
                    "Window",
                    Ui.Rig("Chef", "chef", skin: "no_skillet").Anchored(Side.Bottom).At(0, -150).Scaled(0.76f)
                )
                {
                    Clips = true,
                }
                    .Sized(520, 400)
                    .Pivoted(Side.Bottom)
                    .At(-385, -97),
                // The words keep clear of the arrow in the corner below them.
                Ui.Label("Text", "", 600, 176, 44).At(135, 4),
                Ui.Rig("Next", "guide_next", "idle").At(470, -104)
            )
        ).Hidden();

    public void Show(GuideData step)
    {
        text.Text = GiftWords.Say(GameManager.Instance.DiscardWords(step.text));
        // A mirrored box must not mirror its words.
        box.Scale = text.Node.Scale = new Vector2(step.spritetype == ChefOnTheLeft ? 1 : -1, 1);
        chef.Play(step.sprite_spine, loop: true);
        node.At(step.DialogueAt).Scaled(PopFrom).Active = true;
        node.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    public void Hide() => node.Active = false;
}
