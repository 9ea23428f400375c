namespace SkilletStreet.Toolkit;

/// <summary>Grows a station while its <see cref="ConstomButton"/> is held.</summary>
public sealed class ShopButtonScaleTweenr() : PressScale(factor: 1.2f, seconds: 0.1f)
{
    protected override bool ButtonIsInteractable => Node.Get<ConstomButton>() is { interactable: true };

    protected override void OnCreate() => initScale = (tweenTarget ?? Node).Scale;
}
