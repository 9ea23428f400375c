namespace SkilletStreet.Engine.Widgets;

/// <summary>A button that is on or off.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public Signal<bool> Changed { get; } = new();

    /// <summary>The paths of the children that show only while it is on, or off.</summary>
    public string OnPath { get; init; } = "On";

    public string OffPath { get; init; } = "Off";

    /// <summary>One of a set of siblings, of which a tap turns this one on and the others off.</summary>
    public bool Exclusive { get; init; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetQuietly(value);
            Changed.Raise(value);
        }
    }

    /// <summary>Sets the state without raising <see cref="Changed"/> on this toggle.</summary>
    public void SetQuietly(bool on)
    {
        isOn = on;
        Node.Find(OnPath)?.SetActive(on);
        Node.Find(OffPath)?.SetActive(!on);
        if (!on || !Exclusive)
            return;
        foreach (var sibling in Node.Parent?.Children.ToArray() ?? [])
            if (sibling != Node && sibling.Get<Toggle>() is { Exclusive: true } other)
                other.IsOn = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetQuietly(isOn);
    }

    protected override void OnClicked()
    {
        IsOn = Exclusive || !IsOn;
        base.OnClicked();
    }
}
