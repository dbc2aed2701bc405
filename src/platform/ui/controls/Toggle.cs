namespace Ribbonfall.Platform;

/// <summary>On or off. Under a <see cref="ToggleGroup"/>, turning one on turns the others off first.</summary>
public sealed class Toggle : Control
{
    bool isOn;
    ToggleGroup? group;

    /// <summary>Raised on every change, by a tap or by code.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Drawn only while the toggle is on.</summary>
    public Graphic? Checkmark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetSilently(value);
            if (value)
                group?.TurnOffAllBut(this);
            Callback.Run(ValueChanged, value);
        }
    }

    /// <summary>Changes this toggle alone, and tells nobody.</summary>
    public void SetSilently(bool value)
    {
        isOn = value;
        Checkmark?.Enabled = value;
    }

    protected override void OnCreate()
    {
        group = Owner.TryGetInParents<ToggleGroup>();
        group?.Join(this);
        SetSilently(isOn);
    }

    private protected override void OnClick() => IsOn = !IsOn || group is { AllowsNone: false };
}
