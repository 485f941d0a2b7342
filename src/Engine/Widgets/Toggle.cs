namespace AethraClash.Engine;

/// <summary>A button that is on or off. In a group, switching one on switches the others off.</summary>
public sealed class Toggle : Button
{
    public Toggle(Action<bool>? onChanged = null, params ReadOnlySpan<Widget?> children)
        : base(null, children)
    {
        OnChanged = onChanged;
        GreyWhenDisabled = false;
    }

    /// <summary>Told of every change, whether a press or code made it.</summary>
    public Action<bool>? OnChanged { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowState();
            if (value)
                Group?.Choose(this);
            OnChanged?.Invoke(value);
        }
    }

    /// <summary>A child that shows only while the toggle is on.</summary>
    public Widget? WhenOn
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>A child that shows only while the toggle is off.</summary>
    public Widget? WhenOff
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public ToggleSet? Group
    {
        get;
        set
        {
            field = value;
            if (IsOn)
                value?.Choose(this);
        }
    }

    protected override void Click()
    {
        IsOn = Group is not null || !IsOn;
        base.Click();
    }

    void ShowState()
    {
        WhenOn?.Active = IsOn;
        WhenOff?.Active = !IsOn;
    }
}
