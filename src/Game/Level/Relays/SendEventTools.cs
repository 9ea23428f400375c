namespace SkilletStreet.Level;

/// <summary>A picture of the station beside it, which passes its taps to that station.</summary>
public sealed class SendEventTools : TapRelay
{
    BaseMachineTools? targeTools;

    protected override void Start()
    {
        base.Start();
        targeTools = Node.Parent?.GetBelow<BaseMachineTools>();
        if (targeTools?.gradeData is { } record)
            Node.Get<Image>()?.Show(record.img_idle);
    }

    protected override void OnClick() => targeTools?.OnClick();
}
