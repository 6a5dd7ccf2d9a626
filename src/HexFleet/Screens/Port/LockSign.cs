namespace HexFleet.Screens.Port;

/// <summary>A padlock over the words that say what opens it.</summary>
public sealed class LockSign : Stack
{
    readonly Label condition = Ui.Small().TextAligned(Align.Center);

    public LockSign()
        : base(Axis.Vertical)
    {
        (Gap, Justify, Ink) = (4, Align.Center, Theme.Quiet);
        Add(Ui.Icon(Icons.Lock, 32));
        Add(condition);
    }

    /// <param name="text">None takes the lock away.</param>
    public void Show(string? text)
    {
        SetActive(text is not null);
        condition.Text = text ?? "";
    }
}
