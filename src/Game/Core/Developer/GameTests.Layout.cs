/*
 * Builds the test panel's window as a tree of nodes: a column of topic lines, a message label and
 * a close button. Layout states the content, while Line, Field and Command give rows, inputs and
 * buttons one common size, so a change of look belongs in those three. Nodes are found by their
 * name strings, odd spellings included, so renaming one breaks whatever looks it up.
 */
namespace SkilletStreet.Core;

// The test panel's form: a line for each topic, with its fields and then its buttons. Only developers read it.
public sealed partial class GameTests
{
    /// <summary>
    /// The name btnOk occurs in several lines, so it picks out a button only together with the name
    /// of its line. The ranges in the hints, such as 1-15 or 1-27, are plain text that repeats the
    /// limits checked in Cheats; change both together. MessageError starts at scale 0 and is
    /// therefore invisible until something scales it up.
    /// </summary>
    protected override Node Layout() =>
        Ui.Window(
            "TestPanel",
            default,
            1840,
            1030,
            Ui.Column(
                    "Content",
                    14,
                    Line(
                        "UnLockLevel",
                        "Progress",
                        Field("Shop", "Kitchen"),
                        Field("Level", "Level"),
                        Field("Group", "Order"),
                        Command("UnLock", "Unlock"),
                        Command("UnLockWorld", "Every world")
                    ),
                    Line(
                        "UnLockEarn",
                        "Money, difficulty",
                        Field("Gold", "Coins"),
                        Field("Gem", "Gems"),
                        Field("TimerDiffcultyLevel", "Timed 1-15"),
                        Field("NotTimerDiffcultyLevel_Gold", "Coins 1-15"),
                        Field("NotTimerDiffcultyLevel_Zan", "Likes 1-15"),
                        Command("btnOk", "Apply")
                    ),
                    Line(
                        "ChangeProp",
                        "Items",
                        Field("PropIndex", "Item id"),
                        Field("PropCount", "Count"),
                        Command("btnOk", "Add")
                    ),
                    Line(
                        "ChangeProgess",
                        "Events",
                        Field("CookingStreak", "Streak 0-15"),
                        Field("DinnerPeakProgess", "Dinner peak"),
                        Field("FreePackageProgess", "Package keys"),
                        Field("TreasurePackageProges", "Treasure task"),
                        Command("btnOk", "Apply")
                    ),
                    Line(
                        "SmashingIce",
                        "Ice smashing",
                        Field("LevelProgess", "Level 1-5"),
                        Field("PosProgess", "Layout 1-27"),
                        Command("btnChange", "Restart")
                    ),
                    Line(
                        "Change_SprintProgess",
                        "Sprints",
                        Field("Chef_Sprint", "Chef 1-7"),
                        Field("Zan_Sprint", "Likes"),
                        Field("Trophy_Sprint", "Trophies"),
                        Command("Btn_SetSprintProgess", "Apply")
                    ),
                    Line(
                        "Labels",
                        "Player labels",
                        Field("Lab_Activity_Input", "Activity 1-4"),
                        Field("Lab_Cash_Input", "Cash 1-12"),
                        Command("btn_LabChangeOk", "Apply")
                    ),
                    Line(
                        "Other",
                        "Level, platform",
                        Command("btnGameWin", "Win", Tone.Go),
                        Command("btnGameLose", "Lose", Tone.Stop),
                        Command("Btn_OpenTestAds", "Test ads"),
                        Command("btn_TestAdSwitch", "Ad debugger"),
                        Command("Btn_ExportDBData", "Export reports"),
                        Command("btnDestoryUser", "Delete account", Tone.Stop)
                    )
                )
                .At(0, 40),
            Ui.Label("MessageError", "", 1600, 60, 42, color: Palette.Red).At(0, -425).Scaled(0),
            Ui.Close("btnClose")
        );

    /// <summary>
    /// Puts the title first and the controls after it in the order given, packed to the left. A
    /// line has room for six controls: the title's 280, six times 220 and six gaps of 14 make 1684
    /// of the 1700. A seventh would need 1918, more than the window's own 1840.
    /// </summary>
    static Node Line(string name, string title, params IEnumerable<Node> controls) =>
        new Node(name, [Ui.Label("Topic", title, 280, 80, 32, Side.Left), .. controls])
            .Sized(1700, 92)
            .With(new RowLayout { Spacing = 14, Align = Side.Left });

    /// <summary>
    /// Nine characters keep a typed number within an int, since 999,999,999 is below the limit of
    /// 2,147,483,647, while ten digits could pass it. The placeholder is a child that Ui.Field
    /// creates, so its font size can only be set afterwards.
    /// </summary>
    static Node Field(string name, string hint) =>
        Ui.Field(name, hint, 220, maxLength: 9)
            .Set<Node>(field => field.Require<Label>("Placeholder").FontSize = 26);

    /// <summary>
    /// The width is fixed whatever the words, so a long caption has to fit 220 at font size 28.
    /// Without a tone the button looks like an ordinary action; Win, Lose and Delete account pass
    /// their own to stand out.
    /// </summary>
    static Node Command(string name, string words, Tone tone = Tone.Offer) =>
        Ui.Button(name, words, tone, 220, 84)
            .Set<Node>(button => button.Require<Label>(Ui.TextName).FontSize = 28);
}
