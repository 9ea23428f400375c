namespace SkilletStreet.Level;

/// <summary>A tap area that passes its taps on to a plate or a station that is small, covered or not there yet.</summary>
public abstract class TapRelay : Component
{
    protected override void Start() => Node.Get<ConstomButton>()?.AddListener(OnClick);

    protected abstract void OnClick();
}
