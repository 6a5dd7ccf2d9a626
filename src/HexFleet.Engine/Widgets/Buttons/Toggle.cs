namespace HexFleet.Engine;

/// <summary>A button that is on or off. It reports every click, also one that leaves it as it was.</summary>
public class Toggle(ButtonStyle offStyle, ButtonStyle onStyle, params IEnumerable<Widget?> content)
    : Button(offStyle, content)
{
    bool isOn;

    public event Action<bool>? OnValueChanged;

    /// <summary>Setting it to another value raises <see cref="OnValueChanged"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value != isOn)
                Set(value, notify: true);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
        }
    }

    protected override ButtonStyle CurrentStyle => isOn ? onStyle : Style;

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    protected override void Activate()
    {
        Set(!isOn || Group is { AllowSwitchOff: false }, notify: true);
        base.Activate();
    }

    void Set(bool value, bool notify)
    {
        isOn = value;
        if (value && Group is not null)
            foreach (var other in Group.Members.FindAll(member => member != this && member.isOn))
                other.Set(false, notify);
        if (notify)
            OnValueChanged?.Invoke(value);
    }
}
