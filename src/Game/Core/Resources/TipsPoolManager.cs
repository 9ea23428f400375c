namespace SkilletStreet.Core;

/// <summary>Makes the panels that belong to no scene on demand, and keeps closed ones for the next time.</summary>
public sealed partial class TipsPoolManager
{
    readonly Dictionary<string, Node> parked = [];

    public static TipsPoolManager Instance => World.Current.Get<TipsPoolManager>();

    /// <summary>Puts the template's panel under the parent. One that was parked is still inactive: its own set-up shows it.</summary>
    /// <param name="objName">The panel's name in the tree; by default the last part of its key.</param>
    public TPanel Open<TPanel>(string key, Node parent, string? objName = null)
        where TPanel : Component
    {
        var name = objName ?? key[(key.LastIndexOf('/') + 1)..];
        var panel =
            parked.Remove(name, out var kept) && !kept.IsDying
                ? kept
                : ResourcesManager.Instance.GetObject(key).Named(name);
        parent.AddChild(panel.At(0, 0).Scaled(1).Turned(0));
        return panel.Require<TPanel>();
    }

    /// <summary>Puts a closed panel away. One of each name is kept.</summary>
    public void PoolTipsPanel(Node target)
    {
        target.Active = false;
        if (parked.TryAdd(target.Name, target))
            target.SetParent(PoolManager.Instance.m_containerObject);
        else if (parked[target.Name] != target)
            target.Destroy();
    }

    // TODO wire ChefSprintPanel: OnShowSprintByType(type, isclickenter, panelType): Sprint_Chef -> ChefSprintPanel.InitPanel(isclickenter, panelType, true); Sprint_Trophy / Sprint_Zan -> TrophySprintPanel / ZanSprintPanel.InitPanel(isclickenter, panelType), but while GameManager.IsOutLineModle only toast 11007, and only if isclickenter.
}
