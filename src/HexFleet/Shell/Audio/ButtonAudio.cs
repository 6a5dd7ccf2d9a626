namespace HexFleet.Shell;

/// <summary>Gives a button the click sound; a toggle has it when switched on.</summary>
public sealed class ButtonAudio : Component
{
    protected override void Created()
    {
        if (Node is Button button)
            button.OnClick += OnBtnClick;
    }

    void OnBtnClick()
    {
        if (Node is not Toggle { IsOn: false })
            AudioManager.getInstance().PlayClickAudio();
    }
}
