namespace SkilletStreet.Level;

/// <summary>A tap area that passes its taps on to a plate or a station that is small, covered or not there yet.</summary>
public abstract class TapRelay : Component
{
    protected override void Start() => Node.Get<ConstomButton>()?.AddListener(OnClick);

    /// <summary>A tap on the place, when it holds nothing ready, makes no sound: a counter with nothing of its own to do.</summary>
    public bool Silent { get; set; }

    protected abstract void OnClick();

    /// <summary>The click of a tap on the place while it holds nothing ready, unless it or its kitchen is silent.</summary>
    protected void PlayPlaceTapSound()
    {
        if (!Silent)
            Cooking.PlayPlaceTapSound();
    }
}
