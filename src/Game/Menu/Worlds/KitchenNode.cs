namespace SkilletStreet.Menu.Worlds;

/// <summary>A kitchen's building on the map: under lock, or open with its keys.</summary>
public sealed class KitchenNode(int id) : Component
{
    const string Locked = "State_Lock";
    const string Opened = "State_Unlock_1";
    const float NamePlateWidth = 390;
    const float NamePlateHeight = 70;

    /// <summary>Where a plate of one line has its lower edge; a second line lengthens it downwards from the same top.</summary>
    const float NamePlateBottom = -211;

    const float NamePlateTop = NamePlateBottom + NamePlateHeight;

    /// <summary>How far the key bar reaches up under the name's plate.</summary>
    const float KeyBarTuck = 5;

    const float KeyBarWidth = 250;
    const float KeyBarHeight = 56;

    /// <summary>Right of the middle, for the key that stands out over the bar's left end.</summary>
    const float KeyBarX = 10;
    const float NameWidth = 360;
    const float NameSize = 37;

    /// <summary>The most lines that a name takes; a longer one has smaller letters.</summary>
    const int NameLines = 2;

    /// <summary>Above and below the name: a plate of one line is as high as a name plate has always been.</summary>
    const float NamePadding = 14;

    const string NamePlateName = "Name";
    const string KeyBarName = "Star_Bg";

    public int Id => id;

    /// <summary>The plate with the kitchen's name under its building, open or locked.</summary>
    public static bool IsNamePlate(Node node) => node.Name == NamePlateName && IsOf(node.Parent?.Parent);

    /// <summary>The key bar under the building, or the tip over it that tells the keys still missing.</summary>
    public static bool IsBadge(Node node) =>
        node.Name == KeyBarName && IsOf(node.Parent?.Parent) || node.Name == KeyTip.Name && IsOf(node.Parent);

    static bool IsOf(Node? building) => building?.Get<KitchenNode>() is not null;

    internal KeyTip Tip => Node.Require<KeyTip>(KeyTip.Name);

    Rig Lock => Node.Require<Rig>("Anim_JieSuo");

    public static Node Layout(int world, int kitchen)
    {
        var isBuilt = kitchen <= GameManager.DevelopedShops;
        var name = isBuilt ? GameData.Instance.GetShopData(kitchen)!.name_id : TextId.ComingSoon;
        return Ui.Group(
                $"Shop{kitchen}",
                Ui.Group("icon")
                    .With(
                        new Image { Sprite = ABResourcesManager.Instance.LoadWorldShopIcon(world, kitchen) }
                    )
                    .Set<Image>(image => image.SetNativeSize()),
                Ui.Group(Locked, NamePlate(name, Surface.Inset, Palette.SoftInk)),
                OpenedState(NamePlate(name, Surface.Card, Palette.Ink)),
                Ui.Rig("Anim_JieSuo", "map_lock").At(0, -40),
                Ui.Rig("Anim_QiQiu", "map_balloons").Hidden(),
                KeyTip.Layout().At(0, 150)
            )
            .Sized(360, 400)
            .Tappable()
            .With(new KitchenNode(kitchen));
    }

    public void Draw()
    {
        var isOpen = id <= GameManager.Instance.OpenedShop;
        ShowAs(isOpen);
        Lock.Play(isOpen ? "open_idle" : "close_idle", loop: !isOpen);
    }

    public IEnumerator<Wait> Unlock()
    {
        var balloons = Node.Require<Rig>("Anim_QiQiu");
        balloons.Node.Active = true;
        yield return Play(balloons, "animation", SoundName.UnlockBalloons);
        balloons.Node.Active = false;
        yield return Play(Lock, "open", SoundName.UnlockFanfare);
        ShowAs(isOpen: true);
    }

    static Wait Play(Rig rig, string clip, string sound)
    {
        SoundManager.Instance.PlayEffectSound(sound);
        rig.Play(clip);
        return Wait.Until(() => rig.Track.IsFinished);
    }

    /// <summary>The name, and the key bar hanging under it.</summary>
    static Node OpenedState(Node name) =>
        Ui.Group(
            Opened,
            name,
            KeyBar
                .Layout(KeyBarName, KeyBarWidth, KeyBarHeight)
                .At(KeyBarX, NamePlateBottom + KeyBarTuck - KeyBarHeight / 2)
                .With(new HangsUnder(name, KeyBarTuck))
        );

    /// <summary>The kitchen's name on a plate under its building. A long name takes a second line, and the plate grows
    /// downwards to hold it, leaving in sight as much of the building as a short name does, and the key bar goes down
    /// with it.</summary>
    static Node NamePlate(int textId, string surface, Color ink) =>
        Ui.Plate(
                NamePlateName,
                surface,
                NamePlateWidth,
                NamePlateHeight,
                Ui.Label(Ui.TextName, textId, NameWidth, NamePlateHeight, NameSize, color: ink)
                    .With(
                        new SizeFitter
                        {
                            Width = false,
                            Height = true,
                            MaxHeight = NameLines * (NamePlateHeight - 2 * NamePadding),
                        }
                    )
            )
            .With(new ColumnLayout { FitHeight = true, Padding = new(0, NamePadding) })
            .Pivoted(Side.Top)
            .At(0, NamePlateTop);

    void ShowAs(bool isOpen)
    {
        (Node[Opened].Active, Node[Locked].Active) = (isOpen, !isOpen);
        Node.Require<Image>("icon").Grey = !isOpen;
        if (isOpen)
            Node[Opened]
                .Require<Bar>(KeyBarName)
                .Show(PlayerInfo.Instance.GetAllKey(id), GameData.Instance.GetShopData(id)!.key_max);
    }
}
