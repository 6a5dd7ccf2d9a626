using HexFleet.Shell.Gui;

namespace HexFleet.Shell.Settings;

/// <summary>
/// The player's options. The public fields come from the start-up file; the rest live in the settings store, sound and
/// music for the whole device and the others for each account. Every change is stored at once.
/// </summary>
public sealed class ClientSetting
{
    const string Yes = "yes";
    const string No = "no";

    const string SoundKey = "DisplaySound";
    const string MusicKey = "DisplayMusic";
    const string MoveCheckKey = "moveCheck";
    const string UseModelKey = "useModel";
    const string PlayModeKey = "playMode";
    const string AttackCheckKey = "attackCheck";
    const string ShipNameKey = "showShipName";
    const string ShipHpKey = "showShipHp";
    const string ShipTypeKey = "showShipType";

    /// <summary>"switch" shows a selected ship's move area and attack area in turn.</summary>
    public string moving_area_model = "";

    /// <summary>How long each of the two stays, in milliseconds.</summary>
    public int moving_area_switch_interval;

    /// <summary>"yes" lets the newcomer's guide run.</summary>
    public string Tutorial = "";
    public string display_ship_model = "";

    /// <summary>"yes" or "no", like <see cref="display_music"/>; it holds until the player chooses.</summary>
    public string display_sound = "";
    public string display_music = "";

    /// <summary>The tutorial battles allowed in a day.</summary>
    public int TutorialLimit;

    /// <summary>The instances allowed in a day.</summary>
    public int EctypeLimit;

    PlayMode playMode;

    public static ClientSetting Current => DataManager.getInstance().ClientSeting;

    /// <summary>The account's name, put before the key of each of its options.</summary>
    public string prefix { get; private set; } = "";

    /// <summary>1 when a move takes a second tap. Setting it here does not store it.</summary>
    public int Moving_check_model { get; set; }
    public string use_model { get; private set; } = "";

    /// <summary>1 when a target must be confirmed.</summary>
    public int attackCheck { get; private set; }

    /// <summary>1 when ship labels show the name.</summary>
    public int showShipName { get; private set; }
    public int showShipHp { get; private set; }
    public int showShipType { get; private set; }

    /// <summary>Tells the ship labels to apply their three options.</summary>
    public bool HudShowSetChanged { get; set; } = true;

    /// <summary>Tells the map to apply the music option; the map clears it.</summary>
    public bool MusicSettingChange { get; set; } = true;

    public bool ShowTutorial => Tutorial == Yes;
    public bool IsSwitchType => moving_area_model == "switch";
    public bool IsDoubleConfirm => Moving_check_model == 1;
    public bool UseModel => use_model == Yes;

    public PlayMode PlayMode
    {
        get => playMode;
        set
        {
            playMode = value;
            Prefs.SetInt(prefix + PlayModeKey, (int)value);
        }
    }

    public bool DisplaySound
    {
        get => Prefs.GetString(SoundKey, display_sound) == Yes;
        set => StoreWord(SoundKey, value);
    }

    public bool DisplayMusic
    {
        get => Prefs.GetString(MusicKey, display_music) == Yes;
        set
        {
            StoreWord(MusicKey, value);
            MusicSettingChange = true;
            GuiManager.Instance.RefreshGuiAudio();
        }
    }

    /// <summary>Reads an account's options.</summary>
    public void Init(string countName)
    {
        prefix = countName;
        Moving_check_model = Prefs.GetInt(prefix + MoveCheckKey, 1);
        use_model = Prefs.GetString(prefix + UseModelKey, Yes);
        playMode = (PlayMode)Prefs.GetInt(prefix + PlayModeKey, (int)PlayMode.Manual);
        attackCheck = Prefs.GetInt(prefix + AttackCheckKey, 1);
        showShipName = Prefs.GetInt(prefix + ShipNameKey, 1);
        showShipHp = Prefs.GetInt(prefix + ShipHpKey, 1);
        showShipType = Prefs.GetInt(prefix + ShipTypeKey, 1);
    }

    public void ChangeMoveModel(bool isCheckModel) => Moving_check_model = StoreSwitch(MoveCheckKey, isCheckModel);

    public void ChangeUseModel(bool useModel) => use_model = StoreWord(prefix + UseModelKey, useModel);

    public void ChangeAttackCheck(bool isCheck) => attackCheck = StoreSwitch(AttackCheckKey, isCheck);

    public void ChangeShowShipName(bool show) => showShipName = StoreLabelSwitch(ShipNameKey, show);

    public void ChangeShowTypeName(bool show) => showShipType = StoreLabelSwitch(ShipTypeKey, show);

    public void ChangeShowShipHp(bool show) => showShipHp = StoreLabelSwitch(ShipHpKey, show);

    static string StoreWord(string key, bool on)
    {
        var word = on ? Yes : No;
        Prefs.SetString(key, word);
        return word;
    }

    int StoreSwitch(string accountKey, bool on)
    {
        var number = on ? 1 : 0;
        Prefs.SetInt(prefix + accountKey, number);
        return number;
    }

    int StoreLabelSwitch(string accountKey, bool on)
    {
        HudShowSetChanged = true;
        return StoreSwitch(accountKey, on);
    }
}
