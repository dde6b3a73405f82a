namespace Quorvex.Engine;

/// <summary>A button that is on or off, and shows one of two nodes for it. Of the toggles of a group, one is on.</summary>
public class Toggle : Button
{
    private bool isOn;

    public Toggle(Node on, Node? off = null)
    {
        Off = off is null ? null : Add(off);
        On = Add(on.Hidden());
    }

    public Node On { get; }
    public Node? Off { get; }
    public IReadOnlyList<Toggle>? Group { get; set; }

    /// <summary>Turning one on, by a click or by code, turns the rest of its group off.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            Show(value);
            foreach (var other in value ? Group ?? [] : [])
                other.IsOn = other == this;
        }
    }

    /// <summary>Sets the state of this toggle alone.</summary>
    public void Show(bool value)
    {
        On.Active = isOn = value;
        Off?.Active = !value;
    }

    protected override void Click()
    {
        IsOn = Group is not null || !isOn;
        base.Click();
    }
}
