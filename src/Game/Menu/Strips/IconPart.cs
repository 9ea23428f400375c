namespace SkilletStreet.Menu.Strips;

/// <summary>Something extra on an icon, and how to bring it up to date.</summary>
public sealed record IconPart(Func<Node> Build, Action<Node> Draw)
{
    /// <summary>A few characters on the icon's top left corner, or its top right. It hides while there are none.</summary>
    public static IconPart Tag(
        string name,
        Func<string?> text,
        Tone tone = Tone.Stop,
        bool onRight = false
    ) =>
        new(
            () => TagLayout(name, tone, onRight),
            tag =>
            {
                var shown = text();
                tag.Active = shown is not null;
                tag.Require<Label>(Ui.TextName).Text = shown ?? "";
            }
        );

    public static IconPart When(Func<bool> isShown, Func<Node> build) =>
        new(build, part => part.Active = isShown());

    internal static Node TagLayout(string name, Tone tone, bool onRight = false) =>
        Ui.Plate(
                name,
                $"strip_tag_{tone.ToString().ToLowerInvariant()}",
                96,
                48,
                Ui.Caption(Ui.TextName, "", 84, 44, 32)
            )
            .At(onRight ? 54 : -54, 50)
            .Turned(onRight ? -10 : 10);
}
