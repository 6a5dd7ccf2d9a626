namespace HexFleet.Shell.Audio;

/// <summary>Gives a button the click sound; a toggle has it when switched on.</summary>
public sealed class ButtonAudio : Component
{
    public void OnBtnClick() => PlayAudio();

    public void OnToggleValueChanged(bool toggleOn)
    {
        if (toggleOn)
            PlayAudio();
    }

    protected override void Created()
    {
        if (Node is Toggle toggle)
            toggle.OnValueChanged += OnToggleValueChanged;
        else if (Node is Button button)
            button.OnClick += OnBtnClick;
    }

    static void PlayAudio() => AudioManager.getInstance().PlayClickAudio();
}
