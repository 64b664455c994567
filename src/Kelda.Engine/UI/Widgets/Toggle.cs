namespace Kelda.Engine.UI;

/// <summary>A switch that a click turns on or off.</summary>
public sealed class Toggle : Control
{
    bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Active exactly while the toggle is on.</summary>
    public SceneObject? OnMark { get; init; }

    /// <summary>Makes it one of a set of tabs: turning it on turns the others off, and a click never turns it off.</summary>
    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Members.Add(this);
        }
    }

    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    protected override void Wake() => OnMark?.SetActive(isOn);

    protected override void Act() => IsOn = Group is not null || !isOn;

    void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;

        if (on && Group is not null)
        {
            foreach (var member in Group.Members)
                member.Set(false, notify);
        }

        isOn = on;
        OnMark.OrNull()?.SetActive(on);
        if (notify)
            Changed?.Invoke(on);
    }
}
