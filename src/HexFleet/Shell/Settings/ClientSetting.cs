namespace HexFleet.Shell;

/// <summary>The options of the client: defaults from the settings file, and the player's stored choices.</summary>
public sealed class ClientSetting
{
    /// <summary>"switch" shows a selected ship's move area and attack area in turn.</summary>
    public string moving_area_model = "";

    /// <summary>How long each of the two stays shown, in milliseconds.</summary>
    public int moving_area_switch_interval;

    /// <summary>"yes" lets the newcomer's guide run.</summary>
    public string Tutorial = "";
    public string display_ship_model = "";

    /// <summary>"yes" for sound until the player chooses.</summary>
    public string display_sound = "";

    /// <summary>"yes" for music until the player chooses.</summary>
    public string display_music = "";

    /// <summary>Tutorial battles allowed each day.</summary>
    public int TutorialLimit;

    /// <summary>Instances allowed each day.</summary>
    public int EctypeLimit;
}
