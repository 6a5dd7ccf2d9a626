/*
 * Keeps one sort key and one direction, which clicks on the toggles change and Sort reads. A click
 * updates both, moves the arrow and then raises Changed, so a handler that calls Sort gets the new
 * order.
 */
namespace HexFleet.Screens;

/// <summary>One toggle for each sort key. A new key sorts largest first; the same key again turns the order round.</summary>
public sealed class SortBar<T> : Stack
{
    readonly List<Image> arrows = [];
    (string Caption, Func<T, int> Of) key;

    /// <param name="keys">The first is in force to begin with.</param>
    public SortBar(params (string Caption, Func<T, int> Of)[] keys)
        : base(Axis.Horizontal)
    {
        Gap = Theme.Step / 2;
        key = keys[0];
        // Building the array runs AddToggle for each key at once, which fills the arrows that
        // ShowArrow needs below.
        Toggle[] toggles = [.. keys.Select(AddToggle)];
        _ = new ToggleGroup(toggles);
        toggles[0].SetIsOnWithoutNotify(true);
        ShowArrow(arrows[0]);
    }

    public event Action? Changed;

    public bool ascendingOrder { get; private set; }

    public string Caption => key.Caption;

    public string DirectionIcon => Sprites.Icon(ascendingOrder ? Icons.ArrowUp : Icons.ArrowDown);

    /// <summary>
    /// LINQ's ordering is stable, so items with equal keys keep their incoming order in both
    /// directions.
    /// </summary>
    public List<T> Sort(IEnumerable<T> items) =>
        [.. ascendingOrder ? items.OrderBy(key.Of) : items.OrderByDescending(key.Of)];

    Toggle AddToggle((string Caption, Func<T, int> Of) choice)
    {
        var arrow = Ui.Icon(Icons.ArrowDown, 16);
        arrows.Add(arrow);
        var toggle = new Toggle(
            Theme.Tab,
            Theme.SelectedTab,
            Ui.Row(Ui.Body(choice.Caption), arrow).Spaced(2).Justified(Align.Center)
        )
        {
            MinWidth = 80,
        };
        toggle.OnClick += () =>
        {
            // This must compare with the old key, before the next line replaces it. A different
            // key gives false, which is largest first.
            ascendingOrder = choice == key && !ascendingOrder;
            key = choice;
            ShowArrow(arrow);
            Changed?.Invoke();
        };
        return Add(toggle.Padded(Theme.Step, 0).High(40).Carrying(new ButtonAudio()));
    }

    void ShowArrow(Image chosen)
    {
        chosen.Sprite = DirectionIcon;
        arrows.ForEach(arrow => arrow.SetActive(arrow == chosen));
    }
}
