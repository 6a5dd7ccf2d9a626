namespace HexFleet.Screens.Fleet;

/// <summary>The choice between the main fleet and the escort fleet, which is the one chosen at first.</summary>
public sealed class FleetTabs : Stack
{
    public FleetTabs()
        : base(Axis.Horizontal)
    {
        Gap = Theme.Step;
        _ = new ToggleGroup(Add(Main), Add(Guard));
        Guard.SetIsOnWithoutNotify(true);
        Main.OnClick += () => Changed?.Invoke();
        Guard.OnClick += () => Changed?.Invoke();
    }

    public event Action? Changed;

    public Toggle Main { get; } = Ui.Tab("主力", Icons.Flag);

    public Toggle Guard { get; } = Ui.Tab("前卫", Icons.Defend);

    public RoleActiveType Chosen => Main.IsOn ? RoleActiveType.Main : RoleActiveType.Guard;
}
