/*
 * Answers questions about screens while keeping no record of them, so opening or closing one does
 * not alter later answers.
 */
namespace HexFleet.Shell;

// STUB
public sealed class GuiManager
{
    static readonly RunLocal<GuiManager> Current = new(() => new());
    public static GuiManager Instance => Current.Value;
    public CellGrid? cellGrid { get; set; }

    public T? GetGui<T>()
        where T : class => null;

    public bool IsOpen<T>() => false;

    public bool IsOpen(string guiName) => false;

    public void RefreshGuiAudio() { }

    /// <summary>
    /// Returns a new object on each call and registers it nowhere: afterwards IsOpen&lt;T&gt; is
    /// still false and GetGui&lt;T&gt; still null.
    /// </summary>
    public T Open<T>()
        where T : new() => new();

    public void Close<T>() { }
}
