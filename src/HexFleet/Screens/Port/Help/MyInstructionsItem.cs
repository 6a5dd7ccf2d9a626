/*
 * Shows one help group as a button and turns the book to it when tapped. The card stores no
 * selection: RefreshAttrib compares its index with the parent's chosen group, and a tap goes to
 * the parent, whose refresh then marks the right card.
 */
namespace HexFleet.Screens.Port;

/// <summary>One group in the help's table of contents.</summary>
public sealed class MyInstructionsItem : Button
{
    readonly Label myNameText = Ui.Body().Bolded();
    readonly Image mySelectIcon = Ui.Icon(Icons.ArrowRight);
    MyInstructions? myParent;
    int myIndex;

    public MyInstructionsItem()
        : base(Theme.Tab)
    {
        Attach<ButtonAudio>();
        Add(Ui.Row(myNameText.Growing(), mySelectIcon).Padded(2 * Theme.Step, 0));
        OnClick += OnClickBtn;
    }

    public void SetInstructions(int index, MyInstructions parent)
    {
        (myIndex, myParent) = (index, parent);
        RefreshAttrib();
    }

    public void RefreshAttrib()
    {
        // Without a parent the index is compared with null, which no number equals, so the card
        // stays unmarked.
        bool isChosen = myIndex == myParent?.GetMyFirstHead();
        Style = isChosen ? Theme.SelectedTab : Theme.Tab;
        mySelectIcon.SetActive(isChosen);
        myNameText.Text = InstructionsD.Instance.GetFirstHeadName(myIndex);
    }

    void OnClickBtn() => myParent?.SetFirstHeadIndex(myIndex);
}
