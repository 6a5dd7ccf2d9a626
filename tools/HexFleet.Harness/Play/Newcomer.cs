namespace HexFleet.Dev;

/// <summary>
/// A player who does what the guide says, with taps alone. Where the guide falls silent, the newcomer finishes the
/// battle or walks to where the next lesson begins.
/// </summary>
public sealed class Newcomer(HeadlessGame game)
{
    /// <summary>The last step of each group that is ever shown, in the order in which they are taught.</summary>
    public static readonly string[] Lessons =
    [
        "OperateGuide10",
        "OperateGuide17",
        "EquipGuide07",
        "MaintainGuide02",
        "FormGuide04",
        "RouteGuide03",
        "MaintainGuide12",
    ];

    const float ReadingSeconds = 0.6f;
    const int MostMoves = 1500;

    /// <summary>The aliases of the steps seen.</summary>
    public HashSet<string> Steps { get; } = [];

    /// <summary>The first lines of the conversations heard.</summary>
    public HashSet<int> Conversations { get; } = [];

    /// <summary>What was wrong with the way a step was shown.</summary>
    public List<string> Complaints { get; } = [];

    public string? NextLesson => Array.Find(Lessons, GuideD.Instance.TryGuide);

    Guide? OpenGuide => game.Gui.GetGui<Guide>() is { IsOpened: true } guide ? guide : null;

    /// <summary>Plays until every lesson is learnt, pausing with its alias at each step before following it.</summary>
    public IEnumerable<string> Follow()
    {
        for (var moves = 0; moves < MostMoves; moves++)
        {
            game.RunSeconds(ReadingSeconds);
            if (OpenGuide is { } guide)
            {
                var step = guide.Step;
                Read(guide);
                yield return step.AliasName;
                // Whoever paused here may have tapped something, or restarted the game.
                if (OpenGuide == guide && guide.Step == step)
                    Obey(guide);
            }
            else if (!AnswerWhatIsAsked() && !GoOnUnaided())
                yield break;
        }
        throw new TimeoutException($"The newcomer is stuck before {NextLesson}. {game.Describe()}");
    }

    /// <summary>Plays up to a step, and leaves it on the screen.</summary>
    public void FollowTo(string step)
    {
        if (!Follow().Contains(step))
            throw new InvalidOperationException($"The guide ended without showing {step}.");
    }

    public void Finish()
    {
        foreach (var _ in Follow()) { }
    }

    static Widget? Marked(string code) =>
        HeadlessGame.Widgets.FirstOrDefault(widget =>
            widget.Tag == GuideId.Tag
            && widget.Get<GuideId>()?.GuideAliasName == code
            && HeadlessGame.PointOn(widget) is not null
        );

    void Read(Guide guide)
    {
        Steps.Add(guide.myGuideName);
        var (screen, bubble) = (new Rect(Vector2.Zero, Viewport.Size), guide.BubbleArea);
        var complaint =
            guide.TargetArea is not { } target || !screen.Contains(target.Center) ? "it points at nothing on the screen"
            : bubble.Overlaps(target) ? "its bubble covers its target"
            : !screen.Contains(bubble.Origin) || !screen.Contains(bubble.Origin + bubble.Size) ? "its bubble is cut off"
            : null;
        if (complaint is not null)
            Complaints.Add($"{guide.myGuideName}: {complaint}");
    }

    void Obey(Guide guide)
    {
        var (step, cell) = (guide.Step, guide.targetGo?.Get<Cell>());
        if (!TryTap("知道了"))
            game.TapAt((guide.TargetArea ?? guide.BubbleArea).Center);
        // The battle's map is generated, so a step's cell can cease to be what the step says it is.
        var ours = cell?.parentContainer.UnitsOf(CellGrid.PlayerSide);
        if (ours?.Exists(ship => step.CellCoord.Count > 0 ? ship.Cell == cell : ship.HasAttacked) == false)
            Complaints.Add($"{step.AliasName}: no ship of ours obeyed the tap");
    }

    bool AnswerWhatIsAsked()
    {
        if (game.Gui.IsOpen<NotifyStory>())
            return TryTap("继续");
        if (game.Gui.GetGui<NotifyDialogManager>() is { Panel.Node.ActiveInHierarchy: true } talk)
        {
            Conversations.Add(talk.myDialogId);
            if (!TryTap(DialogD.Instance.GetDialogTemplate(talk.Panel.dialogId)!.Action))
                game.TapAt(Viewport.Size / 2);
            return true;
        }
        return TryTap("确定");
    }

    /// <returns>False when there is nothing left to learn.</returns>
    bool GoOnUnaided()
    {
        if (game.Player.InCombat)
            Fight();
        else if (game.Gui.IsOpen<MyRouteFormation>() && game.Player.myRouteRoles.Count > 0)
            game.Tap("开始");
        else if (NextLesson is { } lesson)
            HeadFor(lesson);
        else
            return false;
        return true;
    }

    /// <summary>Uses the two buttons that the guide has shown: it passes while a lesson waits, then lets the fleet fight.</summary>
    void Fight()
    {
        if (game.Gui.cellGrid is not { CanPlayerEndTurn: true } battle)
            game.RunSeconds(2);
        else if (ClientSetting.Current.PlayMode == PlayMode.Auto || (NextLesson == Lessons[1] && battle.RoundNum == 1))
            game.Tap("结束回合");
        else
            game.Tap(Marked("PlayModeButton")!);
    }

    void HeadFor(string lesson)
    {
        var hasTapped = lesson switch
        {
            "OperateGuide10" or "OperateGuide17" => TryTapMarked("FirstTutorial", "TutorialTab", "SortieButton"),
            "RouteGuide03" => TryTapMarked("RouteButton"),
            "MaintainGuide12" when !game.Player.CanGuideRepair() => SailToBattle(),
            _ => TryTapMarked("FleetButton"),
        };
        if (!hasTapped)
            TryTap("close", "返回", "回港");
    }

    /// <summary>The last lesson waits for the fleet's first real damage.</summary>
    bool SailToBattle()
    {
        if (game.Player.IsMoving() || TryTap("起航", "出击", ChapterItemInfo.Current.Name, "战役"))
            return true;
        if (!game.Gui.IsOpen<ChapterGui>())
            return false;
        game.TapEvent(
            game.Player.eventNodeHome!.Markers().First(place => place.CanMoveTo() && !place.IsCompleted).myEventId
        );
        return true;
    }

    bool TryTap(params IEnumerable<string> texts) => TryTap(texts.SelectMany(game.FindAll));

    bool TryTapMarked(params string[] codes) => TryTap(codes.Select(Marked).OfType<Widget>());

    bool TryTap(IEnumerable<Widget> choices)
    {
        if (choices.FirstOrDefault() is not { } widget)
            return false;
        game.Tap(widget);
        return true;
    }
}
