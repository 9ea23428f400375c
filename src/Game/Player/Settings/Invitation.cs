namespace SkilletStreet.Player.Settings;

/// <summary>The window in which the chef asks the player a favour, with a gift by way of thanks.</summary>
static class Invitation
{
    public static Node Layout(int title, int message, Node picture, params Node[] buttons) =>
        Ui.Window(
            "Background",
            title,
            1320,
            780,
            Ui.Rig("Chef", "chef", "ui1").At(-335, -315).Scaled(0.9f),
            picture.At(225, 215),
            Ui.Label("Message", message, 720, 140, 38).At(225, 55),
            Ui.Group(
                    "Thanks",
                    Ui.Label("Text", TextId.OurThanks, 300, 110, 38, Side.Right, Palette.Blue).At(-130, 0),
                    Ui.Row("Awards", 12).At(125, 0)
                )
                .At(225, -95),
            Ui.Row("Buttons", 48, buttons.Select(button => button.PopsIn())).At(225, -252),
            Ui.Close("Btn_Close").PopsIn()
        );

    /// <param name="reward">Null when the thanks have been given before.</param>
    public static void ShowThanks(Node window, string? reward)
    {
        window["Thanks"].Active = reward is not null;
        window["Message"].At(225, reward is null ? -20 : 55);
        RewardLook.Fill(window["Thanks/Awards"], reward, 140);
    }
}
