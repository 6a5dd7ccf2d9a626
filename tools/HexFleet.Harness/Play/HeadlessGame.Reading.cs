namespace HexFleet.Dev;

// What a person does without thinking: reading on, waiting for a notice to go, scrolling to a card.
partial class HeadlessGame
{
    /// <summary>Taps one thing after another, letting any notice go first.</summary>
    public void Taps(params string[] targets)
    {
        foreach (string target in targets)
        {
            if (FindAll(target).Count == 0)
                OutwaitNotice();
            Tap(target);
        }
    }

    /// <summary>Taps through story pages and conversations until something has come about.</summary>
    public void ReadOnUntil(Func<bool> condition)
    {
        const int MostSeconds = 4 * 3600;
        for (int seconds = 0; seconds < MostSeconds; seconds++)
        {
            if (Gui.IsOpen<NotifyStory>())
                Tap("继续");
            else if (Gui.GetGui<NotifyDialogManager>() is { } talk && talk.IsDialogActive())
                TapAt(talk.Node.GetAllInChildren<Button>().LastOrDefault()?.Position ?? Viewport.Size / 2);
            else if (condition())
                return;
            else
                LeanBack(1);
        }
        throw new TimeoutException($"Still reading after {MostSeconds} s. {Describe()}");
    }

    /// <summary>Turns the wheel over the topmost list of such cards until an item's card is in view.</summary>
    public TCard ScrollTo<TItem, TCard>(TItem item)
        where TCard : Widget
    {
        const int MostTurns = 200;
        OutwaitNotice();
        var list = Widgets.OfType<CardList<TItem, TCard>>().Last();
        int index = list.Items.ToList().IndexOf(item);
        for (int turns = 0; index >= 0 && turns < MostTurns; turns++)
        {
            list.GetInParent<Canvas>()!.LayOut();
            var cards = list.GetAllInChildren<TCard>().ToDictionary(cell => int.Parse(cell.Name));
            var (card, view) = (cards.GetValueOrDefault(index), list.Bounds.Inset(new Edges(-1, -1)));
            if (card?.Bounds.Y >= view.Y && card.Bounds.Bottom <= view.Bottom)
                return card;
            bool isAbove = card is null ? index < cards.Keys.Min() : card.Bounds.Y < view.Y;
            TurnWheel(list.Position, (isAbove ? 1 : -1) * (card is null ? 2 : 0.5f));
            RunSeconds(0.2f);
        }
        throw new InvalidOperationException($"No {typeof(TCard).Name} shows {item}. {Describe()}");
    }

    /// <summary>Scrolls to an item's card, and taps it or the button on it that has a name or a text.</summary>
    public void TapCard<TItem, TCard>(TItem item, string? button = null)
        where TCard : Widget
    {
        var card = ScrollTo<TItem, TCard>(item);
        Tap(button is null ? card : FindAll(button).First(widget => widget.IsWithin(card)));
    }

    public void OutwaitNotice()
    {
        while (Gui.IsOpen<SystemNotify>())
            LeanBack(0.5f);
    }

    // A pointer resting on a map is hit-tested every frame, which costs more than a battle.
    void LeanBack(float seconds)
    {
        InputQueue.RemovePointer();
        RunSeconds(seconds);
    }
}
