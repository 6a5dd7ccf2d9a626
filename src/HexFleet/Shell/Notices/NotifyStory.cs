namespace HexFleet.Shell;

/// <summary>Shows story pages, one after another in the order in which they were asked for.</summary>
public sealed class NotifyStory : BaseGui
{
    public const string GuiName = "StoryEvent";

    static readonly RunLocal<Queue<int>> storyIdQueue = new(() => []);

    readonly Label Title = Ui.Heading().Inked(Theme.Brass);
    readonly Label Content = new Label(fontSize: 20).Wrapped();

    public int dialogId { get; private set; }

    public override int Order => DrawOrder.Story;

    public static void ShowStory(int storyId)
    {
        storyIdQueue.Value.Enqueue(storyId);
        if (!GuiManager.Instance.IsOpen<NotifyStory>())
            GuiManager.Instance.Open<NotifyStory>().ShowDialog();
    }

    /// <summary>Shows the next page, or closes when none is waiting.</summary>
    public void ShowDialog()
    {
        if (storyIdQueue.Value.TryDequeue(out int id))
            SetDialog(id);
        else
            Close();
    }

    /// <summary>Both the confirm and the close button go on to the next page.</summary>
    public void OnBtnClicked() => ShowDialog();

    public void SetDialog(int id)
    {
        dialogId = id;
        if (DialogD.Instance.GetDialogTemplate(id) is { } page)
            (Title.Text, Content.Text) = (page.Name, page.Content);
        else
            LogUtils.Info($" dialogId: {id}");
    }

    protected override Widget BuildLayout() =>
        Popup.Frame(
            680,
            Popup.Header(Title, Ui.IconButton(Icons.Close).OnTap(OnBtnClicked)),
            Ui.Row(Ui.Picture(Sprites.Icon(Icons.Emblem), 88, 88).Aligned(Align.Start, Align.Start), Content.Growing())
                .Spaced(3 * Theme.Step)
                .Padded(0, Theme.Step),
            Ui.MainButton("继续").Wide(160).Aligned(Align.End, Align.Center).OnTap(OnBtnClicked)
        );
}
