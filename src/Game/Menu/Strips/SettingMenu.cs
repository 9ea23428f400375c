/*
 * Builds and runs the drop-down list under the top bar's gear. TopController.Layout hangs it there
 * hidden, and a tap on the gear calls Toggle, which opens it through Init or closes it. Entries
 * drives the whole menu: the layout makes a row for each, Init redraws the rows on opening, and
 * OnCreate wires their taps. While the menu is open, LateUpdate watches for a release of the
 * pointer or the back key.
 */
namespace SkilletStreet.Menu.Strips;

/// <summary>The menu that drops from the top bar's gear. Any tap closes it, whatever else that tap does, and so does the back key.</summary>
public sealed class SettingMenu : Component
{
    /// <summary>
    /// For this long after opening, a release of the pointer is ignored; otherwise the tap that
    /// opened the menu could close it at once.
    /// </summary>
    const float ArmSeconds = 0.3f;
    const float EntryWidth = 440;

    /// <summary>
    /// The names are those of the row nodes, not of the icons: Init and OnCreate find the rows by
    /// them, so they must be unique.
    /// </summary>
    static readonly (string Name, StripIcon Icon)[] Entries =
    [
        ("Btn_Sign", MenuIcons.SignIn),
        ("Btn_Achievement", MenuIcons.Achievements),
        ("Btn_Setting", MenuIcons.Settings),
        ("Btn_Exchange", MenuIcons.GiftCode),
    ];

    double armedAt;

    public bool IsOpen => Node.Active;

    /// <summary>The menu is down on the map on screen.</summary>
    internal static bool IsDown => World.Current.Find<SettingMenu>()?.IsOpen == true;

    /// <summary>
    /// Feeds the badge on the gear. An entry that is hidden does not count, nor does one without a
    /// Badge function, since null is not true.
    /// </summary>
    internal static bool HasNews =>
        Entries.Any(entry => entry.Icon.IsShown() && entry.Icon.Badge?.Invoke() == true);

    public void Init()
    {
        Node.Active = true;
        armedAt = Time.Now + ArmSeconds;
        MenuUIManager.Shown?.PopUps.MakeWay();
        foreach (var (name, icon) in Entries)
        {
            var entry = Node["Content"][name];
            entry.Active = icon.IsShown();
            // A hidden entry gets no badge, in step with HasNews.
            HudParts.ShowBadge(entry, entry.Active && icon.Badge?.Invoke() == true);
        }
    }

    public void OnClose() => Node.Active = false;

    internal static Node Layout() =>
        Ui.Group(
                "SettingMenuPanel",
                HitArea
                    .Ensure(
                        Ui.Column("Content", 12, Entries.Select(entry => EntryLayout(entry.Name, entry.Icon)))
                            .With(new Image(Surface.Card))
                    )
                    .Set<ColumnLayout>(column => column.Padding = new Vector2(24))
                    .Pivoted(Side.TopRight)
            )
            .Hidden()
            .With<SettingMenu>();

    internal void Toggle()
    {
        if (IsOpen)
            OnClose();
        else
            Init();
    }

    protected override void OnCreate()
    {
        World.Provide(this);
        foreach (var (name, icon) in Entries)
            Node["Content"]
                [name]
                .OnTap(() =>
                {
                    // Closes first, so the menu is already gone when the icon's window opens.
                    OnClose();
                    icon.Open?.Invoke();
                });
    }

    protected override void LateUpdate()
    {
        // Only the release of the pointer waits for armedAt; the back key closes the menu even
        // within that time.
        if ((Input.PointerUp && Time.Now >= armedAt) || GameManager.Instance.CheckGameRevert())
            OnClose();
    }

    static Node EntryLayout(string name, StripIcon icon) =>
        Ui.Plate(
                name,
                Surface.Inset,
                EntryWidth,
                116,
                Ui.Icon(Ui.IconName, 104, icon.Sprite).At(-156, 0),
                Ui.Label(Ui.TextName, icon.TitleId, 300, 100, 40, Side.Left).At(60, 0),
                HudParts.Badge().At(-118, 34)
            )
            .Tappable();
}
