using HexFleet.Screens.Kit;
using HexFleet.Shell.Gui;
using HexFleet.Shell.Services;

namespace HexFleet.Shell.Boxes;

/// <summary>
/// A box that is answered with OK or close. It closes after the answer's callback has run, unless that has asked it
/// again.
/// </summary>
public abstract class QuestionBox<TBox> : BaseGui
    where TBox : QuestionBox<TBox>
{
    readonly ClickGuard guard = new();
    readonly Label myText = BoxLayout.Text();
    int asked;

    public event Action<TBox>? OnClick;

    public event Action<TBox>? OnCancel;

    public Action? OnConfirm { get; set; }

    public Action? OnAbrogate { get; set; }

    public string Text => myText.PlainText;

    public override int Order => DrawOrder.Box;

    protected Widget Message => BoxLayout.Message(myText);

    public void Init(string? msg)
    {
        asked++;
        guard.Restart();
        myText.Text = msg ?? "";
    }

    public virtual void Init(string? text, Action? onConfirm, Action? onAbrogate = null)
    {
        Init(text);
        (OnConfirm, OnAbrogate) = (onConfirm, onAbrogate);
    }

    protected Button SureButton(string text = "确定") => Ui.MainButton(text).OnTap(OnSureClick);

    protected Button CloseButton(string text = "取消") => Ui.Button(text).OnTap(OnCloseClick);

    /// <summary>Answers as the OK button does, under the same guard against an answer too soon.</summary>
    protected void OnSureClick() => Answer(OnClick, OnConfirm);

    void OnCloseClick() => Answer(OnCancel, OnAbrogate);

    void Answer(Action<TBox>? clicked, Action? callback)
    {
        if (!guard.Allows)
            return;
        var question = asked;
        clicked?.Invoke((TBox)this);
        callback.SafeInvoke();
        if (asked == question)
            Close();
    }
}
