namespace HexFleet.Screens.Port;

/// <summary>One group in the help's table of contents.</summary>
public sealed class MyInstructionsItem : Button
{
    readonly Label myNameText = Ui.Body().Bolded();
    readonly Image mySelectIcon = Ui.Icon("arrow_right");
    MyInstructions? myParent;
    int myIndex;

    public MyInstructionsItem()
        : base(Theme.Tab)
    {
        Attach<ButtonAudio>();
        Add(Ui.Row(myNameText.Growing(), mySelectIcon).Padded(2 * Theme.Step, 0));
        OnClick += () => myParent?.SetFirstHeadIndex(myIndex);
    }

    public void SetInstructions(int index, MyInstructions parent)
    {
        (myIndex, myParent) = (index, parent);
        bool isChosen = index == parent.GetMyFirstHead();
        Style = isChosen ? Theme.SelectedTab : Theme.Tab;
        mySelectIcon.SetActive(isChosen);
        myNameText.Text = InstructionsD.Instance.GetFirstHeadName(index);
    }
}
