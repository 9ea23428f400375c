namespace SkilletStreet.Engine;

/// <summary>The callbacks that the world calls on all running components.</summary>
internal enum Phase
{
    FixedUpdate,
    Update,
    Animate,
    LateUpdate,
    Layout,
    EnterBackground,
    LeaveBackground,
    Quit,
}
