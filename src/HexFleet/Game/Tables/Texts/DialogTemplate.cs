namespace HexFleet.Game.Tables.Texts;

/// <summary>A row of story.csv: a line of a conversation, or a story page.</summary>
public sealed class DialogTemplate
{
    public int ClassId;
    public string Content = "";

    /// <summary>The texts of the answer buttons.</summary>
    public List<string> Action = [];

    /// <summary>The rule script run when the line is answered; 0 for none.</summary>
    public int ApplyScript;
    public string Memo = "";

    /// <summary>The title of a story page.</summary>
    public string Name = "";

    /// <summary>The following line; 0 ends the conversation.</summary>
    public int Next;

    /// <summary>The ship whose name is shown as the speaker.</summary>
    public int Role;

    /// <summary>The speaker's head picture.</summary>
    public int Icon;

    /// <summary>For each answer, the reward pack it draws; an empty entry gives nothing.</summary>
    public List<string> Bonus = [];
    public bool CanSkip;
}
